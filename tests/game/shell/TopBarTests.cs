/*
 * Checks the texts of the top bar against the saved state: the timer to the next life, and the
 * lives, coins and diamonds. The tests change the record or the lives, then refresh through
 * TopBarControl.UpdateTopBar, reload Home or play a level. UpdateTopBar(false) puts the new
 * amounts up at once, while true counts up to them, so only the latter needs a wait before the end
 * amount is read.
 */
using Trundel.Game.Core.Lives;
using Trundel.Platform.Core;
using Trundel.Content.Scenes.Shell;
using Trundel.Game.Core.Save;
using Trundel.Game.Shell.TopBar;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Shell;

public sealed class TopBarTests
{
    /// <summary>
    /// 754 seconds are 12 * 60 + 34, shown as 12:34. Minutes carry no leading zero, and a negative
    /// time reads as 0:00.
    /// </summary>
    [Theory]
    [InlineData(754, "12:34")]
    [InlineData(65, "1:05")]
    [InlineData(59, "0:59")]
    [InlineData(900, "15:00")]
    [InlineData(5, "0:05")]
    [InlineData(0, "0:00")]
    [InlineData(-1, "0:00")]
    public void The_time_to_the_next_life_reads_minutes_and_two_digit_seconds(int seconds, string shown) =>
        Assert.Equal(shown, LivesTimerText.Format(seconds));

    [Fact]
    public void A_missing_life_shows_a_timer_that_runs_each_second_on_the_trusted_clock_until_the_lives_are_full()
    {
        using var game = TestGame.AtHome().Wait(1.2f);
        Assert.Equal("Full", game.Text(TopBarView.LivesTimerName));

        game.Lives.AddLives(-1);
        game.Wait(1.1f);
        Assert.Equal("9", game.Text(TopBarView.LivesName));
        var first = Seconds(game.Text(TopBarView.LivesTimerName));
        // The wait of 1.1 seconds has already taken a little off the full 15:00, so a small range
        // is accepted and the exact reading is kept for the next comparison.
        Assert.InRange(first, 897, 900);

        // Winding the computer's clock changes nothing: the timer runs on the trusted clock.
        game.Host.ClockShift = TimeSpan.FromHours(2);
        game.Wait(3f);
        // Exactly three seconds have gone. Two hours are eight times the 900 seconds of one life,
        // so a timer that followed the shifted clock would read Full by now.
        Assert.Equal(first - 3, Seconds(game.Text(TopBarView.LivesTimerName)));

        game.Lives.AddLives(1);
        game.Service<TopBarControl>().UpdateTopBar(false);
        Assert.Equal("Full", game.Text(TopBarView.LivesTimerName));
        Assert.Equal("10", game.Text(TopBarView.LivesName));
    }

    [Fact]
    public void A_change_counts_up_evenly_over_a_second_and_ends_on_the_new_amount()
    {
        using var game = TestGame.AtHome().Wait(1.2f);
        game.Record.Coins = 1200;
        game.Service<TopBarControl>().UpdateTopBar(false);
        Assert.Equal("1,200", game.Text(TopBarView.CoinsName));

        game.Record.Coins = 1500;
        game.Service<TopBarControl>().UpdateTopBar(true);
        game.Wait(0.5f);
        // Halfway through an even count from 1200 to 1500 the amount is 1200 + 300 * 0.5 = 1350,
        // and 20 either way allows for the timing of frames. The thousands commas go before
        // parsing.
        Assert.InRange(long.Parse(game.Text(TopBarView.CoinsName)!.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture), 1330, 1370);
        // With the earlier 0.5 this makes 1.1 seconds, just past the end of the count.
        game.Wait(0.6f);
        Assert.Equal("1,500", game.Text(TopBarView.CoinsName));
    }

    [Fact]
    public void Coming_back_to_Home_the_counters_stand_on_the_state_at_once_and_count_nothing()
    {
        using var game = TestGame.AtHome().Wait(1.2f);
        game.Record.Coins = 1250;
        game.Record.Diamonds = 64;
        game.Engine.Scenes.Load(Trundel.Game.Core.Names.SceneNames.Home);
        // Three frames are far less than the second a count takes, so a bar that counted here
        // would be caught between two amounts.
        game.UntilScene(Trundel.Game.Core.Names.SceneNames.Home).Frames(3);
        Assert.Equal(("10", "1,250", "64"),
            (game.Text(TopBarView.LivesName), game.Text(TopBarView.CoinsName), game.Text(TopBarView.DiamondsName)));
    }

    [Fact]
    public void Back_on_Home_after_a_level_the_bar_shows_the_lives_and_coins_the_player_has()
    {
        using var game = TestGame.AtHome().Wait(1f);
        game.Tap("Classic");
        new Trundel.Playtest.Career.CareerJourney(game.Driver, Trundel.Playtest.Career.ShotQuality.Good).PlayOne();
        game.Wait(1.5f);
        var saver = game.Record;
        Assert.True(saver.Coins > 0);
        // What a level earns depends on the play, so the expected texts are built from the record:
        // fractions cut off, and thousands grouped by commas in the coins.
        Assert.Equal(
            (((long)saver.Hearts).ToString(System.Globalization.CultureInfo.InvariantCulture), ((long)saver.Coins).ToString("N0", System.Globalization.CultureInfo.InvariantCulture)),
            (game.Text(TopBarView.LivesName), game.Text(TopBarView.CoinsName)));
    }

    /// <summary>
    /// Turns a shown time back into seconds: "14:58" gives 14 * 60 + 58 = 898. A text such as
    /// "Full" makes the parse throw, which fails the test.
    /// </summary>
    private static int Seconds(string? shown)
    {
        var parts = shown!.Split(':');
        return int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture) * 60 + int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
    }
}
