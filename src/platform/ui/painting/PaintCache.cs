using System.Numerics;
using SkiaSharp;
using Trundel.Platform.Rendering;

namespace Trundel.Platform.Ui.Painting;

/// <summary>
/// Paints pictures with SkiaSharp into textures and keeps them for the process, shared by every
/// run: a picture is painted once per name and pixel size. Pixel scales are rounded to a few
/// steps so that resizing the window does not repaint everything at every size it passes.
/// </summary>
public static class PaintCache
{
    private const float ScaleStep = 0.25f;
    private const int MaxSide = 4096;

    /// <summary>Pictures kept at most; past it the oldest go (a widget whose size animates paints a new one each frame).</summary>
    private const int MaxPictures = 1500;
    private static readonly Dictionary<(string Name, int Width, int Height), Texture2D> painted = [];
    private static readonly Queue<(string Name, int Width, int Height)> age = new();
    private static readonly Lock gate = new();

    /// <summary>The scale pictures are painted at for a window's pixel scale.</summary>
    public static float Quantize(float pixelScale) => MathF.Max(ScaleStep, MathF.Ceiling(pixelScale / ScaleStep - 0.01f) * ScaleStep);

    /// <summary>A picture of the given size in canvas units, painted in canvas units at the window's scale.</summary>
    public static Texture2D Get(string name, Vector2 units, float pixelScale, Action<SKCanvas, SKSize> paint)
    {
        var scale = Quantize(pixelScale);
        var width = Math.Clamp((int)MathF.Ceiling(units.X * scale), 1, MaxSide);
        var height = Math.Clamp((int)MathF.Ceiling(units.Y * scale), 1, MaxSide);
        var key = (name, width, height);
        lock (gate)
            if (painted.TryGetValue(key, out var found)) return found;
        var texture = Paint(width, height, canvas =>
        {
            canvas.Scale(width / MathF.Max(units.X, 1e-3f), height / MathF.Max(units.Y, 1e-3f));
            paint(canvas, new SKSize(units.X, units.Y));
        });
        texture.Name = name;
        lock (gate)
        {
            if (painted.TryAdd(key, texture)) age.Enqueue(key);
            while (age.Count > MaxPictures) painted.Remove(age.Dequeue());
        }
        return texture;
    }

    /// <summary>Paints into a new premultiplied texture of this many pixels.</summary>
    public static Texture2D Paint(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture2D(width, height) { Mipmaps = false };
        PaintInto(texture, width, height, paint);
        return texture;
    }

    /// <summary>Paints over the top-left part of an existing texture (cleared first) and marks it changed.</summary>
    public static void PaintInto(Texture2D texture, int width, int height, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        unsafe
        {
            fixed (byte* pixels = texture.Pixels)
            {
                using var surface = SKSurface.Create(info, (IntPtr)pixels, texture.Width * 4);
                var canvas = surface.Canvas;
                canvas.Clear(SKColors.Transparent);
                canvas.ClipRect(new SKRect(0, 0, width, height));
                paint(canvas);
                canvas.Flush();
            }
        }
        texture.MarkChanged();
    }
}
