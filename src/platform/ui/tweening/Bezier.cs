using System.Numerics;

namespace Trundel.Platform.Ui.Tweening;

/// <summary>
/// Eased Bezier curves over any number of control points, built by repeated blending (de
/// Casteljau) in which every blend of two points follows the easing curve instead of a straight line.
/// </summary>
public static class Bezier
{
    /// <summary>The point at a step of a curve whose steps run from 0 to <paramref name="duration"/>.</summary>
    public static Vector3 Point(IReadOnlyList<Vector3> controls, Ease ease, float elapsed, float duration)
    {
        if (controls.Count == 0) throw new ArgumentException("A curve needs at least one point", nameof(controls));
        var points = controls.ToArray();
        for (var n = points.Length - 1; n > 0; n--)
            for (var i = 0; i < n; i++)
                points[i] = Blend(points[i], points[i + 1], ease, elapsed, duration);
        return points[0];
    }

    /// <summary>
    /// The curve cut into <paramref name="slices"/> + 1 equal steps: slices + 2 points from the
    /// first control point to the last.
    /// </summary>
    public static List<Vector3> Sample(IReadOnlyList<Vector3> controls, Ease ease, int slices)
    {
        var count = Math.Max(0, slices) + 2;
        var duration = count - 1;
        var samples = new List<Vector3>(count);
        for (var step = 0; step < count; step++) samples.Add(Point(controls, ease, step, duration));
        return samples;
    }

    private static Vector3 Blend(Vector3 a, Vector3 b, Ease ease, float elapsed, float duration) => new(
        Easing.Apply(ease, a.X, b.X - a.X, elapsed, duration),
        Easing.Apply(ease, a.Y, b.Y - a.Y, elapsed, duration),
        Easing.Apply(ease, a.Z, b.Z - a.Z, elapsed, duration));
}
