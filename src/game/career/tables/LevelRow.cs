namespace Trundel.Game.Career.Tables;

/// <summary>
/// One level of the career's table, shared by every stage. The star requirements stand for the
/// modes whose requirements are not computed (boxes, tournaments); the difficulty is the class
/// that scales the computed ones.
/// </summary>
public sealed record LevelRow(
    int Number,
    MapGameMode Mode,
    GameLimit Limit,
    ScoreType Score,
    int MaxShots,
    int Cost,
    int KeeperLevel,
    bool Wall,
    int GoldReward,
    int SilverReward,
    int BronzeReward,
    int Star3Requirement,
    int Star2Requirement,
    int Star1Requirement,
    int CheckpointNumber,
    int Difficulty);
