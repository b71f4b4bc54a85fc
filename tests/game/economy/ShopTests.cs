/*
 * Plays the diamond shop through the running game: a test opens it with ShopOpen, taps products by
 * name and compares the player record before and after. ShopOpen writes the diamond balance into
 * the record before the shop is shown, so each price is checked against a known sum. Products
 * reads sales back from the analytics log, which tells a reported sale apart from a mere change of
 * balance.
 */
using Trundel.Game.Core.Lives;
using Trundel.Platform.Core;
using Trundel.Content.Scenes.Shell;
using Trundel.Content.Scenes.Shop;
using Trundel.Game.Core.Save;
using Trundel.Platform.Analytics;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy;

/// <summary>The diamond shop, opened from Home as a player does, buying with the mouse.</summary>
public sealed class ShopTests
{
    /// <summary>
    /// Diamonds are set once Home is up and before the tap, so the shop opens on that balance. The
    /// caller owns the returned game and disposes it.
    /// </summary>
    private static TestGame ShopOpen(float diamonds, string opener = "Shop")
    {
        var game = TestGame.AtHome().Wait(1f);
        game.Record.Diamonds = diamonds;
        return game.Tap(opener).UntilShown(ShopView.Name).Wait(1.2f);
    }

    /// <summary>
    /// Keeps the log's order and its repeats, so a pack sold twice would show up as two entries.
    /// </summary>
    private static string[] Products() =>
        [.. AnalyticsLog.Read().Where(e => e.GetProperty("event").GetString() == "Compras")
            .Select(e => e.GetProperty("parameters").GetProperty("Producto").GetString()!)];

    /// <summary>
    /// Holding enough for two proves that a second press is refused for being early and not for
    /// want of diamonds: Pack1 costs 550 - 300 = 250, and two would still leave 50.
    /// </summary>
    public static TheoryData<string, float, float, float, string> Packs => new()
    {
        // pack, diamonds held (enough for two), diamonds left after one, coins given, product reported
        { "Pack1", 550, 300, 20000, "C1" },
        { "Pack2", 1220, 610, 55000, "C2" },
        { "Pack3", 5000, 2500, 280000, "C3" },
        { "Pack4", 14001, 7001, 900000, "C4" },
    };

    [Theory]
    [MemberData(nameof(Packs))]
    public void A_coin_pack_bought_with_a_double_click_pays_once_tells_of_the_second_press_and_is_saved_at_once(
        string pack, float diamonds, float left, float coins, string product)
    {
        using var game = ShopOpen(diamonds);
        var before = game.Record.Coins;
        game.Tap(pack).Tap(pack);
        // Read with no wait after the taps, because the notice answers a press made while the
        // first purchase is still running.
        Assert.Equal(SaveNotice.PurchaseBusyKey, game.Engine.Scenes.Find<Trundel.Content.Widgets.SaveNoticeView>()!.ShownKey);
        game.Wait(2f);
        Assert.Equal((left, before + coins), (game.Record.Diamonds, game.Record.Coins));
        Assert.Equal([product], Products());

        // Killed at once, before anything else saves, the game keeps the purchase.
        using var again = game.Kill();
        again.UntilScene("Home");
        Assert.Equal((left, before + coins), (again.Record.Diamonds, again.Record.Coins));
    }

    [Fact]
    public void The_top_bar_diamonds_open_the_shop_and_fireballs_short_of_diamonds_show_the_notice_and_change_nothing()
    {
        // 59 diamonds serve both halves of the test: too few for Pack6, enough for Pack5, which
        // costs 59 - 39 = 20.
        using var game = ShopOpen(59, "DiamondsCounter");
        var fireballs = game.Record.SuperShots;
        game.Tap("Pack6").UntilShown(ShopView.NoDiamondsName);
        Assert.Equal((59f, fireballs), (game.Record.Diamonds, game.Record.SuperShots));

        game.Tap(ShopView.NoDiamondsName + "Ok").UntilHidden(ShopView.NoDiamondsName).Tap("Pack5").Wait(1.5f);
        Assert.Equal((39f, fireballs + 15), (game.Record.Diamonds, game.Record.SuperShots));
        // Fireballs bought with diamonds log no "Compras" event, unlike the coin packs.
        Assert.Empty(Products());
    }

    [Fact]
    public void The_lives_refill_fills_the_lives_and_the_counter_and_at_full_lives_takes_nothing()
    {
        using var game = ShopOpen(30);
        // The shop opens at its coins; the lives are above them.
        game.Driver.Wheel(new System.Numerics.Vector2(270, 500), 10);
        game.Frames(2).Tap("RefillLives").UntilShown(ShopView.FullLivesName);
        Assert.Equal(30f, game.Record.Diamonds);
        game.Tap(ShopView.FullLivesName + "Ok").UntilHidden(ShopView.FullLivesName);

        // One life is taken so that the refill has something to fill; it then costs 30 - 5 = 25
        // diamonds.
        game.Lives.AddLives(-1);
        game.Tap("RefillLives").Wait(1.5f);
        Assert.Equal((game.Record.MaxHearts, 5f), (game.Record.Hearts, game.Record.Diamonds));
        // The record holds lives both as Hearts and in Energy, and the refill must bring the two
        // to the same number and stop the recharge.
        Assert.Equal((int)game.Record.MaxHearts, game.Record.Energy.GetEnergy());
        Assert.False(game.Record.Energy.IsRecharging());
    }

    [Fact]
    public void Closing_leaves_the_shop_for_the_mode_menu()
    {
        using var game = ShopOpen(0);
        game.Tap(ShopView.CloseName).UntilHidden(ShopView.Name);
        Assert.True(game.Engine.Scenes.FindObject("ModeMenu")!.ActiveInHierarchy);
        Assert.False(game.Driver.IsShown(TopBarView.HomeButtonName));
    }
}
