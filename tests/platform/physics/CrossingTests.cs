/*
 * Fires 200 seeded shots at one thin obstacle per case and counts those that get through and those
 * that come back too weakly. Build places the obstacle at TargetZ and returns its collider with
 * the spread of starting offsets that suits its width. One ball is reused, so its position,
 * velocity and spin are reset before each shot, and a recorder on the target's owner counts the
 * hits.
 */
using System.Numerics;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Tests.Platform.Physics;

/// <summary>Fast shots at thin things: none may go through, and each must bounce back.</summary>
public sealed class CrossingTests
{
    private const int Crossings = 200;
    private const float TargetZ = 3f;

    public static TheoryData<string> Obstacles => ["post", "net", "defender", "keeper hand"];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_ball_at_30_to_40_metres_a_second_never_passes_and_always_bounces(string obstacle)
    {
        using var stage = new PhysicsStage();
        var (target, spread) = Build(stage, obstacle);
        var log = target.Owner.AddComponent<Recorder>();
        var ball = stage.Ball(new Vector3(0, 1, 0), bounce: 0.5f);
        ball.UseGravity = false;
        // The fixed seed gives the same offsets and speeds on each run, so a failure can be
        // repeated.
        var random = new Random(7);
        var through = 0;
        var dead = 0;
        for (var i = 0; i < Crossings; i++)
        {
            // Maps 0 to 1 onto -spread to spread: a draw of 0.75 with spread 0.2 gives 0.1, and
            // the ball then starts 0.05 above centre.
            var offset = ((float)random.NextDouble() * 2f - 1f) * spread;
            var speed = 30f + 10f * (float)random.NextDouble();
            ball.Position = new Vector3(offset, 1f + offset * 0.5f, 0f);
            ball.Velocity = new Vector3(0, 0, speed);
            ball.AngularVelocity = Vector3.Zero;
            var passed = false;
            // Stops as soon as the ball no longer flies forward, or after 30 frames if nothing
            // turns it back.
            for (var frame = 0; frame < 30 && ball.Velocity.Z > 0f; frame++)
            {
                stage.Frames(1);
                // Checked after each frame and kept once true, so a ball that is beyond the target
                // at any frame counts, wherever it ends.
                passed |= ball.Position.Z > TargetZ + 0.5f;
            }
            // A shot that did not pass must return with at least a fifth of its speed: one fired
            // at 30 m/s has to come back at 6 or more.
            if (passed) through++;
            else if (ball.Velocity.Z > -0.2f * speed) dead++;
        }
        Assert.Equal(0, through);
        Assert.Equal(0, dead);
        // Exactly one enter per shot: a miss would lower the total, and a contact reported twice
        // would raise it.
        Assert.Equal(Crossings, log.Count(ContactPhase.Enter));
    }

    /// <summary>The obstacle, and how far off centre a shot may start and still meet it squarely.</summary>
    private static (Collider Target, float Spread) Build(PhysicsStage stage, string obstacle)
    {
        var at = new Vector3(0, 1, TargetZ);
        var hard = new PhysicsMaterial(0.5f, 0.3f);
        switch (obstacle)
        {
            case "post":
                // The capsule is 6 high, so the vertical shift of a shot does not matter; sideways
                // the spread equals the post's radius, which takes in glancing hits near its edge.
                return (stage.Static<CapsuleCollider>("Obstacle", at, c => { c.Radius = 0.06f; c.Height = 6f; c.Material = hard; }), 0.06f);
            case "net":
                return (stage.Static<MeshCollider>("Net", at, m => { m.Mesh = PhysicsStage.Sheet(4, 4, 8); m.Material = hard; }), 1.5f);
            case "defender":
                return (stage.Static<CapsuleCollider>("Player", at, c => { c.Radius = 0.25f; c.Height = 6f; c.Material = hard; }), 0.15f);
            // Takes "keeper hand" and any name not listed above. The collider sits on a kinematic
            // body here instead of a static one.
            default:
                var keeper = new SceneObject("Keeper") { Tag = "Player" };
                keeper.Transform.Position = at;
                keeper.AddComponent<Rigidbody>().IsKinematic = true;
                var hand = keeper.AddComponent<BoxCollider>();
                hand.Size = new Vector3(0.6f, 0.6f, 0.08f);
                hand.Material = hard;
                return (hand, 0.2f);
        }
    }
}
