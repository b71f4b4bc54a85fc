using System.Numerics;
using Trundel.Content;
using Trundel.Platform.Rendering;

namespace Trundel.Tests.Platform.Rendering;

public sealed class MeshSimplifierTests
{
    [Fact]
    public void A_coarse_copy_keeps_its_arrays_parallel_its_triangles_whole_and_its_size()
    {
        var sphere = Shapes.Sphere(0.5f, 48, 32);
        sphere.BoneIndices = [.. sphere.Vertices.Select((_, i) => new Int4(i % 3, 0, 0, 0))];
        sphere.BoneWeights = [.. sphere.Vertices.Select(_ => new Vector4(1, 0, 0, 0))];

        var coarse = MeshSimplifier.Cluster(sphere, 0.15f);

        Assert.InRange(coarse.VertexCount, 1, sphere.VertexCount / 3);
        Assert.Equal(coarse.VertexCount, coarse.Normals.Length);
        Assert.Equal(coarse.VertexCount, coarse.Uvs.Length);
        Assert.Equal(coarse.VertexCount, coarse.BoneIndices!.Length);
        Assert.All(coarse.Indices, i => Assert.InRange(i, 0, coarse.VertexCount - 1));
        for (var t = 0; t < coarse.Indices.Length; t += 3)
            Assert.Equal(3, new[] { coarse.Indices[t], coarse.Indices[t + 1], coarse.Indices[t + 2] }.Distinct().Count());
        Assert.Equal(sphere.Bounds.Max.Y, coarse.Bounds.Max.Y, 0.15f);
        Assert.Equal(sphere.Bounds.Min.X, coarse.Bounds.Min.X, 0.15f);
    }
}
