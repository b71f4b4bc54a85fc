using Trundel.Game.Core.Tables;

namespace Trundel.Game.Online;

public sealed partial class WorldCupOnlineHome
{
    /// <summary>One cup of the table, by its number; a loss is worth <paramref name="PercentageDefeat"/> of a win.</summary>
    public sealed record OnlineCup(
        [Numbered(0)] int Cup,
        [ColumnRange(0, 100_000)] int PointsReward,
        [ColumnRange(0, 1_000_000)] int CoinsReward,
        [ColumnRange(0, 1_000_000)] int CoinsCost,
        [ColumnRange(0, 100_000)] int ExpPlayerReward,
        bool IsHardCurrency,
        [ColumnRange(0, 1)] float PercentageDefeat,
        [ColumnRange(0, 1000)] int LevelToUnlock);
}
