/*
 * Paints the shop's art with Skia: the offer tile, the featured offer's card and the carousel's
 * two page dots. Each painter works from the size it is given, with fixed margins and proportional
 * lights. Later strokes cover earlier ones, so the order of the draw calls is part of the look:
 * body first, then light, then the rim.
 */
using SkiaSharp;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.Shop;

/// <summary>The lighter tile an offer of the shop sits on, the carousel's cards and its page dots.</summary>
internal static class ShopArt
{
    private const float Radius = 16f;

    public static readonly Sprite Tile = Sprite.Sized("Panel.ShopCard", (c, s) =>
    {
        // The rim is 2 wide and centred on the box's edge, so it reaches 1 beyond it and still
        // fits in the margin.
        var box = new SKRect(2, 2, s.Width - 2, s.Height - 4);
        using var body = Vertical(box.Top, box.Bottom, ToSkia("#2A5AA8"), ToSkia("#17397A"));
        c.DrawRoundRect(box, Radius, Radius, body);
        // On a tile 228 by 196 the light is centred at (114, 60.8) with a radius of about 125;
        // drawing it through the same rounded box keeps it off the corners.
        using var glow = Radial(new SKPoint(s.Width / 2, box.Top + s.Height * 0.3f), s.Width * 0.55f,
            new SKColor(140, 200, 255, 70), new SKColor(140, 200, 255, 0));
        c.DrawRoundRect(box, Radius, Radius, glow);
        using var rim = Stroke(ToSkia("#5C8FE0"), 2f);
        c.DrawRoundRect(box, Radius, Radius, rim);
    });

    /// <summary>A featured offer's card: deep blue lit from behind its goods in their colour, with a rim of that colour.</summary>
    public static Sprite Featured(string name, string light, string rim) => Sprite.Sized("Panel.ShopFeatured." + name, (c, s) =>
    {
        // The larger margin at the foot leaves room for the shadow: at a height of 176 the box
        // ends at 171 and the shadow at 174.
        var box = new SKRect(3, 3, s.Width - 3, s.Height - 5);
        using var shadow = Fill(new SKColor(0, 0, 20, 110));
        c.DrawRoundRect(new SKRect(box.Left, box.Top + 4, box.Right, box.Bottom + 3), Radius + 2, Radius + 2, shadow);
        using var body = Vertical(box.Top, box.Bottom, ToSkia("#24509C"), ToSkia("#0F2A62"));
        c.DrawRoundRect(box, Radius + 2, Radius + 2, body);
        var glowColour = ToSkia(light);
        // Centred left of the middle to fall behind the heap of goods: on a card 268 by 176 that
        // is about (80, 74), with the heap's centre at (70, 72). Both stops use the same colour,
        // so only its alpha fades.
        using var glow = Radial(new SKPoint(s.Width * 0.3f, s.Height * 0.42f), s.Width * 0.5f,
            glowColour.WithAlpha(150), glowColour.WithAlpha(0));
        c.DrawRoundRect(box, Radius + 2, Radius + 2, glow);
        // The gradient reaches zero alpha just where its rectangle ends, so the sheen leaves no
        // visible lower edge.
        using var sheen = Vertical(box.Top, box.Top + s.Height * 0.4f, new SKColor(255, 255, 255, 40), new SKColor(255, 255, 255, 0));
        c.DrawRoundRect(new SKRect(box.Left + 3, box.Top + 3, box.Right - 3, box.Top + s.Height * 0.4f), Radius, Radius, sheen);
        using var edge = Stroke(ToSkia(rim), 3f);
        c.DrawRoundRect(box, Radius + 2, Radius + 2, edge);
    });

    /// <summary>The page dot of the page shown: a lit gold bead.</summary>
    public static readonly Sprite DotOn = Sprite.Sized("Shop.DotOn", (c, s) =>
    {
        // Half the shorter side, so the dot stays round and inside a sprite that is not square.
        var r = MathF.Min(s.Width, s.Height) / 2;
        var centre = new SKPoint(s.Width / 2, s.Height / 2);
        using var halo = Radial(centre, r, new SKColor(255, 221, 85, 160), new SKColor(255, 221, 85, 0));
        c.DrawCircle(centre, r, halo);
        using var bead = Radial(new SKPoint(centre.X - r * 0.2f, centre.Y - r * 0.25f), r * 0.7f, ToSkia("#FFF3B0"), ToSkia("#F5A300"));
        c.DrawCircle(centre, r * 0.58f, bead);
        // At size 18, r is 9 and the ring 1.08 wide; below a size of about 16.7 the minimum of 1
        // takes over.
        using var ring = Stroke(ToSkia("#A96A00"), MathF.Max(1f, r * 0.12f));
        c.DrawCircle(centre, r * 0.58f, ring);
    });

    /// <summary>The page dot of another page: a dim bead.</summary>
    public static readonly Sprite DotOff = Sprite.Sized("Shop.DotOff", (c, s) =>
    {
        var r = MathF.Min(s.Width, s.Height) / 2;
        var centre = new SKPoint(s.Width / 2, s.Height / 2);
        using var bead = Fill(ToSkia("#0A1C45"));
        // Smaller than the lit bead, 0.45 of r against 0.58, and without a halo, so the current
        // page stands out by size as well as colour.
        c.DrawCircle(centre, r * 0.45f, bead);
        using var ring = Stroke(ToSkia("#5C8FE0"), MathF.Max(1f, r * 0.12f));
        c.DrawCircle(centre, r * 0.45f, ring);
    });
}
