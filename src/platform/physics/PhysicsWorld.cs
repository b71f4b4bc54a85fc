using System.Numerics;
using Jitter2;
using Jitter2.LinearMath;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;

namespace Trundel.Platform.Physics;

/// <summary>
/// The bodies and colliders of a run, stepped at the fixed step of game time. Each step calls the
/// components' physics hook, moves the bodies, then reports contacts and trigger crossings.
/// </summary>
/// <remarks>
/// The solver finds touches once per call, so a fast body could pass through a thin one within a
/// step. While anything fast is close to something it may hit, the step is therefore solved as
/// several short calls, none of which moves a body further than <see cref="LongestMovePerCall"/>;
/// a slow scene, or a ball in open air, costs one call.
/// </remarks>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>The furthest any body may move in one solver call: a small part of a ball's radius.</summary>
    public const float LongestMovePerCall = 0.03f;

    /// <summary>How near a kinematic body may come to a sleeping one, beyond its own move in the step, before the solver must run.</summary>
    private const float RestMargin = 0.05f;

    /// <summary>The most solver calls one step may take, however fast things move.</summary>
    public const int MostCallsPerStep = 32;

    private readonly Engine engine;
    private readonly List<Rigidbody> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<SolverBody> solvers = [];
    private readonly List<SolverBody> movers = [];
    private readonly List<JBoundingBox> resting = [];
    private readonly HashSet<(int, int)> ignoredLayers = [];
    private readonly ShapeIndex index;
    private readonly ContactTracker contacts;
    private readonly TriggerTracker triggers;
    private readonly RayQuery rays;
    private readonly StepPlanner planner;
    private World? world;
    private float accumulator;
    private bool regroup;
    private int triggerCount;

    internal PhysicsWorld(Engine engine)
    {
        this.engine = engine;
        contacts = new ContactTracker();
        index = new ShapeIndex(LayersCollide, contacts);
        triggers = new TriggerTracker(index, LayersCollide);
        rays = new RayQuery(index);
        planner = new StepPlanner(index);
    }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Steps run so far.</summary>
    public long StepCount { get; private set; }

    /// <summary>How many solver calls the last step took (more while something moves fast).</summary>
    public int LastStepCalls { get; private set; }

    /// <summary>How far game time is into the next step, 0 to 1 (for drawing between steps).</summary>
    public float StepFraction => engine.Time.FixedStep > 0 ? Math.Clamp(accumulator / engine.Time.FixedStep, 0f, 1f) : 0f;

    public void Dispose()
    {
        world?.Dispose();
        world = null;
    }

    internal void Add(Rigidbody body)
    {
        if (!bodies.Contains(body)) bodies.Add(body);
        regroup = true;
    }

    internal void Remove(Rigidbody body)
    {
        bodies.Remove(body);
        if (body.Solver is { } solver)
        {
            foreach (var collider in solver.Colliders) collider.Solver = null;
            solver.Remove();
            solvers.Remove(solver);
            body.Solver = null;
        }
        regroup = true;
    }

    internal void Add(Collider collider)
    {
        if (!colliders.Contains(collider)) colliders.Add(collider);
        regroup = true;
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        Detach(collider);
        contacts.Forget(collider);
        triggers.Forget(collider);
    }

    /// <summary>Asks for colliders to be matched to their bodies again before the next step or query.</summary>
    internal void Regroup() => regroup = true;

    internal void IgnoreLayerCollision(int a, int b, bool ignore)
    {
        var key = (Math.Min(a, b), Math.Max(a, b));
        if (ignore) ignoredLayers.Add(key);
        else ignoredLayers.Remove(key);
    }

    internal bool LayersCollide(int a, int b) => !ignoredLayers.Contains((Math.Min(a, b), Math.Max(a, b)));

    /// <summary>
    /// Starts the step clock afresh, so that a new scene's physics steps fall at the same moments
    /// of its own time however long the scenes before it ran: a replay then matches exactly.
    /// </summary>
    internal void RestartStepClock() => accumulator = 0f;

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
        accumulator = Math.Max(accumulator, 0f);
    }

    internal bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, int layerMask, bool hitTriggers)
    {
        var all = RaycastAll(ray, maxDistance, layerMask, hitTriggers);
        hit = all.Count > 0 ? all[0] : default;
        return all.Count > 0;
    }

    /// <summary>Every collider the ray meets within the distance, nearest first, one hit each.</summary>
    internal List<RaycastHit> RaycastAll(Ray ray, float maxDistance, int layerMask, bool hitTriggers)
    {
        if (colliders.Count == 0) return [];
        Prepare();
        return rays.CastAll(world!, ray, maxDistance, layerMask, hitTriggers);
    }

    private void Step(float dt)
    {
        if (bodies.Count == 0 && colliders.Count == 0 && world is null) return;
        Prepare();
        var solver = world!;
        solver.Gravity = Gravity.ToJ();
        movers.Clear();
        foreach (var body in solvers)
        {
            body.SyncBeforeStep(dt);
            if (body.Moves) movers.Add(body);
        }
        var calls = AtRest() ? 0 : planner.CallsFor(solver, movers, dt);
        LastStepCalls = calls;
        if (calls > 0)
        {
            // The solver takes every wake-up asked for so far at the start of its call.
            foreach (var body in solvers) body.WakeAsked = false;
            foreach (var body in movers) body.SetDamping(dt / calls);
        }
        for (var i = 0; i < calls; i++)
        {
            contacts.BeginCall();
            solver.Step(dt / calls, false);
        }
        foreach (var body in movers) body.WriteBack();
        if (triggerCount > 0) FollowMovedTriggers();
        triggers.Update(solver, movers, triggerCount > 0);
        contacts.Dispatch(engine.Lifecycle);
        triggers.Dispatch(engine.Lifecycle);
    }

    /// <summary>
    /// Whether the solver has nothing to do in this step: every dynamic body sleeps and none was
    /// woken, teleported or reshaped, nor anything it rests on, and no kinematic body comes within
    /// reach of one. The kinematic bodies are then put where they go, as the solver would move them,
    /// and the step costs no solver call: the level between shots, a menu.
    /// </summary>
    private bool AtRest()
    {
        resting.Clear();
        foreach (var body in solvers)
            if (body.WakeAsked) return false;
        foreach (var body in movers)
        {
            if (!body.IsDynamic) continue;
            if (!body.IsSleeping) return false;
            foreach (var shape in body.Shapes) resting.Add(shape.WorldBoundingBox);
        }
        if (resting.Count == 0) return true;
        foreach (var body in movers)
            if (body.IsKinematic && body.MayReach(resting, RestMargin)) return false;
        return true;
    }

    /// <summary>A trigger on a moving body has just been carried along: test crossings where it is now.</summary>
    private void FollowMovedTriggers()
    {
        foreach (var body in solvers)
            if (body.Single is { IsTrigger: true }) body.FollowScene();
    }

    /// <summary>Brings the solver's bodies and shapes in line with the scene's components.</summary>
    private void Prepare()
    {
        world ??= CreateWorld();
        if (regroup)
        {
            regroup = false;
            foreach (var body in bodies)
            {
                if (body.Solver is not null) continue;
                body.Solver = new SolverBody(world, index, body, null);
                solvers.Add(body.Solver);
            }
            triggerCount = 0;
            foreach (var collider in colliders)
            {
                Attach(collider);
                if (collider.IsTrigger) triggerCount++;
            }
        }
        foreach (var body in solvers)
        {
            body.RefreshShapes();
            body.FollowScene();
        }
    }

    private World CreateWorld()
    {
        var created = new World
        {
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = index,
            // Ours also lets both faces of a mesh collide: the net is met from inside the goal and from behind.
            NarrowPhaseFilter = index,
            Gravity = Gravity.ToJ(),
        };
        PairTable.Fit(created);
        return created;
    }

    /// <summary>Puts a collider on its body, or on a static body of its own (always so for a trigger).</summary>
    private void Attach(Collider collider)
    {
        var body = collider.IsTrigger ? null : collider.AttachedBody?.Solver;
        if (body is null)
        {
            if (collider.Solver is { } own && own.Single == collider) return;
            Detach(collider);
            var single = new SolverBody(world!, index, null, collider);
            single.Colliders.Add(collider);
            collider.Solver = single;
            solvers.Add(single);
            return;
        }
        if (collider.Solver == body) return;
        Detach(collider);
        var at = body.Colliders.FindIndex(c => c.Order > collider.Order);
        body.Colliders.Insert(at < 0 ? body.Colliders.Count : at, collider);
        body.ShapesDirty = true;
        collider.Solver = body;
    }

    private void Detach(Collider collider)
    {
        if (collider.Solver is not { } body) return;
        collider.Solver = null;
        if (body.Single == collider)
        {
            body.Remove();
            solvers.Remove(body);
            return;
        }
        body.Colliders.Remove(collider);
        body.ShapesDirty = true;
    }
}
