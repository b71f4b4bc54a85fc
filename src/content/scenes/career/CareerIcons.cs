/*
 * Draws two pictures as vector code on a square of 100 by 100 units, which each sprite's painter
 * scales to the size asked for. ResultWindow shows the chest for a star that was won and swaps the
 * cup in after a loss. The chest is painted shape by shape, while the cup is the shared trophy
 * passed through a colour filter.
 */
using SkiaSharp;
using Trundel.Content.Widgets;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.Career;

/// <summary>The drawn pictures of the level's end that the shared icons lack: the opened chest full of coins.</summary>
internal static class CareerIcons
{
    private const float Outline = 5f;

    public static readonly Sprite OpenChest = Sprite.Sized("Icon.OpenChest", (canvas, size) =>
    {
        var side = MathF.Min(size.Width, size.Height);
        // Centres the square in pixels before scaling: at 200 by 120 the side is 120, the shift 40
        // across and the scale 1.2.
        canvas.Translate((size.Width - side) / 2, (size.Height - side) / 2);
        canvas.Scale(side / 100f);
        PaintOpenChest(canvas);
    });

    /// <summary>The cup drained of its gold, for a lost level.</summary>
    public static readonly Sprite GreyCup = Sprite.Sized("Icon.GreyCup", (canvas, size) =>
    {
        var side = MathF.Min(size.Width, size.Height);
        canvas.Translate((size.Width - side) / 2, (size.Height - side) / 2);
        canvas.Scale(side / 100f);
        using var grey = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(greyscale) };
        // The trophy goes into a layer of its own, so the filter works on the finished picture
        // when Restore merges it.
        canvas.SaveLayer(grey);
        IconShapes.Trophy(canvas);
        canvas.Restore();
    });

    /// <summary>
    /// Rows give red, green, blue and alpha, each as four factors and an offset. By the factors
    /// alone a gold of (1, 0.8, 0) becomes about (0.65, 0.65, 0.69), a slightly blue grey.
    /// </summary>
    private static readonly float[] greyscale =
    [
        0.25f, 0.5f, 0.1f, 0, 0.04f,
        0.25f, 0.5f, 0.1f, 0, 0.06f,
        0.27f, 0.52f, 0.14f, 0, 0.1f,
        0, 0, 0, 1, 0,
    ];

    private static void PaintOpenChest(SKCanvas c)
    {
        var dark = ToSkia("#4A2408");
        using var lid = new SKPathBuilder();
        lid.MoveTo(12, 40); lid.LineTo(18, 10); lid.CubicTo(30, 0, 70, 0, 82, 10); lid.LineTo(88, 40); lid.Close();
        using var lidInside = Vertical(4, 40, ToSkia("#6A3410"), ToSkia("#3E1C06"));
        Shape(c, lid, lidInside, dark, Outline);
        using var glow = Radial(new SKPoint(50, 44), 46, new SKColor(255, 236, 140, 230), new SKColor(255, 200, 60, 0));
        c.DrawCircle(50, 44, 46, glow);
        using var gold = Vertical(30, 52, ToSkia("#FFF08A"), ToSkia("#F5B800"));
        using var rim = Stroke(ToSkia("#8A5200"), 2.5f);
        // The three rear coins come first and the two front ones overlap them; the body, painted
        // later from y 50 down, hides their lower edges.
        foreach (var (x, y) in new[] { (30f, 44f), (50f, 38f), (70f, 44f), (40f, 48f), (60f, 48f) })
        {
            c.DrawOval(x, y, 11, 7, gold);
            c.DrawOval(x, y, 11, 7, rim);
        }
        using var body = RoundRect(new SKRect(8, 50, 92, 92), 6);
        using var wood = Vertical(50, 92, ToSkia("#C87A32"), ToSkia("#8A4A18"));
        Shape(c, body, wood, dark, Outline);
        using var band = Vertical(50, 92, ToSkia("#FFE066"), ToSkia("#E0A000"));
        foreach (var x in new[] { 22f, 72f })
        {
            using var strap = RoundRect(new SKRect(x, 50, x + 8, 92), 2);
            Shape(c, strap, band, ToSkia("#7A4A00"), 2.5f);
        }
        using var plate = RoundRect(new SKRect(41, 50, 59, 66), 3);
        Shape(c, plate, band, ToSkia("#7A4A00"), 3f);
        Shine(c, body, new SKRect(8, 50, 92, 92), 70);
    }
}
