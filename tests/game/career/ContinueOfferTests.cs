/*
 * Covers the offer to buy more shots or seconds when a level runs out. The price is tested as
 * plain arithmetic; the other tests start from PlayedOut, which plays level 5 until the offer's
 * buttons can be tapped. From there a test buys, falls short of diamonds or lets the countdown
 * end, and reads the result from the player record, the run and the windows on show. Level 5 fixes
 * the first price at 7 diamonds, on which the balances used here depend.
 */
using Trundel.Platform.Core;
using System.Numerics;
using Trundel.Game.Career;
using Trundel.Game.Core;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Ui;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Career;

/// <summary>The continue offer at the end of a level's shots or time.</summary>
public sealed class ContinueOfferTests
{
    [Fact]
    public void The_price_grows_with_the_level_and_with_each_purchase()
    {
        // The formula on a hand-made row: tries × 0.5 × level × (level / 5 + 2), in whole numbers.
        var offer = new ContinueOffer(ExtraShots: 3, ExtraSeconds: 15, PriceShare: 0.5f, LevelsPerStep: 5, BaseSteps: 2);
        Assert.Equal([1, 2, 3], Offers(offer.Price, 1));
        // Level 5 costs 0.5 × 5 × (1 + 2) = 7.5 a try. The fraction is dropped only after
        // multiplying by the tries, so the prices are 7, 15 and 22, not 7, 14 and 21.
        Assert.Equal([7, 15, 22], Offers(offer.Price, 5));
        Assert.Equal([300, 600, 900], Offers(offer.Price, 50));
        // The shipped numbers: never cheaper for a later purchase or a later level.
        for (var level = 1; level < 108; level++)
        {
            // The loop ends at 107 because each pass also prices the level after it, which takes
            // the check up to 108.
            var offers = Offers(ContinueTimer.Price, level);
            Assert.True(offers[0] >= 1 && offers[0] <= offers[1] && offers[1] <= offers[2], $"level {level}: {string.Join(", ", offers)}");
            Assert.True(ContinueTimer.Price(level + 1, 1) >= offers[0], $"level {level + 1} is cheaper");
        }
    }

    /// <summary>
    /// The price function takes the level first and the purchase number second, counted from 1.
    /// </summary>
    private static int[] Offers(Func<int, int, int> price, int level) => [.. Enumerable.Range(1, 3).Select(tries => price(level, tries))];

    /// <summary>
    /// Returns with the run ended and the offer open. The diamonds go into the record before the
    /// level loads, and the caller owns the game and must dispose it.
    /// </summary>
    private static TestGame PlayedOut(bool timed, float diamonds)
    {
        var game = LevelEndGame.Enter(new("One penalty", 1, 1, Timed: timed), levelNumber: 5, saver => saver.Diamonds = diamonds);
        // Against the clock the offer comes when the time is up, with no kick needed.
        if (timed) game.Until(() => game.Run.ShotsLeft <= 0f, "the clock run out");
        else LevelEndGame.Kick(game, LevelEndGame.Miss);
        game.Until(() => LevelEndGame.Shown(game, "ContinueOffer"), "the offer");
        // The window is active before its buttons answer, so being shown is not enough to tap it.
        game.Until(() => game.Engine.Ui.FindTappable("ContinueNo") is not null, "the offer's buttons");
        return game;
    }

    /// <summary>
    /// Call this only once the offer exists, as after PlayedOut; the lookups are not checked for
    /// null.
    /// </summary>
    private static ContinueTimer Offer(TestGame game) =>
        game.Engine.Scenes.FindObject("ContinueOffer")!.GetComponent<ContinueTimer>()!;

    [Theory]
    [InlineData(false, "+3", 3f)]
    [InlineData(true, "+15", 15f)]
    public void Buying_charges_the_diamonds_once_and_gives_more_shots_or_seconds(bool timed, string shown, float added)
    {
        using var game = PlayedOut(timed, diamonds: 20);
        var offer = Offer(game);
        Assert.Equal(shown, offer.RewText!.Text);
        Assert.Equal("7", offer.CostText!.Text);
        // On a timed level ShotsLeft holds seconds, so the same field serves both cases.
        var before = game.Run.ShotsLeft;
        var buy = game.Engine.Ui.FindTappable("ContinueBuy")!.Value;
        // The rectangle holds left, top, width and height. The centre is worked out once, so the
        // second tap lands on the same spot even if the button has stopped answering.
        var at = new Vector2(buy.X + buy.Z / 2, buy.Y + buy.W / 2);
        game.Driver.TapAt(at).TapAt(at);
        // 20 - 7 = 13; a second charge from the double tap would show as a lower balance.
        Assert.Equal(13f, game.Record.Diamonds);
        // The tolerance is for the timed case, where the clock may already have run on a little
        // since the purchase.
        Assert.Equal(before + added, game.Run.ShotsLeft, 0.5f);
        Assert.False(game.Run.GameDone);
        game.Until(() => !LevelEndGame.Shown(game, "ContinueOffer"), "the offer gone");
        Assert.False(LevelEndGame.Shown(game, "ResultWindow"));
    }

    [Theory]
    [InlineData(7f, true)]
    [InlineData(6f, false)]
    public void The_offer_is_bought_with_exactly_its_price_and_one_diamond_short_opens_the_shop(float diamonds, bool bought)
    {
        using var game = PlayedOut(timed: false, diamonds);
        var offer = Offer(game);
        Assert.Equal("7", offer.CostText!.Text);
        var before = game.Run.ShotsLeft;
        game.Tap("ContinueBuy").Wait(0.5f);
        // With 7 diamonds the purchase leaves 0. With 6 nothing is taken, the run stays ended, and
        // the shop opens while the offer remains.
        Assert.Equal(bought ? 0f : diamonds, game.Record.Diamonds);
        Assert.Equal(before + (bought ? ContinueTimer.Offer.ExtraShots : 0), game.Run.ShotsLeft, 0.5f);
        Assert.Equal(!bought, game.Run.GameDone);
        Assert.Equal(!bought, LevelEndGame.Shown(game, Trundel.Content.Scenes.Shop.ShopView.Name));
        if (bought) game.Until(() => !LevelEndGame.Shown(game, "ContinueOffer"), "the offer gone");
        else Assert.True(LevelEndGame.Shown(game, "ContinueOffer"));
    }

    /// <summary>
    /// Buys with a single tap and returns only when the offer has gone, so that a kick can follow.
    /// </summary>
    private static void Buy(TestGame game)
    {
        var buy = game.Engine.Ui.FindTappable("ContinueBuy")!.Value;
        game.Driver.TapAt(new Vector2(buy.X + buy.Z / 2, buy.Y + buy.W / 2));
        game.Until(() => !LevelEndGame.Shown(game, "ContinueOffer"), "the offer gone");
    }

    [Fact]
    public void The_three_bought_shots_are_three_kicks_and_then_the_offer_comes_back()
    {
        using var game = PlayedOut(timed: false, diamonds: 20);
        Buy(game);
        // Read after the purchase, so the miss that brought up the offer is not counted among the
        // bought kicks.
        var kicks = game.Record.TotalShots;
        for (var i = 0; i < ContinueTimer.Offer.ExtraShots; i++)
        {
            // Checked before each kick, so an offer that returns after one or two of the three
            // shots fails here.
            Assert.False(LevelEndGame.Shown(game, "ContinueOffer"), $"the offer before kick {i + 1}");
            LevelEndGame.Kick(game, LevelEndGame.Miss);
        }
        Assert.Equal(kicks + ContinueTimer.Offer.ExtraShots, game.Record.TotalShots);
        game.Until(() => LevelEndGame.Shown(game, "ContinueOffer"), "the offer again");
    }

    [Fact]
    public void The_bought_seconds_can_be_played()
    {
        using var game = PlayedOut(timed: true, diamonds: 20);
        Buy(game);
        var kicks = game.Record.TotalShots;
        LevelEndGame.Kick(game, LevelEndGame.Miss);
        Assert.Equal(kicks + 1, game.Record.TotalShots);
        Assert.True(game.Run.ShotsLeft > 0f);
    }

    [Fact]
    public void Short_of_diamonds_and_left_alone_the_offer_declines_itself_when_its_bar_runs_out()
    {
        using var game = PlayedOut(timed: false, diamonds: 6);
        var offer = Offer(game);
        game.Wait(4f);
        // TimeLeft is the share of the bar still left: after 4 of about 8.33 seconds it is near
        // 0.52. The further 5 seconds below pass the end of the bar.
        Assert.InRange(offer.TimeLeft, 0.4f, 0.6f);
        Assert.True(LevelEndGame.Shown(game, "ContinueOffer"));
        game.Wait(5f);
        Assert.True(LevelEndGame.Shown(game, "ResultWindow"));
        game.Until(() => !LevelEndGame.Shown(game, "ContinueOffer"), "the offer gone");
        Assert.Equal(6f, game.Record.Diamonds);
        Assert.Equal(0f, game.Run.ShotsLeft);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    public void The_offer_stands_for_eight_and_a_third_seconds_of_real_time_whatever_the_game_speed(float speed)
    {
        using var game = PlayedOut(timed: false, diamonds: 0);
        var offer = Offer(game);
        // Slowed only once the offer is up, so reaching it takes the same path at both speeds. A
        // countdown in game time would have used only about 2.1 seconds after 8.5 at a quarter
        // speed.
        Trundel.Platform.Time.GameTime.Scale = speed;
        // The two waits bracket the end: 8.1 seconds is just short of 8.33, and 8.5 is just past
        // it.
        game.Wait(8.1f);
        Assert.False(offer.Called);
        game.Wait(0.4f);
        Assert.True(offer.Called);
        Assert.True(LevelEndGame.Shown(game, "ResultWindow"));
    }
}
