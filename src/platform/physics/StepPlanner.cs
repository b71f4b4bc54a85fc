using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Trundel.Platform.Physics;

/// <summary>
/// Decides into how many solver calls a step is divided. The solver finds touches once per call,
/// so a fast body must not travel further than <see cref="PhysicsWorld.LongestMovePerCall"/> in
/// one while it may hit something; a ball in open air, or a slow scene, costs one call.
/// </summary>
internal sealed class StepPlanner(ShapeIndex index)
{
    private readonly List<IDynamicTreeProxy> nearby = [];

    public int CallsFor(World solver, IReadOnlyList<SolverBody> movers, float dt)
    {
        var calls = 1;
        foreach (var body in movers)
        {
            if (body.IsSleeping) continue;
            var travel = body.Velocity * dt;
            var needed = (int)MathF.Ceiling(travel.Length() / PhysicsWorld.LongestMovePerCall);
            if (needed > calls && MayMeetSomething(solver, body, travel)) calls = needed;
        }
        return Math.Min(calls, PhysicsWorld.MostCallsPerStep);
    }

    /// <summary>Whether anything the body collides with lies near its path over this step.</summary>
    private bool MayMeetSomething(World solver, SolverBody body, Vector3 travel)
    {
        var margin = new JVector(PhysicsWorld.LongestMovePerCall);
        foreach (var shape in body.Shapes)
        {
            var box = shape.WorldBoundingBox;
            var ahead = box;
            ahead.Min += travel.ToJ();
            ahead.Max += travel.ToJ();
            var swept = JBoundingBox.CreateMerged(box, ahead);
            swept.Min -= margin;
            swept.Max += margin;
            nearby.Clear();
            solver.DynamicTree.Query(nearby, in swept);
            foreach (var proxy in nearby)
                if (proxy is RigidBodyShape other && other.RigidBody != body.Body && index.Filter(shape, other)) return true;
        }
        return false;
    }
}
