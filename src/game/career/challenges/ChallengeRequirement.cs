namespace Trundel.Game.Career.Challenges;

/// <summary>What an objective may ask the ball to pass on its way in: a ring, a target board, or nothing.</summary>
public enum ChallengeRequirement
{
    Ring = 0,
    TargetBoard = 1,
    None = 2,
}
