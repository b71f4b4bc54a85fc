using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Physics;

/// <summary>
/// What a body's shapes were built from: each collider, its version, where it sat in the body and
/// how many shapes it gave, so that a change of a collider, which needs its shapes built again, can
/// be told from a move of a collider within its body, which only needs them moved, and from a move
/// of the body, which needs neither.
/// </summary>
internal sealed class ShapeLayout
{
    /// <summary>How far a collider may drift within its body, in metres or scale, before its shapes follow.</summary>
    public const float Tolerance = 1e-5f;

    private readonly List<Entry> built = [];

    public enum Difference
    {
        None,
        Moved,
        Changed,
    }

    public int Count => built.Count;

    public void Clear() => built.Clear();

    public void Add(Collider collider, in Matrix4x4 inBody, int shapes) =>
        built.Add(new Entry(collider, inBody, collider.Transform.LossyScale, collider.Version, MeshVersion(collider), shapes));

    /// <summary>How many shapes the collider at this place gave.</summary>
    public int Shapes(int at) => built[at].Shapes;

    /// <summary>Whether the collider at this place sits elsewhere in the body than when its shapes were placed.</summary>
    public bool MovedTo(int at, in Matrix4x4 inBody) => !NearlyEqual(inBody, built[at].InBody);

    public void Placed(int at, in Matrix4x4 inBody) => built[at] = built[at] with { InBody = inBody };

    /// <summary>
    /// Whether a collider changed, or only moved within the body, since the shapes were built. A
    /// collider on the body's own object can only change its scale; those on children are compared whole.
    /// </summary>
    public Difference Compare(List<Collider> colliders, Transform frame)
    {
        if (built.Count != colliders.Count) return Difference.Changed;
        Matrix4x4? toBody = null;
        var difference = Difference.None;
        for (var i = 0; i < built.Count; i++)
        {
            var entry = built[i];
            var collider = entry.Collider;
            if (collider != colliders[i] || collider.Version != entry.Version || MeshVersion(collider) != entry.MeshVersion) return Difference.Changed;
            if (collider.Transform.LossyScale != entry.Scale) return Difference.Changed;
            if (collider.Transform == frame || difference == Difference.Moved) continue;
            toBody ??= ToBody(frame);
            if (MovedTo(i, collider.Transform.LocalToWorld * toBody.Value)) difference = Difference.Moved;
        }
        return difference;
    }

    /// <summary>The matrix from the world into the frame of the body's object.</summary>
    public static Matrix4x4 ToBody(Transform frame) =>
        Matrix4x4.Invert(JitterMath.Frame(frame.Position, frame.Rotation), out var inverse) ? inverse : Matrix4x4.Identity;

    private static int MeshVersion(Collider collider) => (collider as MeshCollider)?.MeshVersion ?? 0;

    private static bool NearlyEqual(in Matrix4x4 a, in Matrix4x4 b)
    {
        var d = a - b;
        return MathF.Abs(d.M11) < Tolerance && MathF.Abs(d.M12) < Tolerance && MathF.Abs(d.M13) < Tolerance
            && MathF.Abs(d.M21) < Tolerance && MathF.Abs(d.M22) < Tolerance && MathF.Abs(d.M23) < Tolerance
            && MathF.Abs(d.M31) < Tolerance && MathF.Abs(d.M32) < Tolerance && MathF.Abs(d.M33) < Tolerance
            && MathF.Abs(d.M41) < Tolerance && MathF.Abs(d.M42) < Tolerance && MathF.Abs(d.M43) < Tolerance;
    }

    private readonly record struct Entry(Collider Collider, Matrix4x4 InBody, Vector3 Scale, int Version, int MeshVersion, int Shapes);
}
