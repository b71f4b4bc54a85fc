/*
 * Paints the stopwatch as vector shapes on a 100 by 100 grid, which the sprite's callback centres
 * and scales to the size asked for before Draw runs.
 */
using SkiaSharp;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.Hud;

/// <summary>The match bar's own icon: the stopwatch of a timed level.</summary>
internal static class HudIcons
{
    public static readonly Sprite Stopwatch = Sprite.Sized("Icon.Stopwatch", (canvas, size) =>
    {
        // The smaller side sets the scale and the rest is split evenly: at 60 by 40 the drawing
        // moves 10 right and scales by 0.4.
        var side = MathF.Min(size.Width, size.Height);
        canvas.Translate((size.Width - side) / 2, (size.Height - side) / 2);
        canvas.Scale(side / 100f);
        Draw(canvas);
    });

    private static void Draw(SKCanvas c)
    {
        // The crown comes first, since its foot at 18 meets the rim's top at 56 - 38 = 18 and the
        // rim must cover the join.
        using var crown = RoundRect(new SKRect(40, 4, 60, 18), 4);
        using var crownFill = Vertical(4, 18, ToSkia("#FFE27A"), ToSkia("#D98A00"));
        Shape(c, crown, crownFill, Ink, 4f);
        using var rim = Vertical(14, 96, ToSkia("#FFFFFF"), ToSkia("#C9D4EA"));
        using var edge = Stroke(Ink, 5f);
        c.DrawCircle(50, 56, 38, rim);
        c.DrawCircle(50, 56, 38, edge);
        using var face = Fill(ToSkia("#1B3C7A"));
        c.DrawCircle(50, 56, 29, face);
        using var hand = Stroke(ToSkia("#FFD54A"), 6f);
        hand.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(50, 56, 50, 34, hand);
        c.DrawLine(50, 56, 64, 62, hand);
    }
}
