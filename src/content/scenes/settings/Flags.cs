/*
 * Paints the six flag sprites used by the settings window's language button and language list.
 * Each sprite field gives Flag a painter; Flag fits a 100 by 100 design square into the sprite,
 * clips to a rounded card, runs the painter, then lays the shine and outline over it. Painters
 * therefore draw in design units against the card rectangle and can ignore its round corners. The
 * order of All must match languageKeys in SettingsWindow, which picks flags by index.
 */
using SkiaSharp;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.Settings;

/// <summary>The flags of the six display languages, in picker order, drawn as glossy outlined cards.</summary>
internal static class Flags
{
    /// <summary>
    /// 92 by 64 and centred in the design square; the margin of 4 at the sides leaves room for the
    /// outer half of the 4-wide outline.
    /// </summary>
    private static readonly SKRect card = new(4, 18, 96, 82);
    private const float Corner = 9f;

    public static readonly Sprite English = Flag("English", UnionFlag);
    public static readonly Sprite Spanish = Flag("Spanish", c => Bands(c, horizontal: true, [("#C60B1E", 1), ("#FFC400", 2), ("#C60B1E", 1)]));
    public static readonly Sprite French = Flag("French", c => Bands(c, horizontal: false, [("#0055A4", 1), ("#FFFFFF", 1), ("#EF4135", 1)]));
    public static readonly Sprite German = Flag("German", c => Bands(c, horizontal: true, [("#1A1A1A", 1), ("#DD0000", 1), ("#FFCE00", 1)]));
    public static readonly Sprite Portuguese = Flag("Portuguese", PortugueseFlag);
    public static readonly Sprite Italian = Flag("Italian", c => Bands(c, horizontal: false, [("#009246", 1), ("#FFFFFF", 1), ("#CE2B37", 1)]));

    /// <summary>
    /// Must stay below the six fields: static initialisers run in text order, so higher up it would
    /// collect nulls.
    /// </summary>
    public static Sprite[] All { get; } = [English, Spanish, French, German, Portuguese, Italian];

    private static Sprite Flag(string name, Action<SKCanvas> paint) => Sprite.Sized($"Flag.{name}", (canvas, size) =>
    {
        // Keeps the square undistorted and centred: a 200 by 120 sprite gives side 120, a shift of
        // 40 to the right and a scale of 1.2.
        var side = MathF.Min(size.Width, size.Height);
        canvas.Translate((size.Width - side) / 2, (size.Height - side) / 2);
        canvas.Scale(side / 100f);
        using var card = RoundRect(Flags.card, Corner);
        // The clip must end before the outline is drawn, or the outline's outer half would be cut
        // off.
        canvas.Save();
        canvas.ClipPath(card, antialias: true);
        paint(canvas);
        canvas.Restore();
        Shine(canvas, card, Flags.card, 90);
        using var edge = Stroke(Ink, 4f);
        canvas.DrawPath(card, edge);
    });

    /// <summary>
    /// Shares are relative weights with a sum above zero. Spain's 1, 2, 1 add up to 4, so its
    /// stripes meet at 1/4 and 3/4 of the card's height, at y = 34 and y = 66.
    /// </summary>
    private static void Bands(SKCanvas c, bool horizontal, (string Colour, float Share)[] bands)
    {
        var total = bands.Sum(b => b.Share);
        var at = 0f;
        foreach (var (colour, share) in bands)
        {
            var from = at / total;
            var to = (at + share) / total;
            var rect = horizontal
                ? new SKRect(card.Left, card.Top + card.Height * from, card.Right, card.Top + card.Height * to)
                : new SKRect(card.Left + card.Width * from, card.Top, card.Left + card.Width * to, card.Bottom);
            using var fill = Fill(ToSkia(colour));
            c.DrawRect(rect, fill);
            at += share;
        }
    }

    /// <summary>
    /// Painted from back to front, each layer covering the last: blue field, white then red
    /// diagonals, white then red cross. The white cross is 20 wide and the red 12, which leaves a
    /// white edge of 4 on each side.
    /// </summary>
    private static void UnionFlag(SKCanvas c)
    {
        using var blue = Fill(ToSkia("#012169"));
        c.DrawRect(card, blue);
        using var whiteDiagonal = Stroke(SKColors.White, 13f);
        whiteDiagonal.StrokeCap = SKStrokeCap.Butt;
        c.DrawLine(card.Left, card.Top, card.Right, card.Bottom, whiteDiagonal);
        c.DrawLine(card.Left, card.Bottom, card.Right, card.Top, whiteDiagonal);
        using var redDiagonal = Stroke(ToSkia("#C8102E"), 4.5f);
        redDiagonal.StrokeCap = SKStrokeCap.Butt;
        c.DrawLine(card.Left, card.Top, card.Right, card.Bottom, redDiagonal);
        c.DrawLine(card.Left, card.Bottom, card.Right, card.Top, redDiagonal);
        var middle = new SKPoint(card.MidX, card.MidY);
        using var white = Fill(SKColors.White);
        c.DrawRect(new SKRect(middle.X - 10, card.Top, middle.X + 10, card.Bottom), white);
        c.DrawRect(new SKRect(card.Left, middle.Y - 10, card.Right, middle.Y + 10), white);
        using var red = Fill(ToSkia("#C8102E"));
        c.DrawRect(new SKRect(middle.X - 6, card.Top, middle.X + 6, card.Bottom), red);
        c.DrawRect(new SKRect(card.Left, middle.Y - 6, card.Right, middle.Y + 6), red);
    }

    private static void PortugueseFlag(SKCanvas c)
    {
        Bands(c, horizontal: false, [("#046A38", 2), ("#DA291C", 3)]);
        // The bands split 2 to 3, so their border lies at 2/5 of the width, and the emblem is
        // centred on it.
        var centre = new SKPoint(card.Left + card.Width * 0.4f, card.MidY);
        using var sphere = Stroke(ToSkia("#FFE900"), 4f);
        c.DrawCircle(centre, 15, sphere);
        c.DrawLine(centre.X - 15, centre.Y, centre.X + 15, centre.Y, sphere);
        using var shield = Fill(ToSkia("#DA291C"));
        c.DrawRoundRect(new SKRect(centre.X - 8, centre.Y - 9, centre.X + 8, centre.Y + 9), 3, 3, shield);
        using var shieldWhite = Fill(SKColors.White);
        // Three units smaller than the red shield on every side, which leaves a red border.
        c.DrawRoundRect(new SKRect(centre.X - 5, centre.Y - 6, centre.X + 5, centre.Y + 6), 2, 2, shieldWhite);
        using var dots = Fill(ToSkia("#002D72"));
        foreach (var (dx, dy) in new[] { (0f, -3f), (-2.5f, 0f), (2.5f, 0f), (0f, 3f), (0f, 0f) })
            c.DrawCircle(centre.X + dx, centre.Y + dy, 1.1f, dots);
    }
}
