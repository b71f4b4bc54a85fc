using Trundel.Platform.Rendering;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// Paints the hair's texture: fine strands combed from the crown down to the hairline, lighter and
/// darker locks among them, in grey, so the hair's colour stays the material's. Laid out in the
/// head's wrap, where the strands run down the image.
/// </summary>
internal static class HairPainter
{
    private const int Width = 512;
    private const int Height = 256;

    /// <summary>How many strands go round the head, finest first, and how much each layer shows.</summary>
    private static readonly (int Count, float Weight)[] layers = [(220, 0.35f), (90, 0.35f), (26, 0.3f)];

    private static readonly Lazy<Texture2D> texture = new(Paint);

    /// <summary>How far down the head's wrap the band of sheen lies.</summary>
    private const float SheenAt = 0.3f;

    public static Texture2D Texture => texture.Value;

    private static Texture2D Paint()
    {
        var t = new Texture2D(Width, Height) { Name = "Hair", Repeat = true, PaintedOnce = true };
        Parallel.For(0, Height, y =>
        {
            var v = (y + 0.5f) / Height;
            for (var x = 0; x < Width; x++)
            {
                var u = (x + 0.5f) / Width;
                var strands = 0f;
                foreach (var (count, weight) in layers)
                {
                    // Each strand wanders a little sideways as it runs down.
                    var along = u * count + 0.35f * MathF.Sin(v * 19f + count * 0.37f) + 0.2f * MathF.Sin(v * 47f + u * 13f);
                    strands += weight * Noise(along, count);
                }
                // A band of sheen round the head where the key light meets the hair's curve, broken by the strands.
                var sheen = MathF.Exp(-MathF.Pow((v - SheenAt) / 0.07f, 2f)) * (0.5f + 0.5f * strands);
                var k = 0.66f + 0.3f * strands + 0.32f * sheen;
                t.SetPixel(x, y, new Color(k, k, k));
            }
        });
        t.MarkChanged();
        return t;
    }

    /// <summary>Smooth value noise along a ring of <paramref name="period"/> cells, so the wrap closes without a seam.</summary>
    private static float Noise(float x, int period)
    {
        var i = (int)MathF.Floor(x);
        var f = x - i;
        var a = Hash(((i % period) + period) % period, period);
        var b = Hash((((i + 1) % period) + period) % period, period);
        f = f * f * (3f - 2f * f);
        return a + (b - a) * f;
    }

    private static float Hash(int i, int salt)
    {
        var h = (uint)(i * 374761393 + salt * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }
}
