using Trundel.Content;
using Trundel.Game.Core;
using Trundel.Game.Core.Names;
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
        game.Until(() => DataSaver.Instance?.IsDataLoaded() == true, "the state to be loaded");

        var state = DataSaver.Instance!;
        Assert.Equal((0f, 0f, 10f, 10f, 5f), (state.Coins, state.Diamonds, state.Hearts, state.MaxHearts, state.SuperShots));
        Assert.Equal(10, state.Energy.GetEnergy());
        Assert.True(state.IsFreshInstall);
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.SessionNumber));
        Assert.Equal(0, state.DaysPlaying);
        Assert.Equal("English", state.GameLanguage);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "guardado.plix")));

        game.UntilScene(SceneNames.Consent).Tap(Trundel.Content.Scenes.ConsentScene.AcceptName).UntilScene(SceneNames.Home).Frames(1);
        Assert.Same(state, Assert.Single(game.Engine.Scenes.FindAll<DataSaver>()));
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.SessionNumber));
    }

    [Fact]
    public void A_change_survives_a_quit_and_a_restart()
    {
        var first = TestGame.Start(SceneNames.Init);
        first.Until(() => DataSaver.Instance?.IsDataLoaded() == true, "the state to be loaded");
        var state = DataSaver.Instance!;
        state.Coins = 1234;
        state.Diamonds = 56;
        state.AddLives(-3);
        state.SuperShots = 2;
        state.PassedLevelsStars[0].AddRange([3, 2]);
        state.SaveData();
        first.Frames(1);

        using var second = first.Restart(SceneNames.Init);
        second.Until(() => DataSaver.Instance?.IsDataLoaded() == true, "the state to be loaded");
        var back = DataSaver.Instance!;
        Assert.False(back.IsFreshInstall);
        Assert.Equal((1234f, 56f, 7f, 10f, 2f), (back.Coins, back.Diamonds, back.Hearts, back.MaxHearts, back.SuperShots));
        Assert.Equal(7, back.Energy.GetEnergy());
        Assert.Equal([0, 3, 2], back.PassedLevelsStars[0]);
        Assert.Equal(2, Preferences.GetInt(PreferenceKeys.SessionNumber));
    }
}
