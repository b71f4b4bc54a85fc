using System.Globalization;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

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

    public void OnChange_SliderBallZ(float t)
    {
        SliderBallZ = t;
        if (Shoot.share is not { } ball) return;
        ball.BallPositionZ = t == 0f ? ZeroSpotZ : -MathF.Truncate(ball._distanceMinZ + Math.Clamp(t, 0f, 1f) * (ball._distanceMaxZ - ball._distanceMinZ));
        LabelBallZ = Metres(-ball.BallPositionZ);
    }

    public void OnChange_SliderBallX(float t)
    {
        SliderBallX = t;
        if (Shoot.share is not { } ball) return;
        ball.BallPositionX = MathF.Truncate(ball._distanceMinX + Math.Clamp(t, 0f, 1f) * (ball._distanceMaxX - ball._distanceMinX));
        LabelBallX = Metres(ball.BallPositionX);
    }

    private static string Metres(float v) => v.ToString("00.00", CultureInfo.InvariantCulture) + "m";
}
