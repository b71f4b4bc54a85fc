using SkiaSharp;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>The map's own pictures: the chalk of the pitch and the bands at its top and bottom.</summary>
internal static class MapArt
{
    public static readonly Sprite CentreCircle = Sprite.Sized("Map.CentreCircle", (c, s) =>
    {
        using var chalk = Stroke(new SKColor(255, 255, 255, 140), s.Width * 0.016f);
        c.DrawCircle(s.Width / 2, s.Height / 2, s.Width * 0.46f, chalk);
        using var spot = Fill(new SKColor(255, 255, 255, 160));
        c.DrawCircle(s.Width / 2, s.Height / 2, s.Width * 0.02f, spot);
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
