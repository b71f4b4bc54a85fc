/*
 * Runs the game from its start and checks the player's state on a first run and after a restart.
 * Loading takes some frames, so each test waits for IsDataLoaded before it reads the record. What
 * was saved is checked through a second game made by Restart from the first.
 */
using Trundel.Game.Core.Names;
using Trundel.Content;
using Trundel.Game.Core.Save;
using Trundel.Platform.Storage;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_start_goes_from_the_splash_through_the_start_scene_with_the_default_state_and_saves_it()
    {
        using var game = TestGame.Start();
        game.UntilScene(SceneNames.Init);
        game.Until(() => game.Session.IsDataLoaded(), "the state to be loaded");

        var state = game.Record;
        // These values and the 10 energy below are the state of a player with no save file.
        Assert.Equal((0f, 0f, 10f, 10f, 5f), (state.Coins, state.Diamonds, state.Hearts, state.MaxHearts, state.SuperShots));
        Assert.Equal(10, state.Energy.GetEnergy());
        Assert.True(game.Store.IsFreshInstall);
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.SessionNumber));
        Assert.Equal(0, game.Session.DaysPlaying);
        Assert.Equal("English", game.Session.GameLanguage);
        // The test has not called SaveData, so the file comes from the start itself.
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "guardado.plix")));

        var holder = Assert.Single(game.Engine.Scenes.FindAll<PlayerStateHolder>());
        game.UntilScene(SceneNames.Consent).Tap(Trundel.Content.Scenes.ConsentScene.AcceptName).UntilScene(SceneNames.Home).Frames(1);
        // The holder outlives the scene changes and no second one appears; the session number
        // stays at 1 because it counts starts, not scenes.
        Assert.Same(holder, Assert.Single(game.Engine.Scenes.FindAll<PlayerStateHolder>()));
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.SessionNumber));
    }

    [Fact]
    public void A_change_survives_a_quit_and_a_restart()
    {
        var first = TestGame.Start(SceneNames.Init);
        first.Until(() => first.Session.IsDataLoaded(), "the state to be loaded");
        var state = first.Record;
        state.Coins = 1234;
        state.Diamonds = 56;
        // Lives are taken through Lives rather than by setting Hearts, so that hearts and energy
        // both come back as 7 of 10.
        first.Lives.AddLives(-3);
        state.SuperShots = 2;
        // The first stage already holds a 0 as placeholder, so adding 3 and 2 must load as 0, 3,
        // 2.
        state.PassedLevelsStars[0].AddRange([3, 2]);
        first.Store.SaveData();
        first.Frames(1);

        using var second = first.Restart(SceneNames.Init);
        second.Until(() => second.Session.IsDataLoaded(), "the state to be loaded");
        var loaded = second.Record;
        Assert.False(second.Store.IsFreshInstall);
        Assert.Equal((1234f, 56f, 7f, 10f, 2f), (loaded.Coins, loaded.Diamonds, loaded.Hearts, loaded.MaxHearts, loaded.SuperShots));
        Assert.Equal(7, loaded.Energy.GetEnergy());
        Assert.Equal([0, 3, 2], loaded.PassedLevelsStars[0]);
        // The second start counts as a new session, and with a save on disk it is no longer a
        // fresh install.
        Assert.Equal(2, Preferences.GetInt(PreferenceKeys.SessionNumber));
    }
}
