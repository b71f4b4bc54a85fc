using Trundel.Game.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

public sealed class LevelLoaderTests
{
    private static TestGame Game(out LevelLoader loader)
    {
        var game = TestGame.Empty();
        LevelLoader? made = null;
        TestScene.Register(game.Engine, "Start", () => made = BuildLoader());
        TestScene.Register(game.Engine, "Home", () => new SceneObject("Home root"));
        TestScene.Register(game.Engine, "Level1", () => BuildLoader());
        game.Engine.Scenes.Load("Start");
        loader = made!;
        return game;
    }

    private static LevelLoader BuildLoader()
    {
        var root = new SceneObject("Loader");
        var screen = new SceneObject("Loading screen", root);
        screen.SetActive(false);
        var waiting = new SceneObject("Waiting overlay", root);
        waiting.SetActive(false);
        var loader = root.AddComponent<LevelLoader>();
        loader.LoadingScreen = screen;
        loader.WaitingScreen = waiting;
        return loader;
    }

    private static string Scene(TestGame game) => game.Engine.Scenes.ActiveScene!.Name;

    [Fact]
    public void Two_requests_in_one_frame_load_only_the_first_scene()
    {
        using var game = Game(out var loader);
        loader.LoadMyLevel("Home", false);
        loader.LoadMyLevel("Level1", false);
        game.Until(() => !loader.IsLoading, "the load to end");
        Assert.Equal("Home", Scene(game));
        game.Wait(2f);
        Assert.Equal("Home", Scene(game));
    }

    [Fact]
    public void A_load_waits_half_a_second_at_normal_speed_even_from_a_paused_game()
    {
        using var game = Game(out var loader);
        GameTime.Scale = 0f;
        loader.LoadMyLevel("Home", true);
        Assert.Equal(1f, GameTime.Scale);
        Assert.True(loader.LoadingScreen!.ActiveSelf);
        var start = GameTime.RealTimeSinceStartup;
        game.Until(() => Scene(game) == "Home", "the scene to change");
        Assert.True(GameTime.RealTimeSinceStartup - start >= LevelLoader.DelayBeforeLoad - 1e-6);
    }

    [Fact]
    public void The_loading_screen_fades_out_in_about_a_third_of_a_second_and_takes_the_waiting_overlay_with_it()
    {
        using var game = Game(out var loader);
        loader.ShowWaitingScreen();
        loader.LoadMyLevel("Home", false);
        game.Until(() => loader.LoadDone, "the load to finish");
        var doneAt = GameTime.RealTimeSinceStartup;
        game.Frames(10);
        Assert.InRange(loader.LoadingOpacity, 0.3f, 0.7f);
        game.Until(() => !loader.LoadingScreen!.ActiveSelf, "the fade to end");
        Assert.InRange(GameTime.RealTimeSinceStartup - doneAt, 0.3, 0.37);
        Assert.Equal(0f, loader.LoadingOpacity);
        Assert.False(loader.WaitingScreen!.ActiveSelf);
        Assert.False(loader.IsLoading);
    }

    [Fact]
    public void The_loader_survives_the_load_and_a_copy_in_the_new_scene_removes_itself()
    {
        using var game = Game(out var loader);
        loader.LoadMyLevel("Level1", false);
        game.Until(() => !loader.IsLoading, "the load to end");
        game.Frames(1);
        Assert.True(loader.Exists());
        Assert.Same(loader, LevelLoader.Instance);
        Assert.Single(game.Engine.Scenes.FindAll<LevelLoader>());

        loader.LoadMyLevel("Home", false);
        game.Until(() => Scene(game) == "Home", "the next load");
    }

    [Fact]
    public void A_loader_without_screens_still_loads_and_can_load_again()
    {
        using var game = Game(out var loader);
        loader.LoadingScreen = null;
        loader.WaitingScreen = null;
        loader.LoadMyLevel("Level1", false);
        game.Until(() => !loader.IsLoading, "the load to end");
        loader.LoadMyLevel("Home", false);
        game.Until(() => Scene(game) == "Home", "the second load");
    }
}
