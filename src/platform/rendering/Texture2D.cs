namespace Trundel.Platform.Rendering;

/// <summary>
/// An image for drawing: RGBA bytes, premultiplied alpha, rows from the top. Bump
/// <see cref="Version"/> after changing the pixels.
/// </summary>
public sealed class Texture2D(int width, int height, byte[]? pixels = null)
{
    /// <summary>The small copy kept for reading colours once the pixels are released is this many times narrower and lower.</summary>
    public const int ReducedScale = 4;

    private readonly Lock painting = new();
    private byte[]? pixels = pixels ?? new byte[width * height * 4];
    private byte[]? reduced;
    private Action<Texture2D>? painter;
    private bool painterRunning;

    /// <summary>
    /// A picture painted when its pixels are first asked for (by the renderer, as it is first
    /// drawn): a scene may hold pictures it never shows, such as the other sets' skies, and those
    /// cost neither the painting nor the memory.
    /// </summary>
    public Texture2D(int width, int height, Action<Texture2D> paint)
        : this(width, height, [])
    {
        this.pixels = null;
        painter = paint;
    }

    public string Name { get; set; } = "Texture";

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>The pixels, painted first if they are still to be; gone once <see cref="ReleasePixels"/> has run.</summary>
    public byte[] Pixels
    {
        get
        {
            PaintIfDue();
            return pixels ?? throw new InvalidOperationException($"The pixels of texture '{Name}' were released once it was drawn");
        }
    }

    public bool Mipmaps { get; set; } = true;

    public bool Repeat { get; set; }

    /// <summary>Nearest-pixel sampling instead of smooth filtering.</summary>
    public bool Point { get; set; }

    /// <summary>
    /// A picture painted once and never again (the stadium's, the kits'): once the renderer holds its
    /// own copy, the pixels may go. Texts and the pictures cut from others keep theirs.
    /// </summary>
    public bool PaintedOnce { get; set; }

    public bool HasPixels => pixels is not null || Volatile.Read(ref painter) is not null;

    /// <summary>Whether the picture is still to be painted.</summary>
    public bool PaintPending => Volatile.Read(ref painter) is not null;

    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public void SetPixel(int x, int y, Color c)
    {
        var i = (y * Width + x) * 4;
        // A painter setting its picture's pixels finds them here without waiting on itself.
        var p = pixels ?? Pixels;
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
        PaintIfDue();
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
        PaintIfDue();
        if (pixels is null) return;
        reduced ??= Reduce(pixels, Width, Height, ReducedWidth, ReducedHeight);
        pixels = null;
    }

    /// <summary>
    /// Paints the picture now if it is still to be painted, with the small copy of one painted
    /// once: work that another thread can do before the renderer first asks for the pixels.
    /// </summary>
    public void PaintAhead()
    {
        PaintIfDue();
        if (PaintedOnce && reduced is null && pixels is { } full) reduced = Reduce(full, Width, Height, ReducedWidth, ReducedHeight);
    }

    /// <summary>Takes the pixels back from a renderer that is closing (its own copy goes with it).</summary>
    public void RestorePixels(byte[] restored)
    {
        if (restored.Length != Width * Height * 4) throw new ArgumentException($"Texture '{Name}' needs {Width * Height * 4} bytes, not {restored.Length}", nameof(restored));
        Volatile.Write(ref painter, null);
        pixels = restored;
        reduced = null;
    }

    /// <summary>
    /// Paints a picture made with a painter, once. Another thread asking meanwhile waits for the
    /// finished picture; the painter itself, setting pixels, finds them at once.
    /// </summary>
    private void PaintIfDue()
    {
        if (Volatile.Read(ref painter) is null) return;
        lock (painting)
        {
            if (painter is not { } paint || painterRunning) return;
            painterRunning = true;
            try
            {
                pixels = new byte[Width * Height * 4];
                paint(this);
            }
            finally
            {
                painterRunning = false;
                Volatile.Write(ref painter, null);
            }
        }
    }

    private int ReducedWidth => Math.Max(1, Width / ReducedScale);

    private int ReducedHeight => Math.Max(1, Height / ReducedScale);

    private static byte[] Reduce(byte[] source, int width, int height, int w, int h)
    {
        var result = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            int y0 = y * height / h, y1 = Math.Max(y0 + 1, (y + 1) * height / h);
            for (var x = 0; x < w; x++)
            {
                int x0 = x * width / w, x1 = Math.Max(x0 + 1, (x + 1) * width / w);
                int r = 0, g = 0, b = 0, a = 0;
                for (var sy = y0; sy < y1; sy++)
                {
                    var row = sy * width;
                    for (var i = (row + x0) * 4; i < (row + x1) * 4; i += 4)
                    {
                        r += source[i];
                        g += source[i + 1];
                        b += source[i + 2];
                        a += source[i + 3];
                    }
                }
                var count = (x1 - x0) * (y1 - y0);
                var at = (y * w + x) * 4;
                result[at] = (byte)((r + count / 2) / count);
                result[at + 1] = (byte)((g + count / 2) / count);
                result[at + 2] = (byte)((b + count / 2) / count);
                result[at + 3] = (byte)((a + count / 2) / count);
            }
        }
        return result;
    }
}
