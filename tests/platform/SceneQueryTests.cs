/*
 * Takes one small hierarchy through a chain of changes and asks the same FindAll query after each,
 * so an answer remembered from before a change would fail the next check. The changes build on
 * each other: each step relies on the parents and active flags left by the one before, so steps
 * cannot be reordered or removed alone. Results are compared in order as well as by content.
 */
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Platform;

/// <summary>Scene queries are remembered between frames, so each change to the hierarchy must show in the next answer.</summary>
public sealed class SceneQueryTests
{
    private sealed class Marker : Component;

    private sealed class Stage : SceneDefinition
    {
        public override string Name => "Test/Stage";

        public override void Build() => new SceneObject("Stage root");
    }

    [Fact]
    public void Finding_and_activity_follow_every_change_to_the_hierarchy()
    {
        using var game = TestGame.Empty();
        game.Engine.Scenes.Register("Test/Stage", () => new Stage());
        game.Engine.Scenes.Load("Test/Stage");
        var scenes = game.Engine.Scenes;
        var a = new SceneObject("A");
        var b = new SceneObject("B");
        var child = new SceneObject("Child", b);
        var first = a.AddComponent<Marker>();
        var second = child.AddComponent<Marker>();
        Assert.Equal([first, second], scenes.FindAll<Marker>());

        b.SetActive(false);
        // The child's own flag is untouched; it is inactive only through its parent b.
        Assert.False(child.ActiveInHierarchy);
        Assert.Equal([first], scenes.FindAll<Marker>());
        Assert.Equal([first, second], scenes.FindAll<Marker>(includeInactive: true));

        // Moving under the active a is enough to bring the child back, with no SetActive call.
        child.Transform.SetParent(a.Transform);
        Assert.True(child.ActiveInHierarchy);
        Assert.Equal([first, second], scenes.FindAll<Marker>());

        a.SetActive(false);
        b.SetActive(true);
        // Without a parent the child depends on its own flag alone, so switching a off no longer
        // hides it.
        child.Transform.SetParent(null);
        Assert.False(a.ActiveInHierarchy);
        Assert.True(child.ActiveInHierarchy);
        Assert.Equal([second], scenes.FindAll<Marker>());

        var third = b.AddComponent<Marker>();
        // The newest marker comes first because b stands before the child among the roots: order
        // follows the hierarchy, not the time of adding.
        Assert.Equal([third, second], scenes.FindAll<Marker>());

        // Destroy needs a frame to take effect, whereas DestroyNow must show in the very next
        // query.
        Component.Destroy(second);
        game.Frames(1);
        SceneObject.DestroyNow(b);
        Assert.Empty(scenes.FindAll<Marker>());
        Assert.False(b.ActiveInHierarchy);

        child.KeepAcrossLoads();
        var kept = child.AddComponent<Marker>();
        game.Engine.Scenes.Load("Test/Stage");
        // Only the marker on the kept child is found after the load.
        Assert.Equal([kept], scenes.FindAll<Marker>());
    }
}
