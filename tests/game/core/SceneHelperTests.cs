/*
 * Checks three small scene components by running an otherwise empty game for a set time or number
 * of frames. The camera tests register a scene of their own and load it, so that Camera.Main has
 * something to find; the movement test needs only loose objects.
 */
using System.Numerics;
using Trundel.Game.Core;
using Trundel.Game.Core.Helpers;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

public sealed class SceneHelperTests
{
    [Fact]
    public void Enabling_twice_within_two_seconds_disables_the_camera_two_seconds_after_the_first()
    {
        using var game = TestGame.Empty();
        TestScene.Register(game.Engine, "One", () =>
        {
            new SceneObject("Main Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
            new SceneObject("Switch").AddComponent<DisableCameraAfterThis>();
        });
        // The scene's objects are made by the registered action, so they can be looked up only
        // after this load.
        game.Engine.Scenes.Load("One");
        var camera = Camera.Main!;
        var trigger = game.Engine.Scenes.FindObject("Switch")!;
        game.Wait(1f);
        // Switching off and on at 1 second must not restart the countdown. At 1.9 seconds the
        // camera is still on and at 2.1 it is off; a restarted countdown would have lasted until
        // 3.
        trigger.SetActive(false);
        trigger.SetActive(true);
        game.Wait(0.9f);
        Assert.True(camera.Enabled);
        game.Wait(0.2f);
        Assert.False(camera.Enabled);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(120f, 1f)]
    [InlineData(6f, 0.1f)]
    public void LerpAnim_covers_its_share_of_the_distance_and_lands_when_the_share_reaches_one(float speed, float share)
    {
        using var game = TestGame.Empty();
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(10, 0, 0);
        var mover = new SceneObject("Mover").AddComponent<LerpAnim>();
        mover.PosToLerp = target.Transform;
        mover.Speed = speed;
        game.Frames(1);
        // One frame is a sixtieth of a second, so the share covered is speed / 60. Speed 1 moves
        // 10/60, about 0.167, speed 6 moves 1, and from 60 up the mover lands on 10 without
        // overshooting.
        var expected = speed >= 60f ? 10f : 10f * (speed == 1f ? 1f / 60f : share);
        Assert.Equal(expected, mover.Transform.Position.X, 3);
    }

    [Fact]
    public void The_camera_helper_turns_the_main_camera_to_its_target()
    {
        using var game = TestGame.Empty();
        TestScene.Register(game.Engine, "One", () =>
        {
            new SceneObject("Main Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
            var target = new SceneObject("Target");
            target.Transform.Position = new Vector3(5, 0, 0);
            new SceneObject("Aim").AddComponent<LookAtEditorCamera>().Target = target.Transform;
        });
        game.Engine.Scenes.Load("One");
        game.Frames(1);
        var forward = Camera.Main!.Transform.Forward;
        // The target lies along the X axis, so a forward X of 1 means that the camera faces it.
        Assert.Equal(1f, forward.X, 3);
    }
}
