using System.Numerics;
using SkiaSharp;
using Trundel.Platform.Rendering;
using Trundel.Platform.Ui.Painting;
using Trundel.Platform.Ui.Text;

namespace Trundel.Platform.Ui;

/// <summary>
/// A text in Roboto, painted at the window's pixel scale and shrunk or wrapped so that it stays
/// inside its rectangle. With a <see cref="Key"/> it shows that key in the player's language and
/// follows a change of language.
/// </summary>
public sealed class Label : UiElement
{
    private string text = "";
    private string? key;
    private TextStyle style = new();
    private (string Text, TextStyle Style, Vector2 Box, int Language)? fitFor;
    private TextFit? fit;
    private Texture2D? texture;
    private (string Text, TextStyle Style, float Size, float Scale)? paintedFor;
    private Vector2 paintedUnits;
    private (string Text, TextStyle Style)? preferredFor;
    private float preferred;
    private bool warnedSmall;

    public Label() => BlocksPointer = false;

    /// <summary>The text shown when there is no key.</summary>
    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            key = null;
        }
    }

    /// <summary>A localization key: the label shows its text in the current language.</summary>
    public string? Key { get => key; set => key = value; }

    public TextStyle Style { get => style; set => style = value ?? new TextStyle(); }

    /// <summary>
    /// The label takes the width its text needs at the style's size, up to this many units (0: it
    /// keeps the width it is given), so that rows and pills fit their text.
    /// </summary>
    public float FitWidthUpTo { get; set; }

    /// <summary>What the label shows now, after localization and case.</summary>
    public string Shown
    {
        get
        {
            var shown = key is null ? text : Owner.Engine.Ui.Localize(key);
            return style.UpperCase ? shown.ToUpperInvariant() : shown;
        }
    }

    /// <summary>The layout of the text in the label's current box.</summary>
    public TextFit Layout()
    {
        var box = Rect.Box.Size;
        var shown = Shown;
        var language = Owner.Engine.Ui.LanguageVersion;
        if (fit is null || fitFor != (shown, style, box, language))
        {
            fit = TextLayout.Fit(shown, style with { UpperCase = false }, box.X, box.Y);
            fitFor = (shown, style, box, language);
            if (fit.Size < style.MinSize - 0.01f && box.X > 0 && box.Y > 0 && !warnedSmall)
            {
                warnedSmall = true;
                Core.Log.Warning($"The text of '{Name}' fits its {box.X:0}×{box.Y:0} box only at {fit.Size:0.#} units: \"{shown}\"");
            }
        }
        return fit;
    }

    /// <summary>The width the text needs on one line at the style's size, with room for its outline and lean.</summary>
    public float PreferredWidth()
    {
        var shown = Shown;
        if (preferredFor == (shown, style)) return preferred;
        var laid = TextLayout.Lay(shown, style with { Wrap = false }, style.Size, float.MaxValue);
        preferred = laid.Width + 2 * style.OutlineWidth + (style.Face == FontFace.BlackItalic ? style.Size * 0.08f : 0f) + 1f;
        preferredFor = (shown, style);
        return preferred;
    }

    /// <summary>Called by the layout before the label is placed.</summary>
    internal void FitWidth()
    {
        if (FitWidthUpTo > 0) Rect.Size = Rect.Size with { X = MathF.Min(PreferredWidth(), FitWidthUpTo) };
    }

    /// <summary>Where the text block's lines sit in the label's box: the first baseline and the block's left edge.</summary>
    internal (float Left, float Baseline) Place(TextFit laid, UiBox box)
    {
        var n = laid.Lines.Count;
        var baseline = style.VerticalAlign switch
        {
            TextVerticalAlign.Top => box.Y + laid.Ascent,
            TextVerticalAlign.Bottom => box.Bottom - laid.Descent - (n - 1) * laid.LineHeight,
            _ => box.Center.Y - ((n - 1) * laid.LineHeight + laid.CapHeight) / 2 + laid.CapHeight,
        };
        var left = style.Align switch
        {
            TextAlign.Left => box.X + style.OutlineWidth,
            TextAlign.Right => box.Right - laid.Width - style.OutlineWidth,
            _ => box.X + (box.Width - laid.Width) / 2,
        };
        return (left, baseline);
    }

    internal override void Draw(UiDrawContext context)
    {
        var laid = Layout();
        if (laid.Lines.Count == 0 || laid.Width <= 0) return;
        var (left, baseline) = Place(laid, context.Box);
        var padX = style.PadX(laid.Size);
        var padY = style.PadY(laid.Size);
        var top = baseline - laid.Ascent - padY;
        var units = new Vector2(laid.Width + 2 * padX, laid.Height + 2 * padY);
        var scale = context.PixelScale;
        var shown = Shown;
        if (texture is null || paintedFor != (shown, style, laid.Size, scale))
        {
            Paint(laid, units, padX, padY, scale);
            paintedFor = (shown, style, laid.Size, scale);
        }
        var pixels = paintedUnits * scale;
        var uv = new Vector4(0, 0, pixels.X / texture!.Width, pixels.Y / texture.Height);
        context.Quad(texture, new UiBox(left - padX, top, paintedUnits.X, paintedUnits.Y), uv, Color);
    }

    private void Paint(TextFit laid, Vector2 units, float padX, float padY, float scale)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(units.X * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(units.Y * scale));
        if (texture is null || texture.Width < width || texture.Height < height)
            texture = new Texture2D(Grow(width, texture?.Width), Grow(height, texture?.Height)) { Mipmaps = false, Name = $"Text {Name}" };
        paintedUnits = new Vector2(width, height) / scale;
        PaintCache.PaintInto(texture, width, height, canvas =>
        {
            canvas.Scale(scale);
            TextPainter.Paint(canvas, laid, style, padX, padY + laid.Ascent);
        });
    }

    /// <summary>Room for a text that grows a little (a counting number) without a new texture each time.</summary>
    private static int Grow(int needed, int? had) => Math.Max(needed + needed / 4, had ?? 0);
}
