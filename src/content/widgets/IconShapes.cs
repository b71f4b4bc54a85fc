/*
 * Paints the icons as vector drawings with SkiaSharp, in coordinates from 0 to 100 with y growing
 * downwards; Icons centres and scales the canvas to that square before it calls one of these
 * methods. A method draws from back to front, so the order of its draw calls decides what covers
 * what. Gradients, strokes and shared outlines come from the helpers in Paint, and the paints are
 * made anew on each call, so the drawings share no state but the outline width. Fireball reuses
 * Ball inside a changed canvas, and Ball builds its patches with Pentagon.
 */
using SkiaSharp;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Widgets;

/// <summary>The drawings of the icons on a 100-unit square.</summary>
internal static class IconShapes
{
    /// <summary>
    /// Stroke width in drawing units. A stroke is centred on its path, so half of it, 2.5, falls
    /// outside: a circle of radius 44 reaches 46.5 and still fits the half side of 50.
    /// </summary>
    private const float Outline = 5f;

    public static void Coin(SKCanvas c)
    {
        using var rim = Vertical(6, 94, ToSkia("#FFE27A"), ToSkia("#D98A00"));
        using var edge = Stroke(ToSkia("#8A5200"), Outline);
        c.DrawCircle(50, 50, 44, rim);
        c.DrawCircle(50, 50, 44, edge);
        using var face = Vertical(16, 84, ToSkia("#FFC83A"), ToSkia("#F5A300"));
        c.DrawCircle(50, 50, 32, face);
        using var inner = Stroke(ToSkia("#B87300"), 3f);
        c.DrawCircle(50, 50, 32, inner);
        // Paint must be named here, because the Star method of this class hides the helper brought
        // in by the static using.
        using var star = Paint.Star(50, 52, 20, 9);
        using var starFill = Fill(ToSkia("#C27800"));
        c.DrawPath(star, starFill);
        // The same circle as the rim, built as a path because Shine takes a path and not a centre
        // and radius.
        using var ring = new SKPathBuilder();
        ring.AddCircle(50, 50, 44, SKPathDirection.Clockwise);
        Shine(c, ring, new SKRect(6, 6, 94, 94), 110);
    }

    /// <summary>
    /// The gem is one five-sided outline with a lighter crown laid over its upper part. The outline
    /// stroke comes last, so it covers the ends of the facet lines and the sides of the crown.
    /// </summary>
    public static void Diamond(SKCanvas c)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(26, 18); outline.LineTo(74, 18); outline.LineTo(94, 40); outline.LineTo(50, 90); outline.LineTo(6, 40); outline.Close();
        using var body = Vertical(18, 90, ToSkia("#9BE4FF"), ToSkia("#1C7FE0"));
        c.DrawPath(outline, body);
        // Shares the top three edges of the outline and closes along y = 40, the widest level,
        // where the first facet line then hides the change of colour.
        using var crown = new SKPathBuilder();
        crown.MoveTo(26, 18); crown.LineTo(74, 18); crown.LineTo(94, 40); crown.LineTo(6, 40); crown.Close();
        using var top = Vertical(18, 40, ToSkia("#E3F8FF"), ToSkia("#7FD4FF"));
        c.DrawPath(crown, top);
        using var facet = Stroke(new SKColor(255, 255, 255, 150), 2.2f);
        c.DrawLine(6, 40, 94, 40, facet);
        c.DrawLine(34, 40, 50, 90, facet);
        c.DrawLine(66, 40, 50, 90, facet);
        c.DrawLine(38, 18, 34, 40, facet);
        c.DrawLine(62, 18, 66, 40, facet);
        using var edge = Stroke(ToSkia("#0B3C7A"), Outline);
        c.DrawPath(outline, edge);
    }

    /// <summary>
    /// Runs from the bottom tip up the left side and down the right. The right half mirrors the
    /// left about x = 50 (control 12 becomes 88, 4 becomes 96), so a change on one side needs its
    /// mirror on the other.
    /// </summary>
    public static void Heart(SKCanvas c)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(50, 88);
        path.CubicTo(12, 62, 4, 42, 10, 28);
        path.CubicTo(18, 8, 44, 8, 50, 28);
        path.CubicTo(56, 8, 82, 8, 90, 28);
        path.CubicTo(96, 42, 88, 62, 50, 88);
        path.Close();
        using var fill = Vertical(12, 88, ToSkia("#FF7480"), ToSkia("#D0182C"));
        Shape(c, path, fill, ToSkia("#6E0A14"), Outline);
        Shine(c, path, new SKRect(6, 8, 94, 88), 140);
    }

    public static void Star(SKCanvas c, bool filled)
    {
        // Both states use this one outline, so a filled star covers an empty one exactly when they
        // are drawn in the same box.
        using var star = Paint.Star(50, 54, 46, 20);
        if (filled)
        {
            using var fill = Vertical(6, 96, ToSkia("#FFE66B"), ToSkia("#F5A300"));
            Shape(c, star, fill, ToSkia("#9A5A00"), Outline);
            Shine(c, star, new SKRect(4, 6, 96, 96), 130);
        }
        else
        {
            using var fill = Fill(ToSkia("#1A2E5E"));
            Shape(c, star, fill, ToSkia("#2F4F8F"), Outline);
        }
    }

    /// <summary>
    /// A flame with a small football in its lower part; the flame is painted first so that the ball
    /// lies over it.
    /// </summary>
    public static void Fireball(SKCanvas c)
    {
        using var flame = new SKPathBuilder();
        flame.MoveTo(50, 96);
        flame.CubicTo(20, 96, 8, 74, 14, 52);
        flame.CubicTo(18, 38, 28, 32, 30, 18);
        flame.CubicTo(40, 28, 40, 36, 42, 40);
        flame.CubicTo(46, 22, 56, 12, 64, 4);
        flame.CubicTo(66, 22, 76, 30, 82, 42);
        flame.CubicTo(94, 62, 88, 96, 50, 96);
        flame.Close();
        using var fire = Vertical(4, 96, ToSkia("#FFE14A"), ToSkia("#FF7A1A"), ToSkia("#E0283C"));
        Shape(c, flame, fire, ToSkia("#7A1008"), Outline);
        // The save and restore keep the shift and scale from leaking into later drawing on this
        // canvas.
        c.Save();
        // The shift comes before the scale, so it counts in full units: the ball's centre lands at
        // 22 + 50 × 0.56 = 50 across and 44 + 28 = 72 down, with a radius of about 24.6. In the
        // other order the shift itself would shrink to 0.56 of its size.
        c.Translate(22, 44);
        c.Scale(0.56f);
        Ball(c);
        c.Restore();
    }

    /// <summary>
    /// A white disc with a central patch and five patches around it, cut off at the rim. Fireball
    /// also calls it on a scaled canvas, so it must leave the canvas state as it found it.
    /// </summary>
    public static void Ball(SKCanvas c)
    {
        using var rim = new SKPathBuilder();
        rim.AddCircle(50, 50, 44, SKPathDirection.Clockwise);
        using var white = Radial(new SKPoint(40, 36), 60, ToSkia("#FFFFFF"), ToSkia("#D5DCE8"));
        c.DrawPath(rim, white);
        c.Save();
        // The outer patches have their centres 40 from the middle and a radius of 14, so they
        // reach up to 54; without the clip they would stick out past the rim at 44.
        c.ClipPath(rim, antialias: true);
        using var patch = Fill(ToSkia("#15203A"));
        c.DrawPath(Pentagon(50, 50, 15), patch);
        for (var i = 0; i < 5; i++)
        {
            // Starts straight up and goes round in steps of 72 degrees, the same angles as the
            // corners of the central pentagon, so each seam starts at a corner.
            var a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            // Turned by half a circle so that one corner points at the middle of the ball, 40 - 14
            // = 26 units from it.
            using var p = Pentagon(50 + 40 * MathF.Cos(a), 50 + 40 * MathF.Sin(a), 14, a + MathF.PI);
            c.DrawPath(p, patch);
            using var seam = Stroke(ToSkia("#15203A"), 2.2f);
            // Runs from the central corner at 15 to 28, two units into the outer patch whose
            // corner is at 26, so no gap shows between them.
            c.DrawLine(50 + 15 * MathF.Cos(a), 50 + 15 * MathF.Sin(a), 50 + 28 * MathF.Cos(a), 50 + 28 * MathF.Sin(a), seam);
        }
        // The clip has to end before the edge is stroked, or the outer half of that stroke would
        // be cut away.
        c.Restore();
        using var edge = Stroke(ToSkia("#15203A"), 4f);
        c.DrawPath(rim, edge);
    }

    public static void Chest(SKCanvas c)
    {
        using var body = RoundRect(new SKRect(8, 44, 92, 88), 6);
        using var wood = Vertical(44, 88, ToSkia("#C87A32"), ToSkia("#8A4A18"));
        Shape(c, body, wood, ToSkia("#4A2408"), Outline);
        using var lid = new SKPathBuilder();
        // The curve only leans towards its control points at y = 14; the top of the lid is at (34
        // + 3 × 14 + 3 × 14 + 34) / 8 = 19. The lid reaches down to 46, two units over the body,
        // which hides the joint.
        lid.MoveTo(8, 46); lid.LineTo(8, 34); lid.CubicTo(8, 14, 92, 14, 92, 34); lid.LineTo(92, 46); lid.Close();
        using var lidFill = Vertical(14, 46, ToSkia("#E09048"), ToSkia("#A85A20"));
        Shape(c, lid, lidFill, ToSkia("#4A2408"), Outline);
        // One gradient over the whole height serves both straps and the lock plate, so their gold
        // matches at any given level.
        using var band = Vertical(14, 88, ToSkia("#FFE066"), ToSkia("#E0A000"));
        foreach (var x in new[] { 22f, 72f })
        {
            using var strap = RoundRect(new SKRect(x, 18, x + 8, 88), 2);
            Shape(c, strap, band, ToSkia("#7A4A00"), 2.5f);
        }
        using var lockPlate = RoundRect(new SKRect(41, 38, 59, 58), 3);
        Shape(c, lockPlate, band, ToSkia("#7A4A00"), 3f);
        Shine(c, lid, new SKRect(8, 14, 92, 46), 90);
    }

    public static void Trophy(SKCanvas c)
    {
        using var gold = Vertical(8, 92, ToSkia("#FFE66B"), ToSkia("#E89A00"));
        var dark = ToSkia("#8A5200");
        using var handles = Stroke(dark, 13f);
        using var handlesGold = Stroke(ToSkia("#F5B800"), 7f);
        using var arcs = new SKPathBuilder();
        // Angles run clockwise from the right: this arc goes from the bottom through the left to
        // the top, and the next one from the top through the right to the bottom, so both handles
        // bulge outwards.
        arcs.AddArc(new SKRect(6, 16, 38, 52), 90, 180);
        arcs.AddArc(new SKRect(62, 16, 94, 52), -90, 180);
        // The same arcs are stroked twice, 13 wide in dark and then 7 in gold, which leaves a dark
        // border of 3 on each side. The cup is drawn later and covers their upper ends.
        c.DrawPath(arcs, handles);
        c.DrawPath(arcs, handlesGold);
        using var cup = new SKPathBuilder();
        cup.MoveTo(20, 10); cup.LineTo(80, 10); cup.CubicTo(80, 44, 68, 58, 50, 60); cup.CubicTo(32, 58, 20, 44, 20, 10); cup.Close();
        Shape(c, cup, gold, dark, Outline);
        using var stem = new SKPathBuilder();
        stem.MoveTo(44, 58); stem.LineTo(56, 58); stem.LineTo(58, 74); stem.LineTo(42, 74); stem.Close();
        Shape(c, stem, gold, dark, 4f);
        using var foot = RoundRect(new SKRect(28, 74, 72, 90), 4);
        Shape(c, foot, gold, dark, Outline);
        Shine(c, cup, new SKRect(20, 10, 80, 60), 150);
    }

    public static void Gear(SKCanvas c)
    {
        using var gear = new SKPathBuilder();
        const int Teeth = 8;
        // Four points make a tooth, 32 in all, 11.25 degrees apart. Points 0 and 1 of each four
        // lie on the outer radius 46 and points 2 and 3 on the inner 34, so the flanks slope
        // between them.
        for (var i = 0; i < Teeth * 4; i++)
        {
            var a = i * MathF.PI * 2 / (Teeth * 4) - MathF.PI / 2;
            var r = (i % 4) is 0 or 1 ? 46f : 34f;
            var p = new SKPoint(50 + r * MathF.Cos(a), 50 + r * MathF.Sin(a));
            if (i == 0) gear.MoveTo(p);
            else gear.LineTo(p);
        }
        gear.Close();
        gear.AddCircle(50, 50, 14, SKPathDirection.CounterClockwise);
        // With the even-odd rule the circle inside the gear counts as outside, which leaves a real
        // hole that shows whatever is behind the icon.
        gear.FillType = SKPathFillType.EvenOdd;
        using var fill = Vertical(4, 96, ToSkia("#FFFFFF"), ToSkia("#D8E2F2"));
        Shape(c, gear, fill, ToSkia("#14336B"), 4f);
    }

    public static void Shirt(SKCanvas c)
    {
        using var shirt = new SKPathBuilder();
        shirt.MoveTo(34, 10); shirt.LineTo(8, 24); shirt.LineTo(16, 44); shirt.LineTo(26, 40); shirt.LineTo(26, 90);
        shirt.LineTo(74, 90); shirt.LineTo(74, 40); shirt.LineTo(84, 44); shirt.LineTo(92, 24); shirt.LineTo(66, 10);
        // The neckline dips to y = 17.5 at its middle, not to 20, since the curve does not reach
        // its control points.
        shirt.CubicTo(62, 20, 38, 20, 34, 10); shirt.Close();
        using var fill = Vertical(10, 90, ToSkia("#FFFFFF"), ToSkia("#DCE4F4"));
        Shape(c, shirt, fill, ToSkia("#241052"), Outline);
        Shine(c, shirt, new SKRect(8, 10, 92, 90), 80);
    }

    public static void Lock(SKCanvas c)
    {
        using var shackle = Stroke(ToSkia("#1E2A44"), 16f);
        using var shackleLight = Stroke(ToSkia("#AEB8CC"), 8f);
        using var arc = new SKPathBuilder();
        // Left open, with both legs ending at y = 48. The body starts at 42 and is drawn
        // afterwards, so it hides the ends.
        arc.MoveTo(30, 48); arc.LineTo(30, 34); arc.CubicTo(30, 8, 70, 8, 70, 34); arc.LineTo(70, 48);
        c.DrawPath(arc, shackle);
        c.DrawPath(arc, shackleLight);
        using var body = RoundRect(new SKRect(16, 42, 84, 92), 9);
        using var fill = Vertical(42, 92, ToSkia("#C9D2E3"), ToSkia("#7C889F"));
        Shape(c, body, fill, ToSkia("#1E2A44"), Outline);
        using var hole = Fill(ToSkia("#1E2A44"));
        c.DrawCircle(50, 62, 7, hole);
        // Starts at the centre of the round hole above, so the two overlap and read as one
        // keyhole.
        c.DrawRect(new SKRect(47, 62, 53, 78), hole);
    }

    public static void Pause(SKCanvas c)
    {
        using var fill = Vertical(14, 86, ToSkia("#FFFFFF"), ToSkia("#DCE4F4"));
        // The left edges of the bars; at 20 wide they cover 22 to 42 and 58 to 78, evenly about x
        // = 50.
        foreach (var x in new[] { 22f, 58f })
        {
            using var bar = RoundRect(new SKRect(x, 14, x + 20, 86), 5);
            Shape(c, bar, fill, Ink, 4.5f);
        }
    }

    public static void Back(SKCanvas c)
    {
        using var arrow = new SKPathBuilder();
        arrow.MoveTo(8, 50); arrow.LineTo(46, 14); arrow.LineTo(46, 34); arrow.LineTo(90, 34); arrow.LineTo(90, 66);
        arrow.LineTo(46, 66); arrow.LineTo(46, 86); arrow.Close();
        using var fill = Vertical(14, 86, ToSkia("#FFFFFF"), ToSkia("#DCE4F4"));
        Shape(c, arrow, fill, Ink, Outline);
    }

    public static void Play(SKCanvas c)
    {
        using var tri = new SKPathBuilder();
        tri.MoveTo(22, 10); tri.LineTo(88, 50); tri.LineTo(22, 90); tri.Close();
        using var fill = Vertical(10, 90, ToSkia("#FFFFFF"), ToSkia("#DCE4F4"));
        Shape(c, tri, fill, Ink, Outline);
    }

    /// <summary>
    /// The mark is an open line with no area to fill, so its border comes from a wide dark stroke
    /// under a narrower white one: (26 - 15) / 2 = 5.5 on each side.
    /// </summary>
    public static void Check(SKCanvas c)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(12, 52); path.LineTo(38, 78); path.LineTo(88, 22);
        using var dark = Stroke(Ink, 26f);
        using var light = Stroke(ToSkia("#FFFFFF"), 15f);
        c.DrawPath(path, dark);
        c.DrawPath(path, light);
    }

    /// <summary>A red disc with a white exclamation mark: something here wants the player's look.</summary>
    public static void Attention(SKCanvas c)
    {
        using var disc = Vertical(8, 92, ToSkia("#FF5A5A"), ToSkia("#C81E2C"));
        using var ring = Stroke(Ink, 6f);
        c.DrawCircle(50, 50, 41, disc);
        c.DrawCircle(50, 50, 41, ring);
        using var mark = Fill(ToSkia("#FFFFFF"));
        using var bar = RoundRect(new SKRect(42, 20, 58, 62), 7);
        c.DrawPath(bar, mark);
        // The dot spans 67.5 to 84.5, which leaves a gap of 5.5 below the bar.
        c.DrawCircle(50, 76, 8.5f, mark);
    }

    public static void Close(SKCanvas c)
    {
        using var dark = Stroke(Ink, 26f);
        using var light = Stroke(ToSkia("#FFFFFF"), 15f);
        // Both dark lines go down before either white one; drawn line by line, the second dark
        // stroke would cut across the first white one at the crossing.
        c.DrawLine(20, 20, 80, 80, dark);
        c.DrawLine(80, 20, 20, 80, dark);
        c.DrawLine(20, 20, 80, 80, light);
        c.DrawLine(80, 20, 20, 80, light);
    }

    public static void Knob(SKCanvas c)
    {
        // Translucent and set 4 units lower than the knob, so it shows mainly as a crescent below
        // it, down to y = 98.
        using var shadow = Fill(new SKColor(0, 8, 30, 90));
        c.DrawCircle(50, 54, 44, shadow);
        using var body = Vertical(6, 94, ToSkia("#FFFFFF"), ToSkia("#C9D4E8"));
        c.DrawCircle(50, 50, 42, body);
        using var edge = Stroke(ToSkia("#14336B"), 4f);
        c.DrawCircle(50, 50, 42, edge);
    }

    /// <summary>
    /// The body sits 6 units higher than the lip at the same radius, so the lip shows as a thick
    /// lower edge. Icons.Disc keeps one sprite per tone name, so tones with different colours need
    /// different names.
    /// </summary>
    public static void Disc(SKCanvas c, Trundel.Platform.Ui.ButtonTone tone)
    {
        using var lip = Fill(ToSkia(tone.Lip));
        c.DrawCircle(50, 54, 44, lip);
        using var body = Vertical(6, 88, ToSkia(tone.Top), ToSkia(tone.Bottom));
        c.DrawCircle(50, 48, 44, body);
        using var gloss = Vertical(8, 50, new SKColor(255, 255, 255, 120), new SKColor(255, 255, 255, 20));
        c.DrawOval(new SKRect(18, 9, 82, 46), gloss);
        using var edge = Stroke(ToSkia(tone.Lip).WithAlpha(220), 2.5f);
        c.DrawCircle(50, 48, 44, edge);
    }

    public static void Boot(SKCanvas c)
    {
        using var boot = new SKPathBuilder();
        boot.MoveTo(10, 34); boot.CubicTo(18, 28, 30, 28, 38, 32); boot.CubicTo(54, 40, 70, 46, 86, 52);
        boot.CubicTo(96, 56, 98, 70, 90, 74); boot.LineTo(10, 74); boot.CubicTo(4, 62, 4, 44, 10, 34); boot.Close();
        using var leather = Vertical(28, 74, ToSkia("#FF8A3A"), ToSkia("#D23A10"));
        Shape(c, boot, leather, ToSkia("#5A1400"), Outline);
        using var sole = RoundRect(new SKRect(6, 72, 94, 82), 4);
        using var soleFill = Fill(ToSkia("#20263A"));
        Shape(c, sole, soleFill, ToSkia("#0A0E1A"), 3f);
        using var studs = Fill(ToSkia("#DDE3EE"));
        // Each x is the middle of a stud 8 wide; the studs start at y = 82, where the sole ends.
        foreach (var x in new[] { 16f, 32f, 60f, 80f }) c.DrawRect(new SKRect(x - 4, 82, x + 4, 90), studs);
        using var laces = Stroke(ToSkia("#FFFFFF"), 3.5f);
        // Each lace is 10 units further right and 4 lower than the last, to follow the slope of
        // the boot: the first runs from (44, 40) to (48, 48), the third from (64, 48) to (68, 56).
        for (var i = 0; i < 3; i++) c.DrawLine(44 + i * 10, 40 + i * 4, 48 + i * 10, 48 + i * 4, laces);
        using var stripe = Stroke(ToSkia("#FFE066"), 4f);
        c.DrawLine(20, 64, 70, 64, stripe);
        Shine(c, boot, new SKRect(6, 28, 96, 74), 90);
    }

    public static void Gift(SKCanvas c)
    {
        using var box = RoundRect(new SKRect(12, 42, 88, 92), 5);
        using var body = Vertical(42, 92, ToSkia("#A981FF"), ToSkia("#6A36E8"));
        Shape(c, box, body, ToSkia("#2A0E6E"), Outline);
        using var lid = RoundRect(new SKRect(6, 28, 94, 46), 5);
        using var lidFill = Vertical(28, 46, ToSkia("#C2A5FF"), ToSkia("#8A5CF5"));
        Shape(c, lid, lidFill, ToSkia("#2A0E6E"), Outline);
        using var ribbon = Vertical(20, 92, ToSkia("#FFE66B"), ToSkia("#F5A300"));
        // Drawn after box and lid and running the height of both, so the ribbon passes over the
        // joint between them.
        using var band = RoundRect(new SKRect(42, 28, 58, 92), 2);
        Shape(c, band, ribbon, ToSkia("#8A5200"), 3f);
        using var bow = new SKPathBuilder();
        bow.MoveTo(50, 28); bow.CubicTo(30, 2, 14, 18, 30, 28); bow.Close();
        // A second closed loop in the same path, mirrored about x = 50, so that one Shape call
        // paints both halves of the bow.
        bow.MoveTo(50, 28); bow.CubicTo(70, 2, 86, 18, 70, 28); bow.Close();
        Shape(c, bow, ribbon, ToSkia("#8A5200"), 3.5f);
    }

    public static void Clock(SKCanvas c)
    {
        using var rim = Vertical(6, 94, ToSkia("#FFFFFF"), ToSkia("#C9D4E8"));
        c.DrawCircle(50, 52, 42, rim);
        using var edge = Stroke(ToSkia("#14336B"), Outline);
        c.DrawCircle(50, 52, 42, edge);
        using var ticks = Stroke(ToSkia("#14336B"), 4f);
        // Marks only the quarters: i counts hours in steps of three.
        for (var i = 0; i < 12; i += 3)
        {
            // 30 degrees an hour, clockwise from the top; that is why x uses the sine and y
            // subtracts the cosine. For i = 3 the tick runs from (80, 52) to (86, 52).
            var a = i * MathF.PI / 6;
            c.DrawLine(50 + 30 * MathF.Sin(a), 52 - 30 * MathF.Cos(a), 50 + 36 * MathF.Sin(a), 52 - 36 * MathF.Cos(a), ticks);
        }
        using var hands = Stroke(ToSkia("#E0283C"), 6f);
        c.DrawLine(50, 52, 50, 26, hands);
        c.DrawLine(50, 52, 68, 60, hands);
        // Drawn last to cover the joint where the two hands meet.
        using var hub = Fill(ToSkia("#14336B"));
        c.DrawCircle(50, 52, 5, hub);
    }

    public static void Video(SKCanvas c)
    {
        using var body = RoundRect(new SKRect(6, 24, 70, 80), 10);
        using var fill = Vertical(24, 80, ToSkia("#FFFFFF"), ToSkia("#D8E2F2"));
        Shape(c, body, fill, ToSkia("#241052"), Outline);
        using var lens = new SKPathBuilder();
        // The lens shares the line x = 70 with the body and takes the same gradient, so the two
        // parts match in shade at equal heights.
        lens.MoveTo(70, 44); lens.LineTo(94, 30); lens.LineTo(94, 74); lens.LineTo(70, 60); lens.Close();
        Shape(c, lens, fill, ToSkia("#241052"), Outline);
        using var play = new SKPathBuilder();
        play.MoveTo(30, 38); play.LineTo(50, 52); play.LineTo(30, 66); play.Close();
        using var red = Fill(ToSkia("#6A36E8"));
        c.DrawPath(play, red);
    }

    /// <summary>
    /// Builds a closed regular pentagon of radius r about the centre, with its first corner at the
    /// angle turn, in radians. The default points that corner up, since y grows downwards. Each
    /// call returns a new builder that belongs to the caller.
    /// </summary>
    private static SKPathBuilder Pentagon(float cx, float cy, float r, float turn = -MathF.PI / 2)
    {
        var path = new SKPathBuilder();
        for (var i = 0; i < 5; i++)
        {
            var a = turn + i * 2 * MathF.PI / 5;
            var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(p);
            else path.LineTo(p);
        }
        path.Close();
        return path;
    }
}
