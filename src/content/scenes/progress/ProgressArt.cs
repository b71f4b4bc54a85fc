using SkiaSharp;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.Progress;

/// <summary>The drawings of the progression screens: the level ring's track and its gold fill.</summary>
internal static class ProgressArt
{
    private const float Thickness = 0.16f;

    /// <summary>The ring's dark track with a rim, the width of the sprite.</summary>
    public static readonly Sprite RingTrack = Sprite.Sized("Progress.RingTrack", (c, s) =>
    {
        var (centre, radius, width) = Measure(s);
        using var track = Stroke(new SKColor(0x0A, 0x16, 0x33, 230), width);
        c.DrawCircle(centre, radius, track);
        using var rim = Stroke(ToSkia("#3D6BC0"), width * 0.18f);
        c.DrawCircle(centre, radius + width / 2, rim);
        c.DrawCircle(centre, radius - width / 2, rim);
    });

    /// <summary>The ring's fill: gold that a radial fill turns out clockwise from the top.</summary>
    public static readonly Sprite RingFill = Sprite.Sized("Progress.RingFill", (c, s) =>
    {
        var (centre, radius, width) = Measure(s);
        using var gold = Stroke(ToSkia("#FFC21A"), width * 0.72f);
        gold.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, s.Height), [ToSkia("#FFE16B"), ToSkia("#F5A300")], SKShaderTileMode.Clamp);
        c.DrawCircle(centre, radius, gold);
    });

    /// <summary>A player's head and shoulders, white with a dark outline, for the profile's button.</summary>
    public static readonly Sprite Person = Sprite.Sized("Progress.Person", (c, s) =>
    {
        var side = MathF.Min(s.Width, s.Height);
        c.Translate((s.Width - side) / 2, (s.Height - side) / 2);
        c.Scale(side / 100f);
        using var body = new SKPathBuilder();
        body.MoveTo(14, 92);
        body.CubicTo(14, 66, 30, 56, 50, 56);
        body.CubicTo(70, 56, 86, 66, 86, 92);
        body.Close();
        using var outline = Stroke(Ink, 6f);
        using var white = Vertical(8, 92, SKColors.White, ToSkia("#D6E4FF"));
        Shape(c, body, white, Ink, 5f);
        c.DrawCircle(50, 32, 20, white);
        c.DrawCircle(50, 32, 20, outline);
    });

    private static (SKPoint Centre, float Radius, float Width) Measure(SKSize s)
    {
        var side = MathF.Min(s.Width, s.Height);
        var width = side * Thickness;
        return (new SKPoint(s.Width / 2, s.Height / 2), side / 2 - width * 0.6f, width);
    }
}
