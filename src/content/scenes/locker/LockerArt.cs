using SkiaSharp;
using Trundel.Content.Widgets;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Content.Scenes.Locker;

/// <summary>The painted parts of the locker room's lists: the cells' frame and medal, and the colour swatches.</summary>
internal static class LockerArt
{
    /// <summary>The gold frame of the cell whose item is on the model.</summary>
    public static readonly Sprite CellFrame = Sprite.Sized("Locker.CellFrame", (c, s) =>
    {
        using var stroke = Paint.Stroke(Paint.ToSkia(TextStyles.Gold), 5f);
        using var rect = Paint.RoundRect(new SKRect(3, 3, s.Width - 3, s.Height - 3), 14);
        c.DrawPath(rect, stroke);
    });

    /// <summary>The star in the corner of a season reward's cell.</summary>
    public static readonly Sprite Medal = Sprite.Sized("Locker.Medal", (c, s) =>
    {
        c.Scale(s.Width / 100f);
        using var star = Paint.Star(50, 50, 44, 20);
        using var gold = Paint.Fill(Paint.ToSkia("#FFD54A"));
        Paint.Shape(c, star, gold, Paint.Ink, 6f);
    });

    /// <summary>A round swatch, tinted with its colour.</summary>
    public static readonly Sprite SwatchDot = Sprite.Sized("Locker.Swatch", (c, s) =>
    {
        c.Scale(s.Width / 100f);
        using var fill = Paint.Fill(SKColors.White);
        using var edge = Paint.Stroke(Paint.Ink, 8f);
        c.DrawCircle(50, 50, 42, fill);
        c.DrawCircle(50, 50, 42, edge);
    });

    /// <summary>The gold ring round the chosen swatch.</summary>
    public static readonly Sprite SwatchRing = Sprite.Sized("Locker.SwatchRing", (c, s) =>
    {
        c.Scale(s.Width / 100f);
        using var edge = Paint.Stroke(Paint.ToSkia(TextStyles.Gold), 9f);
        c.DrawCircle(50, 50, 45, edge);
    });

    /// <summary>The curtain that Home draws across on the way into the locker room: violet, lit from above, with stripes of shadow.</summary>
    public static readonly Sprite Curtain = Sprite.Sized("Locker.Curtain", (c, s) =>
    {
        var whole = new SKRect(0, 0, s.Width, s.Height);
        using var body = Paint.Vertical(0, s.Height, Paint.ToSkia("#7A4BF0"), Paint.ToSkia("#4A22B0"), Paint.ToSkia("#24105E"));
        c.DrawRect(whole, body);
        using var light = Paint.Radial(new SKPoint(s.Width / 2, s.Height * 0.38f), s.Width * 0.8f,
            new SKColor(200, 170, 255, 90), new SKColor(200, 170, 255, 0));
        c.DrawRect(whole, light);
        // The folds of the curtain.
        var folds = 9;
        for (var i = 0; i < folds; i++)
        {
            var x = s.Width * (i + 0.5f) / folds;
            using var fold = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(x - s.Width / folds / 2, 0), new SKPoint(x + s.Width / folds / 2, 0),
                    [new SKColor(10, 0, 40, 0), new SKColor(10, 0, 40, 70), new SKColor(10, 0, 40, 0)], SKShaderTileMode.Clamp),
            };
            c.DrawRect(new SKRect(x - s.Width / folds / 2, 0, x + s.Width / folds / 2, s.Height), fold);
        }
        using var edge = Paint.Vertical(0, s.Height, new SKColor(255, 221, 85, 200), new SKColor(245, 163, 0, 200));
        c.DrawRect(new SKRect(0, 0, s.Width * 0.012f, s.Height), edge);
    });
}
