/*
 * Checks how a single instance of a component is found, made or refused when it is looked up
 * through the engine's services. Three private classes cover the cases: a persistent template, a
 * template that is not persistent and lacks the component, and no template name at all. Game
 * registers the scenes, templates and lookups and loads the first scene; the tests then call Find
 * and read the log.
 */
using Trundel.Game.Core;
using Trundel.Game.Core.Loading;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

public sealed class SingletonTests
{
    [Prefab("Keeper Of Cups", persistent: true)]
    private sealed class CupState : Singleton<CupState>;

    [Prefab("Bare Template")]
    private sealed class Bare : Singleton<Bare>;

    /// <summary>
    /// With no Prefab attribute there is nothing to make an instance from, so a lookup can succeed
    /// only if one is already in a scene.
    /// </summary>
    private sealed class Unnamed : Singleton<Unnamed>;

    private static TestGame Game(Action? firstScene = null)
    {
        var game = TestGame.Empty();
        TestScene.Register(game.Engine, "One", firstScene);
        TestScene.Register(game.Engine, "Two");
        // The key here must match the name in the Prefab attribute. The template's own name
        // differs on purpose: the object made is expected to bear the key's name.
        game.Engine.Resources.Register("Keeper Of Cups", () => new Template("Cup template", o => o.AddComponent<CupState>()));
        game.Engine.Resources.Register("Bare Template", () => new Template("Bare", _ => { }));
        // Each class needs its own Provide call on this engine before Find is used for it.
        Singleton<CupState>.Provide(game.Engine);
        Singleton<Bare>.Provide(game.Engine);
        Singleton<Unnamed>.Provide(game.Engine);
        game.Engine.Scenes.Load("One");
        return game;
    }

    private static int Logged(TestGame game, string fragment) => game.Host.LogLines.Count(l => l.Contains(fragment, StringComparison.Ordinal));

    [Fact]
    public void A_found_instance_is_returned_and_kept_across_loads_when_its_template_is_persistent()
    {
        using var game = Game(() => new SceneObject("Placed").AddComponent<CupState>());
        var found = game.Engine.Services.Find<CupState>();
        // The name shows that the placed object was used; one made from the template would be
        // called Keeper Of Cups.
        Assert.Equal("Placed", found!.Name);
        Assert.Single(game.Engine.Scenes.FindAll<CupState>());

        game.Engine.Scenes.Load("Two");
        Assert.True(found.Exists());
        Assert.Same(found, game.Engine.Services.Find<CupState>());
    }

    [Fact]
    public void With_none_in_the_scene_one_is_made_from_the_template_named_after_it_and_kept()
    {
        using var game = Game();
        var made = game.Engine.Services.Find<CupState>();
        Assert.Equal("Keeper Of Cups", made!.Name);
        game.Engine.Scenes.Load("Two");
        Assert.Same(made, game.Engine.Services.Find<CupState>());
        Assert.Single(game.Engine.Scenes.FindAll<CupState>());
    }

    [Fact]
    public void Of_two_in_the_scene_the_first_stays_and_the_second_is_destroyed_with_one_warning()
    {
        SceneObject? second = null;
        using var game = Game(() =>
        {
            new SceneObject("First").AddComponent<CupState>();
            second = new SceneObject("Second");
            second.AddComponent<CupState>();
        });
        Assert.Equal("First", game.Engine.Services.Find<CupState>()!.Name);
        // The lookup itself removes the extra one, with no frame run in between. The second lookup
        // below adds no warning, so the count stays at 1.
        Assert.False(second.Exists());
        Assert.Equal("First", game.Engine.Services.Find<CupState>()!.Name);
        Assert.Equal(1, Logged(game, "was found at once; the first is kept"));
    }

    [Fact]
    public void A_template_without_the_component_gets_one_added_with_a_warning()
    {
        using var game = Game();
        var made = game.Engine.Services.Find<Bare>();
        Assert.NotNull(made);
        Assert.Equal("Bare Template", made.Name);
        // The object made from the empty template is kept and given the missing component, at the
        // price of one warning.
        Assert.Equal(1, Logged(game, "The template Bare Template had no Bare"));
        game.Engine.Scenes.Load("Two");
        // Bare is not marked persistent, so its object goes with the scene it was made in, unlike
        // the CupState ones.
        Assert.False(made.Exists());
    }

    [Fact]
    public void Once_the_registered_instance_is_destroyed_every_lookup_returns_none_and_warns()
    {
        using var game = Game();
        // Destroying the registered instance ends the lookup for good: the template is still
        // registered, yet no new object is made from it. Both calls warn, which gives the count of
        // 2.
        SceneObject.DestroyNow(game.Engine.Services.Find<CupState>()!.Owner);
        Assert.Null(game.Engine.Services.Find<CupState>());
        Assert.Null(game.Engine.Services.Find<CupState>());
        Assert.Equal(2, Logged(game, "The game is closing and has removed the single CupState"));
    }

    [Fact]
    public void Without_a_prefab_name_the_lookup_fails_with_an_error_and_tries_again_next_time()
    {
        using var game = Game();
        Assert.Null(game.Engine.Services.Find<Unnamed>());
        Assert.Equal(1, Logged(game, "The single Unnamed names no template"));
        // A failed lookup is not remembered, so an instance added afterwards is found. This
        // differs from a destroyed instance, after which lookups go on returning none.
        var later = new SceneObject("Later").AddComponent<Unnamed>();
        Assert.Same(later, game.Engine.Services.Find<Unnamed>());
    }
}
