/*
 * Feeds hand-made old records to the converter and checks the stars and coins that come out. The
 * Convert helper builds the four old records around the scores and gear a test gives, so a test
 * states only what it varies.
 */
using Trundel.Game.Online.Login.OldFormat;

namespace Trundel.Tests.Game.Online;

/// <summary>The older release's keys converted by hand-made fixtures: stars from old scores, the old gear refunded in coins.</summary>
public sealed class OldFormatConverterTests
{
    /// <summary>Every level asks 100, 200 and 300 points for its stars.</summary>
    private static readonly List<(int, int, int)> requirements = [.. Enumerable.Repeat((100, 200, 300), 40)];

    /// <summary>
    /// The order of the gear lists matters: outfits first, then boots. The old record holds 1000
    /// coins, which the refund checks must add to their expected sum.
    /// </summary>
    private static ConvertedProgress Convert(List<int> scores, params List<int>[] gear) =>
        new OldFormatConverter(new OldDataRecord { Coin = 1000 }, new OldEnergyRecord(),
            new OldGearRecord { UnlockedGear = [.. gear.Select(ids => new OldGearList { UnlockedGear = ids })] },
            new OldLevelsRecord { BestPerLevel = scores }, requirements).Convert();

    /// <summary>
    /// Scores of 150, 250 and 300 reach one, two and three of the bounds 100, 200 and 300. The
    /// result can be shorter than the input, and the skill levels must keep the same length as the
    /// stars.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 500, 0, 700 }, new[] { 3, 3 })]
    [InlineData(new[] { 0, 150, 250, 300 }, new[] { 3, 1, 2, 3 })]
    [InlineData(new[] { 0, 50, 150 }, new[] { 3, 1 })]
    public void Old_scores_give_stars_by_the_levels_requirements(int[] scores, int[] stars)
    {
        var converted = Convert([.. scores]);
        Assert.Equal(stars, converted.PassedLevelsStars[0]);
        Assert.Equal(stars.Length, converted.PassedLevelsSkillLevel[0].Count);
    }

    [Fact]
    public void Every_twelfth_level_gives_three_stars_whatever_its_old_score()
    {
        var scores = Enumerable.Repeat(150, 13).ToList();
        scores[0] = 0;
        // A score of 10 is below the first bound of 100, so the three stars at index 12 can only
        // come from the level's position.
        scores[12] = 10;
        Assert.Equal(3, Convert(scores).PassedLevelsStars[0][12]);
    }

    /// <summary>
    /// Negative ids refund nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9 }, new int[0], 330_000)]
    [InlineData(new int[0], new[] { 4 }, 25_000)]
    [InlineData(new[] { -3 }, new[] { -1 }, 0)]
    [InlineData(new[] { 1, 2 }, new[] { 1 }, 55_000)]
    public void Old_gear_is_refunded_in_coins_added_to_the_old_coins(int[] outfits, int[] boots, int refund)
    {
        var converted = Convert([0], [.. outfits], [.. boots], []);
        Assert.Equal(refund + 1000, converted.CoinsToGive);
    }
}
