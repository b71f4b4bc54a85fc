using System.Numerics;

namespace Trundel.Game.Gameplay.Path;

/// <summary>One cubic Bezier segment: two knots and the two handles between them.</summary>
public sealed class CubicBezierCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
{
    private const float DefaultTolerance = 1e-4f;

    public Vector3[] ControlVerts { get; } = [p0, p1, p2, p3];

    public Vector3 GetPoint(float u)
    {
        var v = 1f - u;
        var c = ControlVerts;
        return v * v * v * c[0] + 3f * u * v * v * c[1] + 3f * u * u * v * c[2] + u * u * u * c[3];
    }

    public Vector3 GetTangent(float u)
    {
        var v = 1f - u;
        var c = ControlVerts;
        return 3f * v * v * (c[1] - c[0]) + 6f * u * v * (c[2] - c[1]) + 3f * u * u * (c[3] - c[2]);
    }

    /// <summary>The parameter of the point nearest to a position, by halving towards the nearer quarter.</summary>
    public float GetClosestParam(Vector3 pos, float tolerance = DefaultTolerance)
    {
        var (start, end) = (0f, 1f);
        while (end - start > tolerance)
        {
            var quarter = (end - start) / 4f;
            var near = Vector3.DistanceSquared(GetPoint(start + quarter), pos);
            var far = Vector3.DistanceSquared(GetPoint(end - quarter), pos);
            if (near <= far) end = (start + end) / 2f;
            else start = (start + end) / 2f;
        }
        return (start + end) / 2f;
    }
}
