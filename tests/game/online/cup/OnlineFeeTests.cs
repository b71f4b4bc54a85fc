/*
 * Exercises the fee on the session and store alone, without a room or a match scene. Start opens a
 * new match for a cup, PayFee charges it and GiveBackFee undoes the charge, each acting once until
 * the next Start.
 */
using Trundel.Game.Online.Cup;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Online.Cup;

/// <summary>The entry fee: taken once a match in the cup's currency, never when short, and given back once when the match is not played.</summary>
public sealed class OnlineFeeTests
{
    /// <summary>
    /// Cup 1 costs 500 coins, 600 down to 100; cup 4 costs 10 diamonds, 15 down to 5, and leaves
    /// the coins alone.
    /// </summary>
    [Theory]
    [InlineData(1, 600f, 0f, 100f, 0f)]
    [InlineData(4, 600f, 15f, 600f, 5f)]
    public void The_fee_is_taken_once_in_the_cups_currency(int cup, float coins, float diamonds, float coinsAfter, float diamondsAfter)
    {
        using var game = TestGame.Empty();
        game.Store.Start();
        (game.Record.Coins, game.Record.Diamonds) = (coins, diamonds);
        var session = OnlineSession.Of(game.Engine.Services);
        session.Start(cup);

        Assert.True(session.PayFee(game.Store));
        // A repeat still answers true, meaning the fee is paid, though nothing more is taken.
        Assert.True(session.PayFee(game.Store));

        Assert.Equal((coinsAfter, diamondsAfter), (game.Record.Coins, game.Record.Diamonds));
    }

    [Fact]
    public void A_match_not_played_gives_the_fee_back_once_and_a_short_purse_pays_nothing()
    {
        using var game = TestGame.Empty();
        game.Store.Start();
        game.Record.Coins = 700;
        var session = OnlineSession.Of(game.Engine.Services);
        session.Start(1);
        session.PayFee(game.Store);

        session.GiveBackFee(game.Store);
        session.GiveBackFee(game.Store);
        Assert.Equal(700f, game.Record.Coins);

        // One coin short of the 500. The new Start matters: it makes the fee due again, so PayFee
        // has to look at the purse.
        game.Record.Coins = 499;
        session.Start(1);
        Assert.False(session.PayFee(game.Store));
        Assert.Equal(499f, game.Record.Coins);
    }

    [Fact]
    public void A_match_scene_opened_without_a_search_reads_the_first_cup()
    {
        using var game = TestGame.Empty();
        var session = OnlineSession.Of(game.Engine.Services);
        // Cup 0 is no cup at all; the row read must still be the first one, at 500 coins.
        session.Cup = 0;
        Assert.Equal(500, session.Row.CoinsCost);
    }
}
