using System.Numerics;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>Two vectors of one recorded frame of the ball: position and angles, or velocity and spin.</summary>
public readonly record struct BallDataRecord(Vector3 Speed, Vector3 AngularSpeed);
