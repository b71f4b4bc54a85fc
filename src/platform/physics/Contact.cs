using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Physics;

/// <summary>
/// A touch between two colliders, as seen by one of them. <see cref="Normal"/> points from the
/// other towards this one (the way this one is pushed); <see cref="RelativeVelocity"/> is this
/// body's velocity less the other's as they met, so its length is the speed of the impact.
/// </summary>
public sealed record Contact(Collider Collider, Collider OtherCollider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other body's object, or the other collider's when it has no body.</summary>
    public SceneObject Other => OtherBody?.Owner ?? OtherCollider.Owner;

    /// <summary>The tag of <see cref="Other"/> ("Player", "Net", "Wall" …).</summary>
    public string OtherTag => Other.Tag;

    public Rigidbody? OtherBody => OtherCollider.AttachedBody;
}
