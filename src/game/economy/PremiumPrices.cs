using Trundel.Game.Core.Tables;

namespace Trundel.Game.Economy;

/// <summary>The diamonds a premium kit and a victory dance cost.</summary>
[RowCount(1)]
public sealed record PremiumPrices([ColumnRange(1, 100000)] int Kit, [ColumnRange(1, 100000)] int VictoryDance);
