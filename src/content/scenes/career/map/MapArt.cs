using SkiaSharp;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>The map's own pictures: the chalk of the pitch, the next level's light and the bands at its top and bottom.</summary>
internal static class MapArt
{
    public static readonly Sprite CentreCircle = Sprite.Sized("Map.CentreCircle", (c, s) =>
    {
        using var chalk = Stroke(new SKColor(255, 255, 255, 140), s.Width * 0.016f);
        c.DrawCircle(s.Width / 2, s.Height / 2, s.Width * 0.46f, chalk);
        using var spot = Fill(new SKColor(255, 255, 255, 160));
        c.DrawCircle(s.Width / 2, s.Height / 2, s.Width * 0.02f, spot);
    });

    /// <summary>
    /// A penalty area seen from above with its goal line along the top edge: the box, the goal
    /// area, the spot and the arc, in proportion to a pitch 68 m wide drawn 500 units across.
    /// </summary>
    public static readonly Sprite PenaltyArea = Sprite.Sized("Map.PenaltyArea", (c, s) =>
    {
        var metre = s.Width / 40.3f;
        var line = metre * 0.5f;
        using var chalk = Stroke(new SKColor(255, 255, 255, 140), line);
        var box = new SKRect(line / 2, 0, s.Width - line / 2, 16.5f * metre);
        c.DrawRect(box, chalk);
        var goalArea = 18.32f * metre;
        c.DrawRect(new SKRect((s.Width - goalArea) / 2, 0, (s.Width + goalArea) / 2, 5.5f * metre), chalk);
        using var spot = Fill(new SKColor(255, 255, 255, 160));
        c.DrawCircle(s.Width / 2, 11f * metre, line * 0.9f, spot);
        // The arc is the part of the 9.15 m circle round the spot that lies outside the box.
        var reach = 9.15f * metre;
        var start = MathF.Asin((16.5f - 11f) / 9.15f) * 180f / MathF.PI;
        c.DrawArc(new SKRect(s.Width / 2 - reach, 11f * metre - reach, s.Width / 2 + reach, 11f * metre + reach), start, 180f - 2 * start, false, chalk);
    });

    /// <summary>The light round the next level to play.</summary>
    public static readonly Sprite Halo = Sprite.Sized("Map.Halo", (c, s) =>
    {
        using var light = Radial(new SKPoint(s.Width / 2, s.Height / 2), s.Width / 2,
            new SKColor(190, 255, 170, 200), new SKColor(120, 240, 120, 110), new SKColor(90, 230, 110, 0));
        c.DrawCircle(s.Width / 2, s.Height / 2, s.Width / 2, light);
    });

    public static readonly Sprite Dot = Sprite.Sized("Map.Dot", (c, s) =>
    {
        using var fill = Fill(SKColors.White);
        c.DrawCircle(s.Width / 2, s.Height / 2, s.Width * 0.45f, fill);
    });

    public static readonly Sprite TopBand = Sprite.Sized("Map.TopBand", (c, s) =>
    {
        using var fill = Vertical(0, s.Height, ToSkia("#0E2250"), ToSkia("#14306A"));
        c.DrawRect(new SKRect(0, 0, s.Width, s.Height - 4), fill);
        using var rim = Fill(ToSkia("#3D6BC0"));
        c.DrawRect(new SKRect(0, s.Height - 6, s.Width, s.Height - 2), rim);
        using var shade = Vertical(s.Height - 2, s.Height, new SKColor(0, 0, 0, 90), new SKColor(0, 0, 0, 0));
        c.DrawRect(new SKRect(0, s.Height - 2, s.Width, s.Height), shade);
    });

    public static readonly Sprite BottomBand = Sprite.Sized("Map.BottomBand", (c, s) =>
    {
        using var fill = Vertical(0, s.Height, ToSkia("#1B3C7A"), ToSkia("#0E2250"));
        c.DrawRect(new SKRect(0, 4, s.Width, s.Height), fill);
        using var rim = Fill(ToSkia("#3D6BC0"));
        c.DrawRect(new SKRect(0, 0, s.Width, 5), rim);
    });
}
