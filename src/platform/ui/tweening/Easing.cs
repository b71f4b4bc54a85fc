/*
 * Maps progress through a named curve, without any state. The five-argument Apply turns elapsed
 * time into progress, hands it to the two-argument Apply, and scales the result to a start and
 * distance. Tween uses the progress form directly, while Bezier blends each axis with the other. A
 * duration of zero or less counts as finished, so it gives the end value.
 */
namespace Trundel.Platform.Ui.Tweening;

/// <summary>
/// The easing curves as functions of progress (0 to 1 in, 0 to 1 out, overshooting for the back
/// and elastic curves), and in the start, distance, elapsed, duration form that path samplers use.
/// </summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the back curves pass their ends: about 0.1 of the distance.
    /// </summary>
    private const float Back = 1.70158f;
    /// <summary>
    /// Larger because each half of InOutBack is drawn at half height; the overshoot again comes to
    /// about 0.1.
    /// </summary>
    private const float BackInOut = Back * 1.525f;

    /// <summary>start + distance × the curve at elapsed / duration.</summary>
    public static float Apply(Ease ease, float start, float distance, float elapsed, float duration) =>
        start + distance * Apply(ease, duration <= 0 ? 1f : elapsed / duration);

    public static float Apply(Ease ease, float t)
    {
        // Late or early times hold at the ends instead of extrapolating; past 1 the circular
        // curves would take the root of a negative number.
        t = Math.Clamp(t, 0f, 1f);
        // InOut curves join two mirrored halves at 0.5: InOutQuad gives 0.125 at 0.25 and 0.875 at
        // 0.75. The exponential and elastic curves return their ends explicitly, since the formula
        // alone misses some of them: InExpo at 0 would give 2^-10, about 0.001.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2,
            Ease.InQuart => MathF.Pow(t, 4),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InOutQuart => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - MathF.Pow(-2 * t + 2, 4) / 2,
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
            Ease.InOutQuint => t < 0.5f ? 16 * MathF.Pow(t, 5) : 1 - MathF.Pow(-2 * t + 2, 5) / 2,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InExpo => t <= 0 ? 0 : MathF.Pow(2, 10 * t - 10),
            Ease.OutExpo => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
            Ease.InOutExpo => t <= 0 ? 0 : t >= 1 ? 1 : t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutCirc => MathF.Sqrt(1 - (t - 1) * (t - 1)),
            Ease.InOutCirc => t < 0.5f ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2 : (MathF.Sqrt(1 - MathF.Pow(-2 * t + 2, 2)) + 1) / 2,
            Ease.InBack => (Back + 1) * t * t * t - Back * t * t,
            Ease.OutBack => 1 + (Back + 1) * MathF.Pow(t - 1, 3) + Back * MathF.Pow(t - 1, 2),
            Ease.InOutBack => t < 0.5f
                ? MathF.Pow(2 * t, 2) * ((BackInOut + 1) * 2 * t - BackInOut) / 2
                : (MathF.Pow(2 * t - 2, 2) * ((BackInOut + 1) * (t * 2 - 2) + BackInOut) + 2) / 2,
            Ease.OutElastic => t <= 0 ? 0 : t >= 1 ? 1 : MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * (2 * MathF.PI / 3)) + 1,
            Ease.OutBounce => Bounce(t),
            _ => t,
        };
    }

    /// <summary>
    /// Four arcs of the same parabola, each shifted to its own low point (0, 0.75, 0.9375,
    /// 0.984375) and meeting the next at 1. The assignment inside each product shifts t before the
    /// second factor reads it, so the shifted value is squared.
    /// </summary>
    private static float Bounce(float t)
    {
        const float N = 7.5625f;
        const float D = 2.75f;
        if (t < 1 / D) return N * t * t;
        if (t < 2 / D) return N * (t -= 1.5f / D) * t + 0.75f;
        if (t < 2.5f / D) return N * (t -= 2.25f / D) * t + 0.9375f;
        return N * (t -= 2.625f / D) * t + 0.984375f;
    }
}
