/*
 * Checks what outlives a scene change and what outlives a restart. Scenes are registered as
 * factories under a name and built when loaded; objects marked with KeepAcrossLoads stay while the
 * rest of the old scene goes. A load started with LoadAsync swaps scenes only while frames run and
 * AllowActivation is true. Preferences are written in one game and read back in the one made by
 * Restart.
 */
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Platform;

public sealed class SceneLoadTests
{
    private sealed class Named(string name) : SceneDefinition
    {
        public override string Name => name;

        /// <summary>
        /// The new object needs no further handling: constructing it during the build is enough to
        /// put it in the scene, where FindObject can reach it.
        /// </summary>
        public override void Build() => new SceneObject(name + " root");
    }

    [Fact]
    public void A_held_load_waits_until_released_and_kept_objects_survive_it()
    {
        using var game = TestGame.Empty();
        game.Engine.Scenes.Register("One", () => new Named("One"));
        game.Engine.Scenes.Register("Two", () => new Named("Two"));
        game.Engine.Scenes.Load("One");
        var kept = new SceneObject("Kept");
        kept.KeepAcrossLoads();
        var local = game.Engine.Scenes.FindObject("One root");

        var load = game.Engine.Scenes.LoadAsync("Two");
        // Must be set before the first frame runs, or the load could finish and activate before
        // the hold takes effect.
        load.AllowActivation = false;
        game.Frames(10);
        Assert.Equal("One", game.Engine.Scenes.ActiveScene!.Name);
        Assert.False(load.IsDone);
        // A held load stops at exactly 0.9, so code that waits for progress to reach 1 would never
        // release it.
        Assert.Equal(0.9f, load.Progress);

        load.AllowActivation = true;
        game.Frames(1);
        Assert.True(load.IsDone);
        Assert.Equal("Two", game.Engine.Scenes.ActiveScene!.Name);
        Assert.True(kept.Exists());
        // The root of scene One was not kept, so it goes with its scene, unlike the kept object.
        Assert.False(local.Exists());
        Assert.NotNull(game.Engine.Scenes.FindObject("Kept"));
    }

    private sealed class Counter : Component
    {
        public int Frames { get; private set; }

        protected override void OnFrame() => Frames++;
    }

    private sealed class KeepsOne : SceneDefinition
    {
        public override string Name => "KeepsOne";

        public override void Build()
        {
            var made = new SceneObject("Made in the build");
            made.AddComponent<Counter>();
            // Marked while the scene is still being built, before the object has woken; leaving
            // the scene this early must not cost it its wake-up.
            made.KeepAcrossLoads();
        }
    }

    [Fact]
    public void An_object_kept_across_loads_while_its_scene_is_built_wakes_with_the_scene()
    {
        using var game = TestGame.Empty();
        game.Engine.Scenes.Register("KeepsOne", () => new KeepsOne());
        game.Engine.Scenes.Load("KeepsOne");
        game.Frames(3);
        // Three frames must give exactly 3: less would mean it woke late, more that it was run
        // twice in a frame.
        Assert.Equal(3, game.Engine.Scenes.Find<Counter>()!.Frames);
    }

    [Fact]
    public void Preferences_survive_a_restart_and_are_replaced_whole()
    {
        var first = TestGame.Empty();
        var folder = first.DataFolder;
        first.Engine.Preferences.SetInt("SessionNumber", 3);
        first.Engine.Preferences.SetString("CurrentLanguage", "Spanish");
        first.Frames(1);
        using var second = first.Restart();
        Assert.Equal(3, second.Engine.Preferences.GetInt("SessionNumber"));
        Assert.Equal("Spanish", second.Engine.Preferences.GetString("CurrentLanguage"));
        Assert.False(second.Engine.Preferences.HasKey("Missing"));
        // No temporary file may be left in the data folder once the values have been saved and
        // read back.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }
}
