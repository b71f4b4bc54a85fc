using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Trundel.Platform.Rendering;

namespace Trundel.Desktop;

/// <summary>
/// Bends skinned meshes on the CPU and uploads the new positions and normals. A frame's figures
/// are bent together (spread over a few threads when there are many) and uploaded before anything
/// is drawn: a buffer changed while a draw that reads it is still queued would make the rasteriser
/// stop and catch up.
/// The footballers' pieces share their bones, so the work is the vertex loop alone, without allocation.
/// A figure whose bones stand exactly as when it was last bent keeps what the GPU holds.
/// </summary>
internal static class Skinning
{
    /// <summary>
    /// Below this many vertices a frame's figures are bent on the render thread: that takes well
    /// under a millisecond, less than handing them to other threads and waiting for the last of
    /// them, which a busy machine may have put aside.
    /// </summary>
    private const int SpreadFrom = 60_000;

    private static readonly ConditionalWeakTable<Trundel.Platform.Rendering.Mesh, Buffers> buffers = new();

    [ThreadStatic] private static Rows[]? matrices;

    /// <summary>The bent buffers of the renderers being applied (only the render thread applies).</summary>
    private static Buffers?[] bent = [];

    /// <summary>Bends every renderer's mesh, then uploads each into its one part.</summary>
    public static void Apply(IReadOnlyList<SkinnedMeshRenderer> renderers, GpuCache gpu)
    {
        if (bent.Length < renderers.Count) bent = new Buffers?[renderers.Count * 2];
        var vertices = 0;
        foreach (var r in renderers) vertices += r.Mesh!.VertexCount;
        if (vertices < SpreadFrom)
            for (var i = 0; i < renderers.Count; i++) bent[i] = Bend(renderers[i], gpu);
        else Parallel.For(0, renderers.Count, i => bent[i] = Bend(renderers[i], gpu));
        for (var i = 0; i < renderers.Count; i++)
            if (bent[i] is { } b) gpu.UpdatePositions(gpu.Get(renderers[i].Mesh!)[0], b.Positions, b.Normals);
    }

    /// <summary>The box round a renderer's mesh as last bent, in its own space; none if it hasn't been bent for this GPU.</summary>
    public static bool TryGetBentBounds(SkinnedMeshRenderer r, GpuCache gpu, out (Vector3 Min, Vector3 Max) bounds)
    {
        bounds = default;
        if (r.Mesh is not { } mesh || !buffers.TryGetValue(mesh, out var b) || b.Gpu != gpu || b.Version != mesh.Version) return false;
        bounds = b.Bounds;
        return true;
    }

    /// <summary>Whether a renderer has what bending needs: a mesh with weights in one part and a bind pose per bone.</summary>
    public static bool CanBend(SkinnedMeshRenderer r) =>
        r.Mesh is { BoneIndices: not null, BoneWeights: not null } && r.Bones.Length > 0 && r.BindPoses.Length == r.Bones.Length;

    /// <summary>The renderer's bent buffers, or none when they and the GPU's copy already stand as its bones do.</summary>
    private static Buffers? Bend(SkinnedMeshRenderer renderer, GpuCache gpu)
    {
        if (!CanBend(renderer)) return null;
        var mesh = renderer.Mesh!;
        var bones = renderer.Bones;
        if (matrices is null || matrices.Length < bones.Length) matrices = new Rows[Math.Max(bones.Length, 32)];
        var toObject = renderer.Transform.WorldToLocal;
        for (var i = 0; i < bones.Length; i++) matrices[i] = Rows.Of(renderer.BindPoses[i] * bones[i].LocalToWorld * toObject);
        var b = BuffersFor(mesh);
        var now = matrices.AsSpan(0, bones.Length);
        if (b.Gpu == gpu && b.Version == mesh.Version && MemoryMarshal.AsBytes(now).SequenceEqual(MemoryMarshal.AsBytes(b.Bent.AsSpan())))
            return null;
        new Job(mesh, matrices, b).Run(0, mesh.VertexCount);
        if (b.Bent.Length != now.Length) b.Bent = new Rows[now.Length];
        now.CopyTo(b.Bent);
        (b.Gpu, b.Version) = (gpu, mesh.Version);
        return b;
    }

    private static Buffers BuffersFor(Trundel.Platform.Rendering.Mesh mesh)
    {
        lock (buffers)
        {
            var b = buffers.GetValue(mesh, m => new Buffers(m.VertexCount));
            if (b.Positions.Length == mesh.VertexCount) return b;
            b = new Buffers(mesh.VertexCount);
            buffers.AddOrUpdate(mesh, b);
            return b;
        }
    }

    private sealed class Buffers(int count)
    {
        public Vector3[] Positions { get; } = new Vector3[count];

        public Vector3[] Normals { get; } = new Vector3[count];

        /// <summary>The bones' matrices the buffers were last bent by, with the mesh's version and the GPU they went to.</summary>
        public Rows[] Bent { get; set; } = [];

        public int Version { get; set; } = -1;

        public GpuCache? Gpu { get; set; }

        /// <summary>The box round the bent positions.</summary>
        public (Vector3 Min, Vector3 Max) Bounds { get; set; }
    }

    /// <summary>One bone's skinning matrix as four rows, so blending and transforming are a few wide multiply-adds.</summary>
    private readonly record struct Rows(Vector4 X, Vector4 Y, Vector4 Z, Vector4 W)
    {
        public static Rows Of(in Matrix4x4 m) => new(new(m.M11, m.M12, m.M13, m.M14), new(m.M21, m.M22, m.M23, m.M24),
            new(m.M31, m.M32, m.M33, m.M34), new(m.M41, m.M42, m.M43, m.M44));
    }

    private readonly struct Job(Trundel.Platform.Rendering.Mesh mesh, Rows[] rows, Buffers into)
    {
        public void Run(int from, int to)
        {
            var vertices = mesh.Vertices;
            var normals = mesh.Normals;
            var indices = mesh.BoneIndices!;
            var weights = mesh.BoneWeights!;
            var positions = into.Positions;
            var bent = into.Normals;
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            for (var i = from; i < to; i++)
            {
                var bone = indices[i];
                var w = weights[i];
                var a = rows[bone.X];
                Vector4 x, y, z, t;
                if (w.X >= 0.9999f) (x, y, z, t) = a;
                else
                {
                    var b = rows[bone.Y];
                    x = a.X * w.X + b.X * w.Y;
                    y = a.Y * w.X + b.Y * w.Y;
                    z = a.Z * w.X + b.Z * w.Y;
                    t = a.W * w.X + b.W * w.Y;
                    if (w.Z > 0f || w.W > 0f)
                    {
                        var c = rows[bone.Z];
                        var d = rows[bone.W];
                        x += c.X * w.Z + d.X * w.W;
                        y += c.Y * w.Z + d.Y * w.W;
                        z += c.Z * w.Z + d.Z * w.W;
                        t += c.W * w.Z + d.W * w.W;
                    }
                }
                var v = vertices[i];
                var n = normals[i];
                var p = x * v.X + y * v.Y + z * v.Z + t;
                var q = x * n.X + y * n.Y + z * n.Z;
                var position = new Vector3(p.X, p.Y, p.Z);
                positions[i] = position;
                min = Vector3.Min(min, position);
                max = Vector3.Max(max, position);
                // The vertex shader normalises; a blend of rotations only shortens the normal a little.
                bent[i] = new Vector3(q.X, q.Y, q.Z);
            }
            into.Bounds = (min, max);
        }
    }
}
