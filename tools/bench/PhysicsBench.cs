/*
 * Measures the cost of physics on a scene built in a headless engine of its own. Measure enters
 * that engine, builds the bodies, then runs frames under a stopwatch, with Shoot putting the one
 * ball back at its start at regular intervals. Totals are divided by the physics steps counted,
 * since a frame need not run exactly one. The caller's engine is entered again at the end.
 */
using System.Diagnostics;
using System.Numerics;
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Hosting;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Bench;

/// <summary>
/// Times physics steps in a goal-mouth of its own: ground, posts, a net, a wall of defenders and a
/// pyramid of boxes, with a ball shot through it at 35 m/s again and again.
/// </summary>
public static class PhysicsBench
{
    private const int Frames = 900;
    /// <summary>
    /// 900 frames at 45 a shot make 20 shots.
    /// </summary>
    private const int FramesPerShot = 45;
    private const float ShotSpeed = 35f;
    private const int BoxRows = 5;

    public static IEnumerable<(string Name, double Value, string Unit)> Measure(Engine running)
    {
        var folder = Path.Combine(running.Host.DataFolder, "physics-bench");
        var results = new List<(string, double, string)>();
        using (var bench = new HeadlessGame(new HeadlessHost(folder)))
        {
            var engine = bench.Engine;
            // Must come before Build, which creates its objects without naming an engine.
            engine.Enter();
            engine.Time.FixedStep = 0.008f;
            engine.Time.MaxFrameTime = 0.2f;
            var bodies = Build();
            // Relies on Build adding the ball last.
            var ball = bodies[^1];
            var clock = new Stopwatch();
            var calls = 0L;
            var steps0 = engine.Physics.StepCount;
            for (var i = 0; i < Frames; i++)
            {
                if (i % FramesPerShot == 0) Shoot(ball, i / FramesPerShot);
                var before = engine.Physics.StepCount;
                // The stopwatch runs only around the frame, so placing the ball and adding up
                // calls stay out of the figure; whatever else the frame does is in it.
                clock.Start();
                bench.Frame();
                clock.Stop();
                // Only the last step's calls can be read, so they stand for each step of the
                // frame: two steps with 300 calls in the last add 600.
                if (engine.Physics.StepCount > before) calls += engine.Physics.LastStepCalls * (engine.Physics.StepCount - before);
            }
            var steps = engine.Physics.StepCount - steps0;
            results.Add(($"physics step, {bodies.Count} bodies and a ball at {ShotSpeed:0} m/s", clock.Elapsed.TotalMicroseconds / steps, "µs"));
            results.Add(("physics solver calls per step", calls / (double)steps, "calls"));
        }
        running.Enter();
        return results;
    }

    /// <summary>
    /// Returns five defenders, fifteen boxes and, last, the ball: 21 bodies. Ground and goal frame
    /// have no Rigidbody and are not in the list.
    /// </summary>
    private static List<Rigidbody> Build()
    {
        // One metre thick and centred at -0.5, so its top lies at height 0.
        Static<BoxCollider>("Ground", new Vector3(0, -0.5f, 10), b => b.Size = new Vector3(40, 1, 40));
        foreach (var x in new[] { -3.66f, 3.66f })
            Static<CapsuleCollider>("Obstacle", new Vector3(x, 1.22f, 16), c => { c.Radius = 0.06f; c.Height = 2.56f; });
        // The crossbar's 7.44 is the 7.32 between the post centres plus a radius of 0.06 at each
        // end.
        Static<CapsuleCollider>("Obstacle", new Vector3(0, 2.44f, 16), c => { c.Radius = 0.06f; c.Height = 7.44f; c.Axis = 0; });
        var bodies = new List<Rigidbody>();
        for (var i = 0; i < 5; i++)
        {
            var defender = new SceneObject("Defender") { Tag = Tags.Player };
            defender.Transform.Position = new Vector3(-1.2f + i * 0.6f, 0.9f, 9f);
            var body = defender.AddComponent<Rigidbody>();
            // Kinematic, so hits don't knock the wall down and it stands the same for each shot.
            body.IsKinematic = true;
            var capsule = defender.AddComponent<CapsuleCollider>();
            capsule.Radius = 0.25f;
            capsule.Height = 1.8f;
            bodies.Add(body);
        }
        const float Side = 0.5f;
        for (var row = 0; row < BoxRows; row++)
            for (var i = 0; i < BoxRows - row; i++)
            {
                var box = new SceneObject("Box") { Tag = Tags.Obstacle };
                // Centres each row: the bottom five run from x = -1.02 to 1.02, the next four from
                // -0.765 to 0.765. The factor 1.02 leaves a 1 cm gap between neighbours. Boxes are
                // not put back between shots, so later balls meet the pile as earlier ones left
                // it.
                box.Transform.Position = new Vector3((i - (BoxRows - 1 - row) * 0.5f) * Side * 1.02f, Side * (row + 0.5f), 13f);
                var body = box.AddComponent<Rigidbody>();
                body.Mass = 2f;
                box.AddComponent<BoxCollider>().Size = new Vector3(Side);
                bodies.Add(body);
            }
        var ball = new SceneObject("Ball") { Tag = Tags.Ball };
        var ballBody = ball.AddComponent<Rigidbody>();
        ballBody.Mass = 0.45f;
        ball.AddComponent<SphereCollider>().Radius = 0.11f;
        bodies.Add(ballBody);
        return bodies;
    }

    private static void Shoot(Rigidbody ball, int shot)
    {
        // Shots start at x = -0.6, -0.3, 0, 0.3 and 0.6 in turn, then repeat. Both velocities are
        // overwritten, so nothing carries over from the last shot.
        ball.Position = new Vector3((shot % 5 - 2) * 0.3f, 0.3f, 0f);
        ball.Velocity = new Vector3(0, 2.5f, ShotSpeed);
        ball.AngularVelocity = Vector3.Zero;
    }

    private static void Static<T>(string tag, Vector3 at, Action<T> shape) where T : Collider, new()
    {
        var obj = new SceneObject(tag) { Tag = tag };
        obj.Transform.Position = at;
        shape(obj.AddComponent<T>());
    }
}
