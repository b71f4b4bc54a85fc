using Trundel.Game.Core.Look;
using Trundel.Game.Core.Tables;

namespace Trundel.Game.Economy.Progress;

/// <summary>
/// The prize of one season rank in one of the season prize tables: an item for the locker room
/// (none when the part is empty), lives and diamonds. Season s uses table s modulo the number of tables.
/// </summary>
public sealed record RankPrize(
    [ColumnRange(0, 9)] int Table,
    [ColumnRange(2, 100)] int Rank,
    CustomizationPart? ItemPart,
    [ColumnRange(0, 99)] int ItemId,
    [ColumnRange(0, 100)] int Lives,
    [ColumnRange(0, 1000)] int Diamonds)
{
    public bool HasItem => ItemPart is not null;
}
