/*
 * Builds and evaluates the quadratic Bezier curve that the rival's ball follows. WaitForKick calls
 * SetCurvePoints once per armed shot, after Aim has set ShotEndPoint, and Fly then reads
 * GetCurvePoint step by step. CurvePoints holds the curve in between, so later aiming does not
 * bend a shot already computed.
 */
using System.Numerics;
using Trundel.Platform.Core;

namespace Trundel.Game.Gameplay.Rival;

/// <summary>The rival shot's quadratic curve: from the ball to the aim, bent sideways and lifted.</summary>
public sealed partial class ShootBall
{
    private const float Tiny = 1e-5f;

    /// <summary>Computes the curve from the ball to the aim point.</summary>
    public void SetCurvePoints()
    {
        var random = Engine.Current.Random;
        var p0 = Transform.Position;
        var p2 = ShotEndPoint;
        var side = random.Next(2) == 0 ? 1f : -1f;
        var bend = Uniform(MinCurve, MaxCurve);
        var lift = Uniform(MinLift, MaxLift);
        CurvePoints[0] = p0;
        // The curve reaches only half of this offset: from (0, 0, 0) to (2, 1, 10) with side -1,
        // bend 1 and lift 3 the control point is (0, 3.5, 5), yet t = 0.5 gives (0.5, 2, 5).
        CurvePoints[1] = new Vector3((p0.X + p2.X) / 2f + side * bend, (p0.Y + p2.Y) / 2f + lift, (p0.Z + p2.Z) / 2f);
        CurvePoints[2] = p2;
    }

    public Vector3 GetCurvePoint(float t)
    {
        // Clamping holds the result at an end point when t runs past the curve.
        t = Math.Clamp(t, 0f, 1f);
        var u = 1f - t;
        return u * u * CurvePoints[0] + 2f * u * t * CurvePoints[1] + t * t * CurvePoints[2];
    }

    public Vector3 GetCurveVelocity(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var derivative = 2f * (1f - t) * (CurvePoints[1] - CurvePoints[0]) + 2f * t * (CurvePoints[2] - CurvePoints[1]);
        return derivative - Transform.Position;
    }

    public Vector3 GetCurveDirection(float t)
    {
        var v = GetCurveVelocity(t);
        // Normalising a vector of no length would give NaN.
        return v.Length() < Tiny ? Vector3.Zero : Vector3.Normalize(v);
    }
}
