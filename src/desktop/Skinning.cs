using System.Numerics;
using Raylib_cs;
using Trundel.Platform.Rendering;

namespace Trundel.Desktop;

/// <summary>Bends a skinned mesh on the CPU each frame and uploads the new positions.</summary>
internal static class Skinning
{
    [ThreadStatic] private static Vector3[]? positions;
    [ThreadStatic] private static Vector3[]? normals;

    public static void Apply(SkinnedMeshRenderer renderer, Trundel.Platform.Rendering.Mesh mesh, GpuCache gpu, Raylib_cs.Mesh part)
    {
        if (renderer.Bones.Length == 0 || renderer.BindPoses.Length != renderer.Bones.Length) return;
        var matrices = renderer.SkinMatrices(renderer.Transform.WorldToLocal);
        var count = mesh.VertexCount;
        if (positions is null || positions.Length < count)
        {
            positions = new Vector3[count];
            normals = new Vector3[count];
        }
        var bones = mesh.BoneIndices!;
        var weights = mesh.BoneWeights!;
        for (var i = 0; i < count; i++)
        {
            var b = bones[i];
            var w = weights[i];
            var m = matrices[b.X] * w.X;
            if (w.Y > 0) m += matrices[b.Y] * w.Y;
            if (w.Z > 0) m += matrices[b.Z] * w.Z;
            if (w.W > 0) m += matrices[b.W] * w.W;
            positions[i] = Vector3.Transform(mesh.Vertices[i], m);
            normals![i] = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], m));
        }
        gpu.UpdatePositions(part, positions[..count], normals![..count]);
    }
}
