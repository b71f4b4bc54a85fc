/*
 * Tests Home's daily wheel, from the segment arithmetic to whole spins made by mouse. WheelOpen
 * brings a game to the open wheel, and Wallet snapshots coins, lives and diamonds so that one
 * comparison shows any change in the three. The play tests spin, leave early or restart the game
 * and move real time on, checking that a spin pays once, is saved with its day and comes back only
 * after a full day.
 */
using Trundel.Platform.Core;
using Trundel.Content.Scenes.Wheel;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy;

/// <summary>Home's daily wheel, opened and spun with the mouse on the trusted clock.</summary>
public sealed class HomeWheelTests
{
    private const double Day = 24 * 3600;

    /// <summary>
    /// Without a game it starts one at Home; with one it taps the wheel's button there, so Home
    /// must be showing. The caller disposes what it returns.
    /// </summary>
    private static TestGame WheelOpen(TestGame? game = null) =>
        (game ?? TestGame.AtHome().Wait(1f)).Tap("DailyWheel").UntilShown(HomeWheelView.Name).Wait(0.5f);

    private static (float Coins, float Lives, float Diamonds) Wallet(PlayerRecord s) => (s.Coins, s.Hearts, s.Diamonds);

    /// <summary>
    /// A segment begins 18 degrees before its centre for either count. With 10 segments that is
    /// halfway, so 18 goes to segment 1 at 36; with 8 the border before 45 is 27, not 22.5. From
    /// 342 on the disc is back at segment 0 and settles at 359.9, just short of a full turn.
    /// </summary>
    [Theory]
    [InlineData(10, 17.9f, 0, 0f)]
    [InlineData(10, 18f, 1, 36f)]
    [InlineData(10, 341.9f, 9, 324f)]
    [InlineData(10, 342f, 0, 359.9f)]
    [InlineData(8, 26.9f, 0, 0f)]
    [InlineData(8, 27f, 1, 45f)]
    public void The_segment_under_the_pointer_pays_and_the_disc_settles_on_it(int count, float angle, int segment, float settle)
    {
        Assert.Equal(segment, HomeWheel.SegmentAt(angle, count, out var at));
        Assert.Equal(settle, at, 3);
    }

    [Fact]
    public void A_free_spin_pays_the_segment_it_stops_on_once_saves_it_with_the_day_and_is_free_again_a_whole_day_later()
    {
        using var game = WheelOpen();
        var saver = game.Record;
        var before = Wallet(saver);
        var wheel = game.Engine.Scenes.FindObject(HomeWheelView.Name)!.GetComponent<HomeWheel>()!;
        game.Tap(HomeWheelView.SpinName).Frames(2);
        // A second spin while one runs, or once it has paid, is not due and does nothing.
        wheel.SpinIt();
        game.UntilShown(HomeWheelView.ComeBackName, 10f);
        wheel.SpinIt();
        // Leaves time for a second payment to arrive, should either extra SpinIt have started one.
        game.Wait(4f);
        // The spin may stop anywhere, so the expected prize is worked out from the angle the disc
        // rests at.
        var prize = HomeWheel.Prizes[HomeWheel.SegmentAt(wheel.Angle, HomeWheel.Prizes.Count, out _)];
        var expected = prize.Kind switch
        {
            WheelPrizeKind.Coins => before with { Coins = before.Coins + prize.Amount },
            WheelPrizeKind.Lives => before with { Lives = before.Lives + prize.Amount },
            _ => before with { Diamonds = before.Diamonds + prize.Amount },
        };
        Assert.Equal(expected, Wallet(saver));
        var won = prize.Kind switch { WheelPrizeKind.Coins => "coins", WheelPrizeKind.Lives => "lives", _ => "diamonds" };
        Assert.Equal(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"You won {prize.Amount:N0} {won}!"), game.Text(HomeWheelView.WonName), ignoreCase: true);
        Assert.Equal((int)saver.Hearts, saver.Energy.GetEnergy());
        Assert.False(game.Driver.IsShown(HomeWheelView.SpinName));

        using var again = game.Restart();
        again.UntilScene("Home").Wait(1f);
        Assert.Equal(expected, Wallet(again.Record));
        WheelOpen(again);
        Assert.False(again.Driver.IsShown(HomeWheelView.SpinName));
        again.Tap(HomeWheelView.BackName).UntilHidden(HomeWheelView.Name);

        // A minute short of a day the wheel must still be spent; the 120 seconds added below carry
        // it past.
        again.Host.AdvanceRealTime(Day - 60);
        WheelOpen(again);
        Assert.False(again.Driver.IsShown(HomeWheelView.SpinName));
        again.Tap(HomeWheelView.BackName).UntilHidden(HomeWheelView.Name);
        // The first run's game time ran ahead of the wall clock the second run starts from.
        again.Host.AdvanceRealTime(120);
        WheelOpen(again);
        Assert.True(again.Driver.IsShown(HomeWheelView.SpinName));
    }

    [Fact]
    public void Leaving_mid_spin_pays_nothing_and_keeps_the_free_spin()
    {
        using var game = WheelOpen();
        var saver = game.Record;
        var before = Wallet(saver);
        // The four seconds after leaving give an abandoned spin time to pay, so an unchanged
        // wallet means it was really dropped.
        game.Tap(HomeWheelView.SpinName).Wait(0.5f).Tap(Trundel.Content.Scenes.Shell.TopBarView.HomeButtonName).UntilHidden(HomeWheelView.Name).Wait(4f);
        Assert.Equal(before, Wallet(saver));
        // The minimum date stands for no spin yet, which is why the wheel is still free when
        // opened again.
        Assert.Equal(DateTime.MinValue, saver.LastWheelSpin);

        WheelOpen(game);
        Assert.True(game.Driver.IsShown(HomeWheelView.SpinName));
        game.Tap(HomeWheelView.SpinName).UntilShown(HomeWheelView.ComeBackName, 10f);
        Assert.NotEqual(before, Wallet(saver));
    }

    [Fact]
    public void Online_Home_greets_a_player_whose_spin_is_due_with_the_wheel_and_not_once_it_is_spent()
    {
        using var game = TestGame.Start("Home").Frames(2);
        // Nothing has tapped the wheel's button, so the window must have opened by itself within
        // two frames.
        Assert.True(game.Driver.IsShown(HomeWheelView.SpinName));
        game.Tap(HomeWheelView.SpinName).UntilShown(HomeWheelView.ComeBackName, 10f).Wait(2f);

        using var again = game.Restart("Home");
        again.Frames(2);
        Assert.False(again.Driver.IsShown(HomeWheelView.Name));
    }
}
