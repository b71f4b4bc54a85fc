using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Physics;

/// <summary>A touch between two bodies, as seen by one of them.</summary>
public sealed record Contact(Collider Collider, Collider OtherCollider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public SceneObject Other => OtherCollider.Owner;

    /// <summary>The other object's tag ("Player", "Net", "Wall" …).</summary>
    public string OtherTag => OtherCollider.Owner.Tag;

    public Rigidbody? OtherBody => OtherCollider.AttachedBody;
}
