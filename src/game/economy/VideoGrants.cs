using Trundel.Game.Core.Tables;

namespace Trundel.Game.Economy;

/// <summary>
/// What the rewarded videos pay: the lives, fireballs, diamonds and coins of their fixed grants,
/// and the progress video's diamonds (the first amount up to a number of completed levels, then
/// so many a completed level, and a fixed amount past the first stage).
/// </summary>
[RowCount(1)]
public sealed record VideoGrants(
    [ColumnRange(1, 100)] int Lives,
    [ColumnRange(1, 100)] int Fireballs,
    [ColumnRange(1, 10000)] int Diamonds,
    [ColumnRange(1, 1000000)] int Coins,
    [ColumnRange(1, 10000)] int FirstStageDiamonds,
    [ColumnRange(0, 1000)] int LevelsBeforeDiamondsGrow,
    [ColumnRange(1, 100)] int DiamondsPerLevel,
    [ColumnRange(1, 10000)] int LaterStageDiamonds);
