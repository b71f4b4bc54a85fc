using System.Numerics;
using System.Runtime.CompilerServices;
using Trundel.Platform.Rendering;

namespace Trundel.Desktop;

/// <summary>
/// Bends a skinned mesh on the CPU each frame and uploads the new positions and normals. The
/// footballers' pieces share their bones, so the work is the vertex loop alone: no allocation,
/// one matrix per vertex, large meshes split over a few threads.
/// </summary>
internal static class Skinning
{
    private const int VerticesPerTask = 2048;
    private static readonly ConditionalWeakTable<Trundel.Platform.Rendering.Mesh, Buffers> buffers = new();

    [ThreadStatic] private static Matrix4x4[]? matrices;

    public static void Apply(SkinnedMeshRenderer renderer, Trundel.Platform.Rendering.Mesh mesh, GpuCache gpu, Raylib_cs.Mesh part)
    {
        var bones = renderer.Bones;
        if (bones.Length == 0 || renderer.BindPoses.Length != bones.Length || mesh.BoneIndices is null || mesh.BoneWeights is null) return;
        if (matrices is null || matrices.Length < bones.Length) matrices = new Matrix4x4[Math.Max(bones.Length, 32)];
        var toObject = renderer.Transform.WorldToLocal;
        for (var i = 0; i < bones.Length; i++) matrices[i] = renderer.BindPoses[i] * bones[i].LocalToWorld * toObject;
        var count = mesh.VertexCount;
        var b = buffers.GetValue(mesh, m => new Buffers(m.VertexCount));
        if (b.Positions.Length != count)
        {
            b = new Buffers(count);
            buffers.AddOrUpdate(mesh, b);
        }
        var job = new Job(mesh, matrices, b);
        var tasks = (count + VerticesPerTask - 1) / VerticesPerTask;
        if (tasks <= 1) job.Run(0, count);
        else Parallel.For(0, tasks, t => job.Run(t * VerticesPerTask, Math.Min(count, (t + 1) * VerticesPerTask)));
        gpu.UpdatePositions(part, b.Positions, b.Normals);
    }

    private sealed class Buffers(int count)
    {
        public Vector3[] Positions { get; } = new Vector3[count];

        public Vector3[] Normals { get; } = new Vector3[count];
    }

    private readonly struct Job(Trundel.Platform.Rendering.Mesh mesh, Matrix4x4[] matrices, Buffers into)
    {
        public void Run(int from, int to)
        {
            var vertices = mesh.Vertices;
            var normals = mesh.Normals;
            var indices = mesh.BoneIndices!;
            var weights = mesh.BoneWeights!;
            var positions = into.Positions;
            var bent = into.Normals;
            for (var i = from; i < to; i++)
            {
                var bone = indices[i];
                var w = weights[i];
                Matrix4x4 m;
                if (w.X >= 0.9999f) m = matrices[bone.X];
                else
                {
                    m = matrices[bone.X] * w.X;
                    if (w.Y > 0f) m += matrices[bone.Y] * w.Y;
                    if (w.Z > 0f) m += matrices[bone.Z] * w.Z;
                    if (w.W > 0f) m += matrices[bone.W] * w.W;
                }
                positions[i] = Vector3.Transform(vertices[i], m);
                // The vertex shader normalises; a blend of rotations only shortens the normal a little.
                bent[i] = Vector3.TransformNormal(normals[i], m);
            }
        }
    }
}
