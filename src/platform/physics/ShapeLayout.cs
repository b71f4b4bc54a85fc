using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Physics;

/// <summary>
/// What a body's shapes were built from: each collider, its version and where it sat in the body,
/// so that a change or a move of a collider within its body can be told from a move of the body.
/// </summary>
internal sealed class ShapeLayout
{
    /// <summary>How far a collider may drift within its body, in metres or scale, before its shapes are rebuilt.</summary>
    private const float Tolerance = 1e-5f;

    private readonly List<(Collider Collider, Matrix4x4 InBody, Vector3 Scale, int Version, int MeshVersion)> built = [];

    public void Clear() => built.Clear();

    public void Add(Collider collider, in Matrix4x4 inBody) =>
        built.Add((collider, inBody, collider.Transform.LossyScale, collider.Version, MeshVersion(collider)));

    /// <summary>
    /// Whether a collider changed or moved within the body since the shapes were built. A collider
    /// on the body's own object can only change its scale; those on children are compared whole.
    /// </summary>
    public bool Changed(List<Collider> colliders, Transform frame)
    {
        if (built.Count != colliders.Count) return true;
        Matrix4x4? toBody = null;
        for (var i = 0; i < built.Count; i++)
        {
            var (collider, inBody, scale, version, meshVersion) = built[i];
            if (collider != colliders[i] || collider.Version != version || MeshVersion(collider) != meshVersion) return true;
            if (collider.Transform == frame)
            {
                if (collider.Transform.LossyScale != scale) return true;
                continue;
            }
            toBody ??= Matrix4x4.Invert(JitterMath.Frame(frame.Position, frame.Rotation), out var inverse) ? inverse : Matrix4x4.Identity;
            if (!NearlyEqual(collider.Transform.LocalToWorld * toBody.Value, inBody)) return true;
        }
        return false;
    }

    private static int MeshVersion(Collider collider) => (collider as MeshCollider)?.MeshVersion ?? 0;

    private static bool NearlyEqual(in Matrix4x4 a, in Matrix4x4 b)
    {
        var d = a - b;
        return MathF.Abs(d.M11) < Tolerance && MathF.Abs(d.M12) < Tolerance && MathF.Abs(d.M13) < Tolerance
            && MathF.Abs(d.M21) < Tolerance && MathF.Abs(d.M22) < Tolerance && MathF.Abs(d.M23) < Tolerance
            && MathF.Abs(d.M31) < Tolerance && MathF.Abs(d.M32) < Tolerance && MathF.Abs(d.M33) < Tolerance
            && MathF.Abs(d.M41) < Tolerance && MathF.Abs(d.M42) < Tolerance && MathF.Abs(d.M43) < Tolerance;
    }
}
