/*
 * Checks how the level loader takes a request, saves, waits, changes the scene and fades its
 * screen out. Apart from the last test, which uses the game's normal start, the tests get a small
 * engine from Game with the scenes Start, Home and Level1. They call LoadScene and then run frames
 * until IsLoading, LoadDone or the active scene shows how far the load has come. The loader and
 * its screens outlive the scene change, so one reference serves a whole test.
 */
using Trundel.Content;
using Trundel.Game.Core;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

public sealed class LevelLoaderTests
{
    /// <summary>
    /// With withPlayerState the game also gets a player state, and the method returns once its
    /// store has started. The tests that look for a save file need this.
    /// </summary>
    private static TestGame Game(out LevelLoader loader, bool withPlayerState = false)
    {
        var game = TestGame.Empty();
        // A lambda can't capture an out parameter, so the loader is caught in this local. Loading
        // Start runs the scene's setup and fills it before it is read.
        LevelLoader? made = null;
        TestScene.Register(game.Engine, "Start", () =>
        {
            if (withPlayerState) new SceneObject(PlayerStateHolder.ObjectName).AddComponent<PlayerStateHolder>();
            made = BuildLoader();
        });
        TestScene.Register(game.Engine, "Home", () => new SceneObject("Home root"));
        // Level1 builds a loader of its own, which meets the kept one when the scene loads. Home
        // has none, so a load into it involves no copy.
        TestScene.Register(game.Engine, "Level1", () => BuildLoader());
        game.Engine.Scenes.Load("Start");
        loader = made!;
        if (withPlayerState) game.Frames(5).Until(() => game.Store.IsStarted, "the player state");
        return game;
    }

    /// <summary>
    /// Both screens are children of the loader's own object, so they are kept with it across a
    /// load. They start out inactive, with the loading screen at zero opacity, as they are when no
    /// load is running.
    /// </summary>
    private static LevelLoader BuildLoader()
    {
        var root = new SceneObject("Loader");
        var screen = new SceneObject("Loading screen", root);
        screen.AddComponent<CanvasGroup>().Alpha = 0f;
        screen.SetActive(false);
        var waiting = new SceneObject("Waiting overlay", root);
        waiting.SetActive(false);
        var loader = root.AddComponent<LevelLoader>();
        loader.LoadingScreen = screen;
        loader.WaitingScreen = waiting;
        return loader;
    }

    /// <summary>
    /// Needs a loader that has a loading screen with a canvas group.
    /// </summary>
    private static float Opacity(LevelLoader loader) => loader.LoadingScreen!.GetComponent<CanvasGroup>()!.Alpha;

    private static string Scene(TestGame game) => game.Engine.Scenes.ActiveScene!.Name;

    [Fact]
    public void Two_requests_in_one_frame_load_only_the_first_scene()
    {
        using var game = Game(out var loader);
        loader.LoadScene("Home", false);
        loader.LoadScene("Level1", false);
        game.Until(() => !loader.IsLoading, "the load to end");
        Assert.Equal("Home", Scene(game));
        // The extra two seconds show that the second request was dropped and not queued: a queued
        // one would have reached Level1 by then.
        game.Wait(2f);
        Assert.Equal("Home", Scene(game));
    }

    [Fact]
    public void A_load_waits_half_a_second_at_normal_speed_even_from_a_paused_game()
    {
        using var game = Game(out var loader);
        GameTime.Scale = 0f;
        loader.LoadScene("Home", true);
        // The speed is set back to 1 within the call itself, and the screen is fully opaque at
        // once with no fade in.
        Assert.Equal(1f, GameTime.Scale);
        Assert.True(loader.LoadingScreen!.ActiveSelf);
        Assert.Equal(1f, Opacity(loader));
        var start = GameTime.RealTimeSinceStartup;
        game.Until(() => Scene(game) == "Home", "the scene to change");
        // The small allowance covers rounding in the subtraction of two clock readings.
        Assert.True(GameTime.RealTimeSinceStartup - start >= LevelLoader.DelayBeforeLoad - 1e-6);
    }

    private static string SaveFile(TestGame game) => Path.Combine(game.DataFolder, "guardado.plix");

    [Fact]
    public void Asking_to_save_saves_once_before_the_wait()
    {
        using var game = Game(out var loader, withPlayerState: true);
        // The file from earlier is removed so that finding one after the call proves a new save.
        // It is removed again below, so that its absence after the load proves there was no
        // second.
        File.Delete(SaveFile(game));
        loader.LoadScene("Home", true);
        Assert.True(File.Exists(SaveFile(game)));
        File.Delete(SaveFile(game));
        game.Until(() => !loader.IsLoading, "the load to end");
        Assert.Equal("Home", Scene(game));
        Assert.False(File.Exists(SaveFile(game)));
    }

    [Fact]
    public void A_request_dropped_while_a_load_runs_still_makes_the_save_it_asked_for()
    {
        using var game = Game(out var loader, withPlayerState: true);
        loader.LoadScene("Home", false);
        // A few frames put the next requests in the middle of the first load, before it has
        // reached Home.
        game.Frames(3);
        File.Delete(SaveFile(game));
        loader.LoadScene("Level1", false);
        Assert.False(File.Exists(SaveFile(game)));
        // The scene of this request is ignored, but its save is still made, and before the call
        // returns. The request above asked for none and wrote nothing.
        loader.LoadScene("Level1", true);
        Assert.True(File.Exists(SaveFile(game)));
        game.Until(() => !loader.IsLoading, "the load to end");
        Assert.Equal("Home", Scene(game));
    }

    [Fact]
    public void The_loading_screen_fades_out_in_about_a_third_of_a_second_and_takes_the_waiting_overlay_with_it()
    {
        using var game = Game(out var loader);
        loader.ShowWaitingScreen();
        loader.LoadScene("Home", false);
        game.Until(() => loader.LoadDone, "the load to finish");
        var doneAt = GameTime.RealTimeSinceStartup;
        // The fade takes about a third of a second, and ten frames come near its middle, so the
        // opacity should be around a half.
        game.Frames(10);
        Assert.InRange(Opacity(loader), 0.3f, 0.7f);
        game.Until(() => !loader.LoadingScreen!.ActiveSelf, "the fade to end");
        // The upper limit leaves room for the fade's end being noticed a frame or so late.
        Assert.InRange(GameTime.RealTimeSinceStartup - doneAt, 0.3, 0.37);
        Assert.Equal(0f, Opacity(loader));
        Assert.False(loader.WaitingScreen!.ActiveSelf);
        Assert.False(loader.IsLoading);
    }

    [Fact]
    public void The_loader_survives_the_load_and_a_copy_in_the_new_scene_removes_itself()
    {
        using var game = Game(out var loader);
        loader.LoadScene("Level1", false);
        game.Until(() => !loader.IsLoading, "the load to end");
        // One more frame lets the removal of the copy take effect before the loaders are counted.
        game.Frames(1);
        Assert.True(loader.Exists());
        Assert.Same(loader, game.Service<LevelLoader>());
        Assert.Single(game.Engine.Scenes.FindAll<LevelLoader>());

        // The loader that stayed must still be the working one, so it is asked for another scene.
        loader.LoadScene("Home", false);
        game.Until(() => Scene(game) == "Home", "the next load");
    }

    [Fact]
    public void A_name_that_is_no_scene_is_logged_and_the_game_stays_where_it_was()
    {
        using var game = Game(out var loader);
        loader.LoadScene("Nowhere", false);
        // After an unknown name the loader must clear IsLoading as well. If it stayed set, the
        // request for Home below would be dropped as one made during a load.
        game.Until(() => !loader.IsLoading, "the loader to give up");
        Assert.Equal("Start", Scene(game));
        Assert.Contains(game.Host.LogLines, l => l.Contains("Nowhere", StringComparison.Ordinal));
        loader.LoadScene("Home", false);
        game.Until(() => Scene(game) == "Home", "the next load");
    }

    [Fact]
    public void A_loader_without_screens_still_loads_and_can_load_again()
    {
        using var game = Game(out var loader);
        loader.LoadingScreen = null;
        loader.WaitingScreen = null;
        loader.LoadScene("Level1", false);
        game.Until(() => !loader.IsLoading, "the load to end");
        Assert.Equal("Level1", Scene(game));
        // The new scene's own loader gave way to the one kept across the load.
        Assert.Same(loader, game.Service<LevelLoader>());
        loader.LoadScene("Home", false);
        // IsLoading is already true when LoadScene returns, so the wait that follows is for the
        // second load and isn't passed by an idle loader.
        Assert.True(loader.IsLoading);
        game.Until(() => !loader.IsLoading, "the second load to end");
        Assert.Equal("Home", Scene(game));
    }

    [Fact]
    public void A_normal_start_brings_up_the_loader_in_the_start_scene_and_keeps_it_for_the_next_scene()
    {
        using var game = TestGame.Start();
        game.UntilScene(SceneNames.Init);
        var loader = game.Service<LevelLoader>();
        Assert.True(loader.Owner.KeptAcrossLoads);
        Assert.False(loader.LoadingScreen!.ActiveSelf);
        loader.LoadScene(SceneNames.Level, false);
        Assert.True(loader.LoadingScreen.ActiveSelf);
        game.UntilScene(SceneNames.Level).Until(() => !loader.IsLoading, "the fade");
        Assert.Same(loader, game.Service<LevelLoader>());
        Assert.False(loader.LoadingScreen.ActiveSelf);
    }
}
