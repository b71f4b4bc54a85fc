using Trundel.Game.Core.Tables;

namespace Trundel.Game.Online.Seasons;

/// <summary>One season gift: the season points it opens at (as the server counts them) and what it gives.</summary>
public sealed record SeasonGiftRow(
    [ColumnRange(1, 1_000_000)] int Points,
    [ColumnRange(0, 1_000_000)] int Coins,
    [ColumnRange(0, 100)] int Hearts,
    [ColumnRange(0, 10_000)] int Diamonds);
