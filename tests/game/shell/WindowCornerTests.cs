/*
 * Opens windows from the career map and from Home, waits until they have settled, and hands them
 * to AssertClear, which compares the box drawn for the window's Panel with that of the top bar's
 * Home button.
 */
using Trundel.Content.Scenes.Shell;
using Trundel.Platform.Ui;
using Trundel.Tests.Game.Career;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Shell;

/// <summary>The windows that open under the top bar leave its Home button standing clear of their corners.</summary>
public sealed class WindowCornerTests
{
    /// <summary>
    /// The first name is what gets tapped, the second the window object that must then show.
    /// </summary>
    [Theory]
    [InlineData("MapMissions", "BottomWindow")]
    [InlineData("Challenges", "ChallengeList")]
    [InlineData("DiamondsCounter", "ShopScreen")]
    public void A_window_over_the_map_keeps_clear_of_the_home_button(string opener, string window)
    {
        using var game = CareerGame.AtHome(s => s.PassedLevelsStars = [CareerGame.Passed(3, 3)]);
        // The level's details are closed first, so that the opener is tapped on the bare map.
        CareerGame.OpenToDetails(game).Tap("LevelDetailsClose").Wait(1f);
        game.Tap(opener).UntilShown(window).Wait(1f);
        AssertClear(game, window);
    }

    [Fact]
    public void The_daily_wheel_keeps_clear_of_the_home_button()
    {
        using var game = TestGame.AtHome().Wait(1f);
        // The wheel may already be open at this point, so it is tapped only when it is not
        // showing.
        if (!game.Driver.IsShown("DailyWheelScreen")) game.Tap("DailyWheel");
        game.UntilShown("DailyWheelScreen").Wait(1f);
        AssertClear(game, "DailyWheelScreen");
    }

    /// <summary>
    /// The button must be active before the boxes are compared, since clearing a hidden button
    /// would prove nothing. A missing button fails the same check.
    /// </summary>
    private static void AssertClear(TestGame game, string window)
    {
        var home = game.Engine.Scenes.FindObject(TopBarView.HomeButtonName);
        Assert.True(home?.ActiveInHierarchy, "the Home button shows");
        var panel = game.Engine.Scenes.FindObject(window)!.Child("Panel")!.GetComponent<UiRect>()!.DrawnBox;
        var button = home!.GetComponent<UiRect>()!.DrawnBox;
        Assert.False(panel.Overlaps(button), $"the window {panel} overlaps the Home button {button}");
    }
}
