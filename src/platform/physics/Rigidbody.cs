using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Physics;

/// <summary>
/// A body the physics moves (dynamic) or that moves itself and pushes others (kinematic). Its
/// shapes are the colliders on its object and on that object's children. A kinematic body is moved
/// through its transform; it reports the displacement of each step as its velocity and keeps that
/// velocity when it becomes dynamic.
/// </summary>
/// <remarks>
/// With <see cref="Interpolate"/> the transform still holds the pose of the last physics step,
/// which is what game code reads; only drawing (<see cref="Transform.DrawToWorld"/>) runs between
/// the last two steps, so slow motion, where a step spans several frames, does not stutter.
/// </remarks>
public sealed class Rigidbody : Component
{
    /// <summary>The solver cannot take a body without mass.</summary>
    private const float MinimumMass = 1e-4f;

    private float mass = 1f;
    private bool interpolate;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Pose drawFrom;
    private Pose drawTo;

    /// <summary>Kilograms; the inertia follows from the shapes.</summary>
    public float Mass
    {
        get => mass;
        set => mass = float.IsFinite(value) ? Math.Max(value, MinimumMass) : 1f;
    }

    /// <summary>Linear damping per second: the speed falls as e^(-Drag·t) (0: none).</summary>
    public float Drag { get; set; }

    /// <summary>Angular damping per second, as <see cref="Drag"/>.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    public bool IsKinematic { get; set; }

    /// <summary>The rotation is not changed by contacts.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>Draw the body between its physics steps, so that slow motion stays smooth.</summary>
    public bool Interpolate
    {
        get => interpolate;
        set
        {
            interpolate = value;
            if (Owner is not null && EnabledInWorld) Transform.DrawPose = value ? DrawPose : null;
        }
    }

    /// <summary>Metres per second; for a kinematic body, its displacement over the last step.</summary>
    public Vector3 Velocity
    {
        get => Solver is { } s ? s.Velocity : velocity;
        set
        {
            velocity = value;
            Solver?.SetVelocity(value);
        }
    }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Solver is { } s ? s.AngularVelocity : angularVelocity;
        set
        {
            angularVelocity = value;
            Solver?.SetAngularVelocity(value);
        }
    }

    public float MaxAngularVelocity { get; set; } = 50f;

    /// <summary>
    /// Kept for callers that ask for swept movement; every body is swept already, because the
    /// world divides a step into short moves while anything moves fast.
    /// </summary>
    public bool Continuous { get; set; }

    /// <summary>At rest and left out of the solve until something touches or moves it.</summary>
    public bool IsSleeping => Solver?.IsSleeping ?? false;

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    public Quaternion Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    internal SolverBody? Solver { get; set; }

    private bool EnabledInWorld { get; set; }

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

    public void Sleep() => Solver?.SetAwake(false);

    public void WakeUp() => Solver?.SetAwake(true);

    protected override void OnEnable()
    {
        Owner.Engine.Physics.Add(this);
        EnabledInWorld = true;
        if (interpolate) Transform.DrawPose = DrawPose;
    }

    protected override void OnDisable()
    {
        if (Solver is { } s)
        {
            velocity = s.Velocity;
            angularVelocity = s.AngularVelocity;
        }
        Owner.Engine.Physics.Remove(this);
        EnabledInWorld = false;
        Transform.DrawPose = null;
    }

    /// <summary>Records the poses at the start and end of a physics step, for drawing between them.</summary>
    internal void RecordStep(Pose start, Pose end)
    {
        drawFrom = start;
        drawTo = end;
    }

    /// <summary>The world pose to draw: between the last two steps, unless game code moved the body since.</summary>
    private Matrix4x4? DrawPose()
    {
        if (Solver is null) return null;
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        if (position != drawTo.Position || rotation != drawTo.Rotation) return null;
        var t = Owner.Engine.Physics.StepFraction;
        var drawn = Pose.Lerp(drawFrom, drawTo, t);
        return Matrix4x4.CreateScale(Transform.LossyScale) * JitterMath.Frame(drawn.Position, drawn.Rotation);
    }
}
