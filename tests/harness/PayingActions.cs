using System.Globalization;
using Trundel.Content.Scenes.Shop;
using Trundel.Content.Scenes.Wheel;
using Trundel.Game.Career.Chests;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy.Roulette;
using Trundel.Game.WorldCup;
using Trundel.Platform.Storage;
using Trundel.Tests.Game.Career;
using Trundel.Tests.Game.WorldCup;

namespace Trundel.Tests.Harness;

/// <summary>
/// The paying actions that the kill tests stop dead: how a player reaches each (with money for
/// it) and the taps that pay. What a player holds is read the same way before and after, so that
/// a game restarted after a kill can be told to hold the one or the other, and nothing else.
/// </summary>
public static class PayingActions
{
    /// <param name="Resume">What the player does after a restart to finish what the action left standing for them (a chest left open to collect).</param>
    public sealed record Action(string Name, Func<TestGame, TestGame> Reach, Action<TestGame> Pay, Action<TestGame>? Resume = null);

    /// <summary>Segment 0 of the roulette's table, 500 coins at the top of the wheel.</summary>
    private const int RouletteSegment = 0;

    private const int MostRouletteShots = 10;

    public static IReadOnlyList<Action> All { get; } =
    [
        new("level prizes", game =>
        {
            // Paid up to level 4 and now at level 11: Home opens on level 5's prize, level 10's comes next. A
            // prize paid and not marked would be paid again by the restarted Home, so the wallet shows it.
            game.Record.ExpDetails.UpdateLevelPlayer(3650);
            Preferences.SetInt(PreferenceKeys.LastLevelPaid, 4);
            game.Engine.Scenes.Load(Trundel.Game.Core.Names.SceneNames.Home);
            return game.UntilScene(Trundel.Game.Core.Names.SceneNames.Home).UntilShown(Trundel.Content.Scenes.Progress.PrizeCollectView.Name).Wait(0.5f);
        }, game => game.Tap(Trundel.Content.Scenes.Progress.PrizeCollectView.CollectName)
            .Until(() => Preferences.GetInt(PreferenceKeys.LastLevelPaid) == 10, "the level-10 prize paid", 5f)),
        new("online team change", game =>
        {
            game.Record.Diamonds = Trundel.Game.Online.Cup.OnlineCupHome.TeamChangeDiamonds + 2_000f;
            var cup = game.Engine.Services.Get<CupSession>();
            cup.LoadRecord();
            cup.Record.OnlineTeam = 5;
            cup.SaveRecord();
            return game.Tap("OnlineCup").UntilShown(Trundel.Game.Online.Cup.OnlineCupHome.ObjectName).Wait(0.5f)
                .Tap("OnlineTeam").UntilShown("OnlineChangeTeam").Wait(0.5f);
        }, game => game.Tap("OnlineChangeTeamAccept").Wait(0.5f)),
        new("world cup fee", game => game.Tap("WorldCup").Wait(0.6f).Tap("Europe").Wait(0.5f),
            game => game.Tap("PayFee").Wait(0.5f)),
        new("team purchase", game => game.Tap("WorldCup").Wait(0.6f).Tap("Europe").Wait(0.5f).Tap("PayFee").Wait(0.8f),
            game => game.Tap("Team1").Wait(0.5f).Tap("TeamBuy").Wait(0.5f)),
        new("shop coins", game => game.Tap("Shop").UntilShown(ShopView.Name).Wait(1.2f),
            game => game.Tap("Pack1").Wait(0.3f)),
        new("daily wheel", game => game.Tap("DailyWheel").UntilShown(HomeWheelView.Name).Wait(0.5f),
            game => game.Tap(HomeWheelView.SpinName).Until(() => game.Engine.Scenes.Find<Trundel.Game.Economy.HomeWheel>()?.IsSpinning == false, "the wheel to stop", 15f)),
        new("premium kit", game => InLocker(game).Tap("PremiumKits").Tap("Item3"), game => game.Tap("ItemBuy").Wait(0.3f)),
        new("victory dance", game => InLocker(game).Tap("VictoryDances").Tap("Item2"), game => game.Tap("ItemBuy").Wait(0.3f)),
        new("champion's prize", ChampionWaiting, game => game.Tap("Collect").Wait(2.2f)),
        new("map gift", GiftEarned, game => game.Tap("Classic").Until(() => CareerGame.Shown(game, "GiftReward"), "the gift", 15f).Wait(0.5f)),
        new("star chest", ChestFilling, OpenAndCollectChest, CollectOpenedChest),
        new("level's stars", LevelWonForChest, CollectResultAndChest, CollectChestOnMap),
        new("roulette", RoulettePlay.Enter, HitRoulette),
        new("match retry", game => game.StartCup().EnterMatch().PlayOut(miss: true),
            game =>
            {
                var lost = CupGame.Match;
                game.Tap("Retry").Until(() => game.Engine.Scenes.Find<WorldCupMatch>() is { } m && m != lost, "the match again", 20f).Wait(0.5f);
            }),
    ];

    public static Action Named(string name) => All.First(a => a.Name == name);

    /// <summary>A player at Home with enough of everything for any of the actions.</summary>
    public static TestGame AtHome(string dataFolder)
    {
        var game = TestGame.Start(SceneNames.Init, dataFolder: dataFolder, prepare: TestGame.Consented).UntilScene(SceneNames.Home).Wait(1f);
        if (game.Driver.IsShown(HomeWheelView.Name)) game.Tap(HomeWheelView.BackName).UntilHidden(HomeWheelView.Name);
        return game;
    }

    /// <summary>
    /// What the player holds that a paying action changes: the wallet, the daily wheel's last spin,
    /// the stars counted towards the chests and the preferences that mark what was bought or claimed.
    /// </summary>
    public static string Holdings()
    {
        var s = Trundel.Platform.Core.Engine.Current.Services.Get<PlayerRecord>();
        var marks = new[] { PreferenceKeys.CupFeePaid, PreferenceKeys.CupRecord, PreferenceKeys.MatchResume, PreferenceKeys.PremiumKits, PreferenceKeys.VictoryDances, PreferenceKeys.LastGiftCollected, PreferenceKeys.DailyShotDay, PreferenceKeys.OpenedChest, PreferenceKeys.ChestStarsToAdd }
            .Select(key => $"{key}={(Preferences.HasKey(key) && !IsUnplayedMatch(key) ? Preferences.GetString(key, Preferences.GetInt(key).ToString(CultureInfo.InvariantCulture)) : "-")}");
        return string.Create(CultureInfo.InvariantCulture, $"coins {s.Coins} diamonds {s.Diamonds} lives {s.Hearts} fireballs {s.SuperShots} spun {s.LastWheelSpin != DateTime.MinValue} chest stars {s.SavedAllStars} ") + string.Join(" ", marks);
    }

    /// <summary>A resume record of a match not yet kicked in resumes what no record starts: the match afresh.</summary>
    private static bool IsUnplayedMatch(string key) =>
        key == PreferenceKeys.MatchResume && CupJson.Read<MatchResumeRecord>(Preferences.GetString(key)) is { PlayerPoints: 0, RivalPoints: 0 } resume
        && resume.PlayerShots == resume.RivalShots && resume.PlayerShots > 0;

    private static TestGame InLocker(TestGame game)
    {
        game.Engine.Scenes.LoadAsync(SceneNames.LockerRoom);
        return game.UntilScene(SceneNames.LockerRoom).Frames(5);
    }

    /// <summary>A won cup whose prize waits on the cup screen: bundle 4, coins, lives and fireballs.</summary>
    private static TestGame ChampionWaiting(TestGame game)
    {
        var record = CupGame.InRound(CupRound.Final, [8, 5], player: 5);
        (record.PendingReward, record.PendingRewardPart) = (4, 0);
        CupJson.Save(PreferenceKeys.CupRecord, record);
        return game.Tap("WorldCup").Wait(0.6f);
    }

    /// <summary>Three levels passed, which earns the map's gift after the third, and no mission to show first.</summary>
    private static TestGame GiftEarned(TestGame game)
    {
        game.Record.PassedLevelsStars = [CareerGame.Passed(3, 3, 3)];
        game.Record.CurrMission = Trundel.Game.Career.Tables.CareerTables.Loaded().Missions.Count + 1;
        return game;
    }

    /// <summary>A level just won with three stars, the three that fill the second chest.</summary>
    private static TestGame ChestFilling(TestGame game)
    {
        var tables = Trundel.Game.Career.Tables.CareerTables.Loaded();
        var before = tables.StarChests[0].Stars + tables.StarChests[1].Stars - 3;
        game.Record.PassedLevelsStars = [CareerGame.Passed([.. Enumerable.Repeat(3, before / 3 + 1)])];
        game.Record.SavedAllStars = before;
        game.Record.CurrMission = tables.Missions.Count + 1;
        Preferences.SetInt(PreferenceKeys.ChestStarsToAdd, 3);
        return game;
    }

    /// <summary>Level 5 won with its first three stars, the three that fill the second chest, at the result's buttons.</summary>
    private static TestGame LevelWonForChest(TestGame game)
    {
        var tables = Trundel.Game.Career.Tables.CareerTables.Loaded();
        var before = tables.StarChests[0].Stars + tables.StarChests[1].Stars - 3;
        var passed = before / 3;
        game.Record.CurrentStage = 0;
        game.Record.PassedLevelsStars = [CareerGame.Passed([.. Enumerable.Repeat(3, passed)])];
        game.Record.PassedLevelsSkillLevel = [[0, .. Enumerable.Repeat(0, passed)]];
        game.Record.SavedAllStars = before;
        game.Record.CurrMission = tables.Missions.Count + 1;
        Preferences.SetInt(PreferenceKeys.LastGiftCollected, passed);
        Trundel.Content.Scenes.Home.DebugLevels.Carry(new("Two penalties", 1, 2), passed + 1).Requirements = [20, 50, 100];
        game.Engine.Scenes.LoadAsync(SceneNames.Level);
        game.UntilScene(SceneNames.Level).Wait(1f);
        foreach (var swipe in LevelEndGame.Scoring) LevelEndGame.Kick(game, swipe);
        var result = game.Engine.Scenes.FindObject("ResultWindow")!.GetComponent<Trundel.Game.Career.AfterGameScript>()!;
        // The first three stars spin the bonus wheel, whose own button leads on to the result's.
        game.Until(() => result.ButtonsShown || CareerGame.Shown(game, "WheelCollect"), "the result's buttons or the wheel", 30f).Wait(4f);
        if (!result.ButtonsShown) game.Tap("WheelCollect");
        return game.Until(() => result.ButtonsShown, "the result's buttons", 30f).Wait(0.5f);
    }

    /// <summary>Collects the result, passes the advert on the way Home and opens the map, whose chest the new stars fill; collects it.</summary>
    private static void CollectResultAndChest(TestGame game)
    {
        game.Tap("ResultCollect");
        game.Until(() => game.Driver.SceneName == SceneNames.Home || CareerGame.Shown(game, "HouseAd"), "Home", 20f);
        if (CareerGame.Shown(game, "HouseAd")) game.Wait(0.5f).Tap("AdCard");
        game.UntilScene(SceneNames.Home, 20f).Wait(0.5f);
        OpenAndCollectChest(game);
    }

    /// <summary>Stars left waiting for the chest, or a chest left open, are seen to on the map after a restart.</summary>
    private static void CollectChestOnMap(TestGame game)
    {
        if (Preferences.HasKey(PreferenceKeys.ChestStarsToAdd) && !Preferences.HasKey(PreferenceKeys.OpenedChest)) OpenAndCollectChest(game);
        else CollectOpenedChest(game);
    }

    private static void OpenAndCollectChest(TestGame game)
    {
        game.Tap("Classic");
        game.Until(() => game.Engine.Scenes.Find<StarChest>() is { IsOpen: true }, "the chest to open", 20f);
        if (CareerGame.Shown(game, "LevelDetails")) game.Tap("LevelDetailsClose").Wait(0.5f);
        game.Tap("StarChest").Wait(1.5f);
    }

    /// <summary>A chest that stands open on the map after a restart is collected, as its player would.</summary>
    private static void CollectOpenedChest(TestGame game)
    {
        if (!Preferences.HasKey(PreferenceKeys.OpenedChest)) return;
        game.Tap("Classic").Until(() => game.Engine.Scenes.Find<StarChest>() is { IsOpen: true }, "the open chest", 20f).Wait(1f);
        if (CareerGame.Shown(game, "LevelDetails")) game.Tap("LevelDetailsClose").Wait(0.5f);
        game.Tap("StarChest").Wait(1.5f);
    }

    /// <summary>What the player holds once the game starts again on a folder that a program doing the action left.</summary>
    public static string Restarted(string folder, Action action)
    {
        using var game = AtHome(folder);
        action.Resume?.Invoke(game);
        return Holdings();
    }

    /// <summary>Kicks at the top segment until a shot touches the wheel, whose first hit pays.</summary>
    private static void HitRoulette(TestGame game)
    {
        var level = game.Service<RouletteLevel>();
        for (var shot = 0; shot < MostRouletteShots && level.FirstHit; shot++) RoulettePlay.KickAt(game, level, RouletteSegment);
        game.Wait(0.5f);
    }
}
