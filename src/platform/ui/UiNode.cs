using System.Numerics;

namespace Trundel.Platform.Ui;

/// <summary>One widget as laid out this frame: where it is drawn, what clips it and what its groups say.</summary>
internal readonly record struct UiNode(
    UiElement Element,
    UiBox Box,
    Matrix3x2 Matrix,
    UiBox Clip,
    float Alpha,
    float Rotation,
    bool Interactable,
    bool BlocksTouch)
{
    public UiBox Drawn => Box.Transformed(Matrix);

    public Vector4 ClipVector => Clip == UiBox.Unclipped ? Rendering.UiQuad.NoClip : Clip.ToVector4();

    public bool Hit(Vector2 canvasPoint) => BlocksTouch && Element.BlocksPointer && Clip.Contains(canvasPoint) && Drawn.Contains(canvasPoint);
}
