/*
 * Runs the ads manager inside a headless game whose house ads can be told to load, fail or dawdle,
 * and counts the callbacks that come back. Home builds such a game, Answers sends a request and
 * tallies its outcomes, and the tests then move game time or the real clock and check the tally,
 * the waiting screen and the busy flag. An interstitial takes only a completion callback, so it is
 * answered as complete even when no ad was shown. A rewarded video that was not watched is
 * answered as incomplete.
 */
using Trundel.Content.Scenes.Shell;
using Trundel.Game.Core.Loading;
using Trundel.Game.Shell.Ads;
using Trundel.Platform.Ads;
using Trundel.Platform.Network;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Shell;

/// <summary>Every request to the ads manager gets exactly one answer, whatever the house ads do.</summary>
public sealed class AdsManagerTests
{
    /// <summary>
    /// Tallies the answers to the requests made through one instance, so a test with two requests
    /// in flight uses two instances to tell their answers apart.
    /// </summary>
    private sealed class Answers
    {
        public int Complete;
        public int Incomplete;

        /// <summary>
        /// Adds both outcomes, so a second answer of the other kind would still show as 2.
        /// </summary>
        public int Total => Complete + Incomplete;

        public void Ask(bool rewarded)
        {
            // Finds the manager through the engine that is current at the time of the call, so a
            // game has to exist before this is called.
            var ads = Trundel.Platform.Core.Engine.Current.Services.Get<AdsManager>();
            if (rewarded) ads.ShowRewarded(() => Complete++, () => Incomplete++);
            else ads.ShowInterstitial(() => Complete++);
        }
    }

    /// <summary>
    /// A null mode is passed on as it is; with it and without the offline setting, the tests below
    /// get ads that show.
    /// </summary>
    private static TestGame Home(string? houseAds = null, bool offline = false) => TestGame.AtHome(engine =>
    {
        engine.Host.Settings.Set(HouseAds.ModeSetting, houseAds);
        if (offline) engine.Host.Settings.Set(Reachability.OfflineSetting, "true");
    }).Wait(1f);

    /// <summary>
    /// The time limit follows the step that fails: offline needs no wait, a failed load takes the
    /// adapter's load time, and a slow load ends only at the manager's own fetch limit. The last
    /// value follows the kind of request, true for an interstitial and false for a rewarded video.
    /// </summary>
    public static TheoryData<string?, bool, bool, float, bool> Unshown => new()
    {
        // house ads, offline, rewarded, seconds until the answer at most, answered as complete
        { null, true, false, 0f, true },
        { null, true, true, 0f, false },
        { "fail-load", false, false, HouseAdAdapter.LoadSeconds + 0.1f, true },
        { "fail-load", false, true, HouseAdAdapter.LoadSeconds + 0.1f, false },
        { "fail-open", false, false, 0.2f, true },
        { "fail-open", false, true, 0.2f, false },
        { "slow", false, false, AdsManager.MaxInterstitialFetchSeconds + 0.5f, true },
        { "slow", false, true, AdsManager.MaxRewardedFetchSeconds + 0.5f, false },
    };

    [Theory]
    [MemberData(nameof(Unshown))]
    public void A_request_that_shows_no_ad_is_answered_once_and_the_waiting_screen_goes(string? houseAds, bool offline, bool rewarded, float within, bool complete)
    {
        using var game = Home(houseAds, offline);
        if (houseAds == "slow") game.Wait(1f);
        var answers = new Answers();
        answers.Ask(rewarded);
        // A long wait passes on the real clock the manager reads, as a minimised window's would.
        if (within > 1f)
        {
            // The request must still be open after a second of game time, which ties the later
            // answer to the jump of the real clock.
            game.Wait(1f);
            Assert.Equal(0, answers.Total);
            game.Host.AdvanceRealTime(within);
        }
        // Game time allowed here is the limit capped at 1 second plus a margin: 0.1 for offline,
        // 0.3 for a failed opening, 1.1 for a long limit, whose real time has already passed. The
        // extra second gives a wrong second answer time to arrive and upset the exact counts
        // below.
        game.Until(() => answers.Total > 0, "an answer", MathF.Min(within, 1f) + 0.1f).Wait(1f);

        Assert.Equal((complete ? 1 : 0, complete ? 0 : 1), (answers.Complete, answers.Incomplete));
        Assert.False(game.Service<LevelLoader>().WaitingScreen!.ActiveSelf);
        Assert.False(game.Service<AdsManager>().IsBusy);
    }

    [Fact]
    public void With_interstitials_off_a_request_is_answered_at_once_and_a_rewarded_video_still_plays()
    {
        using var game = Home();
        game.Service<AdsManager>().InterstitialsEnabled = false;
        var answers = new Answers();
        answers.Ask(rewarded: false);
        // No frame runs between the request and this check, so the callback has to come from
        // within the call itself.
        Assert.Equal(1, answers.Complete);

        answers.Ask(rewarded: true);
        game.Wait(1f);
        // The countdown text exists only if the video opened, so the switch for interstitials left
        // rewarded videos alone.
        Assert.NotNull(game.Text(HouseAdView.CountName));
    }

    [Fact]
    public void An_interstitial_closes_at_the_first_click_and_answers_once()
    {
        using var game = Home();
        var answers = new Answers();
        answers.Ask(rewarded: false);
        game.Wait(1f);
        // While the ad is open the request stays unanswered and the waiting screen stays active;
        // both change only after the click.
        Assert.Equal(0, answers.Total);
        Assert.True(game.Service<LevelLoader>().WaitingScreen!.ActiveSelf);

        game.Tap(HouseAdView.CatchName).Wait(1f);
        Assert.Equal(1, answers.Complete);
        Assert.False(game.Service<LevelLoader>().WaitingScreen!.ActiveSelf);
    }

    [Fact]
    public void The_ad_card_stands_alone_nothing_of_the_window_under_it_shows_through()
    {
        using var game = Home();
        game.Tap("Settings").UntilShown(Trundel.Content.Scenes.Settings.SettingsWindow.WindowName).Wait(0.5f);
        new Answers().Ask(rewarded: false);
        game.UntilShown(HouseAdView.CardName).Wait(1f);
        var quads = new List<Trundel.Platform.Rendering.UiQuad>();
        game.Engine.Ui.CollectQuads(quads);
        // Takes the last quad collected that reaches over the whole 540 by 960 screen as the
        // topmost backdrop, so the test depends on quads being collected in drawing order.
        var lastFullScreen = quads.Last(q => q.Dest.X <= 0 && q.Dest.Y <= 0 && q.Dest.Z >= 540 && q.Dest.W >= 960);
        // An alpha of 0.8, for instance, would fail here and be reported as 20 percent showing
        // through.
        Assert.True(lastFullScreen.Tint.A > 0.99f, $"the card's backdrop lets {1 - lastFullScreen.Tint.A:P0} of the screen under it through");
    }

    [Fact]
    public void A_rewarded_video_counts_down_before_it_can_be_closed_and_then_counts_as_watched()
    {
        using var game = Home();
        var answers = new Answers();
        answers.Ask(rewarded: true);
        game.Wait(0.2f);
        Assert.Equal("Your reward in 5", game.Text(HouseAdView.CountName));
        // The tap gives up with a timeout after one second because the close button cannot be
        // tapped during the countdown.
        Assert.Throws<TimeoutException>(() => game.Driver.Tap(HouseAdView.CloseName, 1f));

        game.Wait(HouseAdView.RewardedSeconds).Tap(HouseAdView.CloseName).Wait(1f);
        Assert.Equal((1, 0), (answers.Complete, answers.Incomplete));
    }

    [Fact]
    public void A_second_request_while_one_runs_is_answered_at_once_and_the_first_still_answers_once()
    {
        using var game = Home();
        var first = new Answers();
        var second = new Answers();
        first.Ask(rewarded: false);
        second.Ask(rewarded: true);
        // The refusal comes before any frame runs. Asking for a rewarded video makes it visible as
        // incomplete, since an interstitial could only report complete.
        Assert.Equal((0, 1), (second.Complete, second.Incomplete));

        game.Wait(1f).Tap(HouseAdView.CatchName).Wait(1f);
        Assert.Equal(1, first.Complete);
    }

    [Fact]
    public void A_watched_video_does_not_make_the_next_one_that_fails_to_open_count()
    {
        using var game = Home();
        var watched = new Answers();
        watched.Ask(rewarded: true);
        game.Wait(HouseAdView.RewardedSeconds + 1f).Tap(HouseAdView.CloseName).Wait(1f);
        Assert.Equal(1, watched.Complete);

        // Changes the mode in the running game, so the same manager that has just counted a
        // watched video handles the failing one; a result left over from the first would show as
        // complete.
        game.Host.Settings.Set(HouseAds.ModeSetting, "fail-open");
        var failed = new Answers();
        failed.Ask(rewarded: true);
        game.Until(() => failed.Total > 0, "an answer", 2f);
        Assert.Equal((0, 1), (failed.Complete, failed.Incomplete));
    }

    [Fact]
    public void A_video_left_open_past_the_limit_answers_once_and_a_later_request_runs_on_its_own()
    {
        using var game = Home();
        var stuck = new Answers();
        stuck.Ask(rewarded: true);
        game.Wait(1f);
        // Moves only the real clock past the limit; the three frames then let the manager notice
        // it and answer.
        game.Host.AdvanceRealTime(AdsManager.MaxRequestSeconds);
        game.Frames(3);
        Assert.Equal((0, 1), (stuck.Complete, stuck.Incomplete));
        Assert.False(game.Service<AdsManager>().IsBusy);

        // The ad is still on screen after the manager has given the request up. Closing it this
        // late must add nothing to the first tally, which is checked at the end, and must not
        // disturb the next request.
        game.Tap(HouseAdView.CloseName).Wait(1f);
        var next = new Answers();
        next.Ask(rewarded: false);
        game.Wait(1f).Tap(HouseAdView.CatchName).Wait(1f);
        Assert.Equal((1, 0), (next.Complete, next.Incomplete));
        Assert.Equal(1, stuck.Total);
    }
}
