using Trundel.Platform.Rendering;

namespace Trundel.Platform.Ui.Text;

/// <summary>How a text looks: face, largest and smallest size, colours, outline, shadow, alignment, wrapping.</summary>
public sealed record TextStyle
{
    public static readonly Color DefaultOutline = Color.Hex("#0A1633");

    public FontFace Face { get; init; } = FontFace.BlackItalic;

    /// <summary>The size the text is drawn at when it fits (canvas units).</summary>
    public float Size { get; init; } = 28f;

    /// <summary>The text shrinks towards this size before it is allowed to go smaller.</summary>
    public float MinSize { get; init; } = 10f;

    public Color Fill { get; init; } = Color.White;

    public Color Outline { get; init; } = DefaultOutline;

    /// <summary>Outline thickness in canvas units (0: none).</summary>
    public float OutlineWidth { get; init; } = 2.5f;

    /// <summary>How far below the text its dark copy falls (0: no shadow).</summary>
    public float ShadowOffset { get; init; } = 2f;

    public Color Shadow { get; init; } = new(0.02f, 0.05f, 0.15f, 0.55f);

    public TextAlign Align { get; init; } = TextAlign.Center;

    public TextVerticalAlign VerticalAlign { get; init; } = TextVerticalAlign.Middle;

    /// <summary>Breaks lines between words when one line does not fit.</summary>
    public bool Wrap { get; init; }

    public bool UpperCase { get; init; }

    /// <summary>Distance between baselines, in sizes.</summary>
    public float LineSpacing { get; init; } = 1.12f;

    /// <summary>Room around the glyphs for the outline, the shadow and the lean of italics.</summary>
    internal float PadX(float size) => OutlineWidth + size * (Face == FontFace.BlackItalic ? 0.18f : 0.04f) + 1f;

    internal float PadY(float size) => OutlineWidth + ShadowOffset + size * 0.1f + 1f;
}
