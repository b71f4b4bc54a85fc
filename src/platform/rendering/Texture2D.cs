namespace Trundel.Platform.Rendering;

/// <summary>
/// An image for drawing: RGBA bytes, premultiplied alpha, rows from the top. Bump
/// <see cref="Version"/> after changing the pixels.
/// </summary>
public sealed class Texture2D(int width, int height, byte[]? pixels = null)
{
    public string Name { get; set; } = "Texture";

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels ?? new byte[width * height * 4];

    public bool Mipmaps { get; set; } = true;

    public bool Repeat { get; set; }

    /// <summary>Nearest-pixel sampling instead of smooth filtering.</summary>
    public bool Point { get; set; }

    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public void SetPixel(int x, int y, Color c)
    {
        var i = (y * Width + x) * 4;
        Pixels[i] = (byte)Math.Clamp(c.R * c.A * 255f + 0.5f, 0, 255);
        Pixels[i + 1] = (byte)Math.Clamp(c.G * c.A * 255f + 0.5f, 0, 255);
        Pixels[i + 2] = (byte)Math.Clamp(c.B * c.A * 255f + 0.5f, 0, 255);
        Pixels[i + 3] = (byte)Math.Clamp(c.A * 255f + 0.5f, 0, 255);
    }
}
