/*
 * Pays a champion's reward part by part, as ChampionReward.NextPart names them, until it returns
 * null.
 */
using Trundel.Game.WorldCup;

namespace Trundel.Tests.Game.WorldCup;

public sealed class ChampionRewardTests
{
    [Theory]
    [InlineData(2, new[] { ChampionReward.Fireballs })]
    [InlineData(4, new[] { ChampionReward.Coins, ChampionReward.Hearts, ChampionReward.Fireballs })]
    [InlineData(1, new[] { ChampionReward.Hearts })]
    public void Only_the_bundle_non_empty_parts_are_paid_in_order(int bundle, int[] parts)
    {
        var record = new CupRecord();
        var paid = new List<int>();
        var random = new ScriptedRandom(bundle);
        while (ChampionReward.NextPart(record, random) is { } part)
        {
            paid.Add(part);
            record.PendingRewardPart += 1;
        }
        Assert.Equal(parts, paid);
        // One draw serves the whole reward: bundle 4 takes four calls, three parts and the closing
        // null, yet uses a single random number.
        Assert.Equal(1, random.Used);
    }
}
