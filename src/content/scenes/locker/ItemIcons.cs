/*
 * Paints the locker's cell pictures in code and keeps each one as a sprite under a string key. The
 * public methods choose a key and a painter and pass both to Icon, which returns the stored sprite
 * or makes one. Painters work on a 100 by 100 grid with y growing downwards, and Icon fits that
 * grid to the size asked for. Hair, beards and headgear are laid over the shared Head, so their
 * coordinates depend on its shape.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Trundel.Content.Catalogue;
using Trundel.Content.Clips;
using Trundel.Content.Models.Footballer;
using Trundel.Content.Models.Headgear;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Platform.Rendering;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.Locker;

/// <summary>
/// The picture of each item on its cell, drawn from what the item looks like: the shirt in its
/// kit's colours and pattern, the boot in its colours, the ball's panels, a face in the skin's
/// tone, the hair cut or beard on a head, a dancer in the dance's pose and colour, the headgear.
/// </summary>
internal static class ItemIcons
{
    private const float Outline = 4f;

    /// <summary>
    /// Must stay above None and Camera: static fields initialise in the order written, and those
    /// two call Icon, which uses this dictionary. The first painter stored under a key is the one
    /// kept, so a key has to tell apart pictures that differ.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> sprites = new(StringComparer.Ordinal);

    /// <summary>
    /// The one skin tone under hair, beards and headgear; only skin items bring a tone of their
    /// own.
    /// </summary>
    private static readonly Color face = Color.Hex("#D9A47E");
    private static readonly Color hairTone = Color.Hex("#3A2616");

    /// <summary>
    /// Part and name together form the key, so rows of different parts may share a name, but two
    /// rows of one part may not.
    /// </summary>
    public static Sprite For(ItemRow item) => Icon($"{item.Part}.{item.Name}", c => Paint(c, item));

    public static Sprite PremiumKit(PremiumKitRow kit, Color nationalShirt) =>
        Icon($"Premium.{kit.Name}", c =>
        {
            // A national kit ignores its own colours and pattern: the caller's shirt colour is the
            // base, with a near-white band and a dark collar.
            if (kit.IsNationalKit) ShirtIcon(c, [nationalShirt, Color.Hex("#F2F2F4"), Color.Hex("#1A1C2C")], ShirtPattern.Band);
            else ShirtIcon(c, kit.Colours, kit.Pattern);
            StarBadge(c);
        });

    /// <summary>
    /// The prefix keeps these keys apart from the dances sold as items, which Paint draws in a hue
    /// taken from their id.
    /// </summary>
    public static Sprite VictoryDance(VictoryDanceRow dance) => Icon($"Victory.{dance.Move}", c => Dancer(c, dance.Move, Color.Hex("#FFD54A")));

    public static Sprite Headgear(HeadgearRow headgear) => Icon($"Headgear.{headgear.Name}", c => HeadgearIcon(c, headgear.Style));

    /// <summary>
    /// The choice of wearing nothing: the bare head, with the cross drawn last so that it lies over
    /// the face.
    /// </summary>
    public static readonly Sprite None = Icon("Headgear.None", c =>
    {
        Head(c, face);
        using var cross = Stroke(ToSkia("#E0283C"), 8f);
        c.DrawLine(22, 22, 78, 78, cross);
    });

    /// <summary>The share button's camera: a body, a raised shutter and a glinting lens.</summary>
    public static readonly Sprite Camera = Icon("Camera", c =>
    {
        using var body = RoundRect(new SKRect(10, 30, 90, 80), 10);
        using var bodyFill = Vertical(30, 80, ToSkia("#F4F6FA"), ToSkia("#B8C4DC"));
        // The shutter reaches down to 34 and the body begins at 30, so the shutter is drawn first
        // and the body hides its foot.
        using var top = RoundRect(new SKRect(34, 20, 62, 34), 5);
        Shape(c, top, bodyFill, Ink, 4f);
        Shape(c, body, bodyFill, Ink, Outline);
        // The gradient's centre lies up and left of the lens's own centre at (50, 55), which makes
        // the glass look lit from that side, where the glint also sits.
        using var lens = Radial(new SKPoint(46, 50), 20, ToSkia("#6FA8FF"), ToSkia("#1C4FA8"), ToSkia("#0A1838"));
        using var edge = Stroke(Ink, Outline);
        c.DrawCircle(50, 55, 17, lens);
        c.DrawCircle(50, 55, 17, edge);
        using var glint = Fill(new SKColor(255, 255, 255, 200));
        c.DrawCircle(44, 49, 4.5f, glint);
        using var flash = Fill(ToSkia("#FFD54A"));
        c.DrawCircle(76, 40, 4f, flash);
    });

    private static Sprite Icon(string name, Action<SKCanvas> paint) =>
        sprites.GetOrAdd(name, n => Sprite.Sized($"Item.{n}", (canvas, size) =>
        {
            // Fits the square grid to the smaller side and centres it: at 80 by 60 the side is 60,
            // the shift is 10 across and the scale 0.6. The shift comes before the scale, so it is
            // in the sprite's own units.
            var side = MathF.Min(size.Width, size.Height);
            canvas.Translate((size.Width - side) / 2, (size.Height - side) / 2);
            canvas.Scale(side / 100f);
            paint(canvas);
        }));

    private static void Paint(SKCanvas c, ItemRow item)
    {
        // The row must hold the colours its case reads: at least two for an outfit, boots or a
        // ball, one for skin; a shorter list throws. Hair and beards use only the style. Parts
        // without a case end up as a dancer, so a new part needs its own case here.
        switch (item.Part)
        {
            case CustomizationPart.Outfit: ShirtIcon(c, item.Colours, item.StyleAs<ShirtPattern>()); break;
            case CustomizationPart.Boots: BootIcon(c, item.Colours[0], item.Colours[1], item.Style == nameof(BootStyle.Bold)); break;
            case CustomizationPart.Ball: BallIcon(c, item.Colours[0], item.Colours[1]); break;
            case CustomizationPart.Skin: Head(c, item.Colours[0]); break;
            case CustomizationPart.Hair: HairIcon(c, item.StyleAs<HairStyle>()); break;
            case CustomizationPart.Beard: BeardIcon(c, item.StyleAs<BeardStyle>()); break;
            default: Dancer(c, item.StyleAs<DanceMove>(), Hue(item.Id)); break;
        }
    }

    private static Color Hue(int id)
    {
        Color[] tones = [Color.Hex("#55C4FF"), Color.Hex("#5BE86B"), Color.Hex("#FFDD55"), Color.Hex("#FF7480"), Color.Hex("#A981FF"), Color.Hex("#FF9A3A")];
        // Ids wrap round the six tones: 7 % 6 = 1 gives the green, and ids 0 and 6 share the blue.
        // An id must not be negative, since the remainder would be negative too and fall outside
        // the array.
        return tones[id % tones.Length];
    }

    /// <summary>
    /// Needs at least two colours even for a shirt without a pattern, because the second is read
    /// before the pattern is looked at. The third, when there is one, colours the collar.
    /// </summary>
    private static void ShirtIcon(SKCanvas c, IReadOnlyList<Color> colours, ShirtPattern pattern)
    {
        using var shirt = new SKPathBuilder();
        shirt.MoveTo(34, 10); shirt.LineTo(8, 24); shirt.LineTo(16, 44); shirt.LineTo(26, 40); shirt.LineTo(26, 90);
        shirt.LineTo(74, 90); shirt.LineTo(74, 40); shirt.LineTo(84, 44); shirt.LineTo(92, 24); shirt.LineTo(66, 10);
        shirt.CubicTo(62, 20, 38, 20, 34, 10); shirt.Close();
        using var fill = Fill(ToSkia(colours[0]));
        c.DrawPath(shirt, fill);
        c.Save();
        // The patterns below are plain bars that run past the shirt, so the clip is what gives
        // them its outline. It lasts until Restore.
        c.ClipPath(shirt, true);
        using var second = Fill(ToSkia(colours[1]));
        switch (pattern)
        {
            // Bars 8 wide every 16, at 18, 34, 50, 66 and 82.
            case ShirtPattern.Stripes: for (var x = 18; x < 92; x += 16) c.DrawRect(x, 0, 8, 100, second); break;
            // The hoops start at 26, 42, 58, 74 and 90; the shirt ends at 90, so four of them
            // show. A pattern with no case here leaves the shirt in its first colour.
            case ShirtPattern.Hoops: for (var y = 26; y < 92; y += 16) c.DrawRect(0, y, 100, 8, second); break;
            case ShirtPattern.Halves: c.DrawRect(50, 0, 50, 100, second); break;
            case ShirtPattern.Sash:
                using (var sash = new SKPathBuilder())
                {
                    sash.MoveTo(20, 90); sash.LineTo(36, 90); sash.LineTo(86, 20); sash.LineTo(70, 14); sash.Close();
                    c.DrawPath(sash, second);
                }
                break;
            case ShirtPattern.Band: c.DrawRect(0, 40, 100, 14, second); break;
        }
        // With only two colours the collar takes the second. The two lines below meet at (50, 20)
        // to form a V.
        using var trim = Stroke(ToSkia(colours.Count > 2 ? colours[2] : colours[1]), 5f);
        c.DrawLine(36, 12, 50, 20, trim);
        c.DrawLine(64, 12, 50, 20, trim);
        // A translucent wash, light at the shoulders and dark at the hem; it goes over base,
        // pattern and collar alike, so they shade together.
        using var shade = Vertical(10, 90, new SKColor(255, 255, 255, 60), new SKColor(0, 0, 40, 70));
        c.DrawPath(shirt, shade);
        c.Restore();
        // Stroked after Restore, because the clip would cut away the outer half of the line, 2 of
        // its 4 units.
        using var edge = Stroke(Ink, Outline);
        c.DrawPath(shirt, edge);
    }

    private static void BootIcon(SKCanvas c, Color upper, Color trim, bool stripes)
    {
        using var boot = new SKPathBuilder();
        boot.MoveTo(10, 34); boot.CubicTo(18, 28, 30, 28, 38, 32); boot.CubicTo(54, 40, 70, 46, 86, 52);
        boot.CubicTo(96, 56, 98, 70, 90, 74); boot.LineTo(10, 74); boot.CubicTo(4, 62, 4, 44, 10, 34); boot.Close();
        // The upper's own colour, a quarter of the way to white at the top and a fifth of the way
        // to black at the sole, so one colour from the row is enough for the shading.
        using var leather = Vertical(28, 74, ToSkia(Color.Lerp(upper, Color.White, 0.25f)), ToSkia(Color.Lerp(upper, Color.Black, 0.2f)));
        Shape(c, boot, leather, Ink, Outline);
        c.Save();
        // The trim is two upright blocks, at the heel on the left and the toe on the right, which
        // the clip cuts to the boot's curve.
        c.ClipPath(boot, true);
        using var trimFill = Fill(ToSkia(trim));
        c.DrawRect(0, 0, 18, 100, trimFill);
        c.DrawRect(80, 0, 20, 100, trimFill);
        if (stripes)
            for (var i = 0; i < 3; i++)
            {
                using var stripe = Stroke(ToSkia(trim), 5f);
                // Each stripe is the first one moved 11 to the right, so the last runs from (62,
                // 70) to (70, 44), clear of the toe block at 80.
                c.DrawLine(40 + i * 11, 70, 48 + i * 11, 44, stripe);
            }
        c.Restore();
        // Drawn after the clip is lifted, since it sticks out past the boot at both ends, and
        // after the boot, whose lower edge at 74 it covers from 72 down.
        using var sole = RoundRect(new SKRect(6, 72, 94, 82), 4);
        using var soleFill = Fill(ToSkia("#20263A"));
        Shape(c, sole, soleFill, Ink, 3f);
        Shine(c, boot, new SKRect(6, 28, 96, 74), 90);
    }

    private static void BallIcon(SKCanvas c, Color dark, Color light)
    {
        using var disc = new SKPathBuilder();
        disc.AddCircle(50, 50, 40);
        // The bright centre lies up and left of the ball's middle, and the rim darkens, so the
        // flat disc looks round.
        using var fill = Radial(new SKPoint(38, 36), 56, ToSkia(Color.Lerp(light, Color.White, 0.4f)), ToSkia(light), ToSkia(Color.Lerp(light, Color.Black, 0.35f)));
        c.DrawPath(disc, fill);
        using var panel = Fill(ToSkia(dark));
        c.Save();
        // One panel stands in the middle and five around the rim, partly outside the ball: the top
        // one reaches up to 14 - 10 = 4 while the ball starts at 10. The clip cuts them, so they
        // seem to curve out of sight.
        c.ClipPath(disc, true);
        foreach (var (x, y, r) in new[] { (50f, 50f, 12f), (50f, 14f, 10f), (84f, 40f, 10f), (72f, 82f, 10f), (28f, 82f, 10f), (16f, 40f, 10f) })
            c.DrawPath(Pentagon(x, y, r), panel);
        c.Restore();
        using var edge = Stroke(Ink, Outline);
        c.DrawCircle(50, 50, 40, edge);
    }

    private static SKPath Pentagon(float x, float y, float r)
    {
        using var b = new SKPathBuilder();
        for (var i = 0; i < 5; i++)
        {
            // Starts a quarter turn back so that the first corner points up, then steps 72
            // degrees. For (50, 50) and radius 12 the first corner is (50, 38).
            var a = -MathF.PI / 2 + i * MathF.Tau / 5;
            if (i == 0) b.MoveTo(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
            else b.LineTo(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
        }
        b.Close();
        return b.Snapshot();
    }

    private static void Head(SKCanvas c, Color skin)
    {
        using var head = new SKPathBuilder();
        // The oval spans 24 to 76 across and 14 to 80 down. The hair, beard and headgear paths are
        // placed against these numbers, so moving or resizing it means moving them too.
        head.AddOval(new SKRect(24, 14, 76, 80));
        using var fill = Radial(new SKPoint(42, 36), 50, ToSkia(Color.Lerp(skin, Color.White, 0.25f)), ToSkia(skin), ToSkia(Color.Lerp(skin, Color.Black, 0.3f)));
        Shape(c, head, fill, Ink, Outline);
        // Drawn after the head, overlapping it by 2 units, in a darker tone so that it reads as
        // being in the chin's shade.
        using var neck = Fill(ToSkia(Color.Lerp(skin, Color.Black, 0.15f)));
        c.DrawRect(40, 78, 20, 14, neck);
        using var eyes = Fill(ToSkia("#1A1C2C"));
        c.DrawCircle(40, 46, 3.2f, eyes);
        c.DrawCircle(60, 46, 3.2f, eyes);
        using var mouth = Stroke(ToSkia(Color.Lerp(skin, Color.Black, 0.5f)), 2.5f);
        c.DrawLine(43, 64, 57, 64, mouth);
    }

    private static void HairIcon(SKCanvas c, HairStyle style)
    {
        Head(c, face);
        using var hair = Fill(ToSkia(hairTone));
        using var path = new SKPathBuilder();
        switch (style)
        {
            // Leaves before the outline at the end, so the bare head is the whole picture.
            case HairStyle.Bald: return;
            // Half an oval: a sweep of 180 from 180 passes over the top, and Close draws the
            // straight hairline, here at (13 + 60) / 2 = 36.5. Several cuts below use the same
            // shape with other bounds.
            case HairStyle.Buzz: path.AddArc(new SKRect(24, 13, 76, 60), 180, 180); path.Close(); break;
            case HairStyle.Afro: path.AddOval(new SKRect(12, 0, 88, 50)); break;
            case HairStyle.Mohawk: path.AddRect(new SKRect(43, 0, 57, 36)); break;
            // From the end of the arc the path runs down the right side to 78, back up inside at
            // 70, across the brow at 36 and down the left, which leaves the face open between 30
            // and 70.
            case HairStyle.Long: path.AddArc(new SKRect(20, 10, 80, 60), 180, 180); path.LineTo(82, 78); path.LineTo(70, 78); path.LineTo(70, 36); path.LineTo(30, 36); path.LineTo(30, 78); path.LineTo(18, 78); path.Close(); break;
            case HairStyle.Quiff: path.AddArc(new SKRect(22, 10, 78, 56), 180, 180); path.Close(); path.AddOval(new SKRect(30, 2, 66, 24)); break;
            case HairStyle.Curly: foreach (var (x, y) in new[] { (30f, 26f), (42f, 16f), (56f, 15f), (68f, 24f), (50f, 22f) }) path.AddCircle(x, y, 11); break;
            case HairStyle.SidePart: path.AddArc(new SKRect(22, 11, 78, 52), 180, 180); path.Close(); path.AddOval(new SKRect(22, 16, 60, 34)); break;
            case HairStyle.Undercut: path.AddOval(new SKRect(28, 4, 74, 30)); break;
            default: path.AddArc(new SKRect(22, 11, 78, 54), 180, 180); path.Close(); break;
        }
        Shape(c, path, hair, Ink, 3f);
    }

    private static void BeardIcon(SKCanvas c, BeardStyle style)
    {
        Head(c, face);
        using var beard = Fill(ToSkia(hairTone));
        using var path = new SKPathBuilder();
        switch (style)
        {
            case BeardStyle.None: return;
            case BeardStyle.Stubble:
                // Stubble is a see-through patch, with alpha 110 of 255, and returns early so that
                // it gets no ink outline.
                using (var dots = Fill(ToSkia(hairTone).WithAlpha(110))) { c.DrawOval(new SKRect(28, 54, 72, 82), dots); }
                return;
            case BeardStyle.Moustache: path.AddOval(new SKRect(38, 57, 62, 63)); break;
            case BeardStyle.Goatee: path.AddOval(new SKRect(42, 66, 58, 82)); path.AddOval(new SKRect(40, 57, 60, 62)); break;
            case BeardStyle.SoulPatch: path.AddOval(new SKRect(46, 67, 54, 74)); break;
            case BeardStyle.Chinstrap: path.AddArc(new SKRect(25, 40, 75, 82), 10, 160); path.AddArc(new SKRect(30, 40, 70, 76), 170, -160); break;
            case BeardStyle.Sideburns: path.AddRect(new SKRect(24, 40, 31, 66)); path.AddRect(new SKRect(69, 40, 76, 66)); break;
            case BeardStyle.Horseshoe: path.AddRect(new SKRect(38, 57, 62, 62)); path.AddRect(new SKRect(37, 57, 42, 76)); path.AddRect(new SKRect(58, 57, 63, 76)); break;
            case BeardStyle.Long: path.MoveTo(26, 52); path.CubicTo(28, 96, 72, 96, 74, 52); path.Close(); break;
            default: path.MoveTo(25, 48); path.CubicTo(28, 88, 72, 88, 75, 48); path.Close(); break;
        }
        Shape(c, path, beard, Ink, 2.5f);
        // These two cover the mouth that Head drew at 64, so it is drawn again on top in a reddish
        // tone. Full has no case of its own above and takes the default shape.
        if (style is BeardStyle.Long or BeardStyle.Full)
        {
            using var mouth = Stroke(ToSkia("#7A4A3A"), 2.5f);
            c.DrawLine(43, 64, 57, 64, mouth);
        }
    }

    /// <summary>A little dancing figure: each dance's own arms and legs, in a colour of its own.</summary>
    private static void Dancer(SKCanvas c, DanceMove move, Color tone)
    {
        using var body = Stroke(ToSkia(tone), 9f);
        body.StrokeCap = SKStrokeCap.Round;
        using var edge = Stroke(Ink, 15f);
        edge.StrokeCap = SKStrokeCap.Round;
        var (armL, armR, legL, legR) = Limbs(move);
        // The whole figure is drawn in ink first and then in its colour. The widths 15 and 9 leave
        // 3 units of ink on either side, and no ink line crosses a joint, as would happen if each
        // limb were finished in turn.
        foreach (var paint in new[] { edge, body })
        {
            c.DrawLine(50, 34, 50, 62, paint);
            c.DrawLine(50, 38, armL.X, armL.Y, paint);
            c.DrawLine(50, 38, armR.X, armR.Y, paint);
            c.DrawLine(50, 62, legL.X, legL.Y, paint);
            c.DrawLine(50, 62, legR.X, legR.Y, paint);
        }
        using var head = Fill(ToSkia(tone));
        using var headEdge = Stroke(Ink, 3f);
        c.DrawCircle(50, 22, 10, head);
        c.DrawCircle(50, 22, 10, headEdge);
    }

    /// <summary>
    /// Gives the ends of the left arm, right arm, left leg and right leg, in that order. Arms start
    /// at (50, 38) and legs at (50, 62), and y grows downwards, so the hands at 8 for Clap are high
    /// overhead. Some moves share a pose, and a move not named here takes the last one.
    /// </summary>
    private static (SKPoint, SKPoint, SKPoint, SKPoint) Limbs(DanceMove move) => move switch
    {
        DanceMove.Clap or DanceMove.Cheer => (new(40, 8), new(60, 8), new(38, 88), new(62, 88)),
        DanceMove.Airplane or DanceMove.Wave => (new(16, 40), new(84, 40), new(40, 90), new(60, 90)),
        DanceMove.Disco or DanceMove.Celebrate => (new(36, 58), new(76, 10), new(36, 90), new(62, 88)),
        DanceMove.Snow => (new(22, 14), new(78, 14), new(28, 90), new(72, 90)),
        DanceMove.Robot or DanceMove.Champion => (new(26, 24), new(74, 24), new(42, 90), new(58, 90)),
        DanceMove.Salute => (new(38, 18), new(74, 60), new(44, 90), new(56, 90)),
        DanceMove.KneeSlide => (new(18, 20), new(82, 20), new(30, 72), new(70, 72)),
        DanceMove.Sprinkler => (new(30, 30), new(86, 36), new(40, 88), new(66, 84)),
        DanceMove.Moonwalk => (new(40, 60), new(62, 60), new(34, 88), new(70, 84)),
        _ => (new(30, 56), new(72, 54), new(32, 86), new(66, 90)),
    };

    private static void StarBadge(SKCanvas c)
    {
        // Placed at the upper right, over the sleeve, so that it leaves the shirt's front and its
        // pattern in view.
        using var star = Star(80, 20, 16, 7);
        using var gold = Fill(ToSkia("#FFD54A"));
        Shape(c, star, gold, Ink, 3f);
    }

    private static void HeadgearIcon(SKCanvas c, HeadgearStyle style)
    {
        Head(c, face);
        // The number only links a style to its path in the switch below, so a new style needs an
        // entry in both. A style without an entry takes number 9 and the default path, a dome with
        // a brim to the right.
        var (colour, shape) = style switch
        {
            HeadgearStyle.Crown => ("#F5C400", 0),
            HeadgearStyle.Laurel => ("#D8B640", 1),
            HeadgearStyle.Viking => ("#B8C0CC", 2),
            HeadgearStyle.TopHat => ("#1A1C2C", 3),
            HeadgearStyle.Halo => ("#FFE680", 4),
            HeadgearStyle.Wizard => ("#5A2DB8", 5),
            HeadgearStyle.Beanie => ("#F2F2F4", 6),
            HeadgearStyle.Headband => ("#F2F2F4", 7),
            HeadgearStyle.Bandana => ("#F2F2F4", 8),
            _ => ("#F2F2F4", 9),
        };
        using var fill = Fill(ToSkia(colour));
        using var path = new SKPathBuilder();
        switch (shape)
        {
            case 0: path.MoveTo(24, 30); path.LineTo(28, 6); path.LineTo(38, 20); path.LineTo(50, 2); path.LineTo(62, 20); path.LineTo(72, 6); path.LineTo(76, 30); path.Close(); break;
            // Six leaves, each 10 wide and 12 high, with a wider gap between 42 and 58 at the
            // middle of the brow.
            case 1: foreach (var x in new[] { 26f, 34f, 42f, 58f, 66f, 74f }) path.AddOval(new SKRect(x - 5, 22, x + 5, 34)); break;
            // The horns are left open: filling closes them by itself, but the outline then has no
            // line where a horn meets the helmet.
            case 2: path.AddArc(new SKRect(22, 8, 78, 52), 180, 180); path.Close(); path.MoveTo(22, 28); path.LineTo(6, 4); path.LineTo(26, 20); path.MoveTo(78, 28); path.LineTo(94, 4); path.LineTo(74, 20); break;
            case 3: path.AddRect(new SKRect(32, 0, 68, 28)); path.AddRect(new SKRect(18, 26, 82, 32)); break;
            // Ends at 12, just above the top of the head at 14, so it seems to float.
            case 4: path.AddOval(new SKRect(26, 2, 74, 12)); break;
            case 5: path.MoveTo(50, 0); path.LineTo(72, 30); path.LineTo(28, 30); path.Close(); path.AddRect(new SKRect(16, 28, 84, 34)); break;
            case 6: path.AddArc(new SKRect(22, 6, 78, 56), 180, 180); path.Close(); path.AddCircle(50, 6, 7); break;
            case 7: path.AddRect(new SKRect(23, 26, 77, 34)); break;
            case 8: path.AddArc(new SKRect(22, 10, 78, 56), 180, 180); path.Close(); path.AddCircle(82, 32, 6); break;
            default: path.AddArc(new SKRect(22, 8, 78, 56), 180, 180); path.Close(); path.AddRect(new SKRect(50, 28, 92, 34)); break;
        }
        Shape(c, path, fill, Ink, 3f);
    }
}
