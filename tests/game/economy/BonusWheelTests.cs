/*
 * Covers the bonus wheel's rules and its full play. The first tests call the static functions for
 * quarters, resting angles and prizes directly. The rest start from Stopped, which plays a level
 * on one seed after another until the wheel stops as wanted and hands over the running game, which
 * the caller must then end. They go on by mouse through collect, doubling or respin, and compare
 * the record's diamonds with the balance noted beforehand, so that a payment made twice, late or
 * not at all shows up.
 */
using Trundel.Platform.Core;
using System.Numerics;
using Trundel.Content.Scenes.Career;
using Trundel.Content.Scenes.Shell;
using Trundel.Content.Scenes.Wheel;
using Trundel.Game.Career;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Platform.Analytics;
using Trundel.Tests.Game.Career;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy;

/// <summary>The result screen's bonus wheel after a level's first three stars, played with the mouse.</summary>
public sealed class BonusWheelTests
{
    private const int Seeds = 16;

    /// <summary>
    /// Both prize quarters own their dividing lines: 45 and 315 still pay small, 135 and 225 pay
    /// big, and the empty quarters get only what lies strictly between.
    /// </summary>
    [Theory]
    [InlineData(0f, WheelQuarter.SmallPrize)]
    [InlineData(45f, WheelQuarter.SmallPrize)]
    [InlineData(45.5f, WheelQuarter.EmptyRight)]
    [InlineData(134.9f, WheelQuarter.EmptyRight)]
    [InlineData(135f, WheelQuarter.BigPrize)]
    [InlineData(225f, WheelQuarter.BigPrize)]
    [InlineData(225.1f, WheelQuarter.EmptyLeft)]
    [InlineData(314.9f, WheelQuarter.EmptyLeft)]
    [InlineData(315f, WheelQuarter.SmallPrize)]
    [InlineData(359.9f, WheelQuarter.SmallPrize)]
    public void The_quarter_under_the_pointer_decides_with_both_prize_edges_included(float angle, WheelQuarter quarter) =>
        Assert.Equal(quarter, BonusWheel.QuarterAt(angle));

    /// <summary>
    /// A stop closer than 4 degrees to a line is moved to 4 degrees from it, on its own side: 45
    /// goes back to 41, 45.5 on to 49. Stops at 2, 49 and 90 are far enough away and stay.
    /// </summary>
    [Theory]
    [InlineData(45f, 41f)]
    [InlineData(45.5f, 49f)]
    [InlineData(134.9f, 131f)]
    [InlineData(135f, 139f)]
    [InlineData(315f, 319f)]
    [InlineData(314f, 311f)]
    [InlineData(2f, 2f)]
    [InlineData(90f, 90f)]
    [InlineData(49f, 49f)]
    public void A_disc_that_stops_on_a_dividing_line_comes_to_rest_inside_the_quarter_that_pays(float stopped, float rest)
    {
        Assert.Equal(rest, BonusWheel.Settled(stopped), 3);
        Assert.Equal(BonusWheel.QuarterAt(stopped), BonusWheel.QuarterAt(BonusWheel.Settled(stopped)));
    }

    [Fact]
    public void No_stop_anywhere_round_the_disc_rests_near_a_line_or_changes_its_quarter()
    {
        for (var angle = 0f; angle < BonusWheel.FullTurn; angle += 0.05f)
        {
            var rest = BonusWheel.Settled(angle);
            Assert.Equal(BonusWheel.QuarterAt(angle), BonusWheel.QuarterAt(rest));
            // Distance past the nearest line below, the lines being at 45 and each 90 degrees on.
            // The inner + 90 is needed because the remainder of a negative number is negative: a
            // rest at 41 gives -4, then 86, and the smaller of 86 and 4 is the distance, 4.
            var fromLine = MathF.Abs(((rest - 45f) % 90f + 90f) % 90f);
            Assert.True(MathF.Min(fromLine, 90f - fromLine) >= BonusWheel.SettleDegrees - 0.01f, $"{angle} rests at {rest}");
        }
    }

    /// <summary>
    /// Level 50 is the last with the lower prizes and 51 the first with the higher; the big prize
    /// is twice the small one in both.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 4)]
    [InlineData(50, 2, 4)]
    [InlineData(51, 3, 6)]
    public void The_prizes_grow_past_level_fifty(int level, int small, int big) => Assert.Equal((small, big), BonusWheel.PrizesFor(level));

    /// <summary>What a stop pays at level 1, by the quarter the wheel reports (the small prize 2, the big 4).</summary>
    private static int PrizeOf(WheelQuarter quarter) => quarter switch
    {
        WheelQuarter.SmallPrize => 2,
        WheelQuarter.BigPrize => 4,
        _ => 0,
    };

    /// <summary>
    /// A level past the tutorial played to its first three stars from the start scene (its ads live), on the first
    /// seed whose wheel stops as wanted: a won prize or an empty quarter.
    /// </summary>
    private static (TestGame Game, BonusWheel Wheel) Stopped(bool won)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var game = LevelEndGame.Enter(new("Four penalties", 1, 4), levelNumber: LevelEndGame.PastTutorial, fromStart: true, seed: seed,
                carry: d => d.Requirements = [20, 50, 100]);
            foreach (var swipe in LevelEndGame.Scoring) LevelEndGame.Kick(game, swipe);
            game.Until(() => LevelEndGame.Shown(game, BonusWheelView.Name), "the wheel", 20f);
            var wheel = game.Engine.Scenes.FindObject(BonusWheelView.Name)!.GetComponent<BonusWheel>()!;
            Assert.True(wheel.IsSpinning);
            Assert.False(Result(game).ButtonsShown);
            // Usable buttons mean the spin is over, so Won and Quarter can be read only from here
            // on.
            game.Until(() => Usable(game, BonusWheelView.CollectName), "the wheel's buttons", 10f).Wait(0.4f);
            // A match is returned still running and becomes the caller's to end; a miss is
            // disposed before the next seed starts a new game.
            if (wheel.Won == won) return (game, wheel);
            game.Dispose();
        }
        throw new InvalidOperationException($"no seed of {Seeds} stops the wheel on {(won ? "a prize" : "nothing")}");
    }

    private static AfterGameScript Result(TestGame game) => game.Engine.Scenes.FindObject(ResultWindow.Name)!.GetComponent<AfterGameScript>()!;

    /// <summary>
    /// A button that is shown but disabled does not count, nor does a missing object, for which the
    /// pattern simply fails.
    /// </summary>
    private static bool Usable(TestGame game, string name) =>
        game.Engine.Scenes.FindObject(name) is { ActiveInHierarchy: true } obj && obj.GetComponent<Trundel.Platform.Ui.Button>() is { CanClick: true };

    /// <summary>
    /// The wait outlasts the rewarded time by half a second, so the video is closed only after it
    /// has earned its reward.
    /// </summary>
    private static void Watch(TestGame game) =>
        game.Wait(HouseAdView.RewardedSeconds + 0.5f).Tap(HouseAdView.CloseName).Wait(0.2f);

    /// <summary>
    /// Returns the names in log order with repeats kept, so comparing with an exact list catches an
    /// event sent twice.
    /// </summary>
    private static string[] Events(string prefix) =>
        [.. AnalyticsLog.Read().Select(e => e.GetProperty("event").GetString()!).Where(e => e.StartsWith(prefix, StringComparison.Ordinal))];

    /// <summary>
    /// The rectangle holds its corner in X and Y and its size in Z and W. A button that cannot be
    /// tapped at this moment has no rectangle, and Value throws.
    /// </summary>
    private static Vector2 Centre(TestGame game, string name)
    {
        var rect = game.Engine.Ui.FindTappable(name)!.Value;
        return new Vector2(rect.X + rect.Z / 2, rect.Y + rect.W / 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_won_prize_is_credited_and_saved_once_at_the_collect_even_on_a_double_click_and_kept_if_the_game_dies_mid_flight(bool killed)
    {
        var (game, wheel) = Stopped(won: true);
        var saver = game.Record;
        var expected = saver.Diamonds + PrizeOf(wheel.Quarter);
        LevelEndGame.DoubleClick(game, BonusWheelView.CollectName);
        game.Frames(2);
        // Two frames after the click the balance is already full, so the credit comes with the
        // collect and not when the flying icon lands.
        Assert.Equal(expected, saver.Diamonds);
        if (killed)
        {
            // The icon proves that the flight is still under way when the game is killed, so the
            // new run's balance can come only from a save made at the collect.
            Assert.NotNull(game.Engine.Scenes.FindObject("Icon.Diamond Flying"));
            using var again = game.Kill(SceneNames.Home).Frames(2);
            Assert.Equal(expected, again.Record.Diamonds);
            return;
        }
        // Reached only when the game was not killed; the other branch has passed the game to Kill
        // and returned.
        using var _ = game;
        var result = Result(game);
        game.Until(() => result.ButtonsShown, "the result's buttons", 10f).UntilHidden(BonusWheelView.Name, 2f);
        Assert.Equal([false, false, true, true], new[] { "ResultHome", "ResultRetry", "ResultCollect", "ResultDouble" }.Select(b => LevelEndGame.Shown(game, b)));
        Assert.Equal(expected, saver.Diamonds);
    }

    [Fact]
    public void The_doubling_video_pays_twice_the_prize_once_at_its_end_and_taps_while_it_counts_pay_nothing_more()
    {
        var (game, wheel) = Stopped(won: true);
        using var _ = game;
        var saver = game.Record;
        var before = saver.Diamonds;
        var prize = PrizeOf(wheel.Quarter);
        // Noted while the button can still be tapped, because the taps during the count-up must
        // land on its place when it accepts none.
        var collect = Centre(game, BonusWheelView.CollectName);
        game.Tap(BonusWheelView.OfferName).UntilShown(BonusWheelView.DoubleOfferName).Wait(0.4f);
        LevelEndGame.DoubleClick(game, BonusWheelView.DoubleVideoName);
        Watch(game);
        // The total is twice the prize, not the prize and twice more: a small prize of 2 adds 4.
        // The later checks expect this same sum after the extra taps and after the collect.
        Assert.Equal(before + 2 * prize, saver.Diamonds);
        // The prizes count up over a second; the collect button is there but takes no tap meanwhile.
        var taps = 0;
        // Taps until the small prize shown has counted from 2 up to 4; the cap of 20 ends the loop
        // if the count gets stuck.
        for (; wheel.SmallPrize < 2 * 2 && taps < 20; taps++) game.Driver.TapAt(collect);
        // At least 2 taps show that some fell within the count-up, and fewer than 20 that it
        // reached its end.
        Assert.InRange(taps, 2, 19);
        Assert.Equal(before + 2 * prize, saver.Diamonds);
        game.Until(() => Usable(game, BonusWheelView.CollectName), "the wheel's buttons", 5f).Wait(0.4f);
        Assert.Equal((2 * 2, 2 * 4), (wheel.SmallPrize, wheel.BigPrize));
        Assert.False(LevelEndGame.Shown(game, BonusWheelView.OfferName));
        Assert.False(LevelEndGame.Shown(game, BonusWheelView.DoubleOfferName));
        LevelEndGame.DoubleClick(game, BonusWheelView.CollectName);
        game.Until(() => Result(game).ButtonsShown, "the result's buttons", 10f);
        Assert.Equal(before + 2 * prize, saver.Diamonds);
        Assert.Equal(["Roulette_collectX2"], Events("Roulette_"));
    }

    [Fact]
    public void A_respin_video_after_a_loss_spins_once_more_and_pays_what_that_spin_wins_once()
    {
        var (game, wheel) = Stopped(won: false);
        using var _ = game;
        var saver = game.Record;
        var before = saver.Diamonds;
        Assert.Equal("CLOSE", game.Text(BonusWheelView.CollectName)?.ToUpperInvariant());
        game.Tap(BonusWheelView.OfferName).UntilShown(BonusWheelView.RespinOfferName).Wait(0.4f);
        LevelEndGame.DoubleClick(game, BonusWheelView.RespinVideoName);
        Watch(game);
        Assert.True(wheel.IsSpinning);
        game.Until(() => Usable(game, BonusWheelView.CollectName), "the wheel's buttons", 10f).Wait(0.4f);
        // No third spin: after a second loss the offer is gone; after a win it doubles.
        Assert.Equal(wheel.Won, LevelEndGame.Shown(game, BonusWheelView.OfferName));
        // Read after the second spin has stopped, since that spin alone decides the payment: 0, 2
        // or 4.
        var prize = PrizeOf(wheel.Quarter);
        LevelEndGame.DoubleClick(game, BonusWheelView.CollectName);
        game.Until(() => Result(game).ButtonsShown, "the result's buttons", 10f);
        Assert.Equal(before + prize, saver.Diamonds);
        Assert.Equal(["Roulette_spin_again"], Events("Roulette_"));
    }

    [Fact]
    public void A_video_left_open_past_the_limit_pays_nothing_and_the_offer_can_be_watched_again_for_its_own_reason_only()
    {
        var (game, wheel) = Stopped(won: true);
        using var _ = game;
        var saver = game.Record;
        var before = saver.Diamonds;
        var video = game.Engine.Scenes.FindObject(ResultWindow.Name)!.GetComponent<VideoAds>()!;
        game.Tap(BonusWheelView.OfferName).UntilShown(BonusWheelView.DoubleOfferName).Wait(0.4f);
        game.Tap(BonusWheelView.DoubleVideoName).Wait(HouseAdView.RewardedSeconds + 0.5f);
        // The video has played to its end but is still open. Moving real time on by the request
        // limit makes the close come too late, and the frames that follow let the game notice
        // before the tap.
        game.Host.AdvanceRealTime(Trundel.Game.Shell.Ads.AdsManager.MaxRequestSeconds);
        game.Frames(3).Tap(HouseAdView.CloseName).Wait(0.5f);
        Assert.Equal(before, saver.Diamonds);
        Assert.False(video.IsWaiting);
        // The offer must survive the expired request, as the second viewing below starts from it.
        Assert.True(LevelEndGame.Shown(game, BonusWheelView.DoubleOfferName));

        game.Tap(BonusWheelView.DoubleVideoName).Wait(0.5f);
        // A request for another reason while this one runs is refused and changes nothing.
        Assert.False(video.ShowVideo(VideoReason.DoubleCoins));
        Watch(game);
        Assert.Equal(before + 2 * PrizeOf(wheel.Quarter), saver.Diamonds);
        // The refused request for DoubleCoins must leave the level's own reward alone: not
        // credited, with no coins paid.
        Assert.False(Result(game).Credited);
        Assert.Equal(0f, saver.Coins);
    }
}
