/*
 * Draws the level mode icons on a 100-unit square and lists them by mode number. Icon wraps each
 * paint action, centring and scaling the square to the sprite's real size, so the actions and the
 * helpers Player, Goal, Crate and DrawBall work in those units alone. Later strokes cover earlier
 * ones, so the order of the calls is part of each picture. ByMode must stay below the sprite
 * fields: static initialisers run from top to bottom, and a field further down would still be null
 * in the array.
 */
using SkiaSharp;
using Trundel.Content.Widgets;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>The icons of the level modes in the map's numbering, drawn on a 100-unit square.</summary>
internal static class ModeIcons
{
    private const float Outline = 5f;
    private static readonly SKColor ink = ToSkia("#0A1633");

    public static readonly Sprite FreeKick = Icon("FreeKick", c =>
    {
        // The players stand at x 22, 38 and 54. Each body is 14 wide, which leaves 2 units between
        // them before the outline.
        for (var i = 0; i < 3; i++) Player(c, 22 + i * 16, 60);
        DrawBall(c, 76, 76, 16);
    });

    public static readonly Sprite Penalty = Icon("Penalty", c =>
    {
        Goal(c, 10, 14, 80, 44);
        using var spot = Fill(SKColors.White);
        // The spot is centred at y 88 and the ball reaches down to 74 + 16 = 90, so the ball,
        // drawn last, seems to rest on it.
        c.DrawOval(50, 88, 14, 5, spot);
        DrawBall(c, 50, 74, 16);
    });

    public static readonly Sprite Posts = Icon("Posts", c =>
    {
        Goal(c, 8, 18, 84, 64);
        using var flash = Stroke(ToSkia("#FFDD55"), 6f);
        c.DrawLine(50, 6, 50, 14, flash);
        c.DrawLine(30, 8, 36, 15, flash);
        c.DrawLine(70, 8, 64, 15, flash);
        // The ball spans y 14 to 38 and so overlaps the crossbar at y 18, with the three flashes
        // above it marking the hit.
        DrawBall(c, 50, 26, 12);
    });

    public static readonly Sprite Target = Icon("Target", c =>
    {
        string[] rings = ["#E0283C", "#FFFFFF", "#E0283C", "#FFDD55"];
        // The radii run 44, 33, 22, 11. The largest comes first, as each smaller disc must cover
        // the middle of the one before.
        for (var i = 0; i < rings.Length; i++)
        {
            using var fill = Fill(ToSkia(rings[i]));
            c.DrawCircle(50, 50, 44 - i * 11, fill);
        }
        using var edge = Stroke(ink, Outline);
        c.DrawCircle(50, 50, 44, edge);
        // Shine takes a path, so the outer circle is built again; its bounds are 50 - 44 = 6 and
        // 50 + 44 = 94.
        using var ring = new SKPathBuilder();
        ring.AddCircle(50, 50, 44, SKPathDirection.Clockwise);
        Shine(c, ring, new SKRect(6, 6, 94, 94), 90);
    });

    public static readonly Sprite Boxes = Icon("Boxes", c =>
    {
        // The lower crates meet at x 50, and the third spans y 20 to 56, so its base sits on their
        // top edge.
        Crate(c, 14, 56); Crate(c, 50, 56); Crate(c, 32, 20);
    });

    public static readonly Sprite Rings = Icon("Rings", c =>
    {
        using var outer = Stroke(ink, 16f);
        using var gold = Stroke(ToSkia("#FFDD55"), 9f);
        using var sky = Stroke(ToSkia("#55C4FF"), 9f);
        // The ink stroke of 16 under a colour stroke of 9 leaves a 3.5-unit outline on both sides.
        // The blue ring is drawn whole after the gold one, so it lies on top at both crossings.
        c.DrawCircle(36, 50, 26, outer); c.DrawCircle(36, 50, 26, gold);
        c.DrawCircle(64, 50, 26, outer); c.DrawCircle(64, 50, 26, sky);
    });

    public static readonly Sprite SteelWall = Icon("SteelWall", c =>
    {
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 4; col++)
            {
                // Two of the twelve plates are left out. The gap at row 0, column 1 spans x 28 to
                // 48 and y 16 to 37, and the ball of radius 8 at (39, 27) fits inside it.
                if ((row, col) is (0, 1) or (2, 2)) continue;
                using var plate = RoundRect(new SKRect(6 + col * 22, 16 + row * 23, 26 + col * 22, 37 + row * 23), 3);
                using var steel = Vertical(16 + row * 23, 37 + row * 23, ToSkia("#D5DCE8"), ToSkia("#6B7A94"));
                Shape(c, plate, steel, ink, 3f);
            }
        DrawBall(c, 39, 27, 8);
    });

    /// <summary>By the map's mode number 0 to 7; the moving board takes the fixed board's icon.</summary>
    public static Sprite[] ByMode { get; } = [FreeKick, Penalty, Icons.Trophy, Posts, Target, Boxes, Rings, SteelWall];

    /// <summary>
    /// Despite its name, top lies low on the figure: the body runs from top - 30 to top + 8 and the
    /// head reaches top - 45. With top 60 the figure covers y 15 to 68, outline aside.
    /// </summary>
    private static void Player(SKCanvas c, float x, float top)
    {
        using var body = RoundRect(new SKRect(x - 7, top - 30, x + 7, top + 8), 6);
        using var shirt = Vertical(top - 30, top + 8, ToSkia("#FF7480"), ToSkia("#E0283C"));
        Shape(c, body, shirt, ink, 3.5f);
        using var head = new SKPathBuilder();
        head.AddCircle(x, top - 38, 7, SKPathDirection.Clockwise);
        using var skin = Fill(ToSkia("#F2C79C"));
        Shape(c, head, skin, ink, 3.5f);
    }

    private static void Goal(SKCanvas c, float x, float y, float w, float h)
    {
        using var net = Stroke(new SKColor(255, 255, 255, 120), 1.6f);
        for (var i = 1; i < 8; i++) c.DrawLine(x + w * i / 8, y, x + w * i / 8, y + h, net);
        for (var i = 1; i < 5; i++) c.DrawLine(x, y + h * i / 5, x + w, y + h * i / 5, net);
        using var edge = Stroke(ink, 9f);
        using var frame = Stroke(SKColors.White, 5f);
        // All three ink lines go down before any white one; drawing line by line would let ink cut
        // across the white at the corners. The bottom stays open.
        foreach (var p in new[] { edge, frame })
        {
            c.DrawLine(x, y + h, x, y, p);
            c.DrawLine(x, y, x + w, y, p);
            c.DrawLine(x + w, y, x + w, y + h, p);
        }
    }

    private static void Crate(SKCanvas c, float x, float y)
    {
        using var box = RoundRect(new SKRect(x, y, x + 36, y + 36), 4);
        using var wood = Vertical(y, y + 36, ToSkia("#E09048"), ToSkia("#A85A20"));
        Shape(c, box, wood, ToSkia("#4A2408"), 4f);
        using var plank = Stroke(ToSkia("#6E3510"), 3f);
        c.DrawLine(x + 4, y + 4, x + 32, y + 32, plank);
        c.DrawLine(x + 32, y + 4, x + 4, y + 32, plank);
    }

    /// <summary>
    /// Centres the ball on (x, y) by mapping a 100-unit drawing onto a square of side 2r: a radius
    /// of 16 gives a scale of 0.32. Save and Restore keep this transform from shifting what is
    /// drawn next.
    /// </summary>
    private static void DrawBall(SKCanvas c, float x, float y, float r)
    {
        c.Save();
        c.Translate(x - r, y - r);
        c.Scale(r / 50f);
        IconShapes.Ball(c);
        c.Restore();
    }

    /// <summary>
    /// The offset is in canvas units, so the translation must come before the scale. A 200 by 100
    /// canvas gives side 100, a shift of 50 to the right and a scale of 1.
    /// </summary>
    private static Sprite Icon(string name, Action<SKCanvas> paint) => Sprite.Sized($"Icon.Mode.{name}", (canvas, size) =>
    {
        var side = MathF.Min(size.Width, size.Height);
        canvas.Translate((size.Width - side) / 2, (size.Height - side) / 2);
        canvas.Scale(side / 100f);
        paint(canvas);
    });
}
