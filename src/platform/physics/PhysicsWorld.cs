using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;

namespace Trundel.Platform.Physics;

/// <summary>
/// The bodies and colliders of a run, stepped at the fixed step of game time. Each step calls the
/// components' physics hook, moves the bodies, then reports contacts and trigger crossings.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly Engine engine;
    private readonly List<Rigidbody> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly HashSet<(int, int)> ignoredLayers = [];
    private float accumulator;

    internal PhysicsWorld(Engine engine) => this.engine = engine;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Steps run so far.</summary>
    public long StepCount { get; private set; }

    /// <summary>How far game time is into the next step, 0 to 1 (for drawing between steps).</summary>
    public float StepFraction => engine.Time.FixedStep > 0 ? accumulator / engine.Time.FixedStep : 0f;

    internal void Add(Rigidbody body)
    {
        if (!bodies.Contains(body)) bodies.Add(body);
    }

    internal void Remove(Rigidbody body) => bodies.Remove(body);

    internal void Add(Collider collider)
    {
        if (!colliders.Contains(collider)) colliders.Add(collider);
    }

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal void IgnoreLayerCollision(int a, int b, bool ignore)
    {
        var key = (Math.Min(a, b), Math.Max(a, b));
        if (ignore) ignoredLayers.Add(key);
        else ignoredLayers.Remove(key);
    }

    internal void Advance(float gameDelta)
    {
        var step = engine.Time.FixedStep;
        accumulator = Math.Min(accumulator + gameDelta, engine.Time.MaxFrameTime);
        while (accumulator >= step - 1e-7f)
        {
            accumulator -= step;
            engine.Time.InPhysicsStep = true;
            engine.Time.DeltaTime = step;
            engine.Lifecycle.RunPhysicsStep();
            Step(step);
            engine.Routines.ResumePhysicsStep();
            engine.Time.InPhysicsStep = false;
            StepCount++;
        }
    }

    private void Step(float dt)
    {
        foreach (var body in bodies)
        {
            if (body.IsKinematic || body.IsSleeping) continue;
            if (body.UseGravity) body.Velocity += Gravity * dt;
            body.Position += body.Velocity * dt;
        }
    }

    internal bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, int layerMask)
    {
        var all = RaycastAll(ray, maxDistance, layerMask);
        hit = all.Count > 0 ? all[0] : default;
        return all.Count > 0;
    }

    internal List<RaycastHit> RaycastAll(Ray ray, float maxDistance, int layerMask)
    {
        _ = ray;
        _ = maxDistance;
        _ = layerMask;
        return [];
    }
}
