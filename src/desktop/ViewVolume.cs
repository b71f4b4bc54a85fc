using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Desktop;

/// <summary>
/// What a camera takes in: its pyramid of view between the near and far planes, a little widened so
/// that rounding never drops something at the edge. A box is outside when all its corners lie beyond one side.
/// </summary>
internal readonly struct ViewVolume
{
    private const float Margin = 1.02f;
    private readonly Matrix4x4 worldToView;
    private readonly float tanY;
    private readonly float tanX;
    private readonly float near;
    private readonly float far;

    public ViewVolume(Camera camera, float aspect)
    {
        worldToView = camera.Transform.WorldToLocal;
        tanY = MathF.Tan(camera.FieldOfView * MathF.PI / 360f) * Margin;
        tanX = tanY * aspect;
        near = camera.Near / Margin;
        far = camera.Far * Margin;
    }

    /// <summary>Whether any of a box, given in the space that <paramref name="toWorld"/> takes to the world, can be seen.</summary>
    public bool Overlaps(in Matrix4x4 toWorld, (Vector3 Min, Vector3 Max) box)
    {
        var toView = toWorld * worldToView;
        bool left = true, right = true, below = true, above = true, before = true, beyond = true;
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            var p = Vector3.Transform(corner, toView);
            left &= p.X < -p.Z * tanX;
            right &= p.X > p.Z * tanX;
            below &= p.Y < -p.Z * tanY;
            above &= p.Y > p.Z * tanY;
            before &= p.Z < near;
            beyond &= p.Z > far;
        }
        return !(left || right || below || above || before || beyond);
    }
}
