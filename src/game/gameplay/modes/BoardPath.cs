using System.Numerics;
using Trundel.Game.Core.Tables;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>
/// One movement of the moving target board: local positions it glides through and back, over
/// <see cref="Length"/> seconds at speed 1.
/// </summary>
public sealed record BoardPath([RowKey] string Name, [ColumnRange(0.1, 60)] float Length, Vector3[] Points)
{
    /// <summary>The position at a normalized time (0 to 1 is there and back, repeating).</summary>
    public Vector3 At(float normalizedTime)
    {
        if (Points.Length == 0) return Vector3.Zero;
        if (Points.Length == 1) return Points[0];
        var phase = normalizedTime - MathF.Floor(normalizedTime);
        var along = phase < 0.5f ? phase * 2f : (1f - phase) * 2f;
        var scaled = along * (Points.Length - 1);
        var i = Math.Min((int)scaled, Points.Length - 2);
        var u = scaled - i;
        u = u * u * (3f - 2f * u);
        return Vector3.Lerp(Points[i], Points[i + 1], u);
    }
}
