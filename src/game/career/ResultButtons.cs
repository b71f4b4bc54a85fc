namespace Trundel.Game.Career;

/// <summary>
/// Which of the result window's four final buttons show after a run: home and retry after a
/// loss, retry, collect and double after one or two stars, collect and double after three. The
/// window places them.
/// </summary>
public static class ResultButtons
{
    public const int Home = 0;
    public const int Retry = 1;
    public const int Collect = 2;
    public const int Double = 3;

    /// <summary>The slots that show after a run of so many stars, in the order they pop up.</summary>
    public static IReadOnlyList<int> Shown(int stars) => stars switch
    {
        <= 0 => [Home, Retry],
        < 3 => [Retry, Collect, Double],
        _ => [Collect, Double],
    };
}
