namespace Trundel.Game.Career.Challenges;

/// <summary>A challenge level as designed: its number counted from 0, its goalkeeper's level, its set shots and its objectives.</summary>
public sealed record ChallengeDefinition(
    int LevelNumber,
    int KeeperLevel,
    IReadOnlyList<ChallengePhaseDefinition> Phases,
    IReadOnlyList<ChallengeObjectiveDefinition> Objectives);
