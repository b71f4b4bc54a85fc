using System.Numerics;

namespace Trundel.Platform.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>The full size of the box in its object's space.</summary>
    public Vector3 Size { get; set; } = Vector3.One;
}
