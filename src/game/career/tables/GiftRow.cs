namespace Trundel.Game.Career.Tables;

/// <summary>A gift on the map: earned by passing the level before <see cref="RewardLevel"/>, it gives diamonds.</summary>
public sealed record GiftRow(int RewardLevel, int Diamonds, bool AskRating);
