using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Physics;

/// <summary>
/// Follows which colliders touch from step to step and tells both sides when a touch begins, goes
/// on and ends. A touch found in any of the short solver calls of a step counts for the step, so
/// that a bounce that begins and ends within one step is still reported.
/// </summary>
internal sealed class ContactTracker
{
    private Dictionary<(long, long), Touch> previous = [];
    private Dictionary<(long, long), Touch> current = [];
    private readonly HashSet<(long, long)> resting = [];
    private readonly List<(long, long)> sortedNow = [];
    private readonly List<(long, long)> sortedBefore = [];
    private long call;

    /// <summary>
    /// Notes a touch as the solver finds it, before it is solved: a quick bounce may be over by the
    /// end of the same call, and the speeds are still those of the approach.
    /// </summary>
    /// <remarks>
    /// The first call of the step that finds a pair gives its report; within that call the deepest
    /// point does (a ball in a mesh touches several triangles), so the order the solver finds them
    /// in does not matter.
    /// </remarks>
    public void Note(Collider first, Collider second, Vector3 point, Vector3 normalOnFirst, Vector3 relativeVelocity, float depth)
    {
        var swap = second.Order < first.Order;
        var key = swap ? (second.Order, first.Order) : (first.Order, second.Order);
        if (current.TryGetValue(key, out var known) && (known.Call < call || known.Depth >= depth)) return;
        current[key] = swap
            ? new Touch(second, first, point, -normalOnFirst, -relativeVelocity, call, depth)
            : new Touch(first, second, point, normalOnFirst, relativeVelocity, call, depth);
    }

    /// <summary>Tells the tracker that another solver call begins.</summary>
    public void BeginCall() => call++;

    /// <summary>Reports the step's touches: begun, going on, ended, in a fixed order.</summary>
    public void Dispatch(Lifecycle lifecycle)
    {
        KeepResting();
        // Handlers may remove colliders, which drops their touches: look each one up as it comes.
        foreach (var key in Sorted(current.Keys, sortedNow))
            if (!resting.Contains(key) && current.TryGetValue(key, out var touch))
                Report(lifecycle, previous.ContainsKey(key) ? ContactPhase.Stay : ContactPhase.Enter, touch);
        foreach (var key in Sorted(previous.Keys, sortedBefore))
            if (!current.ContainsKey(key) && previous.TryGetValue(key, out var ended)) Report(lifecycle, ContactPhase.Exit, ended);
        (previous, current) = (current, previous);
        current.Clear();
    }

    /// <summary>
    /// The solver leaves sleeping bodies alone, so their touches go on as they were, without news:
    /// a pile of boxes at rest says nothing until something wakes it.
    /// </summary>
    private void KeepResting()
    {
        resting.Clear();
        foreach (var (key, touch) in previous)
        {
            if (current.ContainsKey(key) || !AtRest(touch.A) || !AtRest(touch.B)) continue;
            current[key] = touch;
            resting.Add(key);
        }
    }

    private static bool AtRest(Collider collider) => collider.Solver is { } body && (!body.Moves || body.IsSleeping);

    /// <summary>Forgets the touches of a collider that left the world, without telling anyone.</summary>
    public void Forget(Collider collider)
    {
        Drop(previous, collider);
        Drop(current, collider);
    }

    private static void Drop(Dictionary<(long, long), Touch> touches, Collider collider)
    {
        foreach (var key in touches.Keys.ToArray())
            if (key.Item1 == collider.Order || key.Item2 == collider.Order) touches.Remove(key);
    }

    /// <summary>The keys in order, in a list kept for the purpose (a step's reports allocate nothing).</summary>
    private static List<(long, long)> Sorted(Dictionary<(long, long), Touch>.KeyCollection keys, List<(long, long)> into)
    {
        into.Clear();
        into.AddRange(keys);
        into.Sort();
        return into;
    }

    private static void Report(Lifecycle lifecycle, ContactPhase phase, Touch touch)
    {
        if (!touch.A.Exists() || !touch.B.Exists()) return;
        var seenByA = new Contact(touch.A, touch.B, touch.Point, touch.Normal, touch.RelativeVelocity);
        var seenByB = new Contact(touch.B, touch.A, touch.Point, -touch.Normal, -touch.RelativeVelocity);
        foreach (var target in Targets(touch.A)) lifecycle.DispatchContact(target, phase, seenByA);
        foreach (var target in Targets(touch.B)) lifecycle.DispatchContact(target, phase, seenByB);
    }

    /// <summary>The collider's object and, when it is a part of a body further up, the body's object.</summary>
    internal static IEnumerable<SceneObject> Targets(Collider collider)
    {
        if (!collider.Exists()) yield break;
        yield return collider.Owner;
        if (collider.Solver?.Rigidbody is { } body && body.Owner != collider.Owner && body.Exists()) yield return body.Owner;
    }

    private readonly record struct Touch(Collider A, Collider B, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, long Call, float Depth);
}
