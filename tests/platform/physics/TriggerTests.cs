/*
 * Tests that trigger colliders report bodies entering, staying and leaving, with a Recorder
 * attached to whichever objects should be told. The cases are a ball fast enough to jump over a
 * zone between two steps, a ball resting inside one, and a zone that itself moves with a ball.
 * Recorders are added before the movement starts, so their lists hold the full sequence and can be
 * compared by exact count.
 */
using System.Numerics;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Tests.Platform.Physics;

public sealed class TriggerTests
{
    private const int Crossings = 200;

    public static TheoryData<string> Kinds => ["thin box", "small sphere", "lying capsule"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_ball_at_40_metres_a_second_enters_and_leaves_a_thin_trigger_every_time(string kind)
    {
        using var stage = new PhysicsStage();
        var at = new Vector3(0, 1, 3);
        Collider zone = kind switch
        {
            "thin box" => stage.Static<BoxCollider>("Area", at, b => { b.Size = new Vector3(1, 1, 0.02f); b.IsTrigger = true; }),
            "small sphere" => stage.Static<SphereCollider>("Area", at, s => { s.Radius = 0.05f; s.IsTrigger = true; }),
            _ => stage.Static<CapsuleCollider>("Area", at, c => { c.Radius = 0.03f; c.Height = 1f; c.Axis = 0; c.IsTrigger = true; }),
        };
        var zoneLog = zone.Owner.AddComponent<Recorder>();
        var ball = stage.Ball(new Vector3(0, 1, 0));
        ball.UseGravity = false;
        var ballLog = ball.Owner.AddComponent<Recorder>();
        // A fixed seed repeats the same 200 starts on each run.
        var random = new Random(3);
        for (var i = 0; i < Crossings; i++)
        {
            // The random z shifts where the steps fall relative to the zone. This assignment also
            // takes the ball back across the zone from beyond z = 4, and such a jump must not
            // count as a crossing, or the totals below would be too high.
            ball.Position = new Vector3(((float)random.NextDouble() - 0.5f) * 0.1f, 1f, (float)random.NextDouble());
            ball.Velocity = new Vector3(0, 0, 40f);
            stage.Until(() => ball.Position.Z > 4f, 1f);
        }

        Assert.Equal(Crossings, zoneLog.TriggerCount(ContactPhase.Enter));
        Assert.Equal(Crossings, zoneLog.TriggerCount(ContactPhase.Exit));
        Assert.Equal(Crossings, ballLog.TriggerCount(ContactPhase.Enter));
        Assert.Equal(Crossings, ballLog.TriggerCount(ContactPhase.Exit));
        Assert.All(zoneLog.Triggers, t => Assert.Same(ball.Owner, t.Other.Owner));
        Assert.All(ballLog.Triggers, t => Assert.Same(zone, t.Other));
        Assert.Empty(ballLog.Contacts);
        // The speed is unchanged, so passing through a trigger neither slows nor deflects the
        // ball.
        Assert.Equal(40f, ball.Velocity.Z, 0.01f);
    }

    [Fact]
    public void A_body_resting_in_a_trigger_stays_in_it_until_it_is_moved_out()
    {
        using var stage = new PhysicsStage();
        var zone = stage.Static<BoxCollider>("Goal", new Vector3(0, 1, 0), b => { b.Size = new Vector3(2, 2, 2); b.IsTrigger = true; });
        var log = zone.Owner.AddComponent<Recorder>();
        var ball = stage.Ball(new Vector3(0, 1, 0));
        ball.UseGravity = false;
        stage.Frames(30);
        Assert.Equal(1, log.TriggerCount(ContactPhase.Enter));
        // Thirty frames hold about 62 steps of 0.008 s, so more than 30 entries means that Stay is
        // reported for each step, not each frame.
        Assert.True(log.TriggerCount(ContactPhase.Stay) > 30);
        Assert.Equal(0, log.TriggerCount(ContactPhase.Exit));

        // Leaving by a jump still has to give one Exit, and no second Enter.
        ball.Position = new Vector3(0, 1, -5);
        stage.Frames(2);
        Assert.Equal(1, log.TriggerCount(ContactPhase.Exit));
        Assert.Equal(1, log.TriggerCount(ContactPhase.Enter));
    }

    [Fact]
    public void A_trigger_carried_by_a_flying_ball_finds_a_body_in_the_step_it_reaches_it()
    {
        // With a step as long as a frame, Until looks at the ball after each single step.
        using var stage = new PhysicsStage(fixedStep: 1f / 60f);
        var crate = new SceneObject("Crate");
        crate.Transform.Position = new Vector3(0, 1, 3);
        crate.AddComponent<Rigidbody>().UseGravity = false;
        crate.AddComponent<SphereCollider>().Radius = 0.2f;
        var ball = stage.Ball(new Vector3(0, 1, 0));
        ball.UseGravity = false;
        var sensor = new SceneObject("Sensor", ball.Owner);
        var zone = sensor.AddComponent<SphereCollider>();
        zone.Radius = 1f;
        zone.IsTrigger = true;
        var log = sensor.AddComponent<Recorder>();
        ball.Velocity = new Vector3(0, 0, 3);
        // Stops as soon as the centres are closer than 1 + 0.2 m, the sum of the two radii. At 3
        // m/s the ball moves 0.05 m a step.
        stage.Until(() => ball.Position.Z > 3f - 1.2f, 2f);

        // A single Enter and no Stay shows that the crate was found in that very step. The ball's
        // own collider, at the centre of the sensor, must not appear either.
        Assert.Equal([(ContactPhase.Enter, (Collider)crate.GetComponent<SphereCollider>()!)], log.Triggers);
    }
}
