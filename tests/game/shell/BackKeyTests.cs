/*
 * Sends Escape to running games on different screens and checks after each press what closed and
 * what stayed. Back presses the key and lets the game run on for a moment, so a test calls it once
 * per step and looks at windows, screen state and scene in between. The career and cup tests
 * borrow the helpers CareerGame and CupGame to reach their starting screen.
 */
using Trundel.Content.Scenes.Career.Map;
using Trundel.Content.Scenes.Shop;
using Trundel.Content.Scenes.Shell;
using Trundel.Game.Core.Names;
using Trundel.Game.Shell.Home;
using Trundel.Platform.Input;
using Trundel.Tests.Game.Career;
using Trundel.Tests.Game.WorldCup;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Shell;

/// <summary>Escape steps back one screen at a time: the window on top, then the screen, then the question to leave.</summary>
public sealed class BackKeyTests
{
    /// <summary>
    /// Names the text of the question to leave; looking it up gives null while the question is
    /// closed.
    /// </summary>
    private const string Question = "Question";

    /// <summary>
    /// Waits half a second so that a check straight after it sees the result of the press, and
    /// returns the game so that a longer wait can be chained on.
    /// </summary>
    private static TestGame Back(TestGame game)
    {
        game.Driver.Key(Key.Escape);
        return game.Wait(0.5f);
    }

    [Fact]
    public void On_the_mode_menu_it_asks_to_leave_and_a_second_press_closes_the_question()
    {
        using var game = TestGame.AtHome().Wait(1f);
        Back(game);
        Assert.Equal("Do you really want to leave the game?", game.Text(Question));
        Back(game);
        Assert.Null(game.Text(Question));
        // Closing the question with Escape counts as staying, so the engine must not be quitting.
        Assert.False(game.Engine.Quitting);
    }

    [Fact]
    public void It_closes_the_shop_before_anything_else()
    {
        using var game = TestGame.AtHome().Wait(1f);
        game.Tap("Shop").UntilShown(ShopView.Name).Wait(1.2f);
        Back(game).Wait(0.5f);
        Assert.False(game.Engine.Ui.IsShown(ShopView.Name));
        Assert.Null(game.Text(Question));
    }

    [Fact]
    public void On_the_map_it_closes_the_details_then_the_missions_then_goes_home_and_then_asks()
    {
        using var game = CareerGame.AtHome(s => s.PassedLevelsStars = [CareerGame.Passed(3, 3)]);
        CareerGame.OpenToDetails(game);
        Back(game);
        Assert.False(CareerGame.Shown(game, "LevelDetails"));
        // The screen state is unchanged, so this press closed the details and did not also leave
        // the map.
        Assert.Equal(ScreenState.Classic, game.Service<HomeState>().Screen);

        game.Tap(LevelMapScreen.MissionsName).UntilShown(MissionsWindow.Name).Wait(0.5f);
        Back(game);
        Assert.False(game.Engine.Ui.IsShown(MissionsWindow.Name));
        Assert.Equal(ScreenState.Classic, game.Service<HomeState>().Screen);

        Back(game);
        Assert.Equal(ScreenState.Home, game.Service<HomeState>().Screen);
        // The press that leads home must not raise the question as well; that takes one more
        // press.
        Assert.Null(game.Text(Question));
        Back(game);
        Assert.NotNull(game.Text(Question));
    }

    [Fact]
    public void In_a_level_it_pauses_and_then_resumes()
    {
        using var game = CareerGame.AtHome(s => s.PassedLevelsStars = [CareerGame.Passed(3, 3)]);
        CareerGame.OpenToDetails(game).Tap(DetailsWindow.PlayName).UntilScene(SceneNames.Level).UntilHidden("Loading Screen").Wait(1f);
        Back(game);
        Assert.True(game.Engine.Ui.IsShown("PauseWindow"));
        Back(game);
        Assert.False(game.Engine.Ui.IsShown("PauseWindow"));
        // Resuming must leave the player in the level, so the scene is checked as well as the
        // window.
        Assert.Equal(SceneNames.Level, game.Driver.SceneName);
    }

    [Fact]
    public void In_the_tutorial_the_pause_window_stands_over_the_lesson_card()
    {
        using var game = TestGame.AtHome().Wait(1f);
        // In this fresh game the Classic button leads straight into a level with the lesson card,
        // not to the map.
        game.Tap("Classic").UntilScene(SceneNames.Level).UntilHidden("Loading Screen").UntilShown(Trundel.Content.Scenes.Tutorial.TutorialView.OkName).Wait(1f);
        Back(game);
        Assert.NotNull(game.Engine.Ui.FindTappable("Resume"));
        // The card's button cannot be tapped while the pause window is open, and the second press
        // has to make it tappable again.
        Assert.Null(game.Engine.Ui.FindTappable(Trundel.Content.Scenes.Tutorial.TutorialView.OkName));
        Back(game);
        Assert.NotNull(game.Engine.Ui.FindTappable(Trundel.Content.Scenes.Tutorial.TutorialView.OkName));
    }

    [Fact]
    public void In_the_world_cup_it_answers_no_to_leaving_the_cup()
    {
        using var game = CupGame.AtHome(diamonds: 60);
        game.StartCup();
        game.Tap("CupLeave").UntilShown("LeaveQuestion").Wait(0.5f);
        Back(game);
        Assert.False(game.Engine.Ui.IsShown("LeaveQuestion"));
        // The button back to the cup is still shown, so Escape declined the question and did not
        // leave the cup.
        Assert.True(game.Engine.Ui.IsShown("CupBack"));
        Assert.Null(game.Text(Question));
    }
}
