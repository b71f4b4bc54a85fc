/*
 * Paints a stadium picture from its definition and keeps one sprite per stadium index. For sets up
 * the canvas, fitting a 400 by 220 design into the requested size and clipping it to a rounded
 * card, then hands over to Paint. Paint works from back to front: sky, stadium, crowd,
 * floodlights, pitch. The order matters, since shapes run below the ground line and rely on the
 * pitch to cover them.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Trundel.Game.WorldCup;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>
/// The twelve stadium pictures of the loading screen, drawn from the stadium table: a sky, the
/// stadium's outline in its shape, its coloured stands, floodlights and the pitch in front.
/// </summary>
internal static class StadiumPictures
{
    private const float Width = 400f;
    private const float Height = 220f;
    private const float Corner = 18f;
    /// <summary>
    /// Keyed by index alone and never emptied here, so a definition with the same index but other
    /// colours still gets the first picture.
    /// </summary>
    private static readonly ConcurrentDictionary<int, Sprite> made = new();

    public static Sprite For(StadiumDefinition stadium) => made.GetOrAdd(stadium.Index, _ => Sprite.Sized($"Stadium.{stadium.Index}", (canvas, size) =>
    {
        // The smaller ratio keeps the whole design visible: 440 by 242 gives 1.1 with no margins,
        // while 800 by 220 gives 1 with 200 left free on each side.
        var scale = MathF.Min(size.Width / Width, size.Height / Height);
        // Moved before scaling, because the margin is measured in target units and would otherwise
        // be scaled too.
        canvas.Translate((size.Width - Width * scale) / 2, (size.Height - Height * scale) / 2);
        canvas.Scale(scale);
        // Inset by half the rim's width of 4, so the stroke stays inside the design area.
        var frame = new SKRect(2, 2, Width - 2, Height - 2);
        using var card = RoundRect(frame, Corner);
        canvas.Save();
        canvas.ClipPath(card, antialias: true);
        Paint(canvas, stadium);
        // The clip must be lifted before the rim is drawn, or the outer half of its stroke would
        // be cut away.
        canvas.Restore();
        using var rim = Stroke(ToSkia("#3D6BC0"), 4f);
        canvas.DrawPath(card, rim);
    }));

    private static void Paint(SKCanvas c, StadiumDefinition s)
    {
        using (var sky = Vertical(0, Height * 0.7f, ToSkia(s.SkyTop), ToSkia(s.SkyBottom))) c.DrawRect(new SKRect(0, 0, Width, Height), sky);
        var roof = ToSkia(s.Roof);
        var stands = ToSkia(s.Stands);
        // The ground line, at 158.4 of 220: stands end behind it and the pitch begins on it.
        var baseY = Height * 0.72f;
        using var shell = Vertical(60, baseY, roof, roof.WithAlpha(230));
        using var seats = Vertical(100, baseY, stands, Darker(stands));
        // A shape without a case draws no building, yet the crowd, lights and pitch still appear.
        switch (s.Shape)
        {
            case StadiumShape.Bowl:
                // Both ovals reach below the ground line, to 198.4 and 188.4; the pitch later
                // hides that part and leaves a bowl standing on the grass.
                c.DrawOval(new SKRect(30, 70, Width - 30, baseY + 40), shell);
                c.DrawOval(new SKRect(50, 92, Width - 50, baseY + 30), seats);
                break;
            case StadiumShape.Arches:
                c.DrawRoundRect(new SKRect(30, 96, Width - 30, baseY + 10), 30, 30, shell);
                using (var arch = Stroke(roof, 7f))
                {
                    // Starting at 180 degrees and sweeping 180 draws the upper half of each oval.
                    // The seats come afterwards and cover the feet of the inner arch.
                    c.DrawArc(new SKRect(40, 40, Width - 40, 200), 180, 180, false, arch);
                    c.DrawArc(new SKRect(70, 62, Width - 70, 200), 180, 180, false, arch);
                }
                c.DrawRoundRect(new SKRect(48, 112, Width - 48, baseY + 10), 20, 20, seats);
                break;
            case StadiumShape.Towers:
                c.DrawRect(new SKRect(40, 100, Width - 40, baseY + 10), shell);
                using (var tower = Fill(roof))
                {
                    c.DrawRect(new SKRect(26, 64, 52, baseY), tower);
                    c.DrawRect(new SKRect(Width - 52, 64, Width - 26, baseY), tower);
                }
                c.DrawRect(new SKRect(58, 114, Width - 58, baseY + 10), seats);
                break;
            case StadiumShape.Canopy:
                using (var canopy = new SKPathBuilder())
                {
                    canopy.MoveTo(20, 110);
                    // The roof's upper edge runs left to right and its lower edge back again. A
                    // quadratic curve reaches only halfway to its control point, so the middle
                    // lies at 77 above and 97 below, 20 thick.
                    canopy.QuadTo(Width / 2, 44, Width - 20, 110);
                    canopy.LineTo(Width - 34, 124);
                    canopy.QuadTo(Width / 2, 70, 34, 124);
                    canopy.Close();
                    c.DrawPath(canopy, shell);
                }
                c.DrawRect(new SKRect(40, 118, Width - 40, baseY + 10), seats);
                break;
        }
        Crowd(c);
        Floodlights(c);
        using var pitch = Vertical(baseY, Height, ToSkia("#3FAE4A"), ToSkia("#1E7A2E"));
        c.DrawRect(new SKRect(0, baseY, Width, Height), pitch);
        using var line = Stroke(new SKColor(255, 255, 255, 150), 2f);
        c.DrawLine(0, baseY + 18, Width, baseY + 18, line);
        // The oval runs 30 past the bottom of the picture, where the card's clip cuts it, leaving
        // an arc on the grass.
        c.DrawOval(new SKRect(Width / 2 - 70, baseY + 26, Width / 2 + 70, Height + 30), line);
    }

    /// <summary>Rows of tiny heads over the stands, lighter and darker, so the seats read as people.</summary>
    private static void Crowd(SKCanvas c)
    {
        // The fixed seed gives every stadium the same crowd and keeps it unchanged if a picture is
        // painted again.
        var random = new Random(7);
        using var light = Fill(new SKColor(255, 255, 255, 70));
        using var dark = Fill(new SKColor(0, 0, 0, 60));
        // Gives rows at 124 to 152, five of 40 heads each, which end above the ground line so the
        // pitch cuts none off.
        for (var y = 124f; y < Height * 0.7f; y += 7)
            for (var x = 60f; x < Width - 60; x += 7)
                c.DrawCircle(x + random.NextSingle() * 3, y, 1.6f, random.Next(2) == 0 ? light : dark);
    }

    /// <summary>
    /// Draws one lamp on each side, at 70 and 330. The glow fades to full transparency at radius
    /// 44, the radius of its circle, so no edge shows.
    /// </summary>
    private static void Floodlights(SKCanvas c)
    {
        foreach (var x in new[] { 70f, Width - 70f })
        {
            using var glow = Radial(new SKPoint(x, 46), 44, new SKColor(255, 250, 220, 200), new SKColor(255, 250, 220, 0));
            c.DrawCircle(x, 46, 44, glow);
            using var lamp = Fill(new SKColor(255, 255, 240));
            c.DrawRoundRect(new SKRect(x - 16, 40, x + 16, 50), 3, 3, lamp);
        }
    }

    /// <summary>
    /// Scales each colour channel to 62 percent, rounding down, so 255 becomes 158; the alpha is
    /// kept.
    /// </summary>
    private static SKColor Darker(SKColor c) => new((byte)(c.Red * 0.62f), (byte)(c.Green * 0.62f), (byte)(c.Blue * 0.62f), c.Alpha);
}
