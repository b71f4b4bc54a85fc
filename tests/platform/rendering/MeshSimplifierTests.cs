/*
 * Tests MeshSimplifier.Cluster, which reduces a mesh using a given cell size, on a generated
 * sphere. One test checks that the result is a valid mesh of about the same extent, the other that
 * it has no cracks.
 */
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
        // Gives the sphere skinning data, spread over three bones, so that those arrays have to be
        // reduced along with the vertices.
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
        // The outline may shift by up to one cell, hence a tolerance equal to the cell size.
        Assert.Equal(sphere.Bounds.Max.Y, coarse.Bounds.Max.Y, 0.15f);
        Assert.Equal(sphere.Bounds.Min.X, coarse.Bounds.Min.X, 0.15f);
    }

    [Fact]
    public void A_coarse_copy_of_a_closed_mesh_stays_closed_along_its_texture_seam()
    {
        var sphere = Shapes.Sphere(0.5f, 48, 32);

        var coarse = MeshSimplifier.Cluster(sphere, 0.12f);

        // No edge, taken by where its ends are, borders a single triangle: that would be a crack.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (var t = 0; t < coarse.Indices.Length; t += 3)
            for (var k = 0; k < 3; k++)
            {
                var a = coarse.Vertices[coarse.Indices[t + k]];
                var b = coarse.Vertices[coarse.Indices[t + (k + 1) % 3]];
                // Orders the two ends by x, then y, then z, so neighbours that run along an edge
                // in opposite directions count under one key. Positions serve as keys because
                // vertices on the texture seam may share a place but not an index. They are
                // compared exactly, so ends that differ by a rounding error would show up as a
                // crack.
                var key = a.X < b.X || a.X == b.X && (a.Y < b.Y || a.Y == b.Y && a.Z < b.Z) ? (a, b) : (b, a);
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        Assert.DoesNotContain(1, edges.Values);
    }
}
