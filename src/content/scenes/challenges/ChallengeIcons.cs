/*
 * Draws the challenge pictures and wraps two of them as small icon marks. Sized centres a 100-unit
 * square in the sprite and scales it, so PaintWall and PaintGoal use fixed coordinates. EmptyGoal
 * and Corners share PaintGoal and differ only in the lit corners. Both painters work from back to
 * front, so reordering their calls changes what covers what.
 */
using SkiaSharp;
using Trundel.Content.Widgets;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.Challenges;

/// <summary>The drawn pictures of the challenges: a wall of defenders, an empty goal, and the goal with its top corners lit.</summary>
internal static class ChallengeIcons
{
    private const float Outline = 5f;
    private const float MarkSize = 30f;

    public static readonly Sprite Wall = Sized("Icon.ChallengeWall", PaintWall);

    public static readonly Sprite EmptyGoal = Sized("Icon.ChallengeEmptyGoal", c => PaintGoal(c, litCorners: false));

    /// <summary>The goal with its top corners lit: the challenges' own mark.</summary>
    public static readonly Sprite Corners = Sized("Icon.ChallengeCorners", c => PaintGoal(c, litCorners: true));

    public static SceneObject WallMark(string name) => Ui.Icon(Wall, MarkSize, name);

    public static SceneObject EmptyGoalMark(string name) => Ui.Icon(EmptyGoal, MarkSize, name);

    /// <summary>
    /// The shift is in canvas units and so comes before the scale. A 60 by 30 canvas gives side 30,
    /// a shift of 15 to the right and a scale of 0.3.
    /// </summary>
    private static Sprite Sized(string name, Action<SKCanvas> paint) => Sprite.Sized(name, (canvas, size) =>
    {
        var side = MathF.Min(size.Width, size.Height);
        canvas.Translate((size.Width - side) / 2, (size.Height - side) / 2);
        canvas.Scale(side / 100f);
        paint(canvas);
    });

    /// <summary>Three defenders shoulder to shoulder, the middle one in front.</summary>
    private static void PaintWall(SKCanvas c)
    {
        // The side bodies span x 6 to 42 and 58 to 94, the middle one 32 to 68. It comes last so
        // that it covers 10 units of each neighbour.
        foreach (var (x, top, shirt) in new[] { (24f, 22f, "#E0283C"), (76f, 22f, "#E0283C"), (50f, 14f, "#FF4A5C") })
        {
            using var body = new SKPathBuilder();
            // The control points at top + 26 only pull the curve upwards; the shoulders peak at
            // about top + 29.5, just below the head, which ends at top + 25.
            body.MoveTo(x - 18, 92); body.LineTo(x - 18, top + 40); body.CubicTo(x - 18, top + 26, x + 18, top + 26, x + 18, top + 40);
            body.LineTo(x + 18, 92); body.Close();
            using var fill = Vertical(top + 26, 92, ToSkia(shirt), ToSkia("#92131F"));
            Shape(c, body, fill, Ink, Outline);
            using var head = new SKPathBuilder();
            head.AddCircle(x, top + 14, 11, SKPathDirection.Clockwise);
            using var skin = Vertical(top + 3, top + 25, ToSkia("#F6C9A0"), ToSkia("#C98A5E"));
            Shape(c, head, skin, Ink, Outline - 1);
        }
    }

    /// <summary>A goal frame with its net; the top corners glow gold when lit.</summary>
    private static void PaintGoal(SKCanvas c, bool litCorners)
    {
        using var net = Stroke(new SKColor(255, 255, 255, 150), 2f);
        // The steps land exactly on the limit of 84, which gives nine upright lines here and seven
        // level ones below.
        for (var x = 16f; x <= 84f; x += 8.5f) c.DrawLine(x, 30, x, 84, net);
        for (var y = 36f; y <= 84f; y += 8f) c.DrawLine(12, y, 88, y, net);
        // The lit squares go over the net but under the frame, whose 14-unit outline then hides
        // their outer edges: the left post covers x 3 to 17, the square starts at 12.
        if (litCorners)
        {
            using var glow = Vertical(28, 56, ToSkia("#FFF08A"), ToSkia("#F5A300"));
            foreach (var x in new[] { 12f, 64f })
            {
                using var corner = RoundRect(new SKRect(x, 28, x + 24, 52), 3);
                Shape(c, corner, glow, ToSkia("#A96A00"), 3f);
            }
        }
        using var frame = new SKPathBuilder();
        // The path runs from foot to foot and is not closed, so no line is drawn along the ground.
        frame.MoveTo(10, 88); frame.LineTo(10, 24); frame.LineTo(90, 24); frame.LineTo(90, 88);
        // The same path is stroked twice; 14 under 7 leaves 3.5 units of ink on each side of the
        // white.
        using var outline = Stroke(Ink, 14f);
        c.DrawPath(frame, outline);
        using var post = Stroke(ToSkia("#FFFFFF"), 7f);
        c.DrawPath(frame, post);
        // The grass comes last, so its strip from y 86 to 96 covers the feet of the posts at y 88.
        using var grass = RoundRect(new SKRect(2, 86, 98, 96), 4);
        using var green = Vertical(86, 96, ToSkia("#5BE86B"), ToSkia("#1FA83C"));
        Shape(c, grass, green, Ink, 3f);
    }
}
