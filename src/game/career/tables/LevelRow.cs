using Trundel.Game.Core.Tables;

namespace Trundel.Game.Career.Tables;

/// <summary>
/// One level of the career's table, shared by every stage. The star requirements stand for the
/// modes whose requirements are not computed (boxes, tournaments); the difficulty is the class
/// that scales the computed ones.
/// </summary>
public sealed record LevelRow(
    [Numbered(1)] int Level,
    MapGameMode Mode,
    GameLimit Limit,
    ScoreType Score,
    [ColumnRange(1, 99)] int Shots,
    [ColumnRange(0, 10)] int Cost,
    [ColumnRange(0, 12)] int Keeper,
    bool Wall,
    [ColumnRange(0, 10_000)] int GoldReward,
    [ColumnRange(0, 10_000)] int SilverReward,
    [ColumnRange(0, 10_000)] int BronzeReward,
    [ColumnRange(0, 99_999)] int Star3,
    [ColumnRange(0, 99_999)] int Star2,
    [ColumnRange(0, 99_999)] int Star1,
    [ColumnRange(0, 999)] int Checkpoint,
    [RefersTo(typeof(DifficultyClassRow))] int Difficulty);
