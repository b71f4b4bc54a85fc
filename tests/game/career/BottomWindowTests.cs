/*
 * Plays the career map's bottom bar through taps and waits, and reads whether the window is shown,
 * whether the bar counts it as on and whether the closing clip is playing. The active tab and the
 * home button hide the window at once, without the clip; the close button and the stage already
 * shown let it sink first. The waits are set to land before, during or after that clip, so a
 * change to its length means looking at them again.
 */
using Trundel.Content.Scenes.Career.Map;
using Trundel.Content.Scenes.Shell;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Names;
using Trundel.Game.Shell.Home;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Career;

/// <summary>The map's bottom bar opens one window above it, on the travels, the missions or the statistics.</summary>
public sealed class BottomWindowTests
{
    /// <summary>
    /// Reaches the map by way of a level's details and closes those, with half a second for them to
    /// go before a test taps the bar.
    /// </summary>
    private static TestGame MapGame()
    {
        var game = CareerGame.AtHome(s => s.PassedLevelsStars = [CareerGame.Passed(3, 3)]);
        return CareerGame.OpenToDetails(game).Tap("LevelDetailsClose").Wait(0.5f);
    }

    /// <summary>
    /// Inactive objects are included because the window is inactive while it is closed.
    /// </summary>
    private static BottomWindow Window(TestGame game) => game.Engine.Scenes.FindAll<BottomWindow>(includeInactive: true).Single();

    private static BottomBar Bar(TestGame game) => game.Engine.Scenes.FindAll<BottomBar>(includeInactive: true).Single();

    /// <summary>
    /// Tells a window that is sinking from one hidden at once; the bar's WindowOn is false in both
    /// cases.
    /// </summary>
    private static bool Closing(TestGame game) => Window(game).GetComponent<UiAnimation>()!.IsPlayingClip(BottomWindow.CloseClip);

    [Fact]
    public void Each_button_opens_its_content_another_switches_it_and_the_same_one_again_closes_the_window_at_once()
    {
        using var game = MapGame();
        (string Button, string Content, string Title, Trundel.Platform.Ui.Painting.Sprite Icon)[] table =
        [
            (LevelMapScreen.StagesName, TravelsWindow.WindowName, "Stages", Icons.Trophy),
            (LevelMapScreen.MissionsName, MissionsWindow.Name, "Missions", Icons.Check),
            (LevelMapScreen.StatisticsName, LevelMapScreen.StatisticsContentName, "Statistics", Icons.Ball),
        ];
        // The window is not closed between passes, so the first pass tests opening and the later
        // ones test switching.
        foreach (var (button, content, title, icon) in table)
        {
            game.Tap(button).Wait(0.5f);
            Assert.True(CareerGame.Shown(game, BottomWindowView.Name), button);
            // Filtering the whole table down to one entry also proves that the other two contents
            // are hidden.
            Assert.Equal([content], table.Select(t => t.Content).Where(c => CareerGame.Shown(game, c)));
            Assert.Equal(title, game.Engine.Scenes.FindObject(BottomWindowView.TitleName)!.GetComponent<Label>()!.Text);
            Assert.Same(icon, game.Engine.Scenes.FindObject(BottomWindowView.IconName)!.GetComponent<Image>()!.Sprite);
            Assert.Equal([button], table.Select(t => t.Button).Where(b => game.Engine.Scenes.FindObject(b)!.GetComponent<Button>()!.Tone == ButtonTone.Gold));
        }

        // The loop ended on Statistics, so this is a second tap on the active button. A single
        // frame leaves no time for a closing clip.
        game.Tap(LevelMapScreen.StatisticsName).Frames(1);
        Assert.False(CareerGame.Shown(game, BottomWindowView.Name));
        Assert.False(Bar(game).WindowOn);
        Assert.False(Closing(game));
        Assert.All(table, t => Assert.Equal(ButtonTone.Sky, game.Engine.Scenes.FindObject(t.Button)!.GetComponent<Button>()!.Tone));
    }

    [Fact]
    public void The_close_button_sinks_the_window_and_hides_it_once_the_closing_clip_is_over()
    {
        using var game = MapGame();
        game.Tap(LevelMapScreen.MissionsName).Wait(1f).Tap(BottomWindowView.CloseName).Wait(0.5f);
        // The bar lets go when the close begins, the window only when the clip ends: it is still
        // shown half a second after the tap and gone 0.4 seconds later.
        Assert.True(Closing(game));
        Assert.True(CareerGame.Shown(game, BottomWindowView.Name));
        Assert.False(Bar(game).WindowOn);
        game.Wait(0.4f);
        Assert.False(CareerGame.Shown(game, BottomWindowView.Name));

        // A button tapped while the window sinks opens it again, and the close's end leaves it open.
        game.Tap(LevelMapScreen.StagesName).Wait(0.2f).Tap(BottomWindowView.CloseName).Wait(0.2f).Tap(LevelMapScreen.MissionsName).Wait(1f);
        // The last wait outlasts the interrupted clip, so a leftover close would have hidden the
        // window by now.
        Assert.True(CareerGame.Shown(game, MissionsWindow.Name));
        Assert.True(Bar(game).WindowOn);
    }

    [Fact]
    public void Stopping_a_close_keeps_the_window_and_gives_the_bar_its_buttons_back()
    {
        using var game = MapGame();
        var tabs = game.Engine.Scenes.FindObject("MapBottom")!.GetComponentsInChildren<Button>().Where(b => Window(game).BarButtons.Contains(b)).ToArray();
        // An empty array would let the last check pass without testing a button.
        Assert.Equal(3, tabs.Length);
        game.Tap(LevelMapScreen.MissionsName).Wait(1f).Tap(BottomWindowView.CloseName).Wait(0.3f);
        // The buttons are switched off by hand, so the last check shows that they were given back
        // and not merely left alone.
        foreach (var tab in tabs) tab.Interactable = false;
        Window(game).StopIt();
        // Without the stop, the clip would be over by now and the window hidden.
        game.Wait(1f);
        Assert.True(Window(game).Owner.ActiveSelf);
        Assert.All(tabs, tab => Assert.True(tab.Interactable));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_home_button_closes_the_window_at_once_whether_or_not_it_was_open(bool open)
    {
        using var game = MapGame();
        if (open) game.Tap(LevelMapScreen.MissionsName).Wait(1f);
        // With the window closed beforehand, the tap must still leave the same state and start no
        // clip.
        game.Tap(TopBarView.HomeButtonName).Frames(1);
        Assert.False(Window(game).Owner.ActiveSelf);
        Assert.False(Bar(game).WindowOn);
        Assert.False(Closing(game));
        Assert.All(Window(game).BarButtons, tab => Assert.True(tab.Interactable));
        Assert.Equal(ScreenState.Home, game.Service<HomeState>().Screen);

        // Going back to the map must not bring the old window back with it.
        game.Tap("Classic").Wait(1f);
        Assert.True(CareerGame.Shown(game, LevelMapScreen.MapName));
        Assert.False(CareerGame.Shown(game, BottomWindowView.Name));
    }

    [Fact]
    public void Going_to_the_stage_already_shown_closes_the_travels_without_reloading_home()
    {
        using var game = MapGame();
        var scene = game.Engine.Scenes.ActiveScene;
        // The map already shows Stage1, so the choice only starts the close; 0.1 seconds later the
        // clip is still running.
        game.Tap(LevelMapScreen.StagesName).Wait(1f).Tap("Stage1").Wait(0.1f);
        Assert.True(Closing(game));
        game.Wait(1f);
        Assert.False(CareerGame.Shown(game, BottomWindowView.Name));
        // A reloaded Home would have the same name, so the scene object itself is compared.
        Assert.Same(scene, game.Engine.Scenes.ActiveScene);
        Assert.Equal(SceneNames.Home, game.Engine.Scenes.ActiveScene?.Name);
    }
}
