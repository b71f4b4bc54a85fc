using System.Numerics;
using SkiaSharp;
using Trundel.Platform.Rendering;

namespace Trundel.Platform.Ui.Painting;

/// <summary>
/// A picture for images and buttons, with a natural size in canvas units and, for nine-slice
/// drawing, the borders (left, top, right, bottom) that keep their size when it stretches. It is
/// given as pixels for the window's pixel scale, so it stays sharp at any window size.
/// </summary>
public abstract class Sprite(string name, Vector2 size, Vector4 border)
{
    public string Name { get; } = name;

    public Vector2 Size { get; } = size;

    public Vector4 Border { get; } = border;

    /// <summary>The pixels for drawing into a box of this size (canvas units) at this many pixels per unit.</summary>
    public abstract SpriteImage Get(Vector2 drawSize, float pixelScale);

    /// <summary>Painted once at its natural size by code (icons, badges).</summary>
    public static Sprite Painted(string name, Vector2 size, Action<SKCanvas, SKSize> paint, Vector4 border = default) =>
        new PaintedSprite(name, size, border, paint, paintsToSize: false);

    /// <summary>Painted again for each size it is drawn at (panels and faces whose gradients must not stretch).</summary>
    public static Sprite Sized(string name, Action<SKCanvas, SKSize> paint) =>
        new PaintedSprite(name, Vector2.Zero, default, paint, paintsToSize: true);

    public static Sprite FromTexture(Texture2D texture, Vector2 size, Vector4 border = default) =>
        new TextureSprite(texture, size, border);

    public override string ToString() => Name;
}
