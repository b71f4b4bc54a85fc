using System.Numerics;

namespace Trundel.Game.Gameplay;

/// <summary>
/// A smooth path through knots made of cubic Bezier segments: every third control vertex is a
/// knot, the two between are handles set from the neighbouring knots.
/// </summary>
public sealed class CubicBezierPath
{
    private const float EndHandle = 0.25f;
    private const float HandleShare = 8f;
    private const float Tiny = 1e-5f;

    public enum Type
    {
        Open = 0,
        Closed = 1,
    }

    public CubicBezierPath(Vector3[] knots, Type type)
    {
        this.type = type;
        if (type == Type.Open) BuildOpen(knots);
        else BuildClosed(knots);
    }

    public Type type { get; private set; }

    public int numCurveSegments { get; private set; }

    public int numControlVerts { get; private set; }

    public Vector3[] controlVerts { get; private set; } = [];

    public Type GetPathType() => type;

    public bool IsClosed() => type == Type.Closed;

    public bool IsValid() => numCurveSegments > 0;

    public void Clear()
    {
        numCurveSegments = 0;
        numControlVerts = 0;
        controlVerts = [];
    }

    public int GetNumCurveSegments() => numCurveSegments;

    public float GetMaxParam() => numCurveSegments;

    public int GetNumControlVerts() => numControlVerts;

    public Vector3[] GetControlVerts() => controlVerts;

    public void SetControlVerts(Vector3[] verts)
    {
        controlVerts = verts;
        numControlVerts = verts.Length;
        numCurveSegments = Math.Max(0, (verts.Length - 1) / 3);
    }

    private void BuildOpen(Vector3[] knots)
    {
        var n = knots.Length;
        if (n < 2)
        {
            Clear();
            return;
        }
        numCurveSegments = n - 1;
        numControlVerts = 3 * n - 2;
        controlVerts = new Vector3[numControlVerts];
        for (var k = 0; k < n; k++) controlVerts[3 * k] = knots[k];
        controlVerts[1] = knots[0] + (knots[1] - knots[0]) * EndHandle;
        controlVerts[3 * n - 4] = knots[n - 1] + (knots[n - 2] - knots[n - 1]) * EndHandle;
        for (var k = 1; k < n - 1; k++)
        {
            var (before, after) = Handles(knots[k - 1], knots[k], knots[k + 1]);
            controlVerts[3 * k - 1] = before;
            controlVerts[3 * k + 1] = after;
        }
    }

    private void BuildClosed(Vector3[] knots)
    {
        var n = knots.Length;
        if (n < 2)
        {
            Clear();
            return;
        }
        numCurveSegments = n;
        numControlVerts = 3 * n + 1;
        controlVerts = new Vector3[numControlVerts];
        for (var k = 0; k < n; k++) controlVerts[3 * k] = knots[k];
        controlVerts[3 * n] = knots[0];
        for (var k = 1; k <= n; k++)
        {
            var (before, after) = Handles(knots[(k - 1) % n], knots[k % n], knots[(k + 1) % n]);
            controlVerts[3 * k - 1] = before;
            controlVerts[(3 * k + 1) % (3 * n)] = after;
        }
    }

    /// <summary>The handles on either side of a knot, along the direction from its neighbours.</summary>
    private static (Vector3 Before, Vector3 After) Handles(Vector3 previous, Vector3 knot, Vector3 next)
    {
        var a = previous - knot;
        var b = next - knot;
        var (la, lb) = (a.Length(), b.Length());
        if (la <= 0f || lb <= 0f) return (knot, knot);
        var t = b / lb - a / la;
        t = t.Length() > Tiny ? Vector3.Normalize(t) : Vector3.Zero;
        var h = (la + lb) / HandleShare;
        return (knot - t * h, knot + t * h);
    }

    public Vector3 GetPoint(float t)
    {
        if (numCurveSegments == 0) return controlVerts.Length > 0 ? controlVerts[0] : Vector3.Zero;
        if (type == Type.Open) t = Math.Clamp(t, 0f, numCurveSegments);
        else
        {
            while (t < 0f) t += numCurveSegments;
            while (t > numCurveSegments) t -= numCurveSegments;
        }
        var s = Math.Min((int)t, numCurveSegments - 1);
        return Segment(s).GetPoint(t - s);
    }

    public Vector3 GetTangent(float t)
    {
        if (numCurveSegments == 0) return Vector3.Zero;
        t = Math.Clamp(t, 0f, numCurveSegments);
        var s = Math.Min((int)t, numCurveSegments - 1);
        return Segment(s).GetTangent(t - s);
    }

    public Vector3 GetPointNorm(float t) => GetPoint(t * numCurveSegments);

    public Vector3 GetTangentNorm(float t) => GetTangent(t * numCurveSegments);

    /// <summary>The sum of the straight distances between consecutive knots.</summary>
    public float ComputeApproxLength()
    {
        var length = 0f;
        for (var i = 3; i < numControlVerts; i += 3) length += Vector3.Distance(controlVerts[i - 3], controlVerts[i]);
        return length;
    }

    public float ComputeApproxParamPerUnitLength() => numCurveSegments / ComputeApproxLength();

    public float ComputeApproxNormParamPerUnitLength() => 1f / ComputeApproxLength();

    public float ComputeClosestParam(Vector3 pos)
    {
        var (best, bestDistance) = (0f, float.MaxValue);
        for (var s = 0; s < numCurveSegments; s++)
        {
            var segment = Segment(s);
            var u = segment.GetClosestParam(pos);
            var d = Vector3.DistanceSquared(segment.GetPoint(u), pos);
            if (d < bestDistance) (best, bestDistance) = (s + u, d);
        }
        return best;
    }

    public float ComputeClosestNormParam(Vector3 pos) => ComputeClosestParam(pos) / numCurveSegments;

    private CubicBezierCurve Segment(int s) =>
        new(controlVerts[3 * s], controlVerts[3 * s + 1], controlVerts[3 * s + 2], controlVerts[3 * s + 3]);
}
