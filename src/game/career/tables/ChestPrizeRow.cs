namespace Trundel.Game.Career.Tables;

/// <summary>What a star chest gives when it is collected.</summary>
public sealed record ChestPrizeRow(string Name, int Coins, int Diamonds, int Fireballs);
