/*
 * Builds a sphere as a grid of rows from pole to pole: the first pass lays out the vertices, the
 * second joins them by index, so both must count segments + 1 vertices to a row.
 */
using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Content;

/// <summary>Simple meshes made by code: spheres, boxes, planes.</summary>
public static class Shapes
{
    public static Mesh Sphere(float radius, int segments, int rings)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        for (var r = 0; r <= rings; r++)
        {
            var v = (float)r / rings;
            var phi = v * MathF.PI;
            // Inclusive, so the last vertex repeats the first one's place with u = 1, not 0, and
            // the texture closes without running backwards.
            for (var s = 0; s <= segments; s++)
            {
                var u = (float)s / segments;
                var theta = u * MathF.Tau;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                vertices.Add(n * radius);
                normals.Add(n);
                uvs.Add(new Vector2(u, v));
            }
        }
        for (var r = 0; r < rings; r++)
            for (var s = 0; s < segments; s++)
            {
                // With 8 segments, r = 1 and s = 2 give a = 11 and b = 20, one row below.
                int a = r * (segments + 1) + s, b = a + segments + 1;
                indices.AddRange([a, a + 1, b, a + 1, b + 1, b]);
            }
        var mesh = new Mesh { Name = "Sphere", Vertices = [.. vertices], Normals = [.. normals], Uvs = [.. uvs], Indices = [.. indices] };
        mesh.MarkChanged();
        return mesh;
    }
}
