/*
 * Gives physics tests an empty game to work in, with helpers that build bodies and run frames. The
 * constructor enters the game's engine and sets its step, so a test makes the stage before any
 * scene object, and disposing the stage disposes the game. Frames count as a sixtieth of a second,
 * while physics runs at the fixed step, 0.008 s unless a test asks otherwise, so one frame usually
 * holds about two steps.
 */
using System.Numerics;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Platform.Physics;

/// <summary>A bare world for physics tests: the game's fixed step, and makers for the usual bodies.</summary>
internal sealed class PhysicsStage : IDisposable
{
    public const float BallRadius = 0.11f;

    private readonly TestGame game = TestGame.Empty();

    public PhysicsStage(float fixedStep = 0.008f)
    {
        game.Engine.Enter();
        game.Engine.Time.FixedStep = fixedStep;
        game.Engine.Time.MaxFrameTime = 0.2f;
    }

    public Trundel.Platform.Core.Engine Engine => game.Engine;

    public PhysicsWorld World => game.Engine.Physics;

    public void Frames(int count) => game.Frames(count);

    /// <summary>Runs frames until the condition holds or the seconds run out.</summary>
    public void Until(Func<bool> done, float seconds)
    {
        // The condition is tested before each frame, so no frame runs if it already holds. Running
        // out of time raises nothing: callers assert the outcome themselves.
        for (var i = 0; i < seconds * 60f && !done(); i++) game.Frames(1);
    }

    public Rigidbody Ball(Vector3 at, float bounce = 0.5f, string tag = "Ball")
    {
        var ball = new SceneObject("Ball") { Tag = tag };
        ball.Transform.Position = at;
        var body = ball.AddComponent<Rigidbody>();
        body.Mass = 0.45f;
        var shape = ball.AddComponent<SphereCollider>();
        shape.Radius = BallRadius;
        shape.Material = new PhysicsMaterial(bounce, 0.4f);
        return body;
    }

    /// <summary>
    /// Makes a collider with no Rigidbody. The shape callback runs after the collider is attached,
    /// so its size, layer or trigger flag are changes to a live component.
    /// </summary>
    public T Static<T>(string tag, Vector3 at, Action<T> shape, Quaternion? rotation = null) where T : Collider, new()
    {
        var obj = new SceneObject(tag) { Tag = tag };
        obj.Transform.Position = at;
        obj.Transform.Rotation = rotation ?? Quaternion.Identity;
        var collider = obj.AddComponent<T>();
        shape(collider);
        return collider;
    }

    /// <summary>A flat grid of triangles facing -z (towards the kicker), centred on its object.</summary>
    public static Mesh Sheet(float width, float height, int cells)
    {
        var vertices = new List<Vector3>();
        var indices = new List<int>();
        // Makes (cells + 1)² vertices: 25 for 4 cells. Cells must be at least 1, since zero would
        // divide zero by zero and give NaN positions.
        for (var y = 0; y <= cells; y++)
            for (var x = 0; x <= cells; x++)
                vertices.Add(new Vector3((x / (float)cells - 0.5f) * width, (y / (float)cells - 0.5f) * height, 0f));
        for (var y = 0; y < cells; y++)
            for (var x = 0; x < cells; x++)
            {
                var i = y * (cells + 1) + x;
                // Two triangles a cell, both wound from the lower left corner's side upwards and
                // then right, which by the right-hand rule points their normals to -z.
                indices.AddRange([i, i + cells + 1, i + 1, i + 1, i + cells + 1, i + cells + 2]);
            }
        var mesh = new Mesh { Vertices = [.. vertices], Indices = [.. indices] };
        mesh.MarkChanged();
        return mesh;
    }

    public void Dispose() => game.Dispose();
}
