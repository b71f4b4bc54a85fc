/*
 * Drives simulated games to check how much speed a BrakingNet takes from the ball. The first test
 * builds a bare scene with one trigger and follows a single pass through it. The second plays the
 * real level twice, once with the net's brake off, and compares the speeds at which the ball
 * touches the back, so it depends on a ratio and not on the ball's other losses.
 */
using System.Numerics;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Modes;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Gameplay;

public sealed class NetTests
{
    /// <summary>
    /// The trigger is 1 m deep around z = 0, and the ball starts 3 m before it, heading for it
    /// along +Z. One run therefore crosses both faces.
    /// </summary>
    private sealed class NetScene : SceneDefinition
    {
        public override string Name => "Test/Net";

        public override void Build()
        {
            var side = new SceneObject("NetSide");
            side.Transform.Position = new Vector3(0f, 1f, 0f);
            var trigger = side.AddComponent<BoxCollider>();
            trigger.Size = new Vector3(4f, 4f, 1f);
            trigger.IsTrigger = true;
            var brake = side.AddComponent<BrakingNet>();
            brake.GhostColliders = [new SceneObject("Ghost")];
            var ball = new SceneObject("Ball") { Tag = "Ball" };
            ball.Transform.Position = new Vector3(0f, 1f, -3f);
            var body = ball.AddComponent<Rigidbody>();
            // Without gravity the ball stays at the trigger's height, and its Z speed changes
            // through the net alone.
            body.UseGravity = false;
            body.Velocity = new Vector3(0f, 0f, 12f);
            ball.AddComponent<SphereCollider>().Radius = 0.145f;
        }
    }

    [Fact]
    public void A_side_of_the_net_halves_the_ball_going_in_and_takes_two_thirds_off_coming_out()
    {
        using var game = TestGame.Empty();
        game.Engine.Scenes.Register("Test/Net", () => new NetScene());
        game.Engine.Scenes.Load("Test/Net");
        var ball = game.Engine.Scenes.Find<Rigidbody>()!;
        var ghost = game.Engine.Scenes.AllRoots().Single(o => o.Name == "Ghost");
        // The limit of 11 lies between the free 12 m/s and the halved 6 m/s, so the wait ends at
        // the first braking. The later limit of 5 separates 6 from 6 / 3 = 2 in the same way.
        game.Until(() => ball.Velocity.Z < 11f, "the ball in the net", 2f);
        Assert.Equal(6f, ball.Velocity.Z, 1);
        Assert.True(ghost.ActiveSelf);
        game.Until(() => ball.Velocity.Z < 5f, "the ball out of the net", 3f);
        Assert.Equal(2f, ball.Velocity.Z, 1);
        Assert.False(ghost.ActiveSelf);
    }

    [Fact]
    public void The_level_net_halves_the_ball_before_the_ball_meets_its_back()
    {
        var braked = SpeedMeetingBack(brake: true);
        var unbraked = SpeedMeetingBack(brake: false);
        Assert.InRange(braked / unbraked, 0.45f, 0.55f);
    }

    /// <summary>The ball's speed as it meets the back of a level's net, with the back's brake on or off.</summary>
    private static float SpeedMeetingBack(bool brake)
    {
        using var game = LevelGame.Start();
        var back = game.Engine.Scenes.FindObject("Goal")!.Transform.Find("Net Back")!;
        back.Find("Net Brake")!.Owner.GetComponent<BrakingNet>()!.Enabled = brake;
        var ball = LevelGame.Ball;
        ball.Transform.Position = new Vector3(0f, 1f, 1.2f);
        ball.Ball.Velocity = new Vector3(0f, 0f, 20f);
        // A negative speed means no contact yet. The handler keeps the first touch and ignores
        // rebounds, which would be slower.
        var speed = -1f;
        ball.ContactEntered += c =>
        {
            if (c.Other == back.Owner && speed < 0f) speed = ball.Ball.Velocity.Length();
        };
        game.Until(() => speed >= 0f, "the ball meets the net", 2f);
        return speed;
    }
}
