using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Trundel.Platform.Physics;

/// <summary>A ball of <see cref="Radius"/>, scaled by the largest axis scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius { get => radius; set { radius = value; Changed(); } }

    /// <summary>The radius in the world, after its object's scale.</summary>
    public float WorldRadius => radius * LargestScale(Transform.LocalToWorld);

    internal override void BuildShapes(in Matrix4x4 inBody, List<RigidBodyShape> into)
    {
        var scaled = Math.Max(radius * LargestScale(inBody), ShapeLimits.Smallest);
        var offset = Vector3.Transform(Center, inBody);
        into.Add(Placed(new SphereShape(scaled), Matrix4x4.Identity, offset));
    }
}
