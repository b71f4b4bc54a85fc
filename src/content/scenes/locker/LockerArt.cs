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
}
