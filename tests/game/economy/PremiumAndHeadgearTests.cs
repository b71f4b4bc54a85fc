/*
 * Checks two locker room features that keep their state in preferences: premium kits paid for in
 * diamonds, and headgear attached to the player's head. Both tests start directly in the locker
 * room and tap by name, then compare the service or static item set with the stored text. The kit
 * test also kills the game and reopens it, to show that the purchase and its charge were both
 * written.
 */
using Trundel.Platform.Core;
using Trundel.Content.Scenes.Locker;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy.Locker;
using Trundel.Platform.Storage;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy;

/// <summary>Premium kits and victory dances sold for diamonds, and the headgear worn over the hair.</summary>
public sealed class PremiumAndHeadgearTests
{
    [Fact]
    public void A_premium_kit_is_bought_once_for_its_diamonds_and_remembered_in_its_preference()
    {
        var game = TestGame.Start(SceneNames.LockerRoom);
        game.UntilScene(SceneNames.LockerRoom).Frames(5);
        var saver = game.Record;
        // One diamond below the price of 3000, the closest balance that must still be refused.
        saver.Diamonds = 2999f;
        // Kit 0 is owned and selected before anything is bought.
        Assert.Equal((true, 0), (PremiumItems.Kits.Owns(0), PremiumItems.Kits.Selected));
        game.Tap("PremiumKits").Tap("Item3").Tap("ItemBuy");
        Assert.True(game.Engine.Scenes.FindObject("NoDiamonds")!.ActiveSelf);
        Assert.Equal(2999f, saver.Diamonds);
        game.Tap("NoDiamondsOk");
        // Enough for two, so that a second charge would show.
        saver.Diamonds = 6000f;
        // The button's centre is taken beforehand because the button is gone once the kit is
        // owned, so the second tap has to be aimed by position.
        var buy = game.Engine.Ui.FindTappable("ItemBuy")!.Value;
        var at = new System.Numerics.Vector2(buy.X + buy.Z / 2, buy.Y + buy.W / 2);
        game.Driver.TapAt(at).TapAt(at);
        Assert.Equal(3000f, saver.Diamonds);
        // Compared as exact text, since this is the format a later start has to read. Item3 is kit
        // id 2, added after the kit 0 owned from the start.
        Assert.Equal("{\"idsUnlocked\":[0,2],\"idSelected\":2}", Preferences.GetString(PreferenceKeys.PremiumKits));
        // Buying an owned kit through the code, without the button, is refused as well.
        Assert.False(PremiumItems.Kits.Purchase(2, game.Store));
        Assert.Null(game.Engine.Ui.FindTappable("ItemBuy"));

        // Killed at once, the game finds the kit and the charge on disk.
        using var again = game.Kill(SceneNames.LockerRoom);
        again.UntilScene(SceneNames.LockerRoom).Frames(5);
        // The balance comes from the reloaded record and the kit from its preference, so both
        // halves of the purchase must have been stored.
        Assert.Equal((3000f, true, 2), (again.Record.Diamonds, PremiumItems.Kits.Owns(2), PremiumItems.Kits.Selected));
        // Closed and opened again, the owned kit is chosen at a tap and never offered.
        again.Tap("PremiumKits").Tap("Item1").Tap("Item3");
        Assert.Null(again.Engine.Ui.FindTappable("ItemBuy"));
        Assert.Equal((3000f, 2), (again.Record.Diamonds, PremiumItems.Kits.Selected));
    }

    [Fact]
    public void Only_a_headgear_of_the_table_is_worn_and_a_locked_reward_shows_its_notice()
    {
        // The preference is written in the prepare step, before the locker room reads it, as if
        // left by an earlier run. Its name is not in the headgear table.
        using var game = TestGame.Start(SceneNames.LockerRoom, prepare: e =>
            e.Preferences.SetString(PreferenceKeys.Headgear, "{\"PeloName\":\"../../etc/passwd\",\"Color\":{\"r\":1,\"g\":1,\"b\":1,\"a\":1},\"UseColor\":true}"));
        game.UntilScene(SceneNames.LockerRoom).Frames(5);
        var head = game.Service<HeadgearDresser>().PlayersHeadEnd[0];
        // Worn headgear is a child of the head, so a count of 0 means that the unknown name put
        // nothing on.
        Assert.Equal(0, head.ChildCount);
        game.Tap("Headgear").Tap("Item2");
        Assert.Equal(("Cap", 1), (game.Service<WornHeadgear>().Choice.Name, head.ChildCount));
        game.Tap("White");
        // The colour called White gives a red channel of 0.7, not 1; it is compared to three
        // decimals.
        Assert.Equal(0.7f, head.GetChild(0).Owner.GetComponent<Trundel.Platform.Rendering.MeshRenderer>()!.Material!.Color.R, 3);
        game.Tap("Item6");
        Assert.True(game.Engine.Scenes.FindObject("RewardNotice")!.ActiveSelf);
        // Tapping a locked reward must leave the cap on.
        Assert.Equal("Cap", game.Service<WornHeadgear>().Choice.Name);
        game.Tap("Item1");
        // The first cell takes the headgear off: the name becomes empty and the child is removed,
        // so nothing is left hanging on the head.
        Assert.Equal(("", 0), (game.Service<WornHeadgear>().Choice.Name, head.ChildCount));
        Assert.Contains("\"PeloName\":\"\"", Preferences.GetString(PreferenceKeys.Headgear), StringComparison.Ordinal);
    }
}
