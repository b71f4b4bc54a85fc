/*
 * Checks how single bodies bounce, report contacts, come to rest and pass through ignored layers.
 * Each test sets up a fresh PhysicsStage, places colliders and a ball or crate, then runs frames
 * for a fixed count or until a condition holds. Recorder components log contact events by phase,
 * and positions and speeds are compared with ranges rather than exact values.
 */
using System.Numerics;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Tests.Platform.Physics;

public sealed class BounceAndContactTests
{
    /// <summary>
    /// The ball's bounce is 0.3 and the drop is 1 m, and rebound height goes with the square of the
    /// bounce. Larger of 0.8 and 0.3 gives 0.64 m, larger of 0 and 0.3 gives 0.09 m, and the
    /// smaller of 0 and 0.3 gives no rebound.
    /// </summary>
    [Theory]
    [InlineData(0.8f, BounceCombine.Larger, 0.5f, 0.7f)]
    [InlineData(0f, BounceCombine.Larger, 0.07f, 0.11f)]
    [InlineData(0f, BounceCombine.Smaller, 0f, 0.01f)]
    public void A_dropped_ball_rebounds_by_the_larger_bounce_unless_the_ground_absorbs(float groundBounce, BounceCombine rule, float least, float most)
    {
        using var stage = new PhysicsStage();
        // Centred at -0.5 and 1 high, so the top of the ground lies at y = 0 and heights can be
        // read directly.
        stage.Static<BoxCollider>("Ground", new Vector3(0, -0.5f, 0), b =>
        {
            b.Size = new Vector3(20, 1, 20);
            b.Material = new PhysicsMaterial(groundBounce, 0.6f, rule);
        });
        var ball = stage.Ball(new Vector3(0, 1f + PhysicsStage.BallRadius, 0), bounce: 0.3f);
        // Waits for the ball to turn upwards first; measuring from the start would take the drop
        // height as the highest point.
        stage.Until(() => ball.Velocity.Y > 0f, 2f);
        var highest = 0f;
        for (var i = 0; i < 90; i++)
        {
            stage.Frames(1);
            // Taking off the radius measures the underside of the ball, which is what started 1 m
            // up.
            highest = Math.Max(highest, ball.Position.Y - PhysicsStage.BallRadius);
        }
        Assert.InRange(highest, least, most);
    }

    [Fact]
    public void Both_sides_hear_a_contact_begin_and_end_with_each_others_tag_the_point_and_the_speed()
    {
        using var stage = new PhysicsStage();
        var wall = stage.Static<BoxCollider>("Wall", new Vector3(0, 1, 5), b => b.Size = new Vector3(4, 2, 0.2f));
        var wallLog = wall.Owner.AddComponent<Recorder>();
        var ball = stage.Ball(new Vector3(0, 1, 0));
        ball.UseGravity = false;
        var ballLog = ball.Owner.AddComponent<Recorder>();
        ball.Velocity = new Vector3(0, 0, 20);
        // By the time the ball is back behind its start it has long left the wall, so the exit has
        // been reported too.
        stage.Until(() => ball.Position.Z < 0f, 2f);

        Assert.Equal(1, ballLog.Count(ContactPhase.Enter));
        Assert.Equal(1, ballLog.Count(ContactPhase.Exit));
        Assert.Equal(1, wallLog.Count(ContactPhase.Enter));
        var enter = ballLog.Contacts[0].Contact;
        Assert.Equal("Wall", enter.OtherTag);
        Assert.Equal("Ball", wallLog.Contacts[0].Contact.OtherTag);
        // In the ball's log the normal points from the wall back towards the ball, along negative
        // Z.
        Assert.InRange(enter.Normal.Z, -1.01f, -0.9f);
        // The wall is 0.2 thick around z = 5, so its near face is at 4.9.
        Assert.InRange(enter.Point.Z, 4.8f, 4.95f);
        Assert.InRange(enter.RelativeVelocity.Z, 19f, 20.5f);
        // Each side sees the speed from its own point of view, so the two values are exact
        // opposites.
        Assert.Equal(-enter.RelativeVelocity, wallLog.Contacts[0].Contact.RelativeVelocity);
        // About half of the 20 m/s comes back, with the direction turned round.
        Assert.InRange(ball.Velocity.Z, -12f, -8f);
    }

    [Fact]
    public void A_contact_with_a_part_of_a_body_names_the_body()
    {
        using var stage = new PhysicsStage();
        var keeper = new SceneObject("Keeper") { Tag = "Player" };
        keeper.Transform.Position = new Vector3(0, 1, 4);
        keeper.AddComponent<Rigidbody>().IsKinematic = true;
        var keeperLog = keeper.AddComponent<Recorder>();
        // The glove has a collider but no Rigidbody, so it belongs to the body of its parent, the
        // keeper.
        var glove = new SceneObject("Glove", keeper);
        glove.AddComponent<BoxCollider>().Size = new Vector3(1, 1, 0.1f);
        var ball = stage.Ball(new Vector3(0, 1, 0));
        ball.UseGravity = false;
        var ballLog = ball.Owner.AddComponent<Recorder>();
        ball.Velocity = new Vector3(0, 0, 20);
        stage.Until(() => ballLog.Contacts.Count > 0, 1f);

        var contact = ballLog.Contacts[0].Contact;
        // The tag is the body's, while OtherCollider still tells which part was hit.
        Assert.Equal("Player", contact.OtherTag);
        Assert.Same(glove, contact.OtherCollider.Owner);
        // The keeper's recorder hears the hit although the collider sits on its child; Collider is
        // the listener's own side.
        Assert.Same(keeper, keeperLog.Contacts[0].Contact.Collider.Owner.Parent);
    }

    [Fact]
    public void A_resting_body_stays_in_contact_and_falls_asleep()
    {
        using var stage = new PhysicsStage();
        stage.Static<BoxCollider>("Ground", new Vector3(0, -0.5f, 0), b => b.Size = new Vector3(20, 1, 20));
        var box = new SceneObject("Crate");
        box.Transform.Position = new Vector3(0, 0.3f, 0);
        var body = box.AddComponent<Rigidbody>();
        box.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        var log = box.AddComponent<Recorder>();
        stage.Frames(240);
        Assert.Equal(1, log.Count(ContactPhase.Enter));
        Assert.Equal(0, log.Count(ContactPhase.Exit));
        Assert.True(log.Count(ContactPhase.Stay) > 100);
        // Half of the 0.5 crate is 0.25, its resting centre height; it was dropped from 0.3, a gap
        // of 0.05.
        Assert.InRange(body.Position.Y, 0.23f, 0.26f);
        Assert.True(body.IsSleeping);
    }

    [Fact]
    public void Ignored_layers_pass_through_each_other()
    {
        using var stage = new PhysicsStage();
        var ground = stage.Static<BoxCollider>("Ground", new Vector3(0, -0.5f, 0), b => b.Size = new Vector3(20, 1, 20));
        ground.Owner.Layer = 8;
        var ball = stage.Ball(new Vector3(0, 1, 0));
        ball.Owner.Layer = 9;
        Trundel.Platform.Physics.Physics.IgnoreLayerCollision(8, 9);
        stage.Frames(60);
        // The ground reaches from y = 0 down to -1, so a centre below -1 has gone right through
        // it.
        Assert.True(ball.Position.Y < -1f);
    }
}
