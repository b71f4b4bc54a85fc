using System.Runtime.CompilerServices;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Art;

/// <summary>
/// The sky of each set, painted for the dome: u runs round the horizon, v from the zenith (0) down
/// to the horizon (1). Clouds by day and at sunset, stars at night.
/// </summary>
public static class SkyTextures
{
    private const int Width = 1024;
    private const int Height = 256;

    // A sky is painted when it is first drawn: a scene dressed in one set never paints the others.
    private static readonly Lazy<Texture2D>[] skies =
        [.. StadiumSets.All.Select((look, i) => new Lazy<Texture2D>(() =>
            new Texture2D(Width, Height, t => Paint(t, look, i)) { Name = $"Sky {look.Name}", Repeat = true, PaintedOnce = true }))];

    public static Texture2D For(int set) => skies[Math.Clamp(set, 0, skies.Length - 1)].Value;

    /// <summary>Paints a sky, its rows side by side on every core: each pixel depends on nothing but its place.</summary>
    private static void Paint(Texture2D t, StadiumLook look, int set) =>
        Parallel.For(0, Height, y => PaintRow(t, look, set, y));

    // Run for every pixel of a picture painted at start: compiled optimised from its first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintRow(Texture2D t, StadiumLook look, int set, int y)
    {
        var night = look.Floodlights >= 1f;
        var v = (y + 0.5f) / Height;
        var sky = Color.Lerp(look.SkyTop, look.SkyHorizon, MathF.Pow(v, 1.8f));
        for (var x = 0; x < Width; x++)
        {
            var c = sky;
            if (!night)
            {
                var cloud = Painter.Fractal(x / 64f, y / 24f, Width / 64, 4, set + 3);
                var amount = Painter.Smoothstep(0.52f, 0.75f, cloud) * Painter.Smoothstep(0.1f, 0.6f, v) * 0.75f;
                var cloudColor = Color.Lerp(Color.White, look.SkyHorizon, 0.35f + 0.4f * v);
                c = Color.Lerp(c, cloudColor, amount);
            }
            else if (look.Stars || v < 0.7f)
            {
                var s = Painter.Hash(x, y, set + 11);
                if (s > 0.9975f) c = Color.Lerp(c, Color.White, 0.5f + 0.5f * Painter.Hash(x, y, set + 12));
            }
            t.SetPixel(x, y, c.WithAlpha(1));
        }
    }
}
