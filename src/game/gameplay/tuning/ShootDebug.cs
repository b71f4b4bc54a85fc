/*
 * Converts two slider positions into the ball's stored spot on Shoot and labels each distance.
 * Without a Shoot the slider still moves, but the spot and label stay as they were.
 */
using System.Globalization;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>
/// The test scene's spot sliders: they change the stored spot of the ball, which the next turn
/// prepared at the same spot takes.
/// </summary>
public sealed class ShootDebug : Component
{
    private const float ZeroSpotZ = -16.5f;
    private const float MidSlider = 0.5f;

    public float SliderBallZ { get; private set; } = MidSlider;

    public float SliderBallX { get; private set; } = MidSlider;

    public string LabelBallZ { get; private set; } = "";

    public string LabelBallX { get; private set; } = "";

    protected override void OnStart() => (SliderBallZ, SliderBallX) = (MidSlider, MidSlider);

    public void OnChangeSliderBallZ(float t)
    {
        SliderBallZ = t;
        if (Services.Find<Shoot>() is not { } ball) return;
        // Spots lie at negative Z, so the distance is truncated to a whole number and then
        // negated: limits of 16 and 30 with the slider at 0.5 give -23. A slider at exactly 0
        // skips the limits and takes -16.5, which the label shows as 16.50m.
        ball.BallPositionZ = t == 0f ? ZeroSpotZ : -MathF.Truncate(ball.DistanceMinZ + Math.Clamp(t, 0f, 1f) * (ball.DistanceMaxZ - ball.DistanceMinZ));
        LabelBallZ = Metres(-ball.BallPositionZ);
    }

    public void OnChangeSliderBallX(float t)
    {
        SliderBallX = t;
        if (Services.Find<Shoot>() is not { } ball) return;
        // Truncation goes towards zero, so -4.6 becomes -4.
        ball.BallPositionX = MathF.Truncate(ball.DistanceMinX + Math.Clamp(t, 0f, 1f) * (ball.DistanceMaxX - ball.DistanceMinX));
        LabelBallX = Metres(ball.BallPositionX);
    }

    private static string Metres(float v) => v.ToString("00.00", CultureInfo.InvariantCulture) + "m";
}
