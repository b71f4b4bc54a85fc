namespace Trundel.Platform.Ui.Text;

/// <summary>A text laid out in a box: the size it got, its lines and their widths, and the block's metrics.</summary>
public sealed record TextFit(float Size, IReadOnlyList<string> Lines, IReadOnlyList<float> Widths, float LineHeight, float Ascent, float Descent, float CapHeight)
{
    public float Width => Widths.Count == 0 ? 0 : Widths.Max();

    /// <summary>From the top of the first line to the bottom of the last, descenders included.</summary>
    public float Height => Lines.Count == 0 ? 0 : (Lines.Count - 1) * LineHeight + Ascent + Descent;
}
