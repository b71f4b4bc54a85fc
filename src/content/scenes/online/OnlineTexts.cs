using Trundel.Game.Core.Texts;
using Trundel.Game.Online.Cup;
using Trundel.Game.WorldCup;

namespace Trundel.Content.Scenes.Online;

/// <summary>The online screens' composed texts.</summary>
internal static class OnlineTexts
{
    /// <summary>A reward on one line, lives first: "10 Lives + 2000 Coins"; amounts of 0 are left out.</summary>
    public static string Reward(CurrencyRewards reward)
    {
        var parts = new List<string>();
        if (reward.Hearts > 0) parts.Add($"{reward.Hearts} {Localization.Get("Shop.Lives")}");
        if (reward.Coins > 0) parts.Add($"{reward.Coins} {Localization.Get("Shop.Coins")}");
        if (reward.Diamonds > 0) parts.Add($"{reward.Diamonds} {Localization.Get("Shop.Diamonds")}");
        if (reward.Fireballs > 0) parts.Add($"{reward.Fireballs} {Localization.Get("Shop.Fireballs")}");
        return string.Join(" + ", parts);
    }

    /// <summary>The gift just given, or, with none given, what each of the three needs.</summary>
    public static string GiftText(CurrencyRewards? given)
    {
        if (given is not null) return Localization.Get("PointsRewards.Reward") + "\n\n" + Reward(given);
        var points = Localization.Get(OnlineTeamView.PointsKey);
        return string.Join("\n", SeasonScores.Gifts.Select(g => $"{g.Points} {points}: {Reward(new CurrencyRewards(Coins: g.Coins, Hearts: g.Hearts, Diamonds: g.Diamonds))}"));
    }
}
