using System.Numerics;

namespace Trundel.Game.Career.Challenges;

/// <summary>A set shot as designed: the ball's spot, the wall's place and turn (Euler angles in degrees), the keeper and the wall.</summary>
public sealed record ChallengePhaseDefinition(Vector3 BallPosition, Vector3 BarrierPosition, Vector3 BarrierRotation, bool GoalKeeper, bool Wall);
