/*
 * Checks the tables that online play depends on: the cups, the season points for a win or a loss,
 * the phases and the bots' names. The game's own cup table is compared with the protocol's, so a
 * change to one has to be made in the other as well.
 */
using Trundel.Game.Online;
using Trundel.Protocol;

namespace Trundel.Tests.Protocol;

/// <summary>The online tables both the game and the server read: one cup table, the rule of what a result is worth, the phases and the bots' names.</summary>
public sealed class OnlineTablesTests
{
    [Fact]
    public void The_game_and_the_server_read_the_same_cup_table()
    {
        // Rows become tuples, which compare by value. The sequences must also agree in order and
        // length, so a moved or missing row fails too.
        var game = WorldCupOnlineHome.Cups.Select(c => (c.Cup, c.PointsReward, c.CoinsReward, c.CoinsCost, c.ExpPlayerReward, c.IsHardCurrency, c.PercentageDefeat, c.LevelToUnlock));
        var wire = OnlineCupTable.Rows.Select(c => (c.Cup, c.PointsReward, c.CoinsReward, c.CoinsCost, c.ExpPlayerReward, c.IsHardCurrency, c.PercentageDefeat, c.LevelToUnlock));
        Assert.Equal(game, wire);
    }

    /// <summary>
    /// The loss share differs by cup: 15 of 50 in cup 1, 50 of 500 in cup 4 and nothing in cup 5.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 15)]
    [InlineData(2, 100, 20)]
    [InlineData(3, 200, 30)]
    [InlineData(4, 500, 50)]
    [InlineData(5, 40, 0)]
    public void A_win_is_worth_the_cups_points_and_a_loss_its_share_cut_toward_zero(int cup, int win, int loss)
    {
        Assert.Equal(win, OnlineCupTable.Of(cup).SeasonPoints(won: true));
        Assert.Equal(loss, OnlineCupTable.Of(cup).SeasonPoints(won: false));
    }

    /// <summary>
    /// 0 and 6 lie just outside cups 1 to 5. The tables answer differently: OnlineCupTable.Of
    /// throws, while OnlinePhases.Of gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(-1)]
    public void No_cup_below_the_first_or_past_the_table(int cup)
    {
        Assert.False(OnlineCupTable.IsCup(cup));
        Assert.Throws<ArgumentOutOfRangeException>(() => OnlineCupTable.Of(cup));
        Assert.Empty(OnlinePhases.Of(cup));
    }

    [Fact]
    public void Every_cup_has_phases_and_the_bots_have_51_distinct_names()
    {
        for (var cup = RoomLimits.LowestCup; cup <= RoomLimits.HighestCup; cup++) Assert.NotEmpty(OnlinePhases.Of(cup));
        // Counting distinct names means a repeated name cannot make up for a missing one.
        Assert.Equal(51, FirstNames.All.Distinct().Count());
    }
}
