using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Physics;

/// <summary>
/// A body the physics moves (dynamic) or that moves itself and pushes others (kinematic). A
/// kinematic body reports the displacement of each step as its velocity and keeps that velocity
/// when it becomes dynamic.
/// </summary>
public sealed class Rigidbody : Component
{
    public float Mass { get; set; } = 1f;

    /// <summary>Linear damping per second (0: none).</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    public bool IsKinematic { get; set; }

    /// <summary>The rotation is not changed by contacts.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>Draw the body between its physics steps, so that slow motion stays smooth.</summary>
    public bool Interpolate { get; set; }

    public Vector3 Velocity { get; set; }

    public Vector3 AngularVelocity { get; set; }

    public float MaxAngularVelocity { get; set; } = 50f;

    /// <summary>Sweep fast movement so that thin colliders are never passed through.</summary>
    public bool Continuous { get; set; }

    public bool IsSleeping { get; internal set; }

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    public Quaternion Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    /// <summary>Moves a kinematic body to the pose by the next step (its velocity follows).</summary>
    public void MovePosition(Vector3 position) => Transform.Position = position;

    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic) return;
        var step = Time.GameTime.FixedStep;
        Velocity += mode switch
        {
            ForceMode.Force => force * step / Mass,
            ForceMode.Acceleration => force * step,
            ForceMode.Impulse => force / Mass,
            _ => force,
        };
        IsSleeping = false;
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic) return;
        var step = Time.GameTime.FixedStep;
        AngularVelocity += mode switch
        {
            ForceMode.Force => torque * step / Mass,
            ForceMode.Acceleration => torque * step,
            ForceMode.Impulse => torque / Mass,
            _ => torque,
        };
    }

    public void Sleep() => IsSleeping = true;

    public void WakeUp() => IsSleeping = false;

    protected override void OnEnable() => Owner.Engine.Physics.Add(this);

    protected override void OnDisable() => Owner.Engine.Physics.Remove(this);
}
