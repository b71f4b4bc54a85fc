using SkiaSharp;

namespace Trundel.Platform.Ui.Text;

/// <summary>
/// Fits a text into a box: the largest size, down from the style's size, at which every line is
/// as narrow as the box and all lines together as low as it, breaking between words when the
/// style wraps. Below the style's smallest size it keeps shrinking, so a text never spills out.
/// </summary>
public static class TextLayout
{
    private const float SizeStep = 0.5f;
    private const float Floor = 4f;

    public static TextFit Fit(string text, TextStyle style, float width, float height)
    {
        var source = style.UpperCase ? text.ToUpperInvariant() : text;
        TextFit? last = null;
        for (var size = style.Size; size >= Floor; size -= size > style.MinSize ? SizeStep : SizeStep / 2)
        {
            var room = width - Slack(style, size);
            last = Lay(source, style, size, MathF.Max(1, room));
            if (last.Width <= room + 0.01f && last.Height <= height + 0.01f) return last;
        }
        return last ?? Lay(source, style, Floor, width);
    }

    /// <summary>The lines of the text at one size, wrapped to the width when the style wraps.</summary>
    public static TextFit Lay(string text, TextStyle style, float size, float width)
    {
        using var font = Fonts.Make(style.Face, size);
        var metrics = font.Metrics;
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            if (style.Wrap) Wrap(paragraph, font, width, lines);
            else lines.Add(paragraph);
        }
        var widths = lines.Select(l => font.MeasureText(l)).ToArray();
        var capHeight = metrics.CapHeight > 0 ? metrics.CapHeight : size * 0.71f;
        return new TextFit(size, lines, widths, size * style.LineSpacing, -metrics.Ascent, metrics.Descent, capHeight);
    }

    /// <summary>The width an outline and an italic lean take beyond the measured advance.</summary>
    private static float Slack(TextStyle style, float size) =>
        2 * style.OutlineWidth + (style.Face == FontFace.BlackItalic ? size * 0.08f : 0f);

    private static void Wrap(string paragraph, SKFont font, float width, List<string> lines)
    {
        var words = paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
        {
            lines.Add("");
            return;
        }
        var line = words[0];
        foreach (var word in words.Skip(1))
        {
            var candidate = line + " " + word;
            if (font.MeasureText(candidate) <= width) line = candidate;
            else
            {
                lines.Add(line);
                line = word;
            }
        }
        lines.Add(line);
    }
}
