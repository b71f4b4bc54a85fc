namespace Trundel.Protocol;

/// <summary>The player's result of a refereed match as the server recorded it, with the season points it added and the season's total after it.</summary>
public sealed record MatchResultReply(string MatchId, int Cup, bool Won, int PointsAdded, int SeasonScore);
