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
    [ColumnRange(0, 10_000)] int Star1Reward,
    [ColumnRange(0, 10_000)] int Star2Reward,
    [ColumnRange(0, 10_000)] int Star3Reward,
    [ColumnRange(0, 99_999)] int Star3Requirement,
    [ColumnRange(0, 99_999)] int Star2Requirement,
    [ColumnRange(0, 99_999)] int Star1Requirement,
    [ColumnRange(0, 999)] int Checkpoint,
    [RefersTo(typeof(DifficultyClassRow))] int Difficulty)
{
    /// <summary>The points each star needs, by star (0 is the first star).</summary>
    public int[] Requirements => [Star1Requirement, Star2Requirement, Star3Requirement];

    /// <summary>The coins each star pays, by star.</summary>
    public int[] Rewards => [Star1Reward, Star2Reward, Star3Reward];
}
