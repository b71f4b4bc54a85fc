/*
 * Tests bodies that are moved by setting their transform rather than by forces. Slide does the
 * moving, and the world has to work out a velocity from that movement, hand it to whatever the
 * body touches, and keep it when the body turns dynamic. The tests also cover when resting bodies
 * may be left out of the solver, and that queries see a collider moved between steps. Each one
 * builds its own PhysicsStage, then alternates changes, frames and assertions.
 */
using System.Numerics;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Cast = Trundel.Platform.Physics.Physics;

namespace Trundel.Tests.Platform.Physics;

public sealed class KinematicTests
{
    /// <summary>Slides its object along x at a steady speed, as an animation would.</summary>
    private sealed class Slide : Component
    {
        public float Speed { get; set; }

        /// <summary>
        /// Moves in the physics step, so the displacement of one step divided by its length gives
        /// back Speed. Nothing here writes the body's Velocity.
        /// </summary>
        protected override void OnPhysicsStep() => Transform.Position += new Vector3(Speed * Trundel.Platform.Time.GameTime.DeltaTime, 0, 0);
    }

    [Fact]
    public void A_kinematic_body_reports_its_displacement_as_velocity_and_flies_on_with_it_when_let_go()
    {
        using var stage = new PhysicsStage();
        var hand = new SceneObject("Hand");
        hand.Transform.Position = new Vector3(0, 5, 0);
        var body = hand.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        hand.AddComponent<SphereCollider>().Radius = 0.1f;
        var slide = hand.AddComponent<Slide>();
        slide.Speed = 3f;
        stage.Frames(30);
        // The velocity was never assigned. It comes from the slide's 3 m/s displacement.
        Assert.Equal(3f, body.Velocity.X, 0.001f);
        Assert.Equal(0f, body.Velocity.Y, 0.001f);

        // The slide must stop first, or it would go on moving the body after it turned dynamic,
        // and the distance below would no longer come from the inherited velocity.
        slide.Enabled = false;
        body.IsKinematic = false;
        var x = body.Position.X;
        stage.Frames(30);
        // Thirty frames are half a second, so 3 m/s carries the body 1.5 m. In that time gravity
        // brings the fall to nearly -5 m/s.
        Assert.Equal(x + 1.5f, body.Position.X, 0.05f);
        Assert.True(body.Velocity.Y < -4f, "falls once dynamic");
    }

    [Fact]
    public void A_moving_kinematic_body_pushes_a_ball_and_is_not_pushed_back()
    {
        using var stage = new PhysicsStage();
        var pusher = new SceneObject("Pusher");
        pusher.Transform.Position = new Vector3(-2, 1, 0);
        var body = pusher.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        pusher.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 1, 1);
        pusher.AddComponent<Slide>().Speed = 4f;
        var ball = stage.Ball(new Vector3(0, 1, 0));
        ball.UseGravity = false;
        stage.Frames(90);
        // Touching, the centres are 0.25 + 0.11 = 0.36 m apart: half the box plus the ball's
        // radius. The limit of 0.3 leaves room for slight overlap.
        Assert.True(ball.Position.X > pusher.Transform.Position.X + 0.3f, "the ball stays ahead");
        Assert.True(ball.Velocity.X >= 3.9f, $"ball at {ball.Velocity}");
        Assert.Equal(4f, body.Velocity.X, 0.01f);
    }

    [Fact]
    public void A_world_at_rest_costs_no_solver_call_until_a_kinematic_body_comes_near_or_a_kick_wakes_it()
    {
        using var stage = new PhysicsStage();
        stage.Static<BoxCollider>("Ground", new Vector3(0, -0.5f, 0), b => b.Size = new Vector3(40, 1, 40));
        var crate = new SceneObject("Crate");
        // Half the crate's height is 0.25 and the ground's top is at zero, so it starts in contact
        // and soon falls asleep.
        crate.Transform.Position = new Vector3(0, 0.25f, 0);
        var resting = crate.AddComponent<Rigidbody>();
        crate.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        stage.Until(() => resting.IsSleeping, 5f);
        Assert.True(resting.IsSleeping);
        var pusher = new SceneObject("Pusher");
        // The pusher's lower edge is at 0.6 - 0.5 = 0.1, clear of the ground, so the crate is the
        // only thing it will run into.
        pusher.Transform.Position = new Vector3(-8, 0.6f, 0);
        var body = pusher.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        pusher.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 1, 1);
        pusher.AddComponent<Slide>().Speed = 2f;
        stage.Frames(60);

        // Far from the crate the pusher is moved without the solver, at its own speed.
        Assert.Equal(0, stage.World.LastStepCalls);
        // One second at 2 m/s takes it from -8 to -6, still more than 5 m short of the crate.
        Assert.Equal(-6f, pusher.Transform.Position.X, 0.05f);
        Assert.Equal(2f, body.Velocity.X, 0.01f);
        Assert.True(resting.IsSleeping);

        stage.Until(() => resting.Position.X > 0.5f, 5f);
        Assert.True(resting.Position.X > 0.5f, "the pusher woke the crate and pushed it");

        // With the pusher still there the crate would be shoved along and could not come to rest
        // for the second half of the test.
        SceneObject.Destroy(pusher);
        stage.Until(() => resting.IsSleeping, 10f);
        resting.Velocity = new Vector3(0, 0, 3f);
        stage.Frames(30);
        Assert.True(resting.Position.Z > 0.3f, "a kick wakes a sleeping body");
    }

    [Fact]
    public void A_collider_moved_on_its_bone_is_met_where_it_now_is_by_rays_and_by_a_ball()
    {
        using var stage = new PhysicsStage();
        stage.Static<BoxCollider>("Ground", new Vector3(0, -0.5f, 0), b => b.Size = new Vector3(4, 1, 4));
        var keeper = new SceneObject("Keeper");
        keeper.Transform.Position = new Vector3(0, 0, 5);
        var body = keeper.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var hand = new SceneObject("Hand", keeper);
        hand.Transform.LocalPosition = new Vector3(0, 1, 0);
        hand.AddComponent<SphereCollider>().Radius = 0.25f;
        stage.Frames(5);
        Assert.True(Cast.Raycast(new Ray(new Vector3(0, 1, 0), Vector3.UnitZ), out var before, 50f));
        // The hand's centre is at z = 5, its parent's position plus its own offset, and the ray
        // meets it one radius earlier: 5 - 0.25.
        Assert.Equal(4.75f, before.Distance, 0.01f);

        // The bone reaches out with no step in between: the next query already meets the hand there.
        hand.Transform.LocalPosition = new Vector3(1.5f, 1, 0);
        // The old place must be empty as well, so the collider has moved rather than been doubled.
        Assert.False(Cast.Raycast(new Ray(new Vector3(0, 1, 0), Vector3.UnitZ), out _, 50f));
        Assert.True(Cast.Raycast(new Ray(new Vector3(1.5f, 1, 0), Vector3.UnitZ), out var after, 50f));
        Assert.Equal(4.75f, after.Distance, 0.01f);

        var ball = stage.Ball(new Vector3(1.5f, 1, 3));
        ball.UseGravity = false;
        ball.Velocity = new Vector3(0, 0, 6f);
        stage.Frames(30);
        // The surfaces meet when the ball's centre is at 5 - 0.25 - 0.11 = 4.64, about 0.27 s
        // after it starts from z = 3 at 6 m/s. Half a second is enough to see it on its way back.
        Assert.True(ball.Velocity.Z < 0f, $"the ball bounced off the hand where it now is, at {ball.Velocity}");
        Assert.True(ball.Position.Z < 4.6f, $"ball at {ball.Position}");
    }
}
