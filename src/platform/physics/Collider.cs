using System.Numerics;
using Jitter2.Collision.Shapes;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Physics;

/// <summary>
/// A shape for contacts, triggers and ray casts, placed at <see cref="Center"/> in its object's
/// space. It belongs to the nearest <see cref="Rigidbody"/> above it, or is static. Its size
/// follows the object's scale.
/// </summary>
public abstract class Collider : Component
{
    private Vector3 center;
    private bool isTrigger;
    private PhysicsMaterial material = PhysicsMaterial.Default;

    public Vector3 Center { get => center; set { center = value; Changed(); } }

    /// <summary>A trigger reports crossings but does not collide.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            Changed();
            if (Owner is not null) Owner.Engine.Physics.Regroup();
        }
    }

    public PhysicsMaterial Material { get => material; set => material = value ?? PhysicsMaterial.Default; }

    public Rigidbody? AttachedBody
    {
        get
        {
            for (var o = Owner; o is not null; o = o.Parent)
                if (o.GetComponent<Rigidbody>() is { } body && body.IsActiveAndEnabled) return body;
            return null;
        }
    }

    public string Tag => Owner.Tag;

    /// <summary>Bumped by every change of the shape, so that the solver's copy is rebuilt.</summary>
    internal int Version { get; private set; }

    internal SolverBody? Solver { get; set; }

    /// <summary>Adds the solver's shapes for this collider, placed by its object's matrix in the body's frame.</summary>
    internal abstract void BuildShapes(in Matrix4x4 inBody, List<RigidBodyShape> into);

    /// <summary>
    /// Puts this collider's shapes, built before, where the matrix now places it in the body's
    /// frame, without building them again; false when they must be rebuilt instead.
    /// </summary>
    internal virtual bool MoveShapes(in Matrix4x4 inBody, List<RigidBodyShape> shapes, int start, int count) => false;

    protected void Changed()
    {
        Version++;
        if (Solver is { } body) body.ShapesDirty = true;
    }

    protected override void OnEnable() => Owner.Engine.Physics.Add(this);

    protected override void OnDisable() => Owner.Engine.Physics.Remove(this);

    /// <summary>The largest stretch of a matrix along any of its axes.</summary>
    private protected static float LargestScale(in Matrix4x4 m) => MathF.Max(
        new Vector3(m.M11, m.M12, m.M13).Length(),
        MathF.Max(new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length()));

    /// <summary>A shape placed by a linear map and an offset, or the shape itself when both are neutral.</summary>
    private protected static RigidBodyShape Placed(RigidBodyShape shape, in Matrix4x4 linear, Vector3 offset)
    {
        var neutral = IsIdentityLinear(linear);
        if (neutral && offset.LengthSquared() < 1e-12f) return shape;
        return new TransformedShape(shape, offset.ToJ(), JitterMath.LinearToJ(linear));
    }

    private static bool IsIdentityLinear(in Matrix4x4 m)
    {
        const float Tolerance = 1e-6f;
        return MathF.Abs(m.M11 - 1f) < Tolerance && MathF.Abs(m.M22 - 1f) < Tolerance && MathF.Abs(m.M33 - 1f) < Tolerance
            && MathF.Abs(m.M12) < Tolerance && MathF.Abs(m.M13) < Tolerance && MathF.Abs(m.M21) < Tolerance
            && MathF.Abs(m.M23) < Tolerance && MathF.Abs(m.M31) < Tolerance && MathF.Abs(m.M32) < Tolerance;
    }
}
