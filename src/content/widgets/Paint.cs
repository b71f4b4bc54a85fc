/*
 * Turns platform colours into Skia ones, makes paints and path builders, and draws outlined or
 * shining shapes from them. Paints and builders come back as new disposable objects that the
 * caller owns, hence the using statements around them. The drawing helpers take a builder,
 * snapshot it into a path, draw or clip with that and dispose only the snapshot, so one builder
 * can serve several calls.
 */
using SkiaSharp;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Widgets;

/// <summary>Small helpers for painting the game's pictures: colours, gradients, outlined shapes.</summary>
internal static class Paint
{
    public static readonly SKColor Ink = new(0x0A, 0x16, 0x33);

    public static SKColor ToSkia(string hex) => ToSkia(Color.Hex(hex));

    /// <summary>
    /// Adding 0.5 before the truncating cast rounds to the nearest step: 0.5 gives 127.5 + 0.5 =
    /// 128. The clamp holds 1.0 (255.5) at 255 and keeps channels outside 0 to 1 from wrapping
    /// round in the byte.
    /// </summary>
    public static SKColor ToSkia(Color c) => new(
        (byte)Math.Clamp(c.R * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.G * 255f + 0.5f, 0, 255),
        (byte)Math.Clamp(c.B * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.A * 255f + 0.5f, 0, 255));

    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>
    /// The colours are spread evenly from top to bottom, so the second of three sits halfway. Both
    /// ends are canvas coordinates, not relative to the shape, and beyond them the end colours
    /// continue.
    /// </summary>
    public static SKPaint Vertical(float top, float bottom, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(SKPoint centre, float radius, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(centre, radius, colors, SKShaderTileMode.Clamp),
    };

    /// <summary>Fills a path with a paint, then outlines it.</summary>
    public static void Shape(SKCanvas canvas, SKPathBuilder path, SKPaint fill, SKColor outline, float width)
    {
        using var shape = path.Snapshot();
        canvas.DrawPath(shape, fill);
        // Drawn after the fill and centred on the edge: a width of 4 covers 2 units of the fill
        // and reaches 2 outside it, so pictures need that much margin.
        using var stroke = Stroke(outline, width);
        canvas.DrawPath(shape, stroke);
    }

    /// <summary>A soft light patch in the upper left of a shape, clipped to it.</summary>
    public static void Shine(SKCanvas canvas, SKPathBuilder clip, SKRect area, byte alpha = 120)
    {
        // Save and Restore confine the clip to this method; without them later drawing would be
        // cut to this shape too.
        canvas.Save();
        using var shape = clip.Snapshot();
        canvas.ClipPath(shape, antialias: true);
        using var light = Radial(new SKPoint(area.Left + area.Width * 0.32f, area.Top + area.Height * 0.25f), area.Width * 0.55f,
            new SKColor(255, 255, 255, alpha), new SKColor(255, 255, 255, 0));
        canvas.DrawRect(area, light);
        canvas.Restore();
    }

    public static SKPathBuilder Star(float cx, float cy, float outer, float inner, int points = 5)
    {
        var path = new SKPathBuilder();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Starts straight up, since y grows downwards, and steps half a point at a time. Five
            // points give ten corners 36 degrees apart, the first at (cx, cy - outer), with even
            // ones on the outer radius.
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(p);
            else path.LineTo(p);
        }
        path.Close();
        return path;
    }

    public static SKPathBuilder RoundRect(SKRect rect, float radius)
    {
        var path = new SKPathBuilder();
        path.AddRoundRect(rect, radius, radius, SKPathDirection.Clockwise);
        return path;
    }

    public static void DrawPath(this SKCanvas canvas, SKPathBuilder path, SKPaint paint)
    {
        using var shape = path.Snapshot();
        // The snapshot is an SKPath, so this binds to the canvas's own method and does not
        // recurse.
        canvas.DrawPath(shape, paint);
    }

    /// <summary>
    /// Narrows the current clip and leaves it in force, so the caller has to save the canvas before
    /// and restore it after.
    /// </summary>
    public static void ClipPath(this SKCanvas canvas, SKPathBuilder path, bool antialias)
    {
        using var shape = path.Snapshot();
        canvas.ClipPath(shape, SKClipOperation.Intersect, antialias);
    }
}
