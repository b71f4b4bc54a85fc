/*
 * Draws a sprite or plain colour in one of four ways, chosen by Mode. Draw first fits the box to
 * the sprite's proportions if asked, then hands it to one drawing method. Sliced images are
 * narrowed before they are cut into nine parts, filled ones show a matching share of box and
 * texture, and radial ones go through a mask. Sliced mode without a sprite falls back to drawing
 * the whole box.
 */
using System.Numerics;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Platform.Ui;

/// <summary>
/// A sprite (or a plain colour) in the widget's rectangle: stretched, nine-sliced, or filled to
/// an amount for bars and timers. A sliced image with a fill amount narrows instead of cutting,
/// so a rounded bar keeps its rounded ends.
/// </summary>
public sealed class Image : UiElement
{
    /// <summary>
    /// Kept finite and within 0 to 1 by the FillAmount setter, so the drawing methods use it
    /// unchecked.
    /// </summary>
    private float fillAmount = 1f;
    /// <summary>
    /// Created on the first partial radial draw and reused after that.
    /// </summary>
    private RadialMask? radial;

    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; } = ImageMode.Simple;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>0 to 1: the share shown of a filled (or sliced) image.</summary>
    public float FillAmount { get => fillAmount; set => fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f; }

    /// <summary>Keeps the sprite's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Added brightness (0 to 1), drawn as a light copy over the image: hover, flashes.</summary>
    public float Glow { get; set; }

    internal override void Draw(UiDrawContext context)
    {
        var box = Fitted(context.Box);
        if (Mode == ImageMode.Sliced && Sprite is { } sliced) DrawSliced(context, sliced, Narrowed(box));
        else if (Mode == ImageMode.Filled) DrawFilled(context, box);
        else if (Mode == ImageMode.Radial) DrawRadial(context, box);
        else DrawWhole(context, box);
    }

    /// <summary>
    /// The smaller of the two ratios makes the sprite fit both ways, and the spare room is split
    /// evenly: a 50 by 50 sprite in a 200 by 100 box becomes 100 by 100, moved 50 to the right.
    /// Sprites without a natural size, such as those from Sprite.Sized, take the whole box.
    /// </summary>
    private UiBox Fitted(UiBox box)
    {
        if (!PreserveAspect || Sprite is not { Size: { X: > 0, Y: > 0 } size }) return box;
        var k = MathF.Min(box.Width / size.X, box.Height / size.Y);
        var w = size.X * k;
        var h = size.Y * k;
        return new UiBox(box.X + (box.Width - w) / 2, box.Y + (box.Height - h) / 2, w, h);
    }

    private void DrawWhole(UiDrawContext context, UiBox box)
    {
        if (Sprite is null)
        {
            context.Quad(null, box, Rendering.UiQuad.FullUv, Color);
            return;
        }
        var image = Sprite.Get(box.Size, context.PixelScale);
        context.Quad(image, box, Color);
        if (Glow > 0) context.Quad(image, box, Color with { A = Color.A * Glow }, additive: true);
    }

    private void DrawFilled(UiDrawContext context, UiBox box)
    {
        if (fillAmount <= 0) return;
        // The box and the texture are cut by the same share from the same side, so the picture is
        // uncovered rather than squashed.
        var f = fillAmount;
        var (part, uv) = FillOrigin switch
        {
            FillOrigin.Right => (box with { X = box.Right - box.Width * f, Width = box.Width * f }, new Vector4(1 - f, 0, 1, 1)),
            FillOrigin.Top => (box with { Height = box.Height * f }, new Vector4(0, 0, 1, f)),
            FillOrigin.Bottom => (box with { Y = box.Bottom - box.Height * f, Height = box.Height * f }, new Vector4(0, 1 - f, 1, 1)),
            _ => (box with { Width = box.Width * f }, new Vector4(0, 0, f, 1)),
        };
        if (Sprite is null)
        {
            context.Quad(null, part, Rendering.UiQuad.FullUv, Color);
            return;
        }
        // Asked for at the full box size, not the visible part's, so the picture stays the same
        // while the amount changes.
        var image = Sprite.Get(box.Size, context.PixelScale);
        var u = image.Uv;
        // The cut is a share of the sprite's own area of the texture: with u from 0.5 to 1, a
        // quarter filled from the left shows 0.5 to 0.625.
        var sub = new Vector4(u.X + (u.Z - u.X) * uv.X, u.Y + (u.W - u.Y) * uv.Y, u.X + (u.Z - u.X) * uv.Z, u.Y + (u.W - u.Y) * uv.W);
        context.Quad(image.Texture, part, sub, Color);
    }

    private void DrawRadial(UiDrawContext context, UiBox box)
    {
        if (fillAmount <= 0) return;
        // A full circle needs no mask, and without a sprite there is no texture to cut, so a plain
        // colour is drawn whole at any amount above zero.
        if (fillAmount >= 1 || Sprite is null)
        {
            DrawWhole(context, box);
            return;
        }
        var image = Sprite.Get(box.Size, context.PixelScale);
        radial ??= new RadialMask();
        // The cut texture is drawn with the original's coordinates, so Cut has to keep the picture
        // in the same place.
        context.Quad(radial.Cut(image.Texture, fillAmount), box, image.Uv, Color);
    }

    /// <summary>
    /// Shrinks the box towards the width or height of its two borders rather than to nothing, so
    /// the ends stay whole at small amounts. With borders of 10 and 10 in a box 200 wide, half full
    /// gives 20 + 180 × 0.5 = 110.
    /// </summary>
    private UiBox Narrowed(UiBox box)
    {
        if (fillAmount >= 1) return box;
        var min = Sprite is { } s ? s.Border.X + s.Border.Z : 0;
        return FillOrigin switch
        {
            FillOrigin.Right => box with { X = box.Right - Lerp(min, box.Width), Width = Lerp(min, box.Width) },
            FillOrigin.Top => box with { Height = Lerp(Sprite?.Border.Y + Sprite?.Border.W ?? 0, box.Height) },
            FillOrigin.Bottom => box with { Y = box.Bottom - Lerp(Sprite?.Border.Y + Sprite?.Border.W ?? 0, box.Height), Height = Lerp(Sprite?.Border.Y + Sprite?.Border.W ?? 0, box.Height) },
            _ => box with { Width = Lerp(min, box.Width) },
        };

        // Zero is a case of its own: it gives an empty box, which DrawSliced skips, instead of two
        // joined end caps.
        float Lerp(float from, float to) => fillAmount <= 0 ? 0 : from + (to - from) * fillAmount;
    }

    private void DrawSliced(UiDrawContext context, Sprite sprite, UiBox box)
    {
        if (box.Width <= 0 || box.Height <= 0) return;
        // Taken at the natural size, because the borders are measured in it; the stretching
        // happens in the quads.
        var image = sprite.Get(sprite.Size, context.PixelScale);
        var b = sprite.Border;
        var size = sprite.Size;
        // When the box is smaller than its borders, one factor shrinks them on both axes, so
        // corners keep their shape: borders of 20 and 20 in a width of 30 give 0.75, or 15 each.
        // The tiny minimum avoids dividing by zero for a sprite without borders.
        var squeeze = MathF.Min(1, MathF.Min(box.Width / MathF.Max(b.X + b.Z, 1e-3f), box.Height / MathF.Max(b.Y + b.W, 1e-3f)));
        float[] xs = [box.X, box.X + b.X * squeeze, box.Right - b.Z * squeeze, box.Right];
        float[] ys = [box.Y, box.Y + b.Y * squeeze, box.Bottom - b.W * squeeze, box.Bottom];
        var u = image.Uv;
        // Texture cuts ignore the squeeze, so a shrunken corner still shows its whole picture: a
        // border of 10 on a sprite 40 wide cuts a quarter of the way in.
        float[] us = [u.X, u.X + (u.Z - u.X) * b.X / size.X, u.Z - (u.Z - u.X) * b.Z / size.X, u.Z];
        float[] vs = [u.Y, u.Y + (u.W - u.Y) * b.Y / size.Y, u.W - (u.W - u.Y) * b.W / size.Y, u.W];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                var part = new UiBox(xs[col], ys[row], xs[col + 1] - xs[col], ys[row + 1] - ys[row]);
                // Skips columns and rows with no visible size, such as a missing border or a
                // middle squeezed away.
                if (part.Width <= 0.01f || part.Height <= 0.01f) continue;
                context.Quad(image.Texture, part, new Vector4(us[col], vs[row], us[col + 1], vs[row + 1]), Color);
            }
    }
}
