/*
 * Paints the wheel's face into a texture and supplies the matching currency sprites and the burst
 * behind a prize. The first read of Face creates the texture, whose paint callback passes the
 * roulette table's rows to PaintFace. That draws the disc, then each prize's icon and amount, on a
 * Skia bitmap and copies the pixels across. Later reads return the same texture, so a change to
 * the rows after painting does not show.
 */
using SkiaSharp;
using Trundel.Content.Art;
using Trundel.Content.Scenes.Wheel;
using Trundel.Content.Widgets;
using Trundel.Game.Economy.Roulette;
using Trundel.Platform.Rendering;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.Roulette;

/// <summary>
/// The roulette's face as one texture: the prize wheel's disc with each segment's icon near the
/// rim and its amount under it, turned along the segment so the wheel reads like a real one.
/// </summary>
internal static class RouletteArt
{
    private const int Side = 1024;
    /// <summary>
    /// This and the shares below are fractions of the disc's radius r, which is 510. Icons centre
    /// 326 from the middle and amounts 194; an icon reaches 107 either way, so its outer edge at
    /// 433 stays inside the rim.
    /// </summary>
    private const float IconRadius = 0.64f;
    private const float AmountRadius = 0.38f;
    private const float IconShare = 0.21f;
    private const float AmountShare = 0.175f;

    private static readonly Lazy<Texture2D> face = new(() =>
        new Texture2D(Side, Side, t => PaintFace(t, Game.Economy.EconomyTables.RouletteLevel.Rows)) { Name = "Roulette Face", PaintedOnce = true });

    /// <summary>The face of the table's segments, painted once per process, when the roulette level first shows it.</summary>
    public static Texture2D Face => face.Value;

    private static void PaintFace(Texture2D texture, IReadOnlyList<RoulettePrize> prizes)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        WheelArt.PaintDisc(canvas, new SKSize(Side, Side), WheelArt.Colours(prizes.Count));
        // Leaves 2 pixels between the radius used for the layout and the texture's edge.
        var r = Side / 2f - 2;
        using var typeface = ArtFonts.TitleTypeface();
        using var font = new SKFont(typeface, r * AmountShare);
        using var ink = Fill(SKColors.White);
        using var outline = Stroke(Ink, r * 0.022f);
        for (var i = 0; i < prizes.Count; i++)
        {
            canvas.Save();
            // Turns the canvas so each segment is drawn as if it were at the top. With 8 prizes
            // the step is 45 degrees, and prize 2 lands at 90, clockwise from the top. The save
            // and restore around it stop the turns from adding up.
            canvas.RotateDegrees(360f / prizes.Count * i, Side / 2f, Side / 2f);
            var icon = r * IconShare * 2;
            // A second save, so the icon's shift and scale are undone before the text, which is
            // placed in face pixels.
            canvas.Save();
            canvas.Translate(Side / 2f - icon / 2, Side / 2f - r * IconRadius - icon / 2);
            // Maps the shapes' 100-unit box to the icon's size, here about 214 pixels.
            canvas.Scale(icon / 100f);
            PaintIcon(canvas, prizes[i].Currency);
            canvas.Restore();
            var text = Label(prizes[i]);
            // DrawText takes a baseline, so 0.36 of the font size moves it down to centre the text
            // roughly on the amount radius.
            var y = Side / 2f - r * AmountRadius + font.Size * 0.36f;
            // The outline goes first, so the white fill covers the inner half of its stroke and
            // the letters keep their weight.
            canvas.DrawText(text, Side / 2f, y, SKTextAlign.Center, font, outline);
            canvas.DrawText(text, Side / 2f, y, SKTextAlign.Center, font, ink);
            canvas.Restore();
        }
        // The copy needs the bitmap and the texture to agree in size and pixel layout, so change
        // Side or the colour type for both together.
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
        texture.MarkChanged();
    }

    /// <summary>The amount as a segment shows it.</summary>
    public static string Label(RoulettePrize prize) => Game.Shell.TopBar.CountFormat.Write(prize.Amount);

    /// <summary>
    /// Keep these cases in step with PaintIcon; a currency missing from either falls back to the
    /// coin there.
    /// </summary>
    public static Sprite Icon(RouletteCurrency currency) => currency switch
    {
        RouletteCurrency.Hearts => Icons.Heart,
        RouletteCurrency.Diamonds => Icons.Diamond,
        RouletteCurrency.Fireballs => Icons.Fireball,
        _ => Icons.Coin,
    };

    private static void PaintIcon(SKCanvas c, RouletteCurrency currency)
    {
        switch (currency)
        {
            case RouletteCurrency.Hearts: IconShapes.Heart(c); break;
            case RouletteCurrency.Diamonds: IconShapes.Diamond(c); break;
            case RouletteCurrency.Fireballs: IconShapes.Fireball(c); break;
            default: IconShapes.Coin(c); break;
        }
    }

    /// <summary>Soft gold rays round a glow, turning slowly behind a prize.</summary>
    public static readonly Sprite BurstRays = Sprite.Sized("Roulette.Burst", (c, s) =>
    {
        var centre = new SKPoint(s.Width / 2, s.Height / 2);
        var r = MathF.Min(s.Width, s.Height) / 2;
        using var rays = Radial(centre, r, new SKColor(255, 226, 122, 200), new SKColor(255, 200, 60, 0));
        for (var i = 0; i < RouletteScreen.Rays; i++)
        {
            var a = MathF.Tau * i / RouletteScreen.Rays;
            // A ray spans twice this, half the spacing between rays, so gaps and rays are equally
            // wide: 12 rays would stand 30 degrees apart and be 15 wide.
            var half = MathF.PI / RouletteScreen.Rays / 2;
            using var ray = new SKPathBuilder();
            ray.MoveTo(centre);
            ray.LineTo(centre.X + r * MathF.Cos(a - half), centre.Y + r * MathF.Sin(a - half));
            ray.LineTo(centre.X + r * MathF.Cos(a + half), centre.Y + r * MathF.Sin(a + half));
            ray.Close();
            c.DrawPath(ray, rays);
        }
        // Drawn after the rays so it covers the point where they meet.
        using var glow = Radial(centre, r * 0.55f, new SKColor(255, 240, 180, 230), new SKColor(255, 220, 90, 0));
        c.DrawCircle(centre, r * 0.55f, glow);
    });
}
