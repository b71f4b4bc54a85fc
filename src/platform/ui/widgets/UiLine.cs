using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Platform.Ui;

/// <summary>
/// A line through points given in canvas units (a drawn path, a trail of the finger), with round
/// joints, fading from <see cref="StartColor"/> at the first point to <see cref="Color"/> at the last.
/// </summary>
public sealed class UiLine : UiElement
{
    private static readonly Sprite dot = Sprite.Painted("Line.Dot", new Vector2(32, 32), (canvas, size) =>
    {
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = SkiaSharp.SKColors.White };
        canvas.DrawCircle(size.Width / 2, size.Height / 2, size.Width / 2 - 1, paint);
    });

    /// <summary>The cosine of the turn (about 30°) past which a joint gets a round cap.</summary>
    private const float SharpTurn = 0.866f;

    public UiLine() => BlocksPointer = false;

    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 8f;

    /// <summary>The colour at the first point; null: the same as <see cref="UiElement.Color"/>.</summary>
    public Color? StartColor { get; set; }

    internal override void Draw(UiDrawContext context)
    {
        if (Points.Count == 0) return;
        var dot = UiLine.dot.Get(UiLine.dot.Size, context.PixelScale);
        var start = StartColor ?? Color;
        for (var i = 0; i < Points.Count; i++)
        {
            var t = Points.Count == 1 ? 1f : (float)i / (Points.Count - 1);
            var color = Rendering.Color.Lerp(start, Color, t);
            var p = Points[i];
            if (NeedsJoint(i)) context.Quad(dot, new UiBox(p.X - Width / 2, p.Y - Width / 2, Width, Width), color);
            if (i == 0) continue;
            var a = Points[i - 1];
            var length = Vector2.Distance(a, p);
            if (length < 1e-3f) continue;
            var centre = (a + p) / 2;
            var degrees = MathF.Atan2(p.Y - a.Y, p.X - a.X) * 180f / MathF.PI;
            context.Segment(new UiBox(centre.X - length / 2, centre.Y - Width / 2, length, Width), degrees, color);
        }
    }

    /// <summary>Round caps at the ends and round joints where the line turns sharply; elsewhere the
    /// segments meet closely enough, and a dot over a see-through line would show as a bead.</summary>
    private bool NeedsJoint(int i)
    {
        if (i == 0 || i == Points.Count - 1) return true;
        var a = Points[i] - Points[i - 1];
        var b = Points[i + 1] - Points[i];
        if (a.LengthSquared() < 1e-6f || b.LengthSquared() < 1e-6f) return false;
        return Vector2.Dot(Vector2.Normalize(a), Vector2.Normalize(b)) < SharpTurn;
    }
}
