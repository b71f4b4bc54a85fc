using System.Numerics;
using SkiaSharp;

namespace Trundel.Platform.Ui.Painting;

/// <summary>A sprite that code paints with SkiaSharp, cached per pixel size.</summary>
internal sealed class PaintedSprite(string name, Vector2 size, Vector4 border, Action<SKCanvas, SKSize> paint, bool paintsToSize)
    : Sprite(name, size, border)
{
    public override SpriteImage Get(Vector2 drawSize, float pixelScale)
    {
        var units = paintsToSize ? drawSize : Size;
        var texture = PaintCache.Get(Name, units, pixelScale, paint);
        return new SpriteImage(texture, Rendering.UiQuad.FullUv);
    }
}
