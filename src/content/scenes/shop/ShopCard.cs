/*
 * Paints the tile behind a shop offer in three layers over one rounded box: a vertical blue
 * gradient, a soft light above the middle and a pale rim on top.
 */
using SkiaSharp;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.Shop;

/// <summary>The lighter tile an offer of the shop sits on, inside the shop's window.</summary>
internal static class ShopCard
{
    private const float Radius = 16f;

    public static readonly Sprite Tile = Sprite.Sized("Panel.ShopCard", (c, s) =>
    {
        // Keeps 2 units free at the top and sides and 4 at the foot; the rim needs 1 of them
        // outside the box.
        var box = new SKRect(2, 2, s.Width - 2, s.Height - 4);
        using var body = Vertical(box.Top, box.Bottom, Sk("#2A5AA8"), Sk("#17397A"));
        c.DrawRoundRect(box, Radius, Radius, body);
        using var glow = Radial(new SKPoint(s.Width / 2, box.Top + s.Height * 0.3f), s.Width * 0.55f,
            new SKColor(140, 200, 255, 70), new SKColor(140, 200, 255, 0));
        c.DrawRoundRect(box, Radius, Radius, glow);
        using var rim = Stroke(Sk("#5C8FE0"), 2f);
        c.DrawRoundRect(box, Radius, Radius, rim);
    });
}
