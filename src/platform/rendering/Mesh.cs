using System.Numerics;

namespace Trundel.Platform.Rendering;

/// <summary>
/// Triangles for drawing: positions, normals, texture coordinates and optional vertex colours and
/// bone weights. Front faces wind clockwise seen from the front. Bump <see cref="Version"/> after
/// changing the arrays so the renderer uploads them again.
/// </summary>
public sealed class Mesh
{
    public string Name { get; set; } = "Mesh";

    public Vector3[] Vertices { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    public Vector2[] Uvs { get; set; } = [];

    public Color[]? Colors { get; set; }

    public int[] Indices { get; set; } = [];

    /// <summary>Four bone indices per vertex, for skinned meshes.</summary>
    public Int4[]? BoneIndices { get; set; }

    /// <summary>Four weights per vertex summing to 1, parallel to <see cref="BoneIndices"/>.</summary>
    public Vector4[]? BoneWeights { get; set; }

    /// <summary>Changes often (a net that gives, a trail): the renderer keeps it in a dynamic buffer.</summary>
    public bool Dynamic { get; set; }

    public int Version { get; private set; }

    public (Vector3 Min, Vector3 Max) Bounds { get; private set; }

    public int VertexCount => Vertices.Length;

    public int TriangleCount => Indices.Length / 3;

    public void MarkChanged()
    {
        Version++;
        RecalculateBounds();
    }

    public void RecalculateBounds()
    {
        if (Vertices.Length == 0)
        {
            Bounds = (Vector3.Zero, Vector3.Zero);
            return;
        }
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in Vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        Bounds = (min, max);
    }

    /// <summary>Smooth normals from the triangles (clockwise front faces).</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Vertices.Length];
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            int a = Indices[i], b = Indices[i + 1], c = Indices[i + 2];
            var n = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            normals[a] += n;
            normals[b] += n;
            normals[c] += n;
        }
        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 0 ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        Normals = normals;
    }
}

/// <summary>Four integers (bone indices of a vertex).</summary>
public readonly record struct Int4(int X, int Y, int Z, int W);
