namespace Trundel.Platform.Rendering;

/// <summary>
/// An image for drawing: RGBA bytes, premultiplied alpha, rows from the top. Bump
/// <see cref="Version"/> after changing the pixels.
/// </summary>
public sealed class Texture2D(int width, int height, byte[]? pixels = null)
{
    /// <summary>The small copy kept for reading colours once the pixels are released is this many times narrower and lower.</summary>
    public const int ReducedScale = 4;

    private byte[]? pixels = pixels ?? new byte[width * height * 4];
    private byte[]? reduced;

    public string Name { get; set; } = "Texture";

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>The pixels; gone once <see cref="ReleasePixels"/> has run.</summary>
    public byte[] Pixels => pixels ?? throw new InvalidOperationException($"The pixels of texture '{Name}' were released once it was drawn");

    public bool Mipmaps { get; set; } = true;

    public bool Repeat { get; set; }

    /// <summary>Nearest-pixel sampling instead of smooth filtering.</summary>
    public bool Point { get; set; }

    /// <summary>
    /// A picture painted once and never again (the stadium's, the kits'): once the renderer holds its
    /// own copy, the pixels may go. Texts and the pictures cut from others keep theirs.
    /// </summary>
    public bool PaintedOnce { get; set; }

    public bool HasPixels => pixels is not null;

    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public void SetPixel(int x, int y, Color c)
    {
        var i = (y * Width + x) * 4;
        var p = Pixels;
        p[i] = (byte)Math.Clamp(c.R * c.A * 255f + 0.5f, 0, 255);
        p[i + 1] = (byte)Math.Clamp(c.G * c.A * 255f + 0.5f, 0, 255);
        p[i + 2] = (byte)Math.Clamp(c.B * c.A * 255f + 0.5f, 0, 255);
        p[i + 3] = (byte)Math.Clamp(c.A * 255f + 0.5f, 0, 255);
    }

    /// <summary>
    /// The premultiplied pixel at a coordinate (0 to 1, rows from the top), from the small copy
    /// once the pixels are released.
    /// </summary>
    public (byte R, byte G, byte B, byte A) PixelAt(float u, float v)
    {
        // Read once: another thread may release the pixels meanwhile, and the small copy is made first.
        var full = pixels;
        var (data, w, h) = full is not null ? (full, Width, Height) : (reduced!, ReducedWidth, ReducedHeight);
        var x = Math.Clamp((int)(u * w), 0, w - 1);
        var y = Math.Clamp((int)(v * h), 0, h - 1);
        var i = (y * w + x) * 4;
        return (data[i], data[i + 1], data[i + 2], data[i + 3]);
    }

    /// <summary>
    /// Lets the pixels go, keeping a copy a sixteenth the size (each of its pixels the mean of the
    /// block it stands for) for <see cref="PixelAt"/>. For a renderer that holds its own copy.
    /// </summary>
    public void ReleasePixels()
    {
        if (pixels is null) return;
        reduced = Reduce(pixels, Width, Height, ReducedWidth, ReducedHeight);
        pixels = null;
    }

    /// <summary>Takes the pixels back from a renderer that is closing (its own copy goes with it).</summary>
    public void RestorePixels(byte[] restored)
    {
        if (restored.Length != Width * Height * 4) throw new ArgumentException($"Texture '{Name}' needs {Width * Height * 4} bytes, not {restored.Length}", nameof(restored));
        pixels = restored;
        reduced = null;
    }

    private int ReducedWidth => Math.Max(1, Width / ReducedScale);

    private int ReducedHeight => Math.Max(1, Height / ReducedScale);

    private static byte[] Reduce(byte[] source, int width, int height, int w, int h)
    {
        var result = new byte[w * h * 4];
        var sums = new int[4];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                int x0 = x * width / w, x1 = Math.Max(x0 + 1, (x + 1) * width / w);
                int y0 = y * height / h, y1 = Math.Max(y0 + 1, (y + 1) * height / h);
                Array.Clear(sums);
                for (var sy = y0; sy < y1; sy++)
                    for (var sx = x0; sx < x1; sx++)
                        for (var c = 0; c < 4; c++) sums[c] += source[(sy * width + sx) * 4 + c];
                var count = (x1 - x0) * (y1 - y0);
                for (var c = 0; c < 4; c++) result[(y * w + x) * 4 + c] = (byte)((sums[c] + count / 2) / count);
            }
        return result;
    }
}
