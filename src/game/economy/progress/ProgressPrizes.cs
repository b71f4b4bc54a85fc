using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Platform.Core;

namespace Trundel.Game.Economy.Progress;

/// <summary>
/// What the level-ups and rank-ups pay, and the paying itself: each prize is one durable step that
/// credits the wallet (lives through the lives counter) and moves the ledger on, so that a prize is
/// paid once whatever stops the program between two of them.
/// </summary>
public static class ProgressPrizes
{
    public const string SkinPrizeError = "A skin cannot be a season prize";

    /// <summary>Only every fifth level pays.</summary>
    public const int PayingStep = 5;

    private const float CoinBase = 5000f;
    private const float CoinGrowth = 0.04f;
    private const float DiamondBase = 5f;
    private const float DiamondGrowth = 0.2f;
    private const int FirstDiamondLevel = 10;

    public static bool Pays(int level) => level > 0 && level % PayingStep == 0;

    /// <summary>The coins of a level's prize.</summary>
    public static int LevelCoins(int level)
    {
        var x = (float)(level / PayingStep) * CoinGrowth + 1f;
        return Round(MathF.Pow(CoinBase, x));
    }

    /// <summary>The diamonds of a level's prize: none below level 10.</summary>
    public static int LevelDiamonds(int level)
    {
        if (level < FirstDiamondLevel) return 0;
        var x = (float)((level - PayingStep) / PayingStep) * DiamondGrowth + 1f;
        return Round(MathF.Pow(DiamondBase, x));
    }

    /// <summary>The prize of a rank in a season: the first row of the season's table for that rank, or none.</summary>
    public static RankPrize? ForRank(IReadOnlyList<RankPrize> prizes, int season, int rank)
    {
        var tables = prizes.Select(p => p.Table).Distinct().Order().ToList();
        if (tables.Count == 0) return null;
        var table = tables[((season % tables.Count) + tables.Count) % tables.Count];
        return prizes.FirstOrDefault(p => p.Table == table && p.Rank == rank);
    }

    /// <summary>Pays one level's prize and marks it paid, in one step; false when it could not be written (nothing was paid).</summary>
    public static bool PayLevel(PlayerStore store, PlayerRecord record, int level) => store.Pay(() =>
    {
        record.Coins += LevelCoins(level);
        record.Diamonds += LevelDiamonds(level);
        PrizeLedger.SetLevelPaid(level);
    });

    /// <summary>Pays one rank's prize (none: only marks it) and marks it paid, in one step.</summary>
    public static bool PayRank(PlayerStore store, PlayerRecord record, PlayerLives lives, int season, int rank, RankPrize? prize) => store.Pay(() =>
    {
        if (prize is not null)
        {
            if (prize.ItemPart is { } part) GiveItem(record.PlayerCustomization, part, prize.ItemId);
            if (prize.Lives > 0) lives.AddLives(prize.Lives);
            record.Diamonds += prize.Diamonds;
        }
        PrizeLedger.SetRankPaid(season, rank);
    });

    private static void GiveItem(CustomizationData look, CustomizationPart part, int id)
    {
        switch (part)
        {
            case CustomizationPart.Outfit: look.AddOutfitOwned(id); break;
            case CustomizationPart.Boots: look.AddBootsOwned(id); break;
            case CustomizationPart.Ball: look.AddBallOwned(id); break;
            case CustomizationPart.Hair: look.AddHairOwned(id); break;
            case CustomizationPart.Beard: look.AddBeardOwned(id); break;
            case CustomizationPart.Dance: look.AddDanceOwned(id); break;
            default: Log.Error(SkinPrizeError); break;
        }
    }

    private static int Round(float value) => (int)Math.Round((double)value, MidpointRounding.ToEven);
}
