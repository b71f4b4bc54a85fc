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

    internal override bool MoveShapes(in Matrix4x4 inBody, List<RigidBodyShape> shapes, int start, int count)
    {
        if (count != 1 || shapes[start] is not TransformedShape { OriginalShape: SphereShape ball } placed) return false;
        var scaled = Math.Max(radius * LargestScale(inBody), ShapeLimits.Smallest);
        // A turn of the bone changes the scale read from its matrix by rounding only.
        if (MathF.Abs(ball.Radius - scaled) > ShapeLayout.Tolerance * scaled) return false;
        placed.Translation = Vector3.Transform(Center, inBody).ToJ();
        return true;
    }
}
