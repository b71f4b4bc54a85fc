using Trundel.Game.Core.Tables;

namespace Trundel.Game.Economy;

/// <summary>The bonus wheel's small and big prize in diamonds, for the levels from this one up to the next row's.</summary>
public sealed record BonusWheelPrizes(
    [Ascending, ColumnRange(0, 10000)] int FromLevel,
    [ColumnRange(1, 10000)] int SmallPrize,
    [ColumnRange(1, 10000)] int BigPrize);
