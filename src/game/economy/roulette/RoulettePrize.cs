using Trundel.Game.Core.Tables;

namespace Trundel.Game.Economy.Roulette;

/// <summary>One segment of the roulette level's disc, clockwise from the top: what it pays and how much.</summary>
public sealed record RoulettePrize(
    [Numbered(0)] int Segment,
    RouletteCurrency Currency,
    [ColumnRange(1, 100000)] int Amount);
