namespace Trundel.Protocol;

/// <summary>The season points each season gift needs, in order; the server gives each once a season.</summary>
public static class SeasonGifts
{
    public static IReadOnlyList<int> Points { get; } = [100, 500, 1000];
}
