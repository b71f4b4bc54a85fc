using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// Joins a figure's coarse pieces into one mesh that carries each piece's colours in its vertices:
/// each coarse vertex takes the mean paint of the detailed vertices that fell into it, so a small
/// painted mark (lips, a brow, a hem's inside) fades into its cell instead of colouring all of it.
/// </summary>
internal static class FarMeshes
{
    /// <summary>One piece: its detailed mesh, its coarse mesh with the map between them, and its material.</summary>
    public readonly record struct Piece(Mesh Near, FootballerMeshes.Coarse Far, Material Material);

    public static Mesh Whole(IEnumerable<Piece> parts)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color>();
        var bones = new List<Int4>();
        var weights = new List<Vector4>();
        var indices = new List<int>();
        foreach (var (near, far, material) in parts)
        {
            var mesh = far.Mesh;
            var offset = vertices.Count;
            vertices.AddRange(mesh.Vertices);
            normals.AddRange(mesh.Normals);
            bones.AddRange(mesh.BoneIndices!);
            weights.AddRange(mesh.BoneWeights!);
            colors.AddRange(Paint(near, far.CellOf, mesh.VertexCount, material));
            indices.AddRange(mesh.Indices.Select(i => i + offset));
        }
        var whole = new Mesh
        {
            Name = "Far Body",
            Vertices = [.. vertices],
            Normals = [.. normals],
            Uvs = new Vector2[vertices.Count],
            Colors = [.. colors],
            BoneIndices = [.. bones],
            BoneWeights = [.. weights],
            Indices = [.. indices],
        };
        whole.MarkChanged();
        return whole;
    }

    /// <summary>
    /// Each coarse vertex's colour: the mean over its detailed vertices of their colour times the
    /// texture there, each weighed by the surface round it, so a finely cut hem or lip weighs no
    /// more than the plain cloth or skin beside it.
    /// </summary>
    private static Color[] Paint(Mesh near, int[] cellOf, int cells, Material material)
    {
        var sums = new Vector4[cells];
        var weights = new float[cells];
        var hasColors = near.Colors is { } c && c.Length == near.VertexCount;
        var hasUvs = near.Uvs.Length == near.VertexCount;
        var areas = VertexAreas(near);
        for (var i = 0; i < near.VertexCount && i < cellOf.Length; i++)
        {
            // A texel left unpainted is never meant to be seen: it doesn't count.
            if (Sample(material.Texture, hasUvs ? near.Uvs[i] : Vector2.Zero) is not { } texel) continue;
            var own = hasColors ? near.Colors![i] : Color.White;
            sums[cellOf[i]] += (own * texel).ToVector4() * areas[i];
            weights[cellOf[i]] += areas[i];
        }
        var paint = new Color[cells];
        for (var k = 0; k < cells; k++)
        {
            var mean = weights[k] > 0f ? sums[k] / weights[k] : Vector4.One;
            paint[k] = new Color(mean.X, mean.Y, mean.Z, 1f) * material.Color;
        }
        return paint;
    }

    /// <summary>A third of the area of every triangle a vertex belongs to.</summary>
    private static float[] VertexAreas(Mesh mesh)
    {
        var areas = new float[mesh.VertexCount];
        var v = mesh.Vertices;
        for (var t = 0; t + 2 < mesh.Indices.Length; t += 3)
        {
            int a = mesh.Indices[t], b = mesh.Indices[t + 1], c = mesh.Indices[t + 2];
            var third = Vector3.Cross(v[b] - v[a], v[c] - v[a]).Length() / 6f;
            areas[a] += third;
            areas[b] += third;
            areas[c] += third;
        }
        return areas;
    }

    /// <summary>The texture's straight colour at a coordinate (rows from the top): white with no texture, none where unpainted.</summary>
    private static Color? Sample(Texture2D? texture, Vector2 uv)
    {
        if (texture is null) return Color.White;
        var (r, g, b, alpha) = texture.PixelAt(uv.X, uv.Y);
        var a = alpha / 255f;
        if (a <= 0f) return null;
        return new Color(r / 255f / a, g / 255f / a, b / 255f / a);
    }
}
