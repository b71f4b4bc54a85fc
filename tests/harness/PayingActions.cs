using System.Globalization;
using Trundel.Content.Scenes.Shop;
using Trundel.Content.Scenes.Wheel;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Platform.Storage;

namespace Trundel.Tests.Harness;

/// <summary>
/// The paying actions that the kill tests stop dead: how a player reaches each (with money for
/// it) and the taps that pay. What a player holds is read the same way before and after, so that
/// a game restarted after a kill can be told to hold the one or the other, and nothing else.
/// </summary>
public static class PayingActions
{
    public sealed record Action(string Name, Func<TestGame, TestGame> Reach, Action<TestGame> Pay);

    public static IReadOnlyList<Action> All { get; } =
    [
        new("world cup fee", game => game.Tap("WorldCup").Wait(0.6f).Tap("Europe").Wait(0.5f),
            game => game.Tap("PayFee").Wait(0.5f)),
        new("team purchase", game => game.Tap("WorldCup").Wait(0.6f).Tap("Europe").Wait(0.5f).Tap("PayFee").Wait(0.8f),
            game => game.Tap("Team1").Wait(0.5f).Tap("TeamBuy").Wait(0.5f)),
        new("shop coins", game => game.Tap("Shop").UntilShown(ShopView.Name).Wait(1.2f),
            game => game.Tap("Pack1").Wait(0.3f)),
        new("daily wheel", game => game.Tap("DailyWheel").UntilShown(HomeWheelView.Name).Wait(0.5f),
            game => game.Tap(HomeWheelView.SpinName).Until(() => game.Engine.Scenes.Find<Trundel.Game.Economy.HomeWheel>()?.IsSpinning == false, "the wheel to stop", 15f)),
    ];

    public static Action Named(string name) => All.First(a => a.Name == name);

    /// <summary>A player at Home with enough of everything for any of the actions.</summary>
    public static TestGame AtHome(string dataFolder)
    {
        var game = TestGame.Start(Trundel.Game.Core.Names.SceneNames.Init, dataFolder: dataFolder, prepare: _ =>
            Preferences.SetInt(PreferenceKeys.Consent, 1)).UntilScene(Trundel.Game.Core.Names.SceneNames.Home).Wait(1f);
        if (game.Driver.IsShown(HomeWheelView.Name)) game.Tap(HomeWheelView.BackName).UntilHidden(HomeWheelView.Name);
        return game;
    }

    /// <summary>What the player holds that a paying action changes: the wallet, the daily wheel's last spin and the preferences that mark what was bought or claimed.</summary>
    public static string Holdings()
    {
        var s = Trundel.Platform.Core.Engine.Current.Services.Get<PlayerRecord>();
        var marks = new[] { PreferenceKeys.CupFeePaid, PreferenceKeys.CupRecord, PreferenceKeys.PremiumKits, PreferenceKeys.VictoryDances, PreferenceKeys.LastGiftCollected, PreferenceKeys.DailyShotDay }
            .Select(key => $"{key}={(Preferences.HasKey(key) ? Preferences.GetString(key, Preferences.GetInt(key).ToString(CultureInfo.InvariantCulture)) : "-")}");
        return string.Create(CultureInfo.InvariantCulture, $"coins {s.Coins} diamonds {s.Diamonds} lives {s.Hearts} fireballs {s.SuperShots} spun {s.LastWheelSpin != DateTime.MinValue} ") + string.Join(" ", marks);
    }
}
