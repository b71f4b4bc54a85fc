namespace Trundel.Protocol;

/// <summary>One cup of the online cup table, by its 1-based number; a loss is worth <paramref name="PercentageDefeat"/> of a win.</summary>
public sealed record OnlineCup(
    int Cup,
    int PointsReward,
    int CoinsReward,
    int CoinsCost,
    int ExpPlayerReward,
    bool IsHardCurrency,
    float PercentageDefeat,
    int LevelToUnlock)
{
    /// <summary>The season points a result is worth: the cup's points for a win, its share of them (in single precision, cut toward zero) for a loss.</summary>
    public int SeasonPoints(bool won) => won ? PointsReward : (int)(PercentageDefeat * PointsReward);
}
