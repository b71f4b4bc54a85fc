using Trundel.Game.Core.Tables;

namespace Trundel.Game.Economy;

/// <summary>The economy's data tables, each a file of the content's data folder.</summary>
public static class EconomyTables
{
    /// <summary>The shop's offers, in the order the shop shows them.</summary>
    public static readonly Table<ShopPack> ShopPacks = new("economy/shop-packs.csv");

    /// <summary>The Home wheel's segments, clockwise from the pointer.</summary>
    public static readonly Table<WheelPrize> HomeWheel = new("economy/home-wheel.csv");

    /// <summary>The roulette level's segments, clockwise from the top of its disc.</summary>
    public static readonly Table<Roulette.RoulettePrize> RouletteLevel = new("economy/roulette-level.csv");

    /// <summary>What the rewarded videos pay.</summary>
    public static readonly Table<VideoGrants> VideoGrants = new("economy/video-grants.csv");

    /// <summary>The prices of the premium kits and the victory dances.</summary>
    public static readonly Table<PremiumPrices> PremiumPrices = new("economy/premium-prices.csv");

    /// <summary>The rewarded-video ladder of the online cup's free rewards, in the order its steps are taken.</summary>
    public static readonly Table<Gifts.VideoLadderStep> VideoLadder = new("economy/video-ladder.csv");

    /// <summary>The bonus wheel's prizes by the level, from the first level up.</summary>
    public static readonly Table<BonusWheelPrizes> BonusWheelPrizes = new("economy/bonus-wheel.csv");
}
