/*
 * Holds the rectangle arithmetic that layout, clipping, drawing and hit tests share. Values are
 * immutable, so each operation returns a new box.
 */
using System.Numerics;

namespace Trundel.Platform.Ui;

/// <summary>An axis-aligned rectangle in canvas units: top-left corner and size, y down.</summary>
public readonly record struct UiBox(float X, float Y, float Width, float Height)
{
    public static readonly UiBox Canvas = new(0, 0, UiSystem.CanvasWidth, UiSystem.CanvasHeight);

    /// <summary>The clip of widgets that nothing clips.</summary>
    public static readonly UiBox Unclipped = new(-1e6f, -1e6f, 2e6f, 2e6f);

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public Vector2 Size => new(Width, Height);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Bottom;

    /// <summary>
    /// Strict, unlike Contains: boxes that only share an edge do not overlap, though a point on
    /// that edge is inside both.
    /// </summary>
    public bool Overlaps(UiBox o) => X < o.Right && o.X < Right && Y < o.Bottom && o.Y < Bottom;

    public UiBox Intersect(UiBox o)
    {
        var x = MathF.Max(X, o.X);
        var y = MathF.Max(Y, o.Y);
        // Boxes that do not meet give a size of zero, not a negative one: spans 0 to 10 and 20 to
        // 30 give x 20, width 0.
        return new UiBox(x, y, MathF.Max(0, MathF.Min(Right, o.Right) - x), MathF.Max(0, MathF.Min(Bottom, o.Bottom) - y));
    }

    public UiBox Inset(float left, float top, float right, float bottom) =>
        new(X + left, Y + top, Width - left - right, Height - top - bottom);

    public UiBox Inset(float all) => Inset(all, all, all, all);

    /// <summary>The box through a scale-and-move matrix (no turn).</summary>
    public UiBox Transformed(Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(X, Y), m);
        var b = Vector2.Transform(new Vector2(Right, Bottom), m);
        // Min and Abs keep the size positive under a mirroring scale: x 10 to 30 scaled by -1
        // becomes x -30, width 20.
        return new UiBox(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    public Vector4 ToVector4() => new(X, Y, Width, Height);
}
