/*
 * Adds decoration to Home in two steps. Sky has to run before the menu is built, because the
 * canvas draws its children in order; Build runs later and adds the twinkling lights and a small
 * pool of particle systems. The particles live outside the canvas and are placed with the given
 * camera.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Shell.Effects;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Content.Scenes.Home;

/// <summary>Home's small effects: lights twinkling over the floodlights, and sparks where the mouse presses.</summary>
internal static class HomeEffects
{
    private const int Lights = 7;
    private const float LightSize = 30f;
    private const float LightsTop = 214f;
    private const int Bursts = 3;
    private const float BurstDepth = 1.2f;

    private static readonly Color spark = Color.Hex("#FFE27A");
    /// <summary>
    /// Painted on first use, then shared by all the bursts.
    /// </summary>
    private static readonly Lazy<Texture2D> spot = new(() => Art.Painter.SoftSpot(32, 1.4f, "Touch Spark"));

    private const float SkyHeight = 236f;

    /// <summary>The sky's shade, first on the canvas so that everything else draws over it.</summary>
    public static void Sky(SceneObject canvas) => Ui.Adopt(canvas, Ui.Picture("Sky", HomeArt.Sky, Color.White).At(Place.Top, 0, 0, 540, SkyHeight));

    public static void Build(SceneObject canvas, Camera camera)
    {
        var field = Ui.Group("Twinkles").At(Place.Top, 0, LightsTop, 340, 40);
        for (var i = 0; i < Lights; i++)
        {
            // Starts fully transparent; TwinklingLight on the same object brings it to life.
            var light = Ui.Picture("Twinkle", HomeArt.Glint, Color.White.WithAlpha(0f)).Sized(LightSize, LightSize);
            light.AddComponent<TwinklingLight>();
            Ui.Adopt(field, light);
        }
        Ui.Adopt(canvas, field);

        var bursts = new SceneObject("TouchBursts");
        var touch = bursts.AddComponent<TouchBursts>();
        touch.RayCamera = camera;
        touch.Depth = BurstDepth;
        // A fixed pool: a press uses one of these three systems instead of creating a new one.
        touch.Available = [.. Enumerable.Range(0, Bursts).Select(_ => Burst(bursts))];
    }

    private static ParticleSystem Burst(SceneObject parent)
    {
        var particles = new SceneObject("Burst", parent).AddComponent<ParticleSystem>();
        // With no start, no loop and a rate of zero, the system emits nothing by itself and waits
        // for TouchBursts.
        particles.PlayOnStart = false;
        particles.Looping = false;
        particles.RatePerSecond = 0f;
        particles.Lifetime = 0.45f;
        particles.Speed = 0.9f;
        particles.SpreadDegrees = 180f;
        particles.StartSize = 0.05f;
        particles.EndSize = 0.01f;
        particles.StartColor = spark;
        particles.EndColor = spark.WithAlpha(0f);
        particles.Additive = true;
        // Sparks keep moving even when game time is slowed or stopped.
        particles.UnscaledTime = true;
        particles.MaxParticles = 40;
        particles.Texture = spot.Value;
        return particles;
    }
}
