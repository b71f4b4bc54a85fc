/*
 * Turns the movement of bodies over one step into enter, stay and exit calls for triggers. Update
 * gathers the trigger and mover pairs met during the step; Dispatch compares them with the pairs
 * that were inside before, and reports the changes. Each Dispatch needs its own Update first,
 * because Dispatch ends by swapping the two sets and Update clears the stale one. Pairs are keyed
 * by the colliders' Order numbers, trigger first.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Physics;

/// <summary>
/// Finds which triggers the moving bodies are in. Each shape of a moving body is swept from where
/// it was at the start of the step to where it is now, so a ball that crosses a thin trigger within
/// one step still enters and leaves it; overlap tests alone would miss a quarter of such crossings.
/// </summary>
internal sealed class TriggerTracker(ShapeIndex index, Func<int, int, bool> layersCollide)
{
    private readonly List<IDynamicTreeProxy> candidates = [];
    private HashSet<(long, long)> inside = [];
    private HashSet<(long, long)> insideNow = [];
    /// <summary>
    /// Holds pairs that were only crossed as well as those still inside, so insideNow is a subset
    /// of it.
    /// </summary>
    private readonly HashSet<(long, long)> touched = [];
    /// <summary>
    /// Keeps a pair's colliders while it stays inside, so its exit can be reported once the sweep
    /// no longer finds it.
    /// </summary>
    private readonly Dictionary<(long, long), (Collider Trigger, Collider Mover)> pairs = [];
    private readonly List<(long, long)> keys = [];
    private readonly List<(long, long)> gone = [];

    public void Update(World world, IReadOnlyList<SolverBody> movers, bool anyTriggers)
    {
        touched.Clear();
        insideNow.Clear();
        // Returning with both sets already emptied lets Dispatch send Exit for pairs still inside.
        if (!anyTriggers) return;
        foreach (var body in movers)
        {
            var start = body.StepStart;
            var end = body.SolverPose;
            foreach (var shape in body.Shapes)
            {
                // Trigger shapes of a moving body are skipped, so two triggers never report each
                // other.
                if (index.Find(shape.ShapeId) is not { IsTrigger: false } mover) continue;
                Sweep(world, shape, mover, start, end);
            }
        }
    }

    public void Dispatch(Lifecycle lifecycle)
    {
        keys.Clear();
        keys.AddRange(touched);
        // A pair that was inside but not met in this step still needs its Exit.
        foreach (var key in inside)
            if (!touched.Contains(key)) keys.Add(key);
        // Sorted by trigger, then mover, so the order of calls does not hang on hash order.
        keys.Sort();
        foreach (var key in keys)
        {
            // A handler called earlier in this loop may have led to Forget, which drops the pair.
            if (!pairs.TryGetValue(key, out var pair)) continue;
            var wasInside = inside.Contains(key);
            var isInside = insideNow.Contains(key);
            // A ball that passes right through is touched but in neither inside set, so it gets
            // Enter and then Exit in this one call.
            if (!wasInside) Report(lifecycle, ContactPhase.Enter, pair);
            if (wasInside && isInside) Report(lifecycle, ContactPhase.Stay, pair);
            if (!isInside) Report(lifecycle, ContactPhase.Exit, pair);
        }
        (inside, insideNow) = (insideNow, inside);
        gone.Clear();
        foreach (var key in pairs.Keys)
            if (!inside.Contains(key)) gone.Add(key);
        foreach (var key in gone) pairs.Remove(key);
    }

    /// <summary>Forgets a collider that left the world, without telling anyone.</summary>
    public void Forget(Collider collider)
    {
        inside.RemoveWhere(k => k.Item1 == collider.Order || k.Item2 == collider.Order);
        foreach (var key in pairs.Keys.ToArray())
            if (key.Item1 == collider.Order || key.Item2 == collider.Order) pairs.Remove(key);
    }

    private void Sweep(World world, RigidBodyShape shape, Collider mover, Pose start, Pose end)
    {
        var startRotation = start.Rotation.ToJ();
        var startPosition = start.Position.ToJ();
        var endRotation = end.Rotation.ToJ();
        var endPosition = end.Position.ToJ();
        shape.CalculateBoundingBox(in startRotation, in startPosition, out var from);
        shape.CalculateBoundingBox(in endRotation, in endPosition, out var to);
        // The merged box only narrows the search; Test decides whether the shapes really meet.
        var query = JBoundingBox.CreateMerged(from, to);
        candidates.Clear();
        world.DynamicTree.Query(candidates, in query);
        foreach (var proxy in candidates)
        {
            if (proxy is not RigidBodyShape triggerShape || index.Find(triggerShape.ShapeId) is not { IsTrigger: true } trigger) continue;
            if (!trigger.IsActiveAndEnabled || !layersCollide(trigger.Owner.Layer, mover.Owner.Layer)) continue;
            // A trigger carried by the mover's own body would otherwise report that body.
            if (trigger.AttachedBody is { } carrier && carrier == mover.Solver?.Rigidbody) continue;
            var (isInside, crossed) = Test(shape, triggerShape, start, end);
            if (!isInside && !crossed) continue;
            var key = (trigger.Order, mover.Order);
            pairs[key] = (trigger, mover);
            touched.Add(key);
            // One overlapping shape is enough to put the whole collider inside, even if its other
            // shapes only crossed.
            if (isInside) insideNow.Add(key);
        }
    }

    /// <summary>Whether the shape ends the step in the trigger, and whether it touched it on the way.</summary>
    private static (bool Inside, bool Crossed) Test(RigidBodyShape shape, RigidBodyShape trigger, Pose start, Pose end)
    {
        // The trigger is held at its current pose for both the overlap and the sweep.
        var triggerBody = trigger.RigidBody;
        var triggerRotation = triggerBody.Orientation;
        var triggerPosition = triggerBody.Position;
        var endRotation = end.Rotation.ToJ();
        var endPosition = end.Position.ToJ();
        if (NarrowPhase.Overlap(in shape, in trigger, in endRotation, in triggerRotation, in endPosition, in triggerPosition))
            return (true, true);
        var startRotation = start.Rotation.ToJ();
        var startPosition = start.Position.ToJ();
        var sweep = (end.Position - start.Position).ToJ();
        var still = JVector.Zero;
        // A move shorter than about 1e-6 units counts as no sweep, leaving the overlap result
        // above to stand.
        if (sweep.LengthSquared() < 1e-12f) return (false, false);
        var hit = NarrowPhase.Sweep(in shape, in trigger, in startRotation, in triggerRotation, in startPosition, in triggerPosition,
            in sweep, in still, out _, out _, out _, out var lambda);
        // Lambda is the fraction of the sweep at first contact, so a hit past 1 lies beyond this
        // step's end.
        return (false, hit && lambda <= 1f);
    }

    private static void Report(Lifecycle lifecycle, ContactPhase phase, (Collider Trigger, Collider Mover) pair)
    {
        // Checked on each report, since a handler for Enter may destroy a collider before the Exit
        // of the same pair.
        if (!pair.Trigger.Exists() || !pair.Mover.Exists()) return;
        foreach (var target in ContactTracker.Targets(pair.Trigger)) lifecycle.DispatchTrigger(target, phase, pair.Mover);
        foreach (var target in ContactTracker.Targets(pair.Mover)) lifecycle.DispatchTrigger(target, phase, pair.Trigger);
    }
}
