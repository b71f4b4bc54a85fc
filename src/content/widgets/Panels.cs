using SkiaSharp;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Widgets;

/// <summary>The painted backgrounds: windows, dark pills behind numbers, bar tracks and fills, the loading backdrop.</summary>
public static class Panels
{
    public const float WindowRadius = 20f;

    /// <summary>A window: deep blue gradient, light rim, a soft top light, a shadow under it.</summary>
    public static readonly Sprite Window = Sprite.Sized("Panel.Window", (c, s) =>
    {
        var box = new SKRect(3, 2, s.Width - 3, s.Height - 6);
        using (var shadow = Fill(new SKColor(0, 4, 20, 120)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            c.DrawRoundRect(new SKRect(box.Left + 1, box.Top + 5, box.Right - 1, box.Bottom + 4), WindowRadius, WindowRadius, shadow);
        }
        using var body = Vertical(box.Top, box.Bottom, ToSkia("#1B3C7A"), ToSkia("#0E2250"));
        c.DrawRoundRect(box, WindowRadius, WindowRadius, body);
        using var glow = Vertical(box.Top, box.Top + 90, new SKColor(120, 170, 255, 40), new SKColor(120, 170, 255, 0));
        c.DrawRoundRect(new SKRect(box.Left + 4, box.Top + 4, box.Right - 4, box.Top + 90), WindowRadius - 4, WindowRadius - 4, glow);
        using var rim = Stroke(ToSkia("#3D6BC0"), 2.5f);
        c.DrawRoundRect(box, WindowRadius, WindowRadius, rim);
        using var outer = Stroke(new SKColor(4, 10, 30, 200), 1.2f);
        var edge = box;
        edge.Inflate(1.6f, 1.6f);
        c.DrawRoundRect(edge, WindowRadius + 1.6f, WindowRadius + 1.6f, outer);
    });

    /// <summary>The dark rounded pill that numbers sit on (coins, diamonds, scores).</summary>
    public static readonly Sprite Pill = Sprite.Sized("Panel.Pill", (c, s) =>
    {
        var r = s.Height / 2 - 1;
        var box = new SKRect(1, 1, s.Width - 1, s.Height - 1);
        using var body = Vertical(0, s.Height, new SKColor(4, 10, 28, 235), new SKColor(8, 18, 44, 235));
        c.DrawRoundRect(box, r, r, body);
        using var rim = Stroke(ToSkia("#2F5396"), 1.6f);
        c.DrawRoundRect(box, r, r, rim);
    });

    /// <summary>The sunken track of a progress bar.</summary>
    public static readonly Sprite BarTrack = Sprite.Sized("Panel.BarTrack", (c, s) =>
    {
        var r = s.Height / 2 - 1;
        var box = new SKRect(1, 1, s.Width - 1, s.Height - 1);
        using var body = Fill(new SKColor(5, 12, 34, 240));
        c.DrawRoundRect(box, r, r, body);
        using var rim = Stroke(ToSkia("#3D6BC0"), 1.6f);
        c.DrawRoundRect(box, r, r, rim);
    });

    /// <summary>A bar's fill in a tone; nine-sliced so that it keeps round ends as it grows.</summary>
    public static Sprite BarFill(ButtonTone tone) => Sprite.Painted($"Panel.BarFill.{tone.Name}", new(40, 20), (c, s) =>
    {
        var box = new SKRect(0.5f, 0.5f, s.Width - 0.5f, s.Height - 0.5f);
        var r = s.Height / 2 - 0.5f;
        using var body = Vertical(0, s.Height, ToSkia(tone.Top), ToSkia(tone.Bottom));
        c.DrawRoundRect(box, r, r, body);
        using var gloss = Vertical(2, s.Height / 2, new SKColor(255, 255, 255, 110), new SKColor(255, 255, 255, 20));
        c.DrawRoundRect(new SKRect(4, 2.5f, s.Width - 4, s.Height * 0.48f), r / 2, r / 2, gloss);
    }, border: new(10, 10, 10, 10));

    /// <summary>The full-screen backdrop of the loading screen: night blue with a light from above.</summary>
    public static readonly Sprite Backdrop = Sprite.Sized("Panel.Backdrop", (c, s) =>
    {
        using var sky = Vertical(0, s.Height, ToSkia("#14306A"), ToSkia("#0E2250"), ToSkia("#050B1E"));
        c.DrawRect(new SKRect(0, 0, s.Width, s.Height), sky);
        using var light = Radial(new SKPoint(s.Width / 2, s.Height * 0.32f), s.Width * 0.9f,
            new SKColor(90, 150, 255, 70), new SKColor(90, 150, 255, 0));
        c.DrawRect(new SKRect(0, 0, s.Width, s.Height), light);
    });

    /// <summary>A dark band from the top edge that fades out downwards, so the counters read over any scene.</summary>
    public static readonly Sprite TopShade = Sprite.Sized("Panel.TopShade", (c, s) =>
    {
        using var paint = Vertical(0, s.Height, new SKColor(4, 10, 30, 200), new SKColor(4, 10, 30, 0));
        c.DrawRect(new SKRect(0, 0, s.Width, s.Height), paint);
    });
}
