namespace Trundel.Platform.Animation;

/// <summary>
/// Motions placed along one float parameter: the value picks the two neighbours and mixes them.
/// Children may be blend trees themselves, which gives blends of several parameters. All children
/// play in step, by normalised time.
/// </summary>
public sealed class BlendTree(string parameter) : Motion
{
    public override string Name => $"Blend({Parameter})";

    public string Parameter { get; } = parameter;

    /// <summary>In increasing threshold order.</summary>
    public List<(float Threshold, Motion Motion)> Children { get; } = [];

    public BlendTree Add(float threshold, Motion motion)
    {
        Children.Add((threshold, motion));
        Children.Sort(static (a, b) => a.Threshold.CompareTo(b.Threshold));
        return this;
    }

    /// <summary>The two children that share the weight at a value, and the second one's share.</summary>
    public (int Low, int High, float T) Neighbours(float value)
    {
        var n = Children.Count;
        if (n == 1 || value <= Children[0].Threshold) return (0, 0, 0f);
        if (value >= Children[n - 1].Threshold) return (n - 1, n - 1, 0f);
        var high = 1;
        while (Children[high].Threshold < value) high++;
        var a = Children[high - 1].Threshold;
        var b = Children[high].Threshold;
        return (high - 1, high, b > a ? (value - a) / (b - a) : 0f);
    }
}
