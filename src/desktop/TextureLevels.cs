namespace Trundel.Desktop;

/// <summary>
/// A picture's smaller levels, made here instead of by the software renderer, whose own way
/// compiles a shader for it on first use (a quarter of a second each, twice over at start). Each
/// level is the one above sampled bilinearly at its pixels' centres with the renderer's 8-bit
/// weights, so the levels match its own bit for bit. Where a sample point falls on the rounding
/// edge between two weights, the renderer's choice can't be told: those sizes are left to it.
/// </summary>
internal static class TextureLevels
{
    /// <summary>How near a weight's rounding edge, in 256ths of a pixel, a sample point may fall and still be ours.</summary>
    private const float EdgeMargin = 0.004f;

    private const int Channels = 4;

    /// <summary>
    /// Every level from the full picture down to one pixel, one after another, or none when the
    /// size is one the renderer must make itself.
    /// </summary>
    public static byte[]? Build(byte[] pixels, int width, int height, out int count)
    {
        count = 1;
        var (total, levelCount) = (width * height, 1);
        var (w, h) = (width, height);
        while (w > 1 || h > 1)
        {
            (int w, int h) next = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            if (!Certain(w, next.w) || !Certain(h, next.h)) return null;
            (w, h) = next;
            total += w * h;
            levelCount++;
        }
        count = levelCount;
        var levels = new byte[total * Channels];
        pixels.AsSpan(0, width * height * Channels).CopyTo(levels);
        var (from, at) = (0, width * height * Channels);
        (w, h) = (width, height);
        while (w > 1 || h > 1)
        {
            int dw = Math.Max(1, w / 2), dh = Math.Max(1, h / 2);
            Reduce(levels, from, w, h, at, dw, dh);
            (from, at) = (at, at + dw * dh * Channels);
            (w, h) = (dw, dh);
        }
        return levels;
    }

    private static void Reduce(byte[] levels, int from, int w, int h, int at, int dw, int dh)
    {
        var columns = Taps(w, dw);
        var rows = Taps(h, dh);
        for (var y = 0; y < dh; y++)
        {
            var (y0, y1, wy) = rows[y];
            var top = from + y0 * w * Channels;
            var bottom = from + y1 * w * Channels;
            var row = at + y * dw * Channels;
            for (var x = 0; x < dw; x++)
            {
                var (x0, x1, wx) = columns[x];
                int a = x0 * Channels, b = x1 * Channels, o = row + x * Channels;
                for (var c = 0; c < Channels; c++)
                {
                    var upper = Lerp(levels[top + a + c], levels[top + b + c], wx);
                    var lower = Lerp(levels[bottom + a + c], levels[bottom + b + c], wx);
                    levels[o + c] = (byte)Lerp(upper, lower, wy);
                }
            }
        }
    }

    /// <summary>The renderer's blend of two 8-bit values by a weight out of 256.</summary>
    private static int Lerp(int a, int b, int weight) => a + (((b - a) * weight + 128) >> 8);

    /// <summary>For each pixel of the smaller side, the two pixels it samples (held at the edge) and the second's weight.</summary>
    private static (int First, int Second, int Weight)[] Taps(int side, int smaller)
    {
        var taps = new (int, int, int)[smaller];
        for (var i = 0; i < smaller; i++)
        {
            var point = Point(side, smaller, i);
            var fixedPoint = (int)MathF.Round(point);
            int first = fixedPoint >> 8, weight = fixedPoint & 255;
            taps[i] = (Math.Clamp(first, 0, side - 1), Math.Clamp(first + 1, 0, side - 1), weight);
        }
        return taps;
    }

    /// <summary>Where the pixel's centre falls on the larger side, in 256ths of its pixels, from the first pixel's centre.</summary>
    private static float Point(int side, int smaller, int i) => (i + 0.5f) / smaller * side * 256f - 128f;

    private static bool Certain(int side, int smaller)
    {
        if (side == smaller * 2 || side == smaller) return true;
        for (var i = 0; i < smaller; i++)
        {
            var point = Point(side, smaller, i);
            if (MathF.Abs(point - MathF.Floor(point) - 0.5f) < EdgeMargin) return false;
        }
        return true;
    }
}
