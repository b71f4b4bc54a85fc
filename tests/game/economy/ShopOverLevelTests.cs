/*
 * Opens the diamond shop on top of a running level, a cup match and the team choice, and checks
 * that what lies beneath waits unchanged and can be used again after closing. OfferShown plays a
 * level up to its continue offer, and Shop finds the shared shop script. Purchases are
 * double-tapped at a fixed point from Centre to show that they are charged once. The balances are
 * picked to fall just short of a price, or to leave room for a second charge to show.
 */
using Trundel.Platform.Core;
using System.Numerics;
using Trundel.Content.Scenes.Shell;
using Trundel.Content.Scenes.Shop;
using Trundel.Game.Career;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Tests.Game.Career;
using Trundel.Tests.Game.WorldCup;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy;

/// <summary>The diamond shop over a level and a cup match, reached where diamonds or coins are short.</summary>
public sealed class ShopOverLevelTests
{
    /// <summary>
    /// Inactive objects are included because the script must be found while the shop is closed.
    /// Single fails if the scene holds none or more than one.
    /// </summary>
    private static ShopScript Shop(TestGame game) => game.Engine.Scenes.FindAll<ShopScript>(includeInactive: true).Single();

    private static ContinueTimer Offer(TestGame game) => game.Engine.Scenes.FindObject("ContinueOffer")!.GetComponent<ContinueTimer>()!;

    /// <summary>A level of one penalty, missed, at level 5: the offer asks 7 diamonds.</summary>
    private static TestGame OfferShown(float diamonds)
    {
        // A single shot is all the level gives, so one miss is enough to bring up the offer.
        var game = LevelEndGame.Enter(new("One penalty", 1, 1), levelNumber: 5, saver => saver.Diamonds = diamonds, fromStart: true);
        LevelEndGame.Kick(game, LevelEndGame.Miss);
        game.Until(() => LevelEndGame.Shown(game, "ContinueOffer"), "the offer");
        // The offer is shown before its buttons take taps, so a second wait is needed or the first
        // tap would be lost.
        game.Until(() => game.Engine.Ui.FindTappable("ContinueNo") is not null, "the offer's buttons");
        return game;
    }

    /// <summary>
    /// Throws when the button is hidden or covered, so a later tap cannot silently land on nothing.
    /// </summary>
    private static Vector2 Centre(TestGame game, string name)
    {
        var rect = game.Engine.Ui.FindTappable(name) ?? throw new InvalidOperationException($"{name} takes no tap");
        return new Vector2(rect.X + rect.Z / 2, rect.Y + rect.W / 2);
    }

    [Fact]
    public void A_short_player_gets_the_shop_from_the_offer_whose_bar_stands_still_and_then_buys_once_at_the_price()
    {
        // One diamond less than the 7 asked.
        using var game = OfferShown(diamonds: 6);
        var offer = Offer(game);
        // Lets the offer's bar run down a little, so that the later check is made on a timer
        // already in motion.
        game.Wait(1f);
        game.Tap("ContinueBuy").UntilShown(ShopView.Name).Wait(1.2f);
        Assert.True(offer.WaitingForPurchase);
        Assert.Equal(6f, game.Record.Diamonds);
        Assert.True(LevelEndGame.Shown(game, TopBarView.Name));
        // The diamonds section is in view: its video button takes a tap.
        Assert.NotNull(game.Engine.Ui.FindTappable(ShopView.VideoName));
        // Read with the shop open. Ten more seconds and a whole video pass before it is compared,
        // and the equality is exact, so the bar may not move at all.
        var left = offer.TimeLeft;
        game.Tap(ShopView.VideoName).Wait(0.5f).Wait(HouseAdView.RewardedSeconds).Tap(HouseAdView.CloseName).Wait(1f);
        // The video pays 10 diamonds on top of the 6, enough to accept the offer twice.
        Assert.Equal(16f, game.Record.Diamonds);
        game.Wait(10f);
        Assert.Equal(left, offer.TimeLeft);
        Assert.True(LevelEndGame.Shown(game, "ContinueOffer"));
        game.Tap(ShopView.CloseName).UntilHidden(ShopView.Name);
        Assert.False(LevelEndGame.Shown(game, TopBarView.Name));
        var shots = game.Run.ShotsLeft;
        var buy = Centre(game, "ContinueBuy");
        game.Driver.TapAt(buy).TapAt(buy);
        game.Until(() => !LevelEndGame.Shown(game, "ContinueOffer"), "the offer gone");
        // 16 less one price of 7. Had both taps been charged, 2 would be left.
        Assert.Equal(9f, game.Record.Diamonds);
        Assert.Equal(shots + ContinueTimer.Offer.ExtraShots, game.Run.ShotsLeft, 0.5f);
        var kicks = game.Record.TotalShots;
        LevelEndGame.Kick(game, LevelEndGame.Miss);
        // The extra shots can really be played: a kick after the purchase is counted.
        Assert.Equal(kicks + 1, game.Record.TotalShots);
    }

    [Fact]
    public void The_shot_is_locked_while_the_shop_is_open_over_a_level_and_free_again_when_it_closes()
    {
        // Five penalties leave shots to spare, so the level is still running when the shop closes.
        using var game = LevelEndGame.Enter(new("Penalties", 1, 5), levelNumber: 5, saver => saver.Diamonds = 100);
        game.Until(() => game.Engine.Services.Find<Shoot>() is { TouchEnabled: true }, "a ready ball");
        var kicks = game.Record.TotalShots;
        // The shop is opened through its script, as no button is tapped for it in this test.
        Shop(game).GoToVerticalPosition(ShopSection.Fireballs);
        game.UntilShown(ShopView.Name).Wait(1.2f);
        Assert.False(game.Engine.Services.Find<Shoot>()!.TouchEnabled);
        // A swipe over the shop kicks nothing; a purchase there, double-clicked, is made once.
        game.Swipe(LevelEndGame.Miss.From, LevelEndGame.Miss.To, LevelEndGame.Miss.Seconds).Wait(2f);
        // The total must be read after the swipe has had time to become a kick; 2 seconds are
        // allowed.
        Assert.Equal(kicks, game.Record.TotalShots);
        var fireballs = game.Record.SuperShots;
        var pack = ShopScript.Packs.First(p => p.Kind == ShopOfferKind.Fireballs);
        // The pack's position is worked out only now that the shop has finished opening at the
        // fireballs.
        var at = Centre(game, pack.Name);
        game.Driver.TapAt(at).TapAt(at);
        game.Wait(0.5f);
        Assert.Equal((100f - pack.Price, fireballs + pack.Amount), (game.Record.Diamonds, game.Record.SuperShots));
        game.Tap(ShopView.CloseName).UntilHidden(ShopView.Name);
        Assert.True(game.Engine.Services.Find<Shoot>()!.TouchEnabled);
        LevelEndGame.Kick(game, LevelEndGame.Miss);
        // The flag alone would not prove that the ball is usable, so one real kick is made.
        Assert.Equal(kicks + 1, game.Record.TotalShots);
    }

    [Fact]
    public void A_cup_retry_short_of_diamonds_opens_the_shop_and_the_retry_window_stays()
    {
        // Entering the cup takes 50 of the 60 diamonds. The 10 left are too few for a retry.
        using var game = CupGame.AtHome(diamonds: 60);
        game.StartCup().EnterMatch();
        CupGame.RivalMisses();
        // With the rival missing too, the player's misses decide that the match is lost and the
        // retry window comes.
        game.PlayOut(miss: true);
        Assert.True(CupGame.Match.IsEnded());
        game.Until(() => game.Engine.Ui.FindTappable("Retry") is not null, "the retry window");
        game.Tap("Retry").UntilShown(ShopView.Name).Wait(1.2f);
        // The refused retry took nothing.
        Assert.Equal(10f, game.Record.Diamonds);
        Assert.NotNull(game.Engine.Ui.FindTappable(ShopView.VideoName));
        game.Tap(ShopView.CloseName).UntilHidden(ShopView.Name);
        Assert.True(LevelEndGame.Shown(game, "MatchLost"));
        Assert.NotNull(game.Engine.Ui.FindTappable("Retry"));
    }

    /// <summary>
    /// The entry fee is 50, so 49 is one short. In the second row 120 pays the fee and 4999 coins
    /// are too few for the team.
    /// </summary>
    [Theory]
    [InlineData(49, 0, "PayFee", ShopSection.Diamonds)]
    [InlineData(120, 4999, "TeamBuy", ShopSection.Coins)]
    public void The_team_choice_short_of_diamonds_or_coins_opens_the_shop_at_that_section_and_takes_nothing(int diamonds, int coins, string button, ShopSection section)
    {
        using var game = CupGame.AtHome(diamonds: diamonds, coins: coins);
        var opened = new List<ShopSection>();
        game.Tap("WorldCup").Tap("Europe").Wait(0.4f);
        var shop = Shop(game);
        var scroll = shop.ScrollToSection!;
        // Wraps the scroll handler to note the section asked for, then passes the call on, so the
        // shop still scrolls as usual.
        shop.ScrollToSection = s => { opened.Add(s); scroll(s); };
        // The team's buy button is reached only after the fee is paid and a team picked.
        if (button == "TeamBuy") game.Tap("PayFee").Wait(0.6f).Tap("Team1").Wait(0.4f);
        // Read after any fee, so the comparison below covers only what the refused purchase might
        // take.
        var paid = game.Record.Diamonds;
        game.Tap(button).UntilShown(ShopView.Name).Wait(1.2f);
        Assert.Equal([section], opened);
        Assert.Equal((paid, (float)coins), (game.Record.Diamonds, game.Record.Coins));
        game.Tap(ShopView.CloseName).UntilHidden(ShopView.Name);
        // The button still takes a tap, so the player can try again once the balance allows it.
        Assert.NotNull(game.Engine.Ui.FindTappable(button));
    }
}
