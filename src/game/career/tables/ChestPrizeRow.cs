using Trundel.Game.Core.Tables;

namespace Trundel.Game.Career.Tables;

/// <summary>What a star chest gives when it is collected.</summary>
public sealed record ChestPrizeRow(
    [RowKey] string Prize,
    [ColumnRange(0, 100_000)] int Coins,
    [ColumnRange(0, 10_000)] int Diamonds,
    [ColumnRange(0, 100)] int Fireballs);
