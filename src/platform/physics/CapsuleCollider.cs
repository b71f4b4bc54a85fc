using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Trundel.Platform.Physics;

/// <summary>A capsule along one axis of its object: 0 x, 1 y, 2 z.</summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;
    private int axis = 1;

    public float Radius { get => radius; set { radius = value; Changed(); } }

    /// <summary>The full height, caps included.</summary>
    public float Height { get => height; set { height = value; Changed(); } }

    public int Axis { get => axis; set { axis = Math.Clamp(value, 0, 2); Changed(); } }

    internal override void BuildShapes(in Matrix4x4 inBody, List<RigidBodyShape> into)
    {
        var r = Math.Max(radius, ShapeLimits.Smallest);
        var shape = new CapsuleShape(r, Math.Max(0f, height - 2f * r));
        // The solver's capsules stand along y; turn ours onto its own axis first.
        var turn = axis switch
        {
            0 => Matrix4x4.CreateRotationZ(MathF.PI / 2f),
            2 => Matrix4x4.CreateRotationX(MathF.PI / 2f),
            _ => Matrix4x4.Identity,
        };
        var linear = turn * inBody;
        linear.Translation = Vector3.Zero;
        into.Add(Placed(shape, linear, Vector3.Transform(Center, inBody)));
    }
}
