using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Trundel.Platform.Physics;

/// <summary>
/// Which collider each of the solver's shapes stands for. It also decides which pairs may touch
/// (triggers never do, nor layers told to ignore each other) and how a new touch bounces.
/// </summary>
/// <remarks>
/// The solver takes a touch's bounce and grip from its two bodies at the moment the touch is
/// registered, right after the narrow-phase filter has passed it. So the filter gives both bodies
/// the pair's combined values then: whichever way the solver mixes two equal values, it gets ours.
/// </remarks>
internal sealed class ShapeIndex(Func<int, int, bool> layersCollide, ContactTracker contacts) : IBroadPhaseFilter, INarrowPhaseFilter
{
    private readonly Dictionary<ulong, Collider> colliders = [];

    public void Remember(RigidBodyShape shape, Collider collider) => colliders[shape.ShapeId] = collider;

    public void Forget(RigidBodyShape shape) => colliders.Remove(shape.ShapeId);

    public Collider? Find(ulong shapeId) => colliders.GetValueOrDefault(shapeId);

    public Collider? Find(IDynamicTreeProxy proxy) => proxy is Shape shape ? Find(shape.ShapeId) : null;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (Find(proxyA) is not { } a || Find(proxyB) is not { } b) return false;
        if (a.IsTrigger || b.IsTrigger) return false;
        return layersCollide(a.Owner.Layer, b.Owner.Layer);
    }

    /// <summary>
    /// Passes every touch, both faces of a triangle included, notes it for the contact reports and
    /// sets up its bounce and grip. The solver's normal points from A to B.
    /// </summary>
    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (Find(shapeA.ShapeId) is not { } a || Find(shapeB.ShapeId) is not { } b) return true;
        var relative = shapeA.RigidBody.Velocity.ToNumerics() - shapeB.RigidBody.Velocity.ToNumerics();
        var point = (pointA.ToNumerics() + pointB.ToNumerics()) * 0.5f;
        contacts.Note(a, b, point, -normal.ToNumerics(), relative, penetration);
        var bounce = PhysicsMaterial.CombinedBounce(a.Material, b.Material);
        var grip = PhysicsMaterial.CombinedFriction(a.Material, b.Material);
        Mix(shapeA.RigidBody, bounce, grip);
        Mix(shapeB.RigidBody, bounce, grip);
        return true;
    }

    private static void Mix(RigidBody body, float bounce, float grip)
    {
        if (body.Restitution != bounce) body.Restitution = bounce;
        if (body.Friction != grip) body.Friction = grip;
    }
}
