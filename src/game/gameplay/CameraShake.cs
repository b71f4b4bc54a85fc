/*
 * Jolts the camera by a random offset each late frame while a countdown runs, which the static
 * ShakeCamera starts through shared state, so callers need no reference to the component.
 */
using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>Shakes the camera briefly (after a goal).</summary>
public sealed class CameraShake : Component
{
    private static readonly RunLocal<float> shakeDuration = new();
    private static readonly RunLocal<bool> active = new();

    public float ShakeAmount { get; set; } = 0.03f;

    public float DecreaseFactor { get; set; } = 1f;

    public static void ShakeCamera(float duration)
    {
        active.Value = true;
        shakeDuration.Value = duration;
    }

    protected override void OnCreate() => active.Value = false;

    protected override void OnLateFrame()
    {
        if (!active.Value) return;
        if (shakeDuration.Value > 0f)
        {
            Transform.LocalPosition += InUnitSphere(Engine.Current.Random) * ShakeAmount;
            // Unscaled time keeps slow motion from stretching the shake: 0.25 at factor 1 lasts
            // about 0.25 real seconds, at factor 2 about half that.
            shakeDuration.Value -= GameTime.UnscaledDeltaTime * DecreaseFactor;
            return;
        }
        active.Value = false;
        shakeDuration.Value = 0f;
    }

    private static Vector3 InUnitSphere(Random random)
    {
        while (true)
        {
            // Draws again when the point falls in a corner of the cube, so no direction is
            // favoured.
            var p = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2f - Vector3.One;
            if (p.LengthSquared() <= 1f) return p;
        }
    }
}
