/*
 * Supplies two sprites per tone, a face and a lip, which callers layer to form a button. Both
 * lookups go through one process-wide table that creates the pair on first request. Creation only
 * stores painting callbacks; the drawing happens when a callback receives a canvas and a size, and
 * all proportions derive from that height.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Trundel.Platform.Ui.Text;

namespace Trundel.Platform.Ui.Painting;

/// <summary>
/// The painted parts of a button in a tone: the face (gradient, gloss, light top edge, rim) and
/// the lip with the soft shadow under it. Both are painted at the size they are drawn.
/// </summary>
public static class ButtonSkin
{
    /// <summary>
    /// Keyed by tone name alone, so tones with different colours need different names; otherwise
    /// the first one's pair is returned for both.
    /// </summary>
    private static readonly ConcurrentDictionary<string, (Sprite Face, Sprite Lip)> skins = new();

    /// <summary>The depth of the lip for a button of this height.</summary>
    public static float LipHeight(float height) => Math.Clamp(height * 0.11f, 3.5f, 8f);

    /// <summary>
    /// A fifth of the height, held at 6 below height 30 and at 18 above 90.
    /// </summary>
    public static float Radius(float height) => Math.Clamp(height * 0.2f, 6f, 18f);

    public static Sprite Face(ButtonTone tone) => Get(tone).Face;

    public static Sprite Lip(ButtonTone tone) => Get(tone).Lip;

    private static (Sprite Face, Sprite Lip) Get(ButtonTone tone) => skins.GetOrAdd(tone.Name, _ => (
        Sprite.Sized($"Button.{tone.Name}.Face", (c, s) => PaintFace(c, s, tone)),
        Sprite.Sized($"Button.{tone.Name}.Lip", (c, s) => PaintLip(c, s, tone))));

    private static void PaintFace(SKCanvas canvas, SKSize size, ButtonTone tone)
    {
        // Adding the lip's depth first gives a face of height 50 a radius of 11.1, the same as
        // PaintLip takes at height 55.5.
        var r = Radius(size.Height + LipHeight(size.Height));
        var box = new SKRect(0.5f, 0.5f, size.Width - 0.5f, size.Height - 0.5f);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, size.Height),
            [TextPainter.ToSk(tone.Top), TextPainter.ToSk(tone.Bottom)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(box, r, r, paint);

        var gloss = new SKRect(box.Left + 3.5f, box.Top + 2.5f, box.Right - 3.5f, box.Top + size.Height * 0.46f);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, gloss.Top), new SKPoint(0, gloss.Bottom),
            [new SKColor(255, 255, 255, 105), new SKColor(255, 255, 255, 38)], SKShaderTileMode.Clamp);
        var gr = MathF.Max(2, r - 3);
        canvas.DrawRoundRect(gloss, gr, gr, paint);

        // A shader left in place would override the stroke colours set below.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1.2f;
        canvas.Save();
        // Confines the light edge to the top 35%; Restore lifts this so the rim goes all the way
        // round.
        canvas.ClipRect(new SKRect(0, 0, size.Width, size.Height * 0.35f));
        paint.Color = new SKColor(255, 255, 255, 110);
        var inner = box;
        inner.Inflate(-1.2f, -1.2f);
        canvas.DrawRoundRect(inner, r - 1, r - 1, paint);
        canvas.Restore();
        paint.Color = TextPainter.ToSk(tone.Lip).WithAlpha(200);
        canvas.DrawRoundRect(box, r, r, paint);
    }

    private static void PaintLip(SKCanvas canvas, SKSize size, ButtonTone tone)
    {
        var r = Radius(size.Height);
        var lip = LipHeight(size.Height);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(0, 8, 30, 80);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f);
        canvas.DrawRoundRect(new SKRect(2f, lip + 1.5f, size.Width - 2f, size.Height - 0.5f), r, r, paint);
        // Without this reset the lip would be blurred like its shadow.
        paint.MaskFilter = null;
        paint.Color = TextPainter.ToSk(tone.Lip);
        // Ends one unit above the shadow's rectangle, leaving shadow visible beneath.
        canvas.DrawRoundRect(new SKRect(0.5f, lip * 0.5f, size.Width - 0.5f, size.Height - 1.5f), r, r, paint);
    }
}
