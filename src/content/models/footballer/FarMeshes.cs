using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Models.Footballer;

/// <summary>Joins a figure's coarse pieces into one mesh that carries each piece's colours in its vertices.</summary>
internal static class FarMeshes
{
    public static Mesh Whole(IEnumerable<(Mesh Mesh, Material Material)> parts)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color>();
        var bones = new List<Int4>();
        var weights = new List<Vector4>();
        var indices = new List<int>();
        foreach (var (mesh, material) in parts)
        {
            var offset = vertices.Count;
            vertices.AddRange(mesh.Vertices);
            normals.AddRange(mesh.Normals);
            bones.AddRange(mesh.BoneIndices!);
            weights.AddRange(mesh.BoneWeights!);
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                var own = mesh.Colors is { } c && c.Length == mesh.VertexCount ? c[i] : Color.White;
                var uv = mesh.Uvs.Length == mesh.VertexCount ? mesh.Uvs[i] : Vector2.Zero;
                colors.Add(own * material.Color * Sample(material.Texture, uv));
            }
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

    /// <summary>The texture's straight colour at a coordinate (rows from the top), white with no texture.</summary>
    private static Color Sample(Texture2D? texture, Vector2 uv)
    {
        if (texture is null) return Color.White;
        var x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        var y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
        var i = (y * texture.Width + x) * 4;
        var a = texture.Pixels[i + 3] / 255f;
        if (a <= 0f) return Color.White;
        return new Color(texture.Pixels[i] / 255f / a, texture.Pixels[i + 1] / 255f / a, texture.Pixels[i + 2] / 255f / a);
    }
}
