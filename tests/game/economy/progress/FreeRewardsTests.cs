/*
 * Moves the host's clock forward to test the two free rewards of the online cup: a gift of coins
 * that comes back after four hours, and a ladder of videos that starts again after a day. Opened
 * walks to the window as a player does, and Rewards finds the component that decides what is
 * available. The gift depends on a time stamp kept in Preferences, which some tests write before
 * the game starts to stage an old or a future last reward. Restarts show that both rewards outlive
 * the running game.
 */
using System.Globalization;
using Trundel.Content.Scenes.Home;
using Trundel.Content.Scenes.Progress;
using Trundel.Content.Scenes.Shell;
using Trundel.Game.Core.Names;
using Trundel.Game.Economy.Gifts;
using Trundel.Game.Online.Cup;
using Trundel.Platform.Storage;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy.Progress;

/// <summary>The online cup's free rewards on the trusted clock: the gift of coins every four hours and the ladder of videos.</summary>
public sealed class FreeRewardsTests
{
    private const double Hour = 3600;

    /// <summary>The window as a player opens it: the online home's gift button.</summary>
    private static TestGame Opened(TestGame? game = null)
    {
        // Starts a new game unless one is passed in; a game passed in must already stand at Home,
        // because the next tap is on a button there.
        game ??= TestGame.AtHome().Wait(1f);
        game.Tap("OnlineCup").UntilShown(OnlineCupHome.ObjectName).Wait(0.5f);
        game.Tap(FreeRewardsView.GiftName);
        return game.UntilShown(FreeRewardsView.Name).Wait(0.5f);
    }

    private static TimedRewards Rewards(TestGame game) => game.Engine.Scenes.Find<TimedRewards>()!;

    /// <summary>
    /// Taps the button of the given step and sits out the whole ad; the step must be the current
    /// one, as others start no video.
    /// </summary>
    private static void Watch(TestGame game, int step) =>
        game.Tap("Play" + step).Wait(0.5f).Wait(HouseAdView.RewardedSeconds).Tap(HouseAdView.CloseName).Wait(1f);

    [Fact]
    public void The_gift_waits_four_hours_from_the_first_visit_pays_five_hundred_coins_once_and_waits_again()
    {
        using var game = Opened();
        Assert.False(Rewards(game).IsTimedRewardAvailable());
        // Up to ten seconds of the four hours may have run while the window was opening, so the
        // text may read anything from 4:00:00 down to 3:59:50.
        Assert.Matches("^(4:00:00|3:59:5[0-9])$", game.Text(FreeRewardsView.TimerName));
        Assert.Equal(game.Text(FreeRewardsView.TimerName), game.Text(FreeRewardsView.CountdownName));
        game.Host.AdvanceRealTime(4 * Hour - 10);
        game.Frames(2);
        Assert.Matches("^0:00:(0[6-9]|10)$", game.Text(FreeRewardsView.CountdownName));
        // Ten seconds or less were left, so eleven more carry the clock past the end of the wait.
        game.Host.AdvanceRealTime(11);
        game.Frames(2);
        Assert.True(Rewards(game).IsTimedRewardAvailable());
        Assert.Equal("Ready!", game.Text(FreeRewardsView.TimerName));

        var coins = game.Record.Coins;
        game.Tap(FreeRewardsView.TakeName).Frames(2);
        // Asks a second time straight after the tap; the coins below must have grown by one gift
        // and not by two.
        Rewards(game).GetRewardPressed();
        Assert.Equal(coins + TimedRewards.GiftCoins, game.Record.Coins);
        Assert.False(Rewards(game).IsTimedRewardAvailable());

        using var again = game.Restart();
        again.UntilScene(SceneNames.Home).Wait(1f);
        Assert.Equal(coins + TimedRewards.GiftCoins, again.Record.Coins);
        Opened(again);
        // The new wait has to come from storage, since the game that took the gift is no longer
        // the one running.
        Assert.False(Rewards(again).IsTimedRewardAvailable());
    }

    [Fact]
    public void The_gift_is_known_ready_or_not_before_its_window_was_ever_shown()
    {
        // The callback runs before the game is up. The stamp is the UTC time as DateTime.ToBinary,
        // written as invariant text, and five hours back is more than the four needed.
        using var game = TestGame.AtHome(_ =>
            Preferences.SetString(PreferenceKeys.LastRewardTime, DateTime.UtcNow.AddHours(-5).ToBinary().ToString(CultureInfo.InvariantCulture))).Wait(1f);
        // Builds the view directly under the Home canvas and does not open it, so the answer
        // cannot depend on the window having been shown.
        var rewards = FreeRewardsView.Build(game.Engine.Scenes.FindObject(HomeScene.CanvasName)!, out _);
        Assert.True(rewards.IsTimedRewardAvailable());
        // With a stamp of this very moment none of the four hours has passed, so the next game
        // must find the gift locked.
        Preferences.SetString(PreferenceKeys.LastRewardTime, DateTime.UtcNow.ToBinary().ToString(CultureInfo.InvariantCulture));
        using var fresh = TestGame.AtHome().Wait(1f);
        Assert.False(FreeRewardsView.Build(fresh.Engine.Scenes.FindObject(HomeScene.CanvasName)!, out _).IsTimedRewardAvailable());
    }

    [Fact]
    public void A_stamp_written_by_a_clock_that_ran_days_ahead_counts_as_now_and_locks_the_gift_four_hours_at_most()
    {
        // Taken at its word, a stamp three days ahead would lock the gift for 72 + 4 = 76 hours;
        // counted as now, it locks it for four.
        using var game = TestGame.AtHome(_ =>
            Preferences.SetString(PreferenceKeys.LastRewardTime, DateTime.UtcNow.AddDays(3).ToBinary().ToString(CultureInfo.InvariantCulture))).Wait(1f);
        Opened(game);
        Assert.False(Rewards(game).IsTimedRewardAvailable());
        game.Host.AdvanceRealTime(4 * Hour + 1);
        game.Frames(2);
        Assert.True(Rewards(game).IsTimedRewardAvailable());
    }

    [Fact]
    public void The_ladder_is_taken_in_order_pays_each_step_once_and_starts_again_a_whole_day_after_its_last_video()
    {
        using var game = Opened();
        var ladder = TimedRewards.Ladder;
        Assert.Equal(0, TimedRewards.CurrentStep);
        var before = (game.Record.Coins, game.Record.Diamonds, game.Record.Hearts);
        // A later step answers nothing while the first is current.
        Rewards(game).ShowRewardedAd(1);
        game.Wait(1f);
        // The second had to pass first, so that an ad wrongly started for step 1 would have had
        // time to show its close button.
        Assert.False(game.Driver.IsShown(HouseAdView.CloseName));
        for (var step = 0; step < ladder.Count; step++) Watch(game, step);

        Assert.Equal(ladder.Count, TimedRewards.CurrentStep);
        // The expected sums come from the ladder itself, so new amounts need no change here, while
        // a step skipped or paid twice would break the match.
        Assert.Equal((before.Coins + ladder.Sum(s => s.Coins), before.Diamonds + ladder.Sum(s => s.Diamonds), before.Hearts + ladder.Sum(s => s.Lives)),
            (game.Record.Coins, game.Record.Diamonds, game.Record.Hearts));
        // Lives prizes reach the lives counter too, so the next recharge keeps them.
        Assert.Equal((int)game.Record.Hearts, game.Record.Energy.GetEnergy());
        Assert.True(game.Driver.IsShown("Obtained"));

        // 23 hours after the last video the ladder must still stand at its end; the next move
        // brings the total to 24 hours and 10 seconds, just over the day.
        game.Host.AdvanceRealTime(23 * Hour);
        // Asks for the check by hand, so the result does not wait on the game making it by itself.
        Rewards(game).CheckIfDayPassed();
        Assert.Equal(ladder.Count, TimedRewards.CurrentStep);
        game.Host.AdvanceRealTime(1 * Hour + 10);
        Rewards(game).CheckIfDayPassed();
        Assert.Equal(0, TimedRewards.CurrentStep);
    }

    [Fact]
    public void The_ladder_keeps_its_step_across_a_restart_and_starts_again_at_the_next_start_once_a_day_has_passed()
    {
        using var game = Opened();
        Watch(game, 0);
        using var again = game.Restart();
        Opened(again.UntilScene(SceneNames.Home).Wait(1f));
        Assert.Equal(1, TimedRewards.CurrentStep);

        // The shift is set in prepare, before the new game starts, so the day has already passed
        // when the ladder is first looked at. Twenty-five hours leave one to spare.
        using var later = again.Restart(prepare: engine => ((Trundel.Platform.Hosting.HeadlessHost)engine.Host).ClockShift = TimeSpan.FromHours(25));
        Opened(later.UntilScene(SceneNames.Home).Wait(1f));
        Assert.Equal(0, TimedRewards.CurrentStep);
    }
}
