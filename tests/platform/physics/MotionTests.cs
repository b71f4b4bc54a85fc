/*
 * Checks how dynamic bodies move against results worked out by hand: drag, momentum in a
 * collision, compound bodies, bodies added and removed at run time, and frozen rotation. Each test
 * sets up a fresh PhysicsStage, runs a fixed number of frames at 60 a second and compares the end
 * state. Tolerances allow for the solver's error, while values that physics must not touch at all
 * are compared exactly.
 */
using System.Numerics;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Tests.Platform.Physics;

public sealed class MotionTests
{
    [Theory]
    [InlineData(0.008f)]
    [InlineData(0.02f)]
    public void Drag_slows_a_body_per_second_whatever_the_step(float step)
    {
        using var stage = new PhysicsStage(step);
        var ball = stage.Ball(Vector3.Zero);
        ball.UseGravity = false;
        ball.Drag = 0.5f;
        ball.Velocity = new Vector3(10, 0, 0);
        stage.Frames(120);
        // 120 frames are two seconds, so the speed falls to 10 × e^-1, about 3.68, for both step
        // lengths. Drag applied as a plain factor per step would give different results for the
        // two.
        Assert.Equal(10f * MathF.Exp(-0.5f * 2f), ball.Velocity.X, 0.05f);
    }

    [Theory]
    [InlineData(0.45f, 0.45f)]
    [InlineData(4f, 0.45f)]
    [InlineData(0.45f, 4f)]
    public void Two_balls_that_meet_keep_their_momentum_shared_by_their_masses(float mass, float otherMass)
    {
        using var stage = new PhysicsStage();
        var ball = stage.Ball(Vector3.Zero, bounce: 1f);
        var other = stage.Ball(new Vector3(0, 0, 2), bounce: 1f);
        ball.Mass = mass;
        other.Mass = otherMass;
        ball.UseGravity = other.UseGravity = false;
        ball.Velocity = new Vector3(0, 0, 10);
        stage.Frames(30);
        Assert.Equal(mass * 10f, mass * ball.Velocity.Z + otherMass * other.Velocity.Z, 0.05f * mass * 10f);
        // The speed a resting body takes from a fully elastic head-on hit. Equal masses give 10, 4
        // kg against 0.45 kg about 18, and 0.45 kg against 4 kg about 2.
        var expected = 2f * mass / (mass + otherMass) * 10f;
        Assert.Equal(expected, other.Velocity.Z, 0.1f * expected);
    }

    [Fact]
    public void Colliders_on_children_make_one_body_that_turns_about_its_own_origin()
    {
        using var stage = new PhysicsStage();
        stage.Static<BoxCollider>("Ground", new Vector3(0, -0.5f, 0), b => b.Size = new Vector3(20, 1, 20));
        var dumbbell = new SceneObject("Dumbbell");
        dumbbell.Transform.Position = new Vector3(0, 2, 0);
        var body = dumbbell.AddComponent<Rigidbody>();
        foreach (var side in new[] { -1f, 1f })
        {
            var end = new SceneObject("End", dumbbell);
            end.Transform.LocalPosition = new Vector3(side * 0.5f, 0, 0);
            end.AddComponent<SphereCollider>().Radius = 0.2f;
        }
        stage.Frames(180);
        // The ends have radius 0.2 and sit level with the body's origin, so at rest the origin is
        // 0.2 above the ground. If the children were not part of the body, it would have nothing
        // to land on.
        Assert.InRange(body.Position.Y, 0.17f, 0.23f);
        Assert.Equal(1f, Vector3.Dot(body.Transform.Right, Vector3.UnitX), 0.01f);
    }

    [Fact]
    public void A_collider_joins_a_body_added_later_and_stands_still_again_when_the_body_goes()
    {
        using var stage = new PhysicsStage();
        var crate = stage.Static<BoxCollider>("Crate", new Vector3(0, 5, 0), b => b.Size = Vector3.One);
        stage.Frames(10);
        Assert.Equal(5f, crate.Transform.Position.Y);

        var body = crate.Owner.AddComponent<Rigidbody>();
        stage.Frames(30);
        Assert.True(crate.Transform.Position.Y < 4.5f);
        Assert.Same(body, crate.AttachedBody);

        Component.Destroy(body);
        // Lets a frame pass after the body is destroyed before the height is read, as that height
        // must then hold exactly.
        stage.Frames(1);
        var y = crate.Transform.Position.Y;
        var ball = stage.Ball(new Vector3(0, y + 2f, 0), bounce: 0f);
        stage.Frames(60);
        Assert.Equal(y, crate.Transform.Position.Y);
        // The ball lies on the crate's top face: half the crate plus the ball's radius above its
        // centre. This shows that the collider still blocks others without its body.
        Assert.Equal(y + 0.5f + PhysicsStage.BallRadius, ball.Position.Y, 0.02f);
    }

    [Fact]
    public void A_body_with_frozen_rotation_slides_on_a_slope_without_tipping()
    {
        using var stage = new PhysicsStage();
        stage.Static<BoxCollider>("Slope", Vector3.Zero, b => b.Size = new Vector3(20, 1, 20), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f));
        var crate = new SceneObject("Crate");
        // Just clear of the slope: the crate's lower edge is at 0.7, and the tilted surface
        // reaches about 0.68 under its uphill corner.
        crate.Transform.Position = new Vector3(0, 1.5f, 0);
        var body = crate.AddComponent<Rigidbody>();
        body.FreezeRotation = true;
        crate.AddComponent<BoxCollider>().Size = new Vector3(0.4f, 1.6f, 0.4f);
        stage.Frames(60);
        // Compared without tolerance, since a frozen rotation must not be changed even by
        // rounding.
        Assert.Equal(Quaternion.Identity, body.Rotation);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
    }
}
