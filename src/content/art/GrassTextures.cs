using System.Runtime.CompilerServices;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Art;

/// <summary>
/// The grass of the pitch: tiles of fine blades with two mown stripes, in a few cuts for the
/// random grass of each match. One tile covers <see cref="TileMetres"/> square, stripes running across the pitch.
/// A cut is painted when it is first drawn: a match shows one.
/// </summary>
public static class GrassTextures
{
    public const float TileMetres = 10.5f;
    private const int Size = 1024;

    private static readonly (string Name, Color Light, Color Dark, float Grain)[] cuts =
    [
        ("Grass Fresh", Color.Hex("#3E9A34"), Color.Hex("#2E7F2B"), 0.24f),
        ("Grass Deep", Color.Hex("#36903A"), Color.Hex("#287530"), 0.27f),
        ("Grass Sunny", Color.Hex("#4AA23A"), Color.Hex("#37862F"), 0.22f),
    ];

    private static readonly Lazy<Texture2D[]> all = new(() =>
        [.. cuts.Select((cut, index) => new Texture2D(Size, Size, t => Paint(t, cut, index)) { Name = cut.Name, Repeat = true, PaintedOnce = true })]);

    public static Texture2D[] All => all.Value;

    /// <summary>Paints a cut, its rows side by side on every core: each pixel depends on nothing but its place.</summary>
    private static void Paint(Texture2D t, (string Name, Color Light, Color Dark, float Grain) cut, int index) =>
        Parallel.For(0, Size, y => PaintRow(t, cut, index, y));

    // Run for every pixel of a picture painted at start: compiled optimised from its first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintRow(Texture2D t, (string Name, Color Light, Color Dark, float Grain) cut, int index, int y)
    {
        // The stripe edge is a little ragged where the mower's line wandered.
        for (var x = 0; x < Size; x++)
        {
            var wobble = (Painter.Noise(x / 64f, 0, Size / 64, index + 40) - 0.5f) * 6f;
            var band = Painter.Smoothstep(-3f, 3f, y + wobble - Size / 2f) - Painter.Smoothstep(-3f, 3f, y + wobble - Size + 0.5f)
                + (1 - Painter.Smoothstep(-3f, 3f, y + wobble));
            var stripe = Color.Lerp(cut.Light, cut.Dark, Math.Clamp(band, 0f, 1f));
            var patches = Painter.Fractal(x / 128f, y / 128f, Size / 128, 3, index + 1);
            var blades = 0.6f * Painter.Noise(x / 2f, y / 2f, Size / 2, index + 9) + 0.4f * Painter.Hash(x, y / 3, index + 19);
            var fleck = Painter.Hash(x / 2, y / 2, index + 17);
            var k = 1f + (patches - 0.5f) * 0.22f + (blades - 0.5f) * cut.Grain + (fleck > 0.985f ? 0.18f : 0f);
            var c = stripe * k;
            // Dry tips lean the grain towards yellow here and there.
            var dry = Painter.Smoothstep(0.6f, 0.9f, Painter.Fractal(x / 64f, y / 64f, Size / 64, 2, index + 5));
            c = Color.Lerp(c, new Color(c.R * 1.15f, c.G * 1.05f, c.B * 0.7f), dry * 0.35f);
            t.SetPixel(x, y, c.WithAlpha(1));
        }
    }
}
