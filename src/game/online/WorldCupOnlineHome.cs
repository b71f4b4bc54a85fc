using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Online;

/// <summary>
/// The online cup's home screen. It holds the cup table: each cup's entry fee, prize, season
/// points, experience, currency and lowest player level, indexed by the 1-based cup number.
/// </summary>
public sealed partial class WorldCupOnlineHome : Component
{
    /// <summary>The cups; row 0 is empty so that a cup number indexes the table directly.</summary>
    public static readonly IReadOnlyList<OnlineCup> Cups =
    [
        new(PointsReward: 0, CoinsReward: 0, CoinsCost: 0, ExpPlayerReward: 0, IsHardCurrency: false, PercentageDefeat: 0f, LevelToUnlock: 0),
        new(PointsReward: 50, CoinsReward: 1000, CoinsCost: 500, ExpPlayerReward: 50, IsHardCurrency: false, PercentageDefeat: 0.3f, LevelToUnlock: 0),
        new(PointsReward: 100, CoinsReward: 5000, CoinsCost: 2500, ExpPlayerReward: 100, IsHardCurrency: false, PercentageDefeat: 0.2f, LevelToUnlock: 5),
        new(PointsReward: 200, CoinsReward: 20000, CoinsCost: 10000, ExpPlayerReward: 500, IsHardCurrency: false, PercentageDefeat: 0.15f, LevelToUnlock: 8),
        new(PointsReward: 500, CoinsReward: 20, CoinsCost: 10, ExpPlayerReward: 1200, IsHardCurrency: true, PercentageDefeat: 0.1f, LevelToUnlock: 14),
        new(PointsReward: 40, CoinsReward: 20000, CoinsCost: 10000, ExpPlayerReward: 0, IsHardCurrency: false, PercentageDefeat: 0f, LevelToUnlock: 0),
    ];

    private static readonly RunLocal<int> currentCup = new();

    /// <summary>The 1-based number of the cup of the current or last search; 0 before any.</summary>
    public static int CurrentCup { get => currentCup.Value; set => currentCup.Value = value; }
}
