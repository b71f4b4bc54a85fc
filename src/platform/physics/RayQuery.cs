/*
 * Asks the solver's tree for the proxies a ray may meet, maps each shape to its collider through
 * the index and drops those ruled out by trigger, layer or enabled state. Cast then tests each
 * remaining shape exactly, using CastTriangle for triangles and the solver's own ray cast for the
 * rest. The nearest hit per collider is returned, sorted by distance. Calls on one instance share
 * the scratch collections, so they must not overlap.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Trundel.Platform.Rendering;

namespace Trundel.Platform.Physics;

/// <summary>Casts rays against the solver's shapes and reports them as hits on our colliders.</summary>
internal sealed class RayQuery(ShapeIndex index)
{
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly Dictionary<Collider, (float Distance, Vector3 Normal)> nearest = [];

    public List<RaycastHit> CastAll(World world, Ray ray, float maxDistance, int layerMask, bool hitTriggers)
    {
        var hits = new List<RaycastHit>();
        // The negated comparison also turns away a NaN distance; a near-zero direction has no
        // usable unit vector.
        if (ray.Direction.LengthSquared() < 1e-12f || !(maxDistance > 0f)) return hits;
        // At unit length, the ray parameter a cast returns is a world distance, comparable with
        // maxDistance.
        var direction = Vector3.Normalize(ray.Direction);
        var origin = ray.Origin.ToJ();
        var along = direction.ToJ();
        candidates.Clear();
        nearest.Clear();
        world.DynamicTree.Query(candidates, in origin, in along);
        foreach (var proxy in candidates)
        {
            if (proxy is not RigidBodyShape shape || index.Find(shape.ShapeId) is not { } collider) continue;
            if (collider.IsTrigger && !hitTriggers) continue;
            if ((layerMask & (1 << collider.Owner.Layer)) == 0 || !collider.IsActiveAndEnabled) continue;
            if (!Cast(shape, origin, along, out var distance, out var normal) || distance > maxDistance) continue;
            // A collider may have several shapes: hits at 5 and then 3 leave one entry, at 3.
            if (nearest.TryGetValue(collider, out var known) && known.Distance <= distance) continue;
            nearest[collider] = (distance, normal);
        }
        foreach (var (collider, (distance, normal)) in nearest)
            hits.Add(new RaycastHit(collider, ray.Origin + direction * distance, normal, distance));
        // List.Sort is not stable, so equal distances are ordered by the collider's Order.
        hits.Sort(static (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Order.CompareTo(b.Collider.Order));
        return hits;
    }

    private static bool Cast(RigidBodyShape shape, JVector origin, JVector direction, out float distance, out Vector3 normal)
    {
        if (shape is TriangleShape triangle) return CastTriangle(triangle, origin.ToNumerics(), direction.ToNumerics(), out distance, out normal);
        if (!shape.RayCast(in origin, in direction, out var n, out var lambda) || lambda < 0f)
        {
            distance = 0f;
            normal = default;
            return false;
        }
        distance = lambda;
        // Normalizing a zero normal would give NaN, so such a hit faces back along the ray.
        normal = n.LengthSquared() > 0f ? Vector3.Normalize(n.ToNumerics()) : -direction.ToNumerics();
        return true;
    }

    /// <summary>A ray against both faces of a triangle; the normal faces the ray.</summary>
    private static bool CastTriangle(TriangleShape triangle, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        const float Parallel = 1e-9f;
        triangle.GetWorldVertices(out var ja, out var jb, out var jc);
        Vector3 a = ja.ToNumerics(), b = jb.ToNumerics(), c = jc.ToNumerics();
        distance = 0f;
        normal = default;
        var ab = b - a;
        var ac = c - a;
        var p = Vector3.Cross(direction, ac);
        var det = Vector3.Dot(ab, p);
        // Near zero, the ray runs along the plane or the triangle has no area, and the divisions
        // below would blow up.
        if (MathF.Abs(det) < Parallel) return false;
        var toOrigin = origin - a;
        var u = Vector3.Dot(toOrigin, p) / det;
        if (u < 0f || u > 1f) return false;
        var q = Vector3.Cross(toOrigin, ab);
        var v = Vector3.Dot(direction, q) / det;
        if (v < 0f || u + v > 1f) return false;
        // With a (0,0,0), b (1,0,0), c (0,1,0), origin (0.25,0.25,2) and direction (0,0,-1): det
        // 1, u and v 0.25, distance 2.
        distance = Vector3.Dot(ac, q) / det;
        if (distance < 0f) return false;
        normal = Vector3.Normalize(Vector3.Cross(ab, ac));
        if (Vector3.Dot(normal, direction) > 0f) normal = -normal;
        return true;
    }
}
