using System.Numerics;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Tests.Platform.Physics;

public sealed class KinematicTests
{
    /// <summary>Slides its object along x at a steady speed, as an animation would.</summary>
    private sealed class Slide : Component
    {
        public float Speed { get; set; }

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
        Assert.Equal(3f, body.Velocity.X, 0.001f);
        Assert.Equal(0f, body.Velocity.Y, 0.001f);

        slide.Enabled = false;
        body.IsKinematic = false;
        var x = body.Position.X;
        stage.Frames(30);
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
        Assert.True(ball.Position.X > pusher.Transform.Position.X + 0.3f, "the ball stays ahead");
        Assert.True(ball.Velocity.X >= 3.9f, $"ball at {ball.Velocity}");
        Assert.Equal(4f, body.Velocity.X, 0.01f);
    }
}
