using System.Collections.Concurrent;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// Paints a pair of boots in their two colours: the upper, a toe cap and heel counter in the trim,
/// and for striped boots three slanted stripes down each side. Laid out for the boot's loft: u
/// round the boot, v from the heel to the toe. Painted once per pair of colours and shared.
/// </summary>
internal static class BootPainter
{
    private const int Width = 128;
    private const int Height = 128;

    /// <summary>Where along the boot the heel counter ends and the toe cap begins.</summary>
    private const float HeelEnd = 0.16f;
    private const float ToeStart = 0.82f;

    private const int Stripes = 3;
    private const float StripeWidth = 0.045f;

    private static readonly ConcurrentDictionary<(Color, Color, bool), Lazy<Texture2D>> cache = new();

    public static Texture2D Texture(FootballerLook look) =>
        cache.GetOrAdd((look.Boots, look.BootsTrim, look.BootStripes), key => new Lazy<Texture2D>(() => Paint(key.Item1, key.Item2, key.Item3))).Value;

    private static Texture2D Paint(Color upper, Color trim, bool stripes)
    {
        var t = new Texture2D(Width, Height) { Name = "Boots" };
        for (var y = 0; y < Height; y++)
        {
            var v = (y + 0.5f) / Height;
            for (var x = 0; x < Width; x++)
            {
                var u = (x + 0.5f) / Width;
                t.SetPixel(x, y, At(u, v, upper, trim, stripes));
            }
        }
        t.MarkChanged();
        return t;
    }

    private static Color At(float u, float v, Color upper, Color trim, bool stripes)
    {
        if (v < HeelEnd || v > ToeStart) return trim;
        if (!stripes) return upper;
        // The stripes slant back from the laces towards the sole on both sides of the boot.
        var side = MathF.Abs(u - 0.5f) * 2f;
        if (side < 0.25f || side > 0.85f) return upper;
        for (var i = 0; i < Stripes; i++)
        {
            var centre = 0.4f + i * 0.09f + (side - 0.5f) * 0.12f;
            if (MathF.Abs(v - centre) < StripeWidth * 0.5f) return trim;
        }
        return upper;
    }
}
