using System.Numerics;

namespace Trundel.Game.Gameplay;

/// <summary>A world-space box of the goal mouth that scores when the ball is inside it.</summary>
public readonly record struct AreaBox(Vector3 Min, Vector3 Max)
{
    public bool Contains(Vector3 p) =>
        p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y && p.Z >= Min.Z && p.Z <= Max.Z;
}
