using System.Numerics;

namespace Trundel.Game.Career.Challenges;

/// <summary>A set shot of the challenge being played: the ball's spot, the wall's place and turn, and whether keeper and wall are there.</summary>
public sealed class ChallengePhase
{
    public Vector3 BallPosition { get; set; }

    public Vector3 BarrierPosition { get; set; }

    public Quaternion BarrierRotation { get; set; } = Quaternion.Identity;

    public bool GoalKeeper { get; set; } = true;

    /// <summary>The shot asks for a goal.</summary>
    public bool NeedsGoal { get; set; } = true;

    public bool Wall { get; set; }
}
