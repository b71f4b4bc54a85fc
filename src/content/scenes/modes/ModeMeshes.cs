/*
 * Generates the geometry for the mode props in code. The cube is built on first use and then
 * shared, so a change to its mesh shows on every box that uses it, while each call to Ring returns
 * a new mesh.
 */
using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Scenes.Modes;

/// <summary>The simple meshes of the mode props: a unit cube and a flat ring facing the shooter.</summary>
internal static class ModeMeshes
{
    private static readonly Lazy<Mesh> cube = new(MakeCube);

    public static Mesh Cube => cube.Value;

    /// <summary>A flat ring in the x-y plane between two radii (a disc when the inner radius is 0).</summary>
    public static Mesh Ring(float inner, float outer, int segments = 48)
    {
        var vertices = new List<Vector3>();
        var indices = new List<int>();
        // Runs one step past the last segment: the closing pair repeats the first pair's place, so
        // the index loop needs no wrap-around. 48 segments give 98 vertices and 288 indices.
        for (var s = 0; s <= segments; s++)
        {
            var a = MathF.Tau * s / segments;
            var d = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
            vertices.Add(d * inner);
            vertices.Add(d * outer);
        }
        for (var s = 0; s < segments; s++)
        {
            var i = 2 * s;
            // Even indexes are inner points and odd ones outer, so each segment is a quad of two
            // triangles. With an inner radius of 0 the first triangle shrinks to nothing and the
            // second forms the disc's wedge.
            indices.AddRange([i, i + 1, i + 2, i + 1, i + 3, i + 2]);
        }
        var mesh = new Mesh
        {
            Name = "Ring",
            Vertices = [.. vertices],
            Normals = [.. vertices.Select(_ => -Vector3.UnitZ)],
            Uvs = [.. vertices.Select(v => new Vector2(v.X, v.Y))],
            Indices = [.. indices],
        };
        mesh.MarkChanged();
        return mesh;
    }

    private static Mesh MakeCube()
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in axes)
        {
            // The helper axis must not be parallel to the normal, or the cross product would be
            // zero and the face would collapse; the top and bottom therefore use x instead of y.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var start = vertices.Count;
            foreach (var (a, b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                // For n = +X, u is Y and v is Z, so the first corner is (0.5, -0.5, -0.5). Faces
                // don't share corners, since each corner carries its own face's normal for hard
                // edges: 24 vertices in all.
                vertices.Add((n + u * a + v * b) * 0.5f);
                normals.Add(n);
            }
            indices.AddRange([start, start + 1, start + 2, start, start + 2, start + 3]);
        }
        var mesh = new Mesh
        {
            Name = "Cube",
            Vertices = [.. vertices],
            Normals = [.. normals],
            Uvs = [.. vertices.Select(p => new Vector2(p.X + 0.5f, p.Y + 0.5f))],
            Indices = [.. indices],
        };
        mesh.MarkChanged();
        return mesh;
    }
}
