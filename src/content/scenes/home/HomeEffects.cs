using SkiaSharp;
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
    private static readonly Lazy<Texture2D> spot = new(() => Art.Painter.SoftSpot(32, 1.4f, "Touch Spark"));

    /// <summary>A soft four-pointed glint.</summary>
    private static readonly Sprite glint = Sprite.Painted("Effect.Glint", new(64, 64), (c, s) =>
    {
        var centre = new SKPoint(s.Width / 2, s.Height / 2);
        using var glow = Paint.Radial(centre, s.Width / 2, new SKColor(255, 250, 220, 200), new SKColor(255, 230, 150, 0));
        c.DrawCircle(centre, s.Width / 2, glow);
        using var ray = Paint.Fill(new SKColor(255, 255, 240, 255));
        foreach (var (w, h) in new[] { (s.Width * 0.09f, s.Height * 0.48f), (s.Width * 0.48f, s.Height * 0.09f) })
            c.DrawOval(centre, new SKSize(w, h), ray);
    });

    /// <summary>The night sky over the stands, deepening towards the top of the screen.</summary>
    private static readonly Sprite sky = Sprite.Sized("Effect.HomeSky", (c, s) =>
    {
        using var paint = Paint.Vertical(0, s.Height, new SKColor(8, 18, 52, 235), new SKColor(14, 34, 80, 150), new SKColor(14, 34, 80, 0));
        c.DrawRect(new SKRect(0, 0, s.Width, s.Height), paint);
    });

    private const float SkyHeight = 236f;

    /// <summary>The sky's shade, first on the canvas so that everything else draws over it.</summary>
    public static void Sky(SceneObject canvas) => Ui.Adopt(canvas, Ui.Picture("Sky", sky, Color.White).At(Place.Top, 0, 0, 540, SkyHeight));

    public static void Build(SceneObject canvas, Camera camera)
    {
        var field = Ui.Group("Twinkles").At(Place.Top, 0, LightsTop, 340, 40);
        for (var i = 0; i < Lights; i++)
        {
            var light = Ui.Picture("Twinkle", glint, Color.White.WithAlpha(0f)).Sized(LightSize, LightSize);
            light.AddComponent<TwinklingLight>();
            Ui.Adopt(field, light);
        }
        Ui.Adopt(canvas, field);

        var bursts = new SceneObject("TouchBursts");
        var touch = bursts.AddComponent<TouchBursts>();
        touch.RayCamera = camera;
        touch.Depth = BurstDepth;
        touch.Available = [.. Enumerable.Range(0, Bursts).Select(_ => Burst(bursts))];
    }

    private static ParticleSystem Burst(SceneObject parent)
    {
        var particles = new SceneObject("Burst", parent).AddComponent<ParticleSystem>();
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
        particles.UnscaledTime = true;
        particles.MaxParticles = 40;
        particles.Texture = spot.Value;
        return particles;
    }
}
