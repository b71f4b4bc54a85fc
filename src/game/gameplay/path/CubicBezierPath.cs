/*
 * Builds and samples a path whose parameter runs from 0 to the number of segments: the whole part
 * picks a segment, the fraction is the position inside it. The constructor turns knots into one
 * flat array of control vertices, in which segment s uses entries 3s to 3s + 3 and so shares its
 * end knot with the next one. Point, tangent and nearest-point queries cut a temporary curve out
 * of that array and leave the maths to it. The Norm variants rescale the parameter to 0 to 1.
 */
using System.Numerics;

namespace Trundel.Game.Gameplay.Path;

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
        this.Kind = type;
        if (type == Type.Open) BuildOpen(knots);
        else BuildClosed(knots);
    }

    public Type Kind { get; private set; }

    public int NumCurveSegments { get; private set; }

    public int NumControlVerts { get; private set; }

    public Vector3[] ControlVerts { get; private set; } = [];

    public Type GetPathType() => Kind;

    public bool IsClosed() => Kind == Type.Closed;

    public bool IsValid() => NumCurveSegments > 0;

    public void Clear()
    {
        NumCurveSegments = 0;
        NumControlVerts = 0;
        ControlVerts = [];
    }

    public float GetMaxParam() => NumCurveSegments;

    /// <summary>
    /// Takes ready-made vertices and keeps the caller's array itself, so later changes to it change
    /// the path. Seven vertices give two segments; leftovers that do not complete a segment are not
    /// counted.
    /// </summary>
    public void SetControlVerts(Vector3[] verts)
    {
        ControlVerts = verts;
        NumControlVerts = verts.Length;
        NumCurveSegments = Math.Max(0, (verts.Length - 1) / 3);
    }

    private void BuildOpen(Vector3[] knots)
    {
        var n = knots.Length;
        if (n < 2)
        {
            Clear();
            return;
        }
        NumCurveSegments = n - 1;
        // One vertex per knot plus two handles per gap: 4 knots give 3 segments and 10 vertices.
        NumControlVerts = 3 * n - 2;
        ControlVerts = new Vector3[NumControlVerts];
        for (var k = 0; k < n; k++) ControlVerts[3 * k] = knots[k];
        // The end knots have a neighbour on one side only, so their handles lie a quarter of the
        // way along the straight line to it.
        ControlVerts[1] = knots[0] + (knots[1] - knots[0]) * EndHandle;
        ControlVerts[3 * n - 4] = knots[n - 1] + (knots[n - 2] - knots[n - 1]) * EndHandle;
        for (var k = 1; k < n - 1; k++)
        {
            var (before, after) = Handles(knots[k - 1], knots[k], knots[k + 1]);
            ControlVerts[3 * k - 1] = before;
            ControlVerts[3 * k + 1] = after;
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
        NumCurveSegments = n;
        NumControlVerts = 3 * n + 1;
        ControlVerts = new Vector3[NumControlVerts];
        for (var k = 0; k < n; k++) ControlVerts[3 * k] = knots[k];
        // The first knot is repeated at the end so that the closing segment has its own end
        // vertex.
        ControlVerts[3 * n] = knots[0];
        for (var k = 1; k <= n; k++)
        {
            var (before, after) = Handles(knots[(k - 1) % n], knots[k % n], knots[(k + 1) % n]);
            ControlVerts[3 * k - 1] = before;
            // At k = n the knot is the first one again: its before handle goes to 3n - 1, and its
            // after handle wraps round to index 1.
            ControlVerts[(3 * k + 1) % (3 * n)] = after;
        }
    }

    /// <summary>The handles on either side of a knot, along the direction from its neighbours.</summary>
    private static (Vector3 Before, Vector3 After) Handles(Vector3 previous, Vector3 knot, Vector3 next)
    {
        var a = previous - knot;
        var b = next - knot;
        var (lengthA, lengthB) = (a.Length(), b.Length());
        // A knot that coincides with a neighbour has no direction to divide out, so both handles
        // collapse onto it.
        if (lengthA <= 0f || lengthB <= 0f) return (knot, knot);
        var t = b / lengthB - a / lengthA;
        // The direction vanishes when both neighbours lie the same way from the knot; normalising
        // it then would give NaN.
        t = t.Length() > Tiny ? Vector3.Normalize(t) : Vector3.Zero;
        // Neighbours 4 and 4 away give handles of length 1, a quarter of each gap, as at the open
        // ends.
        var h = (lengthA + lengthB) / HandleShare;
        return (knot - t * h, knot + t * h);
    }

    public Vector3 GetPoint(float t)
    {
        if (NumCurveSegments == 0) return ControlVerts.Length > 0 ? ControlVerts[0] : Vector3.Zero;
        // An open path stops at its ends, while a closed one wraps: with 3 segments, 3.5 becomes
        // 0.5 and -0.5 becomes 2.5.
        if (Kind == Type.Open) t = Math.Clamp(t, 0f, NumCurveSegments);
        else
        {
            while (t < 0f) t += NumCurveSegments;
            while (t > NumCurveSegments) t -= NumCurveSegments;
        }
        // At the very end of the path the whole part equals the segment count, so the last segment
        // is used with a fraction of 1.
        var s = Math.Min((int)t, NumCurveSegments - 1);
        return Segment(s).GetPoint(t - s);
    }

    public Vector3 GetTangent(float t)
    {
        if (NumCurveSegments == 0) return Vector3.Zero;
        t = Math.Clamp(t, 0f, NumCurveSegments);
        var s = Math.Min((int)t, NumCurveSegments - 1);
        return Segment(s).GetTangent(t - s);
    }

    public Vector3 GetPointNorm(float t) => GetPoint(t * NumCurveSegments);

    public Vector3 GetTangentNorm(float t) => GetTangent(t * NumCurveSegments);

    /// <summary>The sum of the straight distances between consecutive knots.</summary>
    public float ComputeApproxLength()
    {
        var length = 0f;
        // Handles are skipped, so a curved path is longer than this result.
        for (var i = 3; i < NumControlVerts; i += 3) length += Vector3.Distance(ControlVerts[i - 3], ControlVerts[i]);
        return length;
    }

    public float ComputeApproxParamPerUnitLength() => NumCurveSegments / ComputeApproxLength();

    public float ComputeApproxNormParamPerUnitLength() => 1f / ComputeApproxLength();

    public float ComputeClosestParam(Vector3 pos)
    {
        var (best, bestDistance) = (0f, float.MaxValue);
        for (var s = 0; s < NumCurveSegments; s++)
        {
            var segment = Segment(s);
            var u = segment.GetClosestParam(pos);
            var d = Vector3.DistanceSquared(segment.GetPoint(u), pos);
            // Only a strictly nearer point replaces the best, so on a tie the earlier segment
            // wins; with no segments the result stays 0.
            if (d < bestDistance) (best, bestDistance) = (s + u, d);
        }
        return best;
    }

    public float ComputeClosestNormParam(Vector3 pos) => ComputeClosestParam(pos) / NumCurveSegments;

    private CubicBezierCurve Segment(int s) =>
        new(ControlVerts[3 * s], ControlVerts[3 * s + 1], ControlVerts[3 * s + 2], ControlVerts[3 * s + 3]);
}
