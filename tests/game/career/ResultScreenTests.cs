using Trundel.Content;
using Trundel.Content.Scenes.Home;
using Trundel.Game.Career;
using Trundel.Game.Core;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Career;

/// <summary>The result window at the end of a classic level, reached and left with the mouse.</summary>
public sealed class ResultScreenTests
{
    private static AfterGameScript Result(TestGame game)
    {
        game.Until(() => LevelEndGame.Shown(game, "ResultWindow"), "the result window");
        return game.Engine.Scenes.FindObject("ResultWindow")!.GetComponent<AfterGameScript>()!;
    }

    [Fact]
    public void A_level_played_to_its_end_shows_its_stars_and_collecting_pays_their_coins_once_and_stores_them()
    {
        using var game = LevelEndGame.Enter(new("Two penalties", 1, 2), levelNumber: 1,
            carry: d => (d.BronzeReq, d.SilverReq, d.GoldReq) = (20, 100, 1000));
        var saver = DataSaver.Instance!;
        foreach (var swipe in LevelEndGame.Scoring) LevelEndGame.Kick(game, swipe);
        Assert.Equal(2, LevelManager.Instance!.TrophyInt);
        game.Tap("ContinueNo");
        var result = Result(game);
        game.Until(() => result.ButtonsShown, "the final buttons");
        Assert.Equal("Level 1 complete", result.LevelCompletedText!.Text);
        Assert.Equal("150", result.TotalCoinsAmountText!.Text);
        Assert.Equal([false, true, true, true], new[] { "ResultHome", "ResultRetry", "ResultCollect", "ResultDouble" }.Select(b => LevelEndGame.Shown(game, b)));
        var collect = game.Engine.Ui.FindTappable("ResultCollect")!.Value;
        var at = new System.Numerics.Vector2(collect.X + collect.Z / 2, collect.Y + collect.W / 2);
        game.Driver.TapAt(at).TapAt(at);
        game.UntilScene(SceneNames.Home);
        Assert.Equal(150f, saver.Coins);
        Assert.Equal([0, 2], saver.PassedLevelsStars[0]);
        Assert.Equal(10f, saver.Hearts);
    }

    [Fact]
    public void The_third_star_ends_the_level_at_once_and_leaves_only_collecting_all_three_chests()
    {
        using var game = LevelEndGame.Enter(new("Four penalties", 1, 4), levelNumber: 1,
            carry: d => (d.BronzeReq, d.SilverReq, d.GoldReq) = (20, 50, 100));
        foreach (var swipe in LevelEndGame.Scoring) LevelEndGame.Kick(game, swipe);
        var result = Result(game);
        Assert.False(LevelEndGame.Shown(game, "ContinueOffer"));
        game.Until(() => result.ButtonsShown, "the final buttons");
        Assert.Equal("300", result.TotalCoinsAmountText!.Text);
        Assert.Equal([false, false, true, true], new[] { "ResultHome", "ResultRetry", "ResultCollect", "ResultDouble" }.Select(b => LevelEndGame.Shown(game, b)));
        game.Tap("ResultCollect").UntilScene(SceneNames.Home);
        Assert.Equal([0, 3], DataSaver.Instance!.PassedLevelsStars[0]);
    }

    [Fact]
    public void A_watched_double_video_doubles_the_coins_in_ten_steps_and_collecting_pays_the_double()
    {
        using var game = LevelEndGame.Enter(new("Two penalties", 1, 2), levelNumber: 1,
            carry: d => (d.BronzeReq, d.SilverReq, d.GoldReq) = (20, 1000, 2000));
        foreach (var swipe in LevelEndGame.Scoring) LevelEndGame.Kick(game, swipe);
        game.Tap("ContinueNo");
        var result = Result(game);
        game.Until(() => result.ButtonsShown, "the final buttons");
        Assert.Equal("50", result.TotalCoinsAmountText!.Text);
        result.DoCollectx2();
        var shown = new List<string>();
        for (var i = 0; i < 10; i++)
        {
            shown.Add(result.TotalCoinsAmountText.Text);
            game.Wait(0.1f);
        }
        Assert.Equal(["55", "60", "65", "70", "75", "80", "85", "90", "95", "100"], shown);
        game.Tap("ResultCollect").UntilScene(SceneNames.Home);
        Assert.Equal(100f, DataSaver.Instance!.Coins);
    }

    [Fact]
    public void The_double_it_button_plays_a_video_that_doubles_the_coins_once_and_collecting_pays_the_double()
    {
        using var game = LevelEndGame.Enter(new("Two penalties", 1, 2), levelNumber: 1,
            _ => new Trundel.Platform.Scenes.SceneObject("AdsManager").AddComponent<Trundel.Game.Shell.Ads.AdsManager>(), d => (d.BronzeReq, d.SilverReq, d.GoldReq) = (20, 1000, 2000));
        foreach (var swipe in LevelEndGame.Scoring) LevelEndGame.Kick(game, swipe);
        game.Tap("ContinueNo");
        var result = Result(game);
        game.Until(() => result.ButtonsShown, "the final buttons");
        var coins = DataSaver.Instance!.Coins;
        game.Tap("ResultDouble").UntilShown(Trundel.Content.Scenes.Shell.HouseAdView.CloseName)
            .Wait(Trundel.Content.Scenes.Shell.HouseAdView.RewardedSeconds + 0.5f)
            .Tap(Trundel.Content.Scenes.Shell.HouseAdView.CloseName).Wait(1.5f);
        Assert.Equal("100", result.TotalCoinsAmountText!.Text);
        Assert.False(LevelEndGame.Shown(game, "ResultDouble"));
        // With an ads manager, going home shows an interstitial first, which a click anywhere closes.
        game.Tap("ResultCollect").Until(() => game.Driver.SceneName == SceneNames.Home || game.Driver.VisibleTexts().Contains("Click anywhere to go on"), "home or an ad");
        if (game.Driver.SceneName != SceneNames.Home) game.Driver.TapAt(new System.Numerics.Vector2(270, 480));
        game.UntilScene(SceneNames.Home);
        Assert.Equal(coins + 100f, DataSaver.Instance!.Coins);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_retry_is_offered_with_exactly_twice_the_cost_in_lives_and_not_one_short_and_collecting_still_goes_home(int lives, bool offered)
    {
        using var game = LevelEndGame.Enter(new("Two penalties", 1, 2), levelNumber: 1, saver => saver.AddLives(lives - (int)saver.Hearts),
            d => (d.BronzeReq, d.SilverReq, d.GoldReq, d.Cost) = (20, 100, 1000, 1));
        foreach (var swipe in LevelEndGame.Scoring) LevelEndGame.Kick(game, swipe);
        game.Tap("ContinueNo");
        var result = Result(game);
        game.Until(() => result.ButtonsShown, "the final buttons");
        Assert.Equal(offered, LevelEndGame.Shown(game, "ResultRetry"));
        game.Tap("ResultCollect").UntilScene(SceneNames.Home);
        Assert.Equal(150f, DataSaver.Instance!.Coins);
    }

    [Fact]
    public void A_level_without_a_star_takes_its_cost_in_lives_heart_by_heart_and_a_retry_takes_none_again()
    {
        using var game = LevelEndGame.Enter(new("One penalty", 1, 1), levelNumber: 1, carry: d => d.Cost = 3);
        var saver = DataSaver.Instance!;
        LevelEndGame.Kick(game, LevelEndGame.Miss);
        game.Tap("ContinueNo");
        var result = Result(game);
        game.Wait(0.1f);
        Assert.True(saver.Hearts is < 10f and > 7f, $"the first heart only, not {saver.Hearts}");
        game.Until(() => result.ButtonsShown, "the final buttons");
        Assert.Equal(7f, saver.Hearts);
        Assert.Equal(7, saver.Energy.GetEnergy());
        Assert.Equal("0", result.LivesCostText!.Text);
        Assert.Equal("Level 1 failed", result.LevelCompletedText!.Text);
        Assert.Equal([true, true, false], new[] { "ResultHome", "ResultRetry", "ResultCollect" }.Select(b => LevelEndGame.Shown(game, b)));
        game.Tap("ResultRetry");
        game.Until(() => LevelManager.Instance is { TrophyInt: 0 } run && run != result.LvlManager, "the level again");
        Assert.Equal(7f, saver.Hearts);
        Assert.Equal(0f, saver.Coins);
        Assert.Equal([0], saver.PassedLevelsStars[0]);
    }
}
