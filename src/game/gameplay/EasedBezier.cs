using System.Numerics;

namespace Trundel.Game.Gameplay;

/// <summary>Samples a Bezier curve whose every blend is eased (in-out cubic), so the path is dense at both ends.</summary>
public static class EasedBezier
{
    /// <summary>slices + 2 points from the first control point to the last.</summary>
    public static List<Vector3> Sample(IReadOnlyList<Vector3> controls, int slices)
    {
        var points = new List<Vector3>(slices + 2);
        var duration = slices + 1f;
        for (var k = 0; k <= slices + 1; k++) points.Add(At(controls, k, duration));
        return points;
    }

    private static Vector3 At(IReadOnlyList<Vector3> controls, float step, float duration)
    {
        var work = controls.ToArray();
        for (var n = work.Length - 1; n > 0; n--)
            for (var i = 0; i < n; i++)
                work[i] = new Vector3(
                    EaseInOutCubic(work[i].X, work[i + 1].X - work[i].X, step, duration),
                    EaseInOutCubic(work[i].Y, work[i + 1].Y - work[i].Y, step, duration),
                    EaseInOutCubic(work[i].Z, work[i + 1].Z - work[i].Z, step, duration));
        return work[0];
    }

    /// <summary>The in-out cubic ease from start over change at time t of duration d.</summary>
    public static float EaseInOutCubic(float start, float change, float t, float d)
    {
        t /= d / 2f;
        if (t < 1f) return change / 2f * t * t * t + start;
        t -= 2f;
        return change / 2f * (t * t * t + 2f) + start;
    }
}
