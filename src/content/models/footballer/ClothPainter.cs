using Trundel.Platform.Rendering;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// Paints the grey weave of the plain pieces, which their colour multiplies: the socks' ribbed
/// cuff under a turned top, and the stitched hems of the shorts. Laid out down the pieces' lofts
/// (v = 0 at the top), once per process.
/// </summary>
internal static class ClothPainter
{
    private const int Width = 256;
    private const int Height = 256;

    /// <summary>The ribs round a sock's cuff, and how far down it the cuff goes.</summary>
    private const int Ribs = 48;
    private const float CuffDepth = 0.2f;

    /// <summary>Where a shorts leg's hem is stitched, a share of its length from the top.</summary>
    private const float HemStitch = 0.86f;

    private static readonly Lazy<Texture2D> socks = new(() => Paint("Socks", Sock));
    private static readonly Lazy<Texture2D> shorts = new(() => Paint("Shorts", Short));

    /// <summary>Where a sock's two trim hoops lie down its cuff, and a shorts leg's trim band above its hem.</summary>
    private static readonly (float From, float To)[] sockHoops = [(0.05f, 0.075f), (0.105f, 0.13f)];
    private const float ShortsBandTop = 0.9f;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(string, Color, Color), Lazy<Texture2D>> trimmed = new();

    public static Texture2D Socks => socks.Value;

    public static Texture2D Shorts => shorts.Value;

    /// <summary>Socks in their colour with two hoops of the kit's trim round the cuff (the material stays white).</summary>
    public static Texture2D SocksIn(Color colour, Color trim) => Trimmed("Socks", colour, trim, Sock,
        v => sockHoops.Any(h => v >= h.From && v <= h.To));

    /// <summary>Shorts in their colour with a band of the trim above the hem.</summary>
    public static Texture2D ShortsIn(Color colour, Color trim) => Trimmed("Shorts", colour, trim, Short, v => v >= ShortsBandTop);

    private static Texture2D Trimmed(string name, Color colour, Color trim, Func<float, float, float> weave, Func<float, bool> band) =>
        trimmed.GetOrAdd((name, colour, trim), key => new Lazy<Texture2D>(() =>
        {
            var t = new Texture2D(Width, Height) { Name = $"{name} trimmed", Repeat = true };
            for (var y = 0; y < Height; y++)
            {
                var v = (y + 0.5f) / Height;
                var tone = band(v) ? key.Item3 : key.Item2;
                for (var x = 0; x < Width; x++)
                {
                    var k = weave((x + 0.5f) / Width, v);
                    t.SetPixel(x, y, new Color(tone.R * k, tone.G * k, tone.B * k));
                }
            }
            t.MarkChanged();
            return t;
        })).Value;

    private static float Sock(float u, float v)
    {
        if (v > CuffDepth + 0.02f) return 1f;
        var rib = MathF.Pow(MathF.Sin(u * Ribs * MathF.PI), 2f);
        var cuff = 0.86f + 0.14f * rib;
        // A faint line where the cuff ends and the foot of the sock begins.
        var seam = 1f - 0.1f * MathF.Exp(-MathF.Pow((v - CuffDepth) / 0.006f, 2f));
        return v < CuffDepth ? cuff : seam;
    }

    private static float Short(float u, float v)
    {
        // A soft line of stitches above the hem, and the hem's fold a little darker below it.
        var stitch = MathF.Exp(-MathF.Pow((v - HemStitch) / 0.008f, 2f)) * (0.6f + 0.4f * MathF.Pow(MathF.Sin(u * 160f * MathF.PI), 2f));
        var fold = v > HemStitch ? 0.94f : 1f;
        return fold * (1f - 0.16f * stitch);
    }

    private static Texture2D Paint(string name, Func<float, float, float> at)
    {
        var t = new Texture2D(Width, Height) { Name = name, Repeat = true, PaintedOnce = true };
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var k = at((x + 0.5f) / Width, (y + 0.5f) / Height);
                t.SetPixel(x, y, new Color(k, k, k));
            }
        t.MarkChanged();
        return t;
    }
}
