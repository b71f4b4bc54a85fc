/*
 * Draws team flags with SkiaSharp in a square of 100 units and keeps one sprite per team key. For
 * fits that square into the sprite, clips to a rounded card, lets Layout paint the ground and
 * Emblem the mark over it, then lifts the clip for the shine and the outline. The helpers measure
 * from cardBox in the same units, so they work only under the scale that For sets.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Trundel.Game.WorldCup;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>
/// The national teams' flags, drawn from their rows of the team table as glossy outlined cards
/// like the language flags: bands, stripes, crosses or quarters, and an emblem over them.
/// </summary>
internal static class TeamFlags
{
    /// <summary>
    /// The card is 92 by 64 units and centred on (50, 50). The 4 units left at each side hold the
    /// outer half of the outline, which is 2 units wide.
    /// </summary>
    private static readonly SKRect cardBox = new(4, 18, 96, 82);
    private const float Corner = 9f;
    /// <summary>
    /// The key alone identifies an entry: teams sharing a key would share the first one's flag, and
    /// a kept sprite is not replaced when another definition arrives under its key.
    /// </summary>
    private static readonly ConcurrentDictionary<int, Sprite> made = new();

    /// <summary>
    /// GetOrAdd may run its factory more than once when threads race for a key, but only one sprite
    /// is stored and returned to them.
    /// </summary>
    public static Sprite For(TeamDefinition team) => made.GetOrAdd(team.Key, _ => Sprite.Sized($"Flag.Team.{team.Key}", (canvas, size) =>
    {
        // The shorter side sets the scale and the rest is split evenly: at 200 by 100 the side is
        // 100, the drawing moves 50 to the right and the scale is 1. Translating before scaling
        // keeps that offset in sprite units.
        var side = MathF.Min(size.Width, size.Height);
        canvas.Translate((size.Width - side) / 2, (size.Height - side) / 2);
        canvas.Scale(side / 100f);
        using var card = RoundRect(cardBox, Corner);
        canvas.Save();
        canvas.ClipPath(card, antialias: true);
        Layout(canvas, team.Flag, [.. team.FlagColours.Select(c => ToSkia(c))]);
        Emblem(canvas, team.Emblem, ToSkia(team.EmblemColour), team.Flag, team.FlagColours.Count);
        // Ends the clip but keeps the scale, which was set before Save. Under the clip the outline
        // would lose its outer half.
        canvas.Restore();
        Shine(canvas, card, cardBox, 90);
        using var edge = Stroke(Ink, 4f);
        canvas.DrawPath(card, edge);
    }));

    private static void Layout(SKCanvas c, FlagLayout layout, SKColor[] colours)
    {
        // Repeats the last colour when a layout asks for more than the team has: with two colours,
        // quarters 2 and 3 both take colour 1. An empty list gives index -1 and throws.
        SKColor At(int i) => colours[Math.Min(i, colours.Length - 1)];
        switch (layout)
        {
            case FlagLayout.Bands:
                Bands(c, colours, horizontal: true);
                break;
            case FlagLayout.Stripes:
                Bands(c, colours, horizontal: false);
                break;
            case FlagLayout.Nordic:
                Rect(c, cardBox, At(0));
                CrossAt(c, cardBox.Left + cardBox.Width * 0.36f, 13f, At(1));
                // The length is tested because At would otherwise return the cross's own colour
                // again. The inner cross, 6 wide on 13, leaves a border of 3.5 on each side.
                if (colours.Length > 2) CrossAt(c, cardBox.Left + cardBox.Width * 0.36f, 6f, At(2));
                break;
            case FlagLayout.Cross:
                Rect(c, cardBox, At(0));
                CrossAt(c, cardBox.MidX, 11f, At(1));
                break;
            // A cross whose arms stop short of the edges: each is 36 long and 10 thick, leaving 14
            // units free above and below.
            case FlagLayout.Square:
                Rect(c, cardBox, At(0));
                Rect(c, new SKRect(cardBox.MidX - 5, cardBox.MidY - 18, cardBox.MidX + 5, cardBox.MidY + 18), At(1));
                Rect(c, new SKRect(cardBox.MidX - 18, cardBox.MidY - 5, cardBox.MidX + 18, cardBox.MidY + 5), At(1));
                break;
            case FlagLayout.Quarters:
                Rect(c, new SKRect(cardBox.Left, cardBox.Top, cardBox.MidX, cardBox.MidY), At(0));
                Rect(c, new SKRect(cardBox.MidX, cardBox.Top, cardBox.Right, cardBox.MidY), At(1));
                Rect(c, new SKRect(cardBox.Left, cardBox.MidY, cardBox.MidX, cardBox.Bottom), At(2));
                Rect(c, new SKRect(cardBox.MidX, cardBox.MidY, cardBox.Right, cardBox.Bottom), At(3));
                break;
            case FlagLayout.Field:
                Rect(c, cardBox, At(0));
                break;
            case FlagLayout.Diamond:
                Rect(c, cardBox, At(0));
                using (var diamond = new SKPathBuilder())
                {
                    diamond.MoveTo(cardBox.MidX, cardBox.Top + 6);
                    diamond.LineTo(cardBox.Right - 8, cardBox.MidY);
                    diamond.LineTo(cardBox.MidX, cardBox.Bottom - 6);
                    diamond.LineTo(cardBox.Left + 8, cardBox.MidY);
                    diamond.Close();
                    using var fill = Fill(At(1));
                    c.DrawPath(diamond, fill);
                }
                break;
        }
    }

    private static void Bands(SKCanvas c, SKColor[] colours, bool horizontal)
    {
        for (var i = 0; i < colours.Length; i++)
        {
            // The cast avoids integer division, which would make these fractions 0. Each band runs
            // half a unit into the next to hide the seam; of three horizontal bands the first
            // covers 18 to about 39.8. The next band paints over the excess, and the card's clip
            // cuts off the last one's.
            float from = (float)i / colours.Length, to = (float)(i + 1) / colours.Length;
            var rect = horizontal
                ? new SKRect(cardBox.Left, cardBox.Top + cardBox.Height * from, cardBox.Right, cardBox.Top + cardBox.Height * to + 0.5f)
                : new SKRect(cardBox.Left + cardBox.Width * from, cardBox.Top, cardBox.Left + cardBox.Width * to + 0.5f, cardBox.Bottom);
            Rect(c, rect, colours[i]);
        }
    }

    /// <summary>
    /// Only the upright moves with x; the crossbar stays at mid-height.
    /// </summary>
    private static void CrossAt(SKCanvas c, float x, float width, SKColor colour)
    {
        Rect(c, new SKRect(x - width / 2, cardBox.Top, x + width / 2, cardBox.Bottom), colour);
        Rect(c, new SKRect(cardBox.Left, cardBox.MidY - width / 2, cardBox.Right, cardBox.MidY + width / 2), colour);
    }

    private static void Rect(SKCanvas c, SKRect rect, SKColor colour)
    {
        using var fill = Fill(colour);
        c.DrawRect(rect, fill);
    }

    private static void Emblem(SKCanvas c, FlagEmblem emblem, SKColor colour, FlagLayout layout, int bands)
    {
        // Marks sit in the middle of the flag, where its middle band or its field is.
        var centre = new SKPoint(cardBox.MidX, cardBox.MidY);
        using var fill = Fill(colour);
        switch (emblem)
        {
            case FlagEmblem.Disc:
                // The small disc, 14 across, fits inside the middle one of three horizontal bands,
                // which is about 21 high.
                c.DrawCircle(centre, layout is FlagLayout.Field or FlagLayout.Diamond ? 14f : 7f, fill);
                break;
            case FlagEmblem.Star:
                // On quarters the star moves to the centre of the upper left one, at (27, 34).
                c.DrawPath(Star(layout == FlagLayout.Quarters ? cardBox.Left + cardBox.Width * 0.25f : centre.X,
                    layout == FlagLayout.Quarters ? cardBox.Top + cardBox.Height * 0.25f : centre.Y, 12f, 5f), fill);
                break;
            case FlagEmblem.Sun:
                // Many bands leave no middle one wide enough: the sun sits in the upper hoist corner.
                var sun = layout == FlagLayout.Bands && bands > 3 ? new SKPoint(cardBox.Left + 16, cardBox.Top + 15) : centre;
                // Sixteen steps of an eighth of pi make a full turn. Rays start at radius 7, just
                // outside the disc of 6.5.
                for (var i = 0; i < 16; i++)
                {
                    var a = i * MathF.PI / 8;
                    using var ray = Stroke(colour, 2.2f);
                    c.DrawLine(sun.X + 7 * MathF.Cos(a), sun.Y + 7 * MathF.Sin(a), sun.X + 12 * MathF.Cos(a), sun.Y + 12 * MathF.Sin(a), ray);
                }
                c.DrawCircle(sun, 6.5f, fill);
                break;
            case FlagEmblem.Crescent:
                // Order makes the shape: a disc in the emblem's colour, a red one on it, then a
                // smaller disc 4 units further right that covers all but a red crescent on the
                // left. The red is fixed, not taken from the team.
                using (var white = Fill(colour)) c.DrawCircle(centre, 16f, white);
                using (var red = Fill(new SKColor(0xE7, 0x00, 0x13))) c.DrawCircle(centre.X + 1, centre.Y, 11f, red);
                using (var inner = Fill(colour)) c.DrawCircle(centre.X + 5, centre.Y, 9f, inner);
                using (var star = Fill(new SKColor(0xE7, 0x00, 0x13))) c.DrawPath(Star(centre.X + 4, centre.Y, 5f, 2f), star);
                break;
            case FlagEmblem.Shield:
                var box = new SKRect(centre.X - 9, centre.Y - 10, centre.X + 9, centre.Y + 10);
                using (var white = Fill(SKColors.White)) c.DrawRoundRect(box, 4, 4, white);
                // Three columns of 6 and four rows of 5 fill the 18 by 20 box exactly; squares
                // with an even row and column sum are painted, six in all.
                for (var row = 0; row < 4; row++)
                    for (var col = 0; col < 3; col++)
                        if ((row + col) % 2 == 0) c.DrawRect(new SKRect(box.Left + col * 6, box.Top + row * 5, box.Left + col * 6 + 6, box.Top + row * 5 + 5), fill);
                using (var rim = Stroke(Ink, 1.2f)) c.DrawRoundRect(box, 4, 4, rim);
                break;
            case FlagEmblem.Ring:
                var at = new SKPoint(cardBox.Left + cardBox.Width * 0.4f, centre.Y);
                using (var ring = Stroke(colour, 3.5f)) c.DrawCircle(at, 12f, ring);
                using (var shield = Fill(SKColors.White)) c.DrawRoundRect(new SKRect(at.X - 5, at.Y - 6, at.X + 5, at.Y + 6), 2, 2, shield);
                break;
            case FlagEmblem.Blade:
                using (var blade = Stroke(colour, 3f))
                {
                    c.DrawLine(cardBox.Left + 22, centre.Y + 12, cardBox.Right - 18, centre.Y + 12, blade);
                    c.DrawLine(cardBox.Left + 26, centre.Y - 8, cardBox.Right - 26, centre.Y - 8, blade);
                    c.DrawLine(cardBox.Left + 30, centre.Y - 2, cardBox.Right - 30, centre.Y - 2, blade);
                }
                break;
        }
    }
}
