/*
 * Drives a whole game from Home through the ways of leaving: the Escape question answered with no
 * or yes, a direct quit of the engine, and the top bar's home button inside a mode. A test acts by
 * key, tap or direct call, waits for the windows to settle, then reads both the screen and the
 * engine's state.
 */
using Trundel.Platform.Core;
using Trundel.Content.Scenes.Shell;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Shell.Home;
using Trundel.Platform.Input;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Shell;

public sealed class LeavingTests
{
    [Fact]
    public void No_keeps_the_game_running()
    {
        using var game = TestGame.AtHome().Wait(1f);
        game.Driver.Key(Key.Escape);
        game.Wait(0.5f);
        Assert.Equal("Do you really want to leave the game?", game.Text("Question"));

        game.Tap(ExitWindow.NoName).Wait(0.6f);
        Assert.Null(game.Text("Question"));
        Assert.False(game.Engine.Quitting);
        Assert.NotNull(game.Engine.Ui.FindTappable("Settings"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_way_out_saves_first(bool byQuestion)
    {
        // Only the restarted game further down is held by a using.
        var game = TestGame.AtHome().Wait(1f);
        game.Record.Coins = 4321;
        if (byQuestion)
        {
            game.Driver.Key(Key.Escape);
            game.Wait(0.5f).Tap(ExitWindow.YesName);
        }
        else game.Engine.Quit();
        Assert.True(game.Engine.Quitting);

        // The test never asks for a save, so finding 4321 after the restart shows that leaving
        // wrote it. The state loads some time after the start, hence the wait before reading.
        using var again = game.Restart(SceneNames.Init);
        again.Until(() => again.Session.IsDataLoaded() == true, "the state");
        Assert.Equal(4321f, again.Record.Coins);
    }

    [Fact]
    public void In_a_mode_the_top_bars_home_button_steps_back_to_the_mode_menu()
    {
        using var game = TestGame.AtHome().Wait(1f);
        // The button must be absent here, or finding it in the mode would prove nothing.
        Assert.Null(game.Engine.Ui.FindTappable(TopBarView.HomeButtonName));
        // A player past the first level, whom the career's map does not send straight into level one.
        game.Record.PassedLevelsStars = [[3, 3]];
        var menu = game.Engine.Scenes.Find<MainMenuSelect>()!;
        menu.ClassicMode();
        game.Frames(2);

        game.Tap(TopBarView.HomeButtonName).Wait(0.5f);
        Assert.Equal(ScreenState.Home, game.Service<HomeState>().Screen);
        Assert.True(menu.Owner.ActiveInHierarchy);
        Assert.True(menu.GetComponent<Trundel.Platform.Ui.CanvasGroup>()!.Interactable);
        Assert.True(menu.Player!.ActiveSelf);
        Assert.Null(game.Engine.Ui.FindTappable(TopBarView.HomeButtonName));
        Assert.NotNull(game.Engine.Ui.FindTappable("Settings"));
    }
}
