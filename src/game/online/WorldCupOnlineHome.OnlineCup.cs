namespace Trundel.Game.Online;

public sealed partial class WorldCupOnlineHome
{
    /// <summary>One cup of the table; a loss is worth <paramref name="PercentageDefeat"/> of a win.</summary>
    public sealed record OnlineCup(
        int PointsReward,
        int CoinsReward,
        int CoinsCost,
        int ExpPlayerReward,
        bool IsHardCurrency,
        float PercentageDefeat,
        int LevelToUnlock);
}
