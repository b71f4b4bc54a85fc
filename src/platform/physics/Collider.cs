using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Physics;

/// <summary>
/// A shape for contacts, triggers and ray casts, placed at <see cref="Center"/> in its object's
/// space. It belongs to the nearest <see cref="Rigidbody"/> above it, or is static.
/// </summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; set; }

    /// <summary>A trigger reports crossings but does not collide.</summary>
    public bool IsTrigger { get; set; }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    public Rigidbody? AttachedBody => Owner.GetComponentInParent<Rigidbody>();

    public string Tag => Owner.Tag;

    protected override void OnEnable() => Owner.Engine.Physics.Add(this);

    protected override void OnDisable() => Owner.Engine.Physics.Remove(this);
}
