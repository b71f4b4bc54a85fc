namespace Trundel.Platform.Ui.Text;

/// <summary>The typefaces of the interface.</summary>
public enum FontFace
{
    /// <summary>Titles, buttons and numbers.</summary>
    BlackItalic,

    /// <summary>Running text.</summary>
    Bold,

    /// <summary>Upright heavy text (badges, counters that must not lean).</summary>
    Black,
}
