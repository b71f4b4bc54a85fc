/*
 * Draws the lines of a TextFit at the size it was fitted to, each in up to three passes from back
 * to front: shadow, outline, fill. Paint places the lines and Layer draws one pass. Both share one
 * font and one paint, so Layer sets each paint property it relies on.
 */
using SkiaSharp;
using Trundel.Platform.Rendering;

namespace Trundel.Platform.Ui.Text;

/// <summary>Paints laid-out lines with their shadow, outline and fill.</summary>
internal static class TextPainter
{
    public static void Paint(SKCanvas canvas, TextFit laid, TextStyle style, float left, float firstBaseline)
    {
        using var font = Fonts.Make(style.Face, laid.Size);
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < laid.Lines.Count; i++)
        {
            var line = laid.Lines[i];
            // Lines are aligned within the widest line, not the box: with a block 100 wide, a
            // centred line of 60 starts 20 after left.
            var x = left + style.Align switch
            {
                TextAlign.Left => 0f,
                TextAlign.Right => laid.Width - laid.Widths[i],
                _ => (laid.Width - laid.Widths[i]) / 2,
            };
            var y = firstBaseline + i * laid.LineHeight;
            if (style.ShadowOffset > 0 && style.Shadow.A > 0)
                Layer(canvas, line, x, y + style.ShadowOffset, font, paint, style.Shadow, style.OutlineWidth);
            if (style.OutlineWidth > 0 && style.Outline.A > 0)
                Layer(canvas, line, x, y, font, paint, style.Outline, style.OutlineWidth);
            Layer(canvas, line, x, y, font, paint, style.Fill, 0f);
        }
    }

    private static void Layer(SKCanvas canvas, string line, float x, float y, SKFont font, SKPaint paint, Color color, float outline)
    {
        paint.Color = ToSk(color);
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke straddles the glyph's edge, so it is doubled to show the full thickness
        // outside: 2.5 needs a stroke of 5.
        paint.StrokeWidth = outline * 2;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawText(line, x, y, SKTextAlign.Left, font, paint);
    }

    public static SKColor ToSk(Color c) => new(
        (byte)Math.Clamp(c.R * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.G * 255f + 0.5f, 0, 255),
        (byte)Math.Clamp(c.B * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.A * 255f + 0.5f, 0, 255));
}
