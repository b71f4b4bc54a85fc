using System.Collections.Concurrent;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// The footballer's meshes, made once per process and shared; each figure gets its own light copy
/// (sharing the arrays) because its bent positions are uploaded per mesh.
/// </summary>
internal static class FootballerMeshes
{
    private static readonly Lazy<Mesh> shirt = new(BodyMeshes.Shirt);
    private static readonly Lazy<Mesh> shorts = new(BodyMeshes.Shorts);
    private static readonly Lazy<Mesh> socks = new(BodyMeshes.Socks);
    private static readonly Lazy<Mesh> boots = new(BodyMeshes.Boots);
    /// <summary>The skin and the bare hands together, since they share the normals of the wrists where they meet.</summary>
    private static readonly Lazy<(Mesh Skin, Mesh Hands)> bare = new(() =>
    {
        var skin = Join("Skin", BodyMeshes.Limbs(), HeadMeshes.Face());
        return (skin, SkinBuilder.ShareNormals(HandMeshes.Build(false), skin));
    });
    private static readonly Lazy<Mesh> gloves = new(() => HandMeshes.Build(true));
    private static readonly Lazy<Mesh> eyes = new(HeadMeshes.Eyes);
    private static readonly ConcurrentDictionary<HairStyle, Lazy<Mesh>> hair = new();
    private static readonly ConcurrentDictionary<BeardStyle, Lazy<Mesh>> beard = new();

    /// <summary>Cell size of the coarse meshes drawn beyond the detail distance: about two pixels there.</summary>
    private const float FarCell = 0.05f;

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Mesh, Coarse> far = new();

    /// <summary>A piece's coarse mesh and, for each vertex of its detailed mesh, the coarse vertex it fell into.</summary>
    public sealed record Coarse(Mesh Mesh, int[] CellOf);

    /// <summary>The piece's mesh for this figure (each figure bends its own copy).</summary>
    public static Mesh For(BodyPiece piece, FootballerLook look) => Copy(Shared(piece, look));

    /// <summary>The piece's coarse mesh for drawing far away, with the same bones, and where its detailed vertices went.</summary>
    public static Coarse Far(BodyPiece piece, FootballerLook look)
    {
        var shared = far.GetValue(Shared(piece, look), m => new Coarse(MeshSimplifier.Cluster(m, FarCell, out var cells), cells));
        return shared with { Mesh = Copy(shared.Mesh) };
    }

    private static Mesh Shared(BodyPiece piece, FootballerLook look) => piece switch
    {
        BodyPiece.Skin => bare.Value.Skin,
        BodyPiece.Eyes => eyes.Value,
        BodyPiece.Hands => look.WearsGloves ? gloves.Value : bare.Value.Hands,
        BodyPiece.Shirt => shirt.Value,
        BodyPiece.Shorts => shorts.Value,
        BodyPiece.Socks => socks.Value,
        BodyPiece.Boots => boots.Value,
        BodyPiece.Hair => hair.GetOrAdd(look.HairStyle, s => new Lazy<Mesh>(() => HeadMeshes.Hair(s))).Value,
        _ => beard.GetOrAdd(look.BeardStyle, s => new Lazy<Mesh>(() => HeadMeshes.Beard(s))).Value,
    };

    /// <summary>Pieces that wear the same material drawn as one.</summary>
    private static Mesh Join(string name, params Mesh[] parts)
    {
        var offsets = new int[parts.Length];
        for (var i = 1; i < parts.Length; i++) offsets[i] = offsets[i - 1] + parts[i - 1].VertexCount;
        var mesh = new Mesh
        {
            Name = name,
            Vertices = [.. parts.SelectMany(p => p.Vertices)],
            Normals = [.. parts.SelectMany(p => p.Normals)],
            Uvs = [.. parts.SelectMany(p => p.Uvs)],
            Colors = [.. parts.SelectMany(p => p.Colors!)],
            BoneIndices = [.. parts.SelectMany(p => p.BoneIndices!)],
            BoneWeights = [.. parts.SelectMany(p => p.BoneWeights!)],
            Indices = [.. parts.SelectMany((p, i) => p.Indices.Select(x => x + offsets[i]))],
        };
        mesh.MarkChanged();
        return mesh;
    }

    private static Mesh Copy(Mesh m)
    {
        var copy = new Mesh
        {
            Name = m.Name,
            Vertices = m.Vertices,
            Normals = m.Normals,
            Uvs = m.Uvs,
            Colors = m.Colors,
            Indices = m.Indices,
            BoneIndices = m.BoneIndices,
            BoneWeights = m.BoneWeights,
        };
        copy.MarkChanged();
        return copy;
    }
}
