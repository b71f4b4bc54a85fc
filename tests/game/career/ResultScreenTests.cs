/*
 * Plays short penalty levels and compares what the result window shows with what the player's
 * record holds afterwards. Each test enters a level through LevelEndGame with its own star
 * requirements, rewards or cost, kicks, reaches the window through Result and lets ButtonsShown
 * come true before it presses a button there. The usual pair of scoring kicks is worth 125 points,
 * so the requirements decide how many stars it brings. The tests about videos and kills begin at
 * TwoStarsOfFifty, which has already done that waiting.
 */
using Trundel.Game.Core.Lives;
using Trundel.Platform.Core;
using Trundel.Content;
using Trundel.Content.Scenes.Home;
using Trundel.Game.Career;
using Trundel.Game.Core;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Career;

/// <summary>The result window at the end of a classic level, reached and left with the mouse.</summary>
public sealed class ResultScreenTests
{
    /// <summary>
    /// The window opens before its buttons do, so a caller that wants to press one still has to
    /// wait for ButtonsShown.
    /// </summary>
    private static AfterGameScript Result(TestGame game)
    {
        game.Until(() => LevelEndGame.Shown(game, "ResultWindow"), "the result window");
        return game.Engine.Scenes.FindObject("ResultWindow")!.GetComponent<AfterGameScript>()!;
    }

    /// <summary>
    /// The 125 points pass the thresholds 20 and 100 but not 1000, which gives two stars and two
    /// chests worth 150 coins together.
    /// </summary>
    [Fact]
    public void A_level_played_to_its_end_shows_its_stars_and_collecting_pays_their_coins_once_and_stores_them()
    {
        using var game = LevelEndGame.Enter(new("Two penalties", 1, 2), levelNumber: LevelEndGame.PastTutorial,
            carry: d => d.Requirements = [20, 100, 1000]);
        var saver = game.Record;
        foreach (var swipe in LevelEndGame.Scoring) LevelEndGame.Kick(game, swipe);
        Assert.Equal(2, game.Run.Level!.TrophyInt);
        // With the third star missing, an offer to continue comes first, and the result follows
        // once it is declined.
        game.Tap("ContinueNo");
        var result = Result(game);
        game.Until(() => result.ButtonsShown, "the final buttons");
        Assert.Equal("Level 3 complete", result.LevelCompletedText!.Text);
        Assert.Equal("150", result.TotalCoinsAmountText!.Text);
        // Home stays hidden while there are coins to collect. After a level without a star it is
        // the other way round.
        Assert.Equal([false, true, true, true], new[] { "ResultHome", "ResultRetry", "ResultCollect", "ResultDouble" }.Select(b => LevelEndGame.Shown(game, b)));
        // If both clicks paid, the record would end at 300 coins instead of 150.
        LevelEndGame.DoubleClick(game, "ResultCollect");
        game.UntilScene(SceneNames.Home);
        Assert.Equal(150f, game.Record.Coins);
        // The list is indexed by level number with a placeholder at 0, so the new last entry is
        // level 3 with two stars.
        Assert.Equal([0, 3, 3, 2], game.Record.PassedLevelsStars[0]);
        Assert.Equal(10f, game.Record.Hearts);
    }

    [Fact]
    public void A_bar_filled_in_a_few_frames_opens_no_chest_for_a_threshold_just_past_the_score()
    {
        // The two kicks score 125 and the third star asks 126. Filled in 0.11 s, seven frames of
        // about 19 points each, the bar's last step would carry it to 133.
        using var game = LevelEndGame.Enter(new("Two penalties", 1, 2), levelNumber: LevelEndGame.PastTutorial,
            carry: d => (d.Requirements, d.Rewards) = ([20, 100, 126], [30, 20, 500]));
        // The window is still inactive here, so the search must include inactive objects. The time
        // has to be set before the level ends and the bar starts to fill.
        game.Engine.Scenes.FindAll<AfterGameScript>(includeInactive: true).Single().AnimationTime = 0.11f;
        foreach (var swipe in LevelEndGame.Scoring) LevelEndGame.Kick(game, swipe);
        Assert.Equal(125, game.Run.TotalGoals);
        game.Tap("ContinueNo");
        var result = Result(game);
        game.Until(() => result.ButtonsShown, "the final buttons");
        // The first two chests give 30 + 20 = 50; the third would make it 550.
        Assert.Equal("50", result.TotalCoinsAmountText!.Text);
        game.Tap("ResultCollect").UntilScene(SceneNames.Home);
        Assert.Equal(50f, game.Record.Coins);
    }

    /// <summary>
    /// Two of the four kicks reach 125, past the third threshold of 100, so the level ends with
    /// kicks left and no offer has to be declined. The record starts with three stars for level 3,
    /// the case in which the wheel stays away.
    /// </summary>
    [Fact]
    public void The_third_star_of_a_level_already_at_three_ends_it_at_once_without_the_wheel_and_leaves_only_collecting_all_three_chests()
    {
        using var game = LevelEndGame.Enter(new("Four penalties", 1, 4), levelNumber: LevelEndGame.PastTutorial,
            saver => saver.PassedLevelsStars = [[0, 3, 3, 3]], d => d.Requirements = [20, 50, 100]);
        foreach (var swipe in LevelEndGame.Scoring) LevelEndGame.Kick(game, swipe);
        var result = Result(game);
        Assert.False(LevelEndGame.Shown(game, "ContinueOffer"));
        game.Until(() => result.ButtonsShown, "the final buttons");
        Assert.Equal("300", result.TotalCoinsAmountText!.Text);
        Assert.Equal([false, false, true, true], new[] { "ResultHome", "ResultRetry", "ResultCollect", "ResultDouble" }.Select(b => LevelEndGame.Shown(game, b)));
        Assert.False(LevelEndGame.Shown(game, "ResultWheel"));
        game.Tap("ResultCollect").UntilScene(SceneNames.Home);
        // Replaying adds no second entry: level 3 keeps its place and its three stars.
        Assert.Equal([0, 3, 3, 3], game.Record.PassedLevelsStars[0]);
    }

    /// <summary>Two stars of a level whose chests hold 30 and 20 coins, played from the start scene with its ads.</summary>
    private static (TestGame Game, AfterGameScript Result) TwoStarsOfFifty()
    {
        var game = LevelEndGame.Enter(new("Two penalties", 1, 2), levelNumber: LevelEndGame.PastTutorial, fromStart: true,
            carry: d => (d.Requirements, d.Rewards) = ([20, 100, 1000], [30, 20, 500]));
        foreach (var swipe in LevelEndGame.Scoring) LevelEndGame.Kick(game, swipe);
        game.Tap("ContinueNo");
        var result = Result(game);
        game.Until(() => result.ButtonsShown, "the final buttons");
        Assert.Equal("50", result.TotalCoinsAmountText!.Text);
        // The game is handed over still running, so ending it is up to the caller.
        return (game, result);
    }

    /// <summary>
    /// Closes the card half a second after the rewarded time has run out, so the video counts as
    /// watched. The last 0.2 s let the payment reach the record.
    /// </summary>
    private static void WatchVideo(TestGame game) =>
        game.Wait(Trundel.Content.Scenes.Shell.HouseAdView.RewardedSeconds + 0.5f).Tap(Trundel.Content.Scenes.Shell.HouseAdView.CloseName).Wait(0.2f);

    [Fact]
    public void A_double_clicked_double_plays_one_video_pays_exactly_twice_at_once_and_counts_up_in_ten_steps()
    {
        var (game, result) = TwoStarsOfFifty();
        using var _ = game;
        LevelEndGame.DoubleClick(game, "ResultDouble");
        Assert.True(LevelEndGame.Shown(game, Trundel.Content.Scenes.Shell.HouseAdView.CardName));
        WatchVideo(game);
        // The record holds the full 100 while the label is still counting up from 50, which the
        // loop below follows.
        Assert.Equal(100f, game.Record.Coins);
        Assert.Equal([0, 3, 3, 2], game.Record.PassedLevelsStars[0]);
        var shown = new List<string>();
        // Reads the label every 0.1 s, ten times at most, and stops once it has read 100. At first
        // the list is empty and LastOrDefault gives null, which lets the loop begin.
        for (var i = 0; i < 10 && shown.LastOrDefault() != "100"; i++)
        {
            shown.Add(result.TotalCoinsAmountText!.Text);
            game.Wait(0.1f);
        }
        Assert.Equal("100", shown[^1]);
        // Pairs each reading with the next, so a label that stalls or runs backwards between two
        // readings fails with the whole series in the message.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.True(int.Parse(pair.First) < int.Parse(pair.Second), string.Join(" ", shown)));
        Assert.False(LevelEndGame.Shown(game, "ResultDouble"));
        // The coins came with the doubling, so collecting now leads home and must leave the record
        // at 100.
        LevelEndGame.DoubleClick(game, "ResultCollect");
        // The way Home passes an interstitial card, which a click closes.
        game.UntilShown(Trundel.Content.Scenes.Shell.HouseAdView.CatchName).Wait(0.5f).Tap(Trundel.Content.Scenes.Shell.HouseAdView.CatchName);
        game.UntilScene(SceneNames.Home);
        Assert.Equal(100f, game.Record.Coins);
    }

    [Fact]
    public void A_video_that_fails_to_play_pays_nothing_and_gives_the_buttons_back()
    {
        var (game, _) = TwoStarsOfFifty();
        using var __ = game;
        // Set just before the tap, so that the failure meets this video.
        game.Host.Settings.Set(Trundel.Platform.Ads.HouseAds.ModeSetting, "fail-open");
        game.Tap("ResultDouble").Wait(1f);
        Assert.Equal(0f, game.Record.Coins);
        // The buttons work again after the failure, and Collect pays the plain 50.
        game.Tap("ResultCollect").Wait(0.2f);
        Assert.Equal(50f, game.Record.Coins);
    }

    /// <summary>
    /// Collecting keeps 50 coins and doubling 100. The kill does not wait for the way home, so both
    /// must be stored by then.
    /// </summary>
    [Theory]
    [InlineData(false, 50f)]
    [InlineData(true, 100f)]
    public void A_kill_right_after_collect_or_double_keeps_every_coin_shown_and_the_stars(bool doubled, float coins)
    {
        var (game, _) = TwoStarsOfFifty();
        if (doubled) LevelEndGame.DoubleClick(game, "ResultDouble");
        if (doubled) WatchVideo(game);
        else game.Tap("ResultCollect");
        using var again = game.Kill(SceneNames.Home).Frames(2);
        // Read from the newly started game, so these are stored values and not what the killed one
        // held in memory.
        Assert.Equal(coins, again.Record.Coins);
        Assert.Equal([0, 3, 3, 2], again.Record.PassedLevelsStars[0]);
    }

    /// <summary>
    /// Lives go from 10 to 8, the cost of 2 taken once; charging both clicks would leave 6.
    /// </summary>
    [Fact]
    public void A_double_clicked_retry_after_stars_pays_the_coins_stores_the_stars_and_takes_the_lives_once()
    {
        using var game = LevelEndGame.Enter(new("Two penalties", 1, 2), levelNumber: LevelEndGame.PastTutorial,
            carry: d => (d.Requirements, d.Cost) = ([20, 100, 1000], 2));
        foreach (var swipe in LevelEndGame.Scoring) LevelEndGame.Kick(game, swipe);
        game.Tap("ContinueNo");
        var result = Result(game);
        game.Until(() => result.ButtonsShown, "the final buttons");
        LevelEndGame.DoubleClick(game, "ResultRetry");
        // The window still refers to the finished run, so a level that is a different object
        // proves that a new one was loaded.
        game.Until(() => game.Run.Level is { } run && run != result.LvlManager, "the level again");
        // Gives a late effect of the second click time to show before the record is checked.
        game.Wait(1f);
        Assert.Equal(150f, game.Record.Coins);
        Assert.Equal(8f, game.Record.Hearts);
        Assert.Equal([0, 3, 3, 2], game.Record.PassedLevelsStars[0]);
        using var again = game.Restart(SceneNames.Home).Frames(2);
        Assert.Equal((150f, 2), (again.Record.Coins, again.Record.PassedLevelsStars[0][LevelEndGame.PastTutorial]));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_retry_is_offered_with_exactly_twice_the_cost_in_lives_and_not_one_short_and_collecting_still_goes_home(int lives, bool offered)
    {
        // AddLives takes a difference: with 10 hearts in the record and 1 wanted, it is given -9.
        // A cost of 1 puts the limit for a retry at 2 lives.
        using var game = LevelEndGame.Enter(new("Two penalties", 1, 2), levelNumber: LevelEndGame.PastTutorial, saver => Engine.Current.Services.Get<PlayerLives>().AddLives(lives - (int)saver.Hearts),
            d => (d.Requirements, d.Cost) = ([20, 100, 1000], 1));
        foreach (var swipe in LevelEndGame.Scoring) LevelEndGame.Kick(game, swipe);
        game.Tap("ContinueNo");
        var result = Result(game);
        game.Until(() => result.ButtonsShown, "the final buttons");
        Assert.Equal(offered, LevelEndGame.Shown(game, "ResultRetry"));
        game.Tap("ResultCollect").UntilScene(SceneNames.Home);
        Assert.Equal(150f, game.Record.Coins);
    }

    [Fact]
    public void A_level_without_a_star_takes_its_cost_in_lives_heart_by_heart_and_a_retry_takes_none_again()
    {
        using var game = LevelEndGame.Enter(new("One penalty", 1, 1), levelNumber: LevelEndGame.PastTutorial, carry: d => d.Cost = 3);
        LevelEndGame.Kick(game, LevelEndGame.Miss);
        game.Tap("ContinueNo");
        var result = Result(game);
        game.Wait(0.1f);
        // Strictly between 7 and 10 means that the deduction has begun but not finished, so the
        // hearts leave in steps and not all at once.
        Assert.True(game.Record.Hearts is < 10f and > 7f, $"the first heart only, not {game.Record.Hearts}");
        game.Until(() => result.ButtonsShown, "the final buttons");
        Assert.Equal(7f, game.Record.Hearts);
        Assert.Equal(7, game.Record.Energy.GetEnergy());
        Assert.Equal("0", result.LivesCostText!.Text);
        Assert.Equal("Level 3 failed", result.LevelCompletedText!.Text);
        Assert.Equal([true, true, false], new[] { "ResultHome", "ResultRetry", "ResultCollect" }.Select(b => LevelEndGame.Shown(game, b)));
        game.Tap("ResultRetry");
        game.Until(() => game.Run.Level is { TrophyInt: 0 } run && run != result.LvlManager, "the level again");
        // The three lives were paid for failing, so the retry leaves 7 and not 4.
        Assert.Equal(7f, game.Record.Hearts);
        Assert.Equal(0f, game.Record.Coins);
        // A failed level adds no entry, and the list still ends with level 2.
        Assert.Equal([0, 3, 3], game.Record.PassedLevelsStars[0]);
    }
}
