namespace Trundel.Game.Career;

/// <summary>
/// Which of the result window's four final buttons show after a run, and where across the window:
/// Home and retry after a loss, retry, collect and double after one or two stars, collect (centred)
/// and double after three.
/// </summary>
public static class ResultButtons
{
    public const int Home = 0;
    public const int Retry = 1;
    public const int Collect = 2;
    public const int Double = 3;

    private const float PairX = 120f;

    /// <summary>The x of each shown slot; a slot not listed is hidden.</summary>
    public static IReadOnlyDictionary<int, float> Layout(int stars) => stars switch
    {
        <= 0 => new Dictionary<int, float> { [Home] = -PairX, [Retry] = PairX },
        < 3 => new Dictionary<int, float> { [Retry] = -PairX, [Collect] = PairX, [Double] = 0f },
        _ => new Dictionary<int, float> { [Collect] = 0f, [Double] = 0f },
    };
}
