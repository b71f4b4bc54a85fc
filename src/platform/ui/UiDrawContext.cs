using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Platform.Ui;

/// <summary>
/// What a widget needs to draw itself: its laid-out box, the scales and turn above it, the clip,
/// the alpha of its groups and the window's pixels per canvas unit.
/// </summary>
internal sealed class UiDrawContext(List<UiQuad> into, float pixelScale)
{
    public float PixelScale { get; } = pixelScale;

    public UiNode Node { get; set; }

    public UiBox Box => Node.Box;

    /// <summary>A quad for a box given in the widget's own layout space.</summary>
    public void Quad(Texture2D? texture, UiBox box, Vector4 uv, Color tint, bool additive = false)
    {
        var node = Node;
        var alpha = tint.A * node.Alpha;
        if (alpha <= 0.001f) return;
        var drawn = box.Transformed(node.Matrix);
        if (drawn.Width <= 0 || drawn.Height <= 0 || !drawn.Overlaps(node.Clip)) return;
        into.Add(new UiQuad(texture, drawn.ToVector4(), uv, tint with { A = alpha }, node.ClipVector, node.Rotation, additive));
    }

    /// <summary>A plain quad turned about its centre by its own angle on top of the widget's.</summary>
    public void Segment(UiBox box, float degrees, Color tint)
    {
        var node = Node;
        var alpha = tint.A * node.Alpha;
        if (alpha <= 0.001f) return;
        var drawn = box.Transformed(node.Matrix);
        into.Add(new UiQuad(null, drawn.ToVector4(), UiQuad.FullUv, tint with { A = alpha }, node.ClipVector, node.Rotation + degrees));
    }

    public void Quad(SpriteImage image, UiBox box, Color tint, bool additive = false) =>
        Quad(image.Texture, box, image.Uv, tint, additive);
}
