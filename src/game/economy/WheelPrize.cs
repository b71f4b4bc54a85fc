using Trundel.Game.Core.Tables;

namespace Trundel.Game.Economy;

/// <summary>
/// One segment of the Home wheel, in the disc's order clockwise from the pointer: what it pays,
/// how much, and its share in percent. The disc pays by where it stops; the shares only add up to 100.
/// </summary>
public sealed record WheelPrize(
    [Numbered(0)] int Segment,
    WheelPrizeKind Kind,
    [ColumnRange(1, 100000)] int Amount,
    [ColumnRange(0, 100)] int Chance);
