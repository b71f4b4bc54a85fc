/*
 * Draws the two hand pictures that the tutorial swaps to show a mouse button up or pressed. Both
 * come from one drawing in a 100 by 100 space, which Hand fits to the requested size, so they stay
 * aligned when exchanged. TutorialView pins the picture at (0.34, 0.08) of its size, so moving the
 * fingertip here means moving that pivot too.
 */
using SkiaSharp;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.Tutorial;

/// <summary>The tutorial's hand: the pointing hand of a desktop pointer, with its mouse button up or pressed.</summary>
internal static class TutorialIcons
{
    public static readonly Sprite HandUp = Hand("Icon.HandUp", pressed: false);
    public static readonly Sprite HandDown = Hand("Icon.HandDown", pressed: true);

    private static Sprite Hand(string name, bool pressed) => Sprite.Sized(name, (canvas, size) =>
    {
        // Fits the square drawing into the middle of the picture. A 92 by 120 picture gives side
        // 92, an offset of (0, 14) and a scale of 0.92; the offset comes first because scaling
        // would shrink it.
        var side = MathF.Min(size.Width, size.Height);
        canvas.Translate((size.Width - side) / 2, (size.Height - side) / 2);
        canvas.Scale(side / 100f);
        Draw(canvas, pressed);
    });

    /// <summary>The fingertip sits at the picture's top middle (34, 6), where the click lands.</summary>
    private static void Draw(SKCanvas c, bool pressed)
    {
        // Drawn before the shift below, so the ring stays in place and lies under the hand.
        if (pressed)
        {
            using var ring = Stroke(new SKColor(0xFF, 0xE0, 0x66, 230), 5f);
            c.DrawCircle(34, 10, 15, ring);
            using var glow = Fill(new SKColor(0xFF, 0xE0, 0x66, 90));
            c.DrawCircle(34, 10, 11, glow);
        }
        // Pressing lowers the hand by 4, which brings the fingertip from (34, 6) to (34, 10), the
        // ring's centre.
        var drop = pressed ? 4f : 0f;
        c.Save();
        c.Translate(0, drop);
        using var hand = new SKPathBuilder();
        hand.MoveTo(28, 12);
        // The curve's midpoint is the fingertip: x = (28 + 3*28 + 3*40 + 40) / 8 = 34 and y = (12
        // + 3*4 + 3*4 + 12) / 8 = 6.
        hand.CubicTo(28, 4, 40, 4, 40, 12);
        hand.LineTo(40, 40);
        hand.CubicTo(42, 34, 52, 34, 53, 42);
        hand.CubicTo(55, 37, 65, 37, 66, 46);
        hand.CubicTo(68, 41, 78, 42, 78, 50);
        hand.LineTo(78, 70);
        hand.CubicTo(78, 84, 70, 94, 56, 94);
        hand.LineTo(44, 94);
        hand.CubicTo(34, 94, 28, 88, 22, 80);
        hand.LineTo(10, 62);
        hand.CubicTo(6, 56, 12, 50, 18, 54);
        hand.LineTo(28, 62);
        hand.Close();
        using var skin = Vertical(6, 94, ToSkia("#FFFFFF"), ToSkia("#D6E0F0"));
        Shape(c, hand, skin, Ink, 5f);
        // The creases start just below where the knuckle curves meet, at x 53 and 66, and must
        // follow the hand's fill or be covered by it.
        using var crease = Stroke(ToSkia("#8E9DBA"), 3f);
        crease.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(53, 44, 53, 56, crease);
        c.DrawLine(66, 48, 66, 58, crease);
        // Overlaps the hand's lower edge at 94, so it is drawn later to hide the wrist's end.
        using var cuff = RoundRect(new SKRect(38, 86, 76, 98), 4);
        using var cuffFill = Vertical(86, 98, ToSkia("#55C4FF"), ToSkia("#1C7FE0"));
        Shape(c, cuff, cuffFill, Ink, 4f);
        Shine(c, hand, new SKRect(10, 4, 78, 60), 70);
        c.Restore();
    }
}
