using System.Numerics;

namespace Trundel.Platform.Rendering;

/// <summary>
/// One textured rectangle of the interface, in canvas units (540×960, origin top-left, y down).
/// The renderer draws them in order over the 3D scene.
/// </summary>
public readonly record struct UiQuad(
    Texture2D? Texture,
    Vector4 Dest,
    Vector4 Uv,
    Color Tint,
    Vector4 Clip,
    float RotationDegrees = 0f,
    bool Additive = false)
{
    public static readonly Vector4 FullUv = new(0, 0, 1, 1);

    public static readonly Vector4 NoClip = new(-1e6f, -1e6f, 2e6f, 2e6f);
}
