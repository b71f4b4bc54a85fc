using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Trundel.Platform.Physics;

/// <summary>A box of <see cref="Size"/> about <see cref="Collider.Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    /// <summary>The full size of the box in its object's space.</summary>
    public Vector3 Size { get => size; set { size = value; Changed(); } }

    internal override void BuildShapes(in Matrix4x4 inBody, List<RigidBodyShape> into)
    {
        var full = Vector3.Max(Vector3.Abs(size), new Vector3(ShapeLimits.Smallest));
        var offset = Vector3.Transform(Center, inBody);
        into.Add(Placed(new BoxShape(full.ToJ()), inBody, offset));
    }
}
