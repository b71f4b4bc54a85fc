using System.Numerics;
using Trundel.Game.Core.Tables;

namespace Trundel.Game.Career.Challenges;

/// <summary>
/// One set shot of a challenge: where the ball stands, whether the goalkeeper is there, and where
/// the wall stands and how it is turned (Euler angles in degrees), or no wall when both are empty.
/// </summary>
public sealed record ChallengePhaseRow(
    [RefersTo(typeof(ChallengeRow))] int Challenge,
    [ColumnRange(0, 99)] int Phase,
    Vector3 Ball,
    bool Keeper,
    Vector3? WallAt = null,
    Vector3? WallTurn = null);
