using Trundel.Game.Core.Tables;

namespace Trundel.Game.WorldCup;

/// <summary>The cup's entry fee in diamonds and the coins a national team costs.</summary>
[RowCount(1)]
public sealed record CupPrices([ColumnRange(1, 100000)] int EntryFee, [ColumnRange(1, 10000000)] int TeamPrice);
