using SkiaSharp;
using Trundel.Content.Widgets;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Content.Scenes.Home;

/// <summary>The painted parts of Home's effects: the twinkling lights' glint and the night sky.</summary>
internal static class HomeArt
{
    /// <summary>A soft four-pointed glint.</summary>
    public static readonly Sprite Glint = Sprite.Painted("Effect.Glint", new(64, 64), (c, s) =>
    {
        var centre = new SKPoint(s.Width / 2, s.Height / 2);
        using var glow = Paint.Radial(centre, s.Width / 2, new SKColor(255, 250, 220, 200), new SKColor(255, 230, 150, 0));
        c.DrawCircle(centre, s.Width / 2, glow);
        using var ray = Paint.Fill(new SKColor(255, 255, 240, 255));
        foreach (var (w, h) in new[] { (s.Width * 0.09f, s.Height * 0.48f), (s.Width * 0.48f, s.Height * 0.09f) })
            c.DrawOval(centre, new SKSize(w, h), ray);
    });

    /// <summary>The night sky over the stands, deepening towards the top of the screen.</summary>
    public static readonly Sprite Sky = Sprite.Sized("Effect.HomeSky", (c, s) =>
    {
        using var paint = Paint.Vertical(0, s.Height, new SKColor(8, 18, 52, 235), new SKColor(14, 34, 80, 150), new SKColor(14, 34, 80, 0));
        c.DrawRect(new SKRect(0, 0, s.Width, s.Height), paint);
    });
}
