namespace Trundel.Protocol;

/// <summary>The season's gifts given (0 to <see cref="SeasonGifts.Points"/>' count) and, for a take, the gift's index taken (null: none due).</summary>
public sealed record SeasonGiftReply(int Season, int Given, int? Gift);
