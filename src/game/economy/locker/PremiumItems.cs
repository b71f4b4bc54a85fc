using Trundel.Game.Core.Names;
using Trundel.Game.Economy;
using Trundel.Game.Shell.Analytics;

namespace Trundel.Game.Economy.Locker;

/// <summary>The two kinds sold for diamonds beside the catalogue, with their stored names and prices.</summary>
public static class PremiumItems
{
    /// <summary>The premium kits: kit 0, the national side's own, and four more (the World Cup dresses the player in the chosen one).</summary>
    public static DiamondShelf Kits { get; } = new(PreferenceKeys.PremiumKits, () => EconomyTables.PremiumPrices.Rows[0].Kit, AnalyticsEvents.PremiumKitBought, 5);

    public static DiamondShelf VictoryDances { get; } = new(PreferenceKeys.VictoryDances, () => EconomyTables.PremiumPrices.Rows[0].VictoryDance, AnalyticsEvents.DanceBought, 4);
}
