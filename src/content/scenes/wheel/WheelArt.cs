using SkiaSharp;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.Wheel;

/// <summary>The painted parts of a prize wheel: the disc of coloured segments in a studded gold rim, and the pointer above it.</summary>
internal static class WheelArt
{
    private const float RimShare = 0.085f;
    public const int Studs = 20;

    private static readonly string[][] segmentColours =
    [
        ["#3C8CF0", "#1C5BC0"],
        ["#A981FF", "#6A36E8"],
        ["#5BE86B", "#1FA83C"],
        ["#FF7480", "#E0283C"],
        ["#FFDD55", "#F5A300"],
    ];

    /// <summary>A disc of <paramref name="segments"/> segments, segment i centred i steps clockwise from the top.</summary>
    public static Sprite Disc(int segments) => Disc($"Wheel.Disc.{segments}", Colours(segments));

    /// <summary>The colour pairs of a disc of <paramref name="segments"/> segments, repeating round it.</summary>
    public static string[][] Colours(int segments) =>
        [.. Enumerable.Range(0, segments).Select(i => segmentColours[i % segmentColours.Length])];

    /// <summary>A disc of one segment for each pair of colours (light, dark), segment i centred i steps clockwise from the top.</summary>
    public static Sprite Disc(string name, string[][] colours) => Sprite.Sized(name, (c, s) => PaintDisc(c, s, colours));

    /// <summary>Paints a disc of <see cref="Disc(string, string[][])"/> into a canvas of the given size.</summary>
    public static void PaintDisc(SKCanvas c, SKSize s, string[][] colours)
    {
        var segments = colours.Length;
        var r = MathF.Min(s.Width, s.Height) / 2 - 2;
        var centre = new SKPoint(s.Width / 2, s.Height / 2);
        var inner = r * (1 - RimShare);
        using (var shadow = Fill(new SKColor(0, 4, 20, 140)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            c.DrawCircle(centre.X, centre.Y + 4, r, shadow);
        }
        using var rim = Vertical(centre.Y - r, centre.Y + r, ToSkia("#FFE27A"), ToSkia("#D98A00"), ToSkia("#8A5200"));
        c.DrawCircle(centre, r, rim);
        var sweep = 360f / segments;
        var oval = new SKRect(centre.X - inner, centre.Y - inner, centre.X + inner, centre.Y + inner);
        for (var i = 0; i < segments; i++)
        {
            var pair = colours[i];
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(centre);
            wedge.ArcTo(oval, -90 + sweep * i - sweep / 2, sweep, false);
            wedge.Close();
            using var paint = Radial(centre, inner, ToSkia(pair[0]), ToSkia(pair[1]));
            c.DrawPath(wedge, paint);
            using var line = Stroke(new SKColor(255, 240, 200, 220), 2.5f);
            c.DrawPath(wedge, line);
        }
        using var glow = Radial(new SKPoint(centre.X, centre.Y - inner * 0.4f), inner, new SKColor(255, 255, 255, 60), new SKColor(255, 255, 255, 0));
        c.DrawCircle(centre, inner, glow);
        using var stud = Fill(ToSkia("#FFF6D0"));
        using var studEdge = Stroke(ToSkia("#8A5200"), 1.5f);
        for (var i = 0; i < Studs; i++)
        {
            var a = i * MathF.Tau / Studs;
            var p = new SKPoint(centre.X + MathF.Sin(a) * (r + inner) / 2, centre.Y - MathF.Cos(a) * (r + inner) / 2);
            c.DrawCircle(p, r * RimShare * 0.3f, stud);
            c.DrawCircle(p, r * RimShare * 0.3f, studEdge);
        }
        using var hub = Vertical(centre.Y - r * 0.14f, centre.Y + r * 0.14f, ToSkia("#FFE27A"), ToSkia("#D98A00"));
        c.DrawCircle(centre, r * 0.14f, hub);
        using var hubEdge = Stroke(Ink, 3f);
        c.DrawCircle(centre, r * 0.14f, hubEdge);
        using var edge = Stroke(Ink, 3f);
        c.DrawCircle(centre, r, edge);
    }

    /// <summary>The pointer: a red drop with a gold edge, pointing down at the disc.</summary>
    public static readonly Sprite Pointer = Sprite.Sized("Wheel.Pointer", (c, s) =>
    {
        using var shape = new SKPathBuilder();
        shape.MoveTo(s.Width / 2, s.Height - 2);
        shape.LineTo(4, s.Height * 0.32f);
        shape.ArcTo(new SKRect(4, 2, s.Width - 4, s.Height * 0.62f), 180, 180, false);
        shape.Close();
        using var body = Vertical(0, s.Height, ToSkia("#FF7480"), ToSkia("#E0283C"), ToSkia("#92131F"));
        Shape(c, shape, body, Ink, 3f);
        using var dot = Fill(ToSkia("#FFE27A"));
        c.DrawCircle(s.Width / 2, s.Height * 0.32f, s.Width * 0.14f, dot);
    });

    /// <summary>A ring of bulbs round the disc, lit and dim in turn, so that each step of the lights makes them chase.</summary>
    public static readonly Sprite BulbRing = Sprite.Sized("Wheel.Bulbs", (c, s) =>
    {
        var centre = new SKPoint(s.Width / 2, s.Height / 2);
        var r = MathF.Min(s.Width, s.Height) / 2;
        var orbit = r * 0.93f;
        var bulb = r * 0.045f;
        for (var i = 0; i < BonusWheelView.Bulbs; i++)
        {
            var a = i * MathF.Tau / BonusWheelView.Bulbs;
            var p = new SKPoint(centre.X + MathF.Sin(a) * orbit, centre.Y - MathF.Cos(a) * orbit);
            // Lit in pairs: a step of two bulbs (the lights' 36 degrees) swaps lit and dim.
            var lit = i % 4 < 2;
            if (lit)
            {
                using var glow = Radial(p, bulb * 2.6f, new SKColor(255, 236, 150, 200), new SKColor(255, 200, 80, 0));
                c.DrawCircle(p, bulb * 2.6f, glow);
            }
            using var body = Radial(new SKPoint(p.X - bulb * 0.3f, p.Y - bulb * 0.3f), bulb * 1.2f,
                lit ? ToSkia("#FFFDE8") : ToSkia("#C9893A"), lit ? ToSkia("#FFD54A") : ToSkia("#7A4A10"));
            c.DrawCircle(p, bulb, body);
            using var edge = Stroke(Ink, 1.5f);
            c.DrawCircle(p, bulb, edge);
        }
    });

    /// <summary>A ring of warm light round the disc while a prize is celebrated.</summary>
    public static readonly Sprite GlowRing = Sprite.Sized("Wheel.Lights", (c, s) =>
    {
        var centre = new SKPoint(s.Width / 2, s.Height / 2);
        using var glow = Radial(centre, s.Width / 2, new SKColor(255, 220, 90, 0), new SKColor(255, 220, 90, 0),
            new SKColor(255, 220, 90, 170), new SKColor(255, 220, 90, 0));
        c.DrawCircle(centre, s.Width / 2, glow);
    });
}
