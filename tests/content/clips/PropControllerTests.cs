/*
 * Tests the animator controllers of two props, the score ring and the points pop-up, each on a
 * bare object in an empty scene. Game time is advanced and then the scale, the state or the raised
 * events are checked.
 */
using Trundel.Content.Clips;
using Trundel.Game.Gameplay.Modes;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Content.Clips;

public sealed class PropControllerTests
{
    private sealed class Stage : SceneDefinition
    {
        public override string Name => "Test/Props";

        public override void Build() { }
    }

    private static TestGame Start()
    {
        var game = TestGame.Empty();
        game.Engine.Scenes.Register("Test/Props", () => new Stage());
        game.Engine.Scenes.Load("Test/Props");
        return game;
    }

    [Theory]
    [InlineData(CircleScript.PassClip)]
    [InlineData(CircleScript.MoveClip)]
    public void A_ring_plays_its_clip_on_itself_by_name_and_settles_back_to_rest(string clip)
    {
        using var game = Start();
        var ring = new SceneObject("Ring").AddComponent<Animator>();
        ring.Controller = PropControllers.ScoreRing;
        game.Frames(2);
        ring.Play(clip);
        game.Wait(0.15f);
        // Compared to two decimals, so the clip must have changed the scale visibly by this time.
        Assert.NotEqual(1f, ring.Transform.LocalScale.X, 2);
        game.Wait(1f);
        Assert.Equal(PropControllers.RingIdle, ring.CurrentState);
        // The scale must return to 1, or the ring would keep the size its clip left it with.
        Assert.Equal(1f, ring.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_points_pop_up_says_when_to_fade_and_when_it_is_done()
    {
        using var game = Start();
        var popUp = new SceneObject("PopUp").AddComponent<Animator>();
        var events = new List<string>();
        // Subscribed before the controller is assigned, so that an event raised early would be
        // caught too.
        popUp.EventRaised += events.Add;
        popUp.Controller = PropControllers.PointsPopup;
        game.Wait(0.5f);
        Assert.Empty(events);
        game.Wait(1f);
        // The exact list fixes the order and the number: one fade, then one finish.
        Assert.Equal([PropControllers.FadeEvent, PropControllers.FinishedEvent], events);
    }
}
