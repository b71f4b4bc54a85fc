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
    private static readonly Lazy<Mesh> limbs = new(BodyMeshes.Limbs);
    private static readonly Lazy<Mesh> hands = new(() => BodyMeshes.Hands(false));
    private static readonly Lazy<Mesh> gloves = new(() => BodyMeshes.Hands(true));
    private static readonly Lazy<Mesh> face = new(HeadMeshes.Face);
    private static readonly Lazy<Mesh> eyes = new(HeadMeshes.Eyes);
    private static readonly ConcurrentDictionary<HairStyle, Lazy<Mesh>> hair = new();
    private static readonly ConcurrentDictionary<BeardStyle, Lazy<Mesh>> beard = new();

    public static Mesh For(BodyPiece piece, FootballerLook look) => Copy(piece switch
    {
        BodyPiece.Skin => limbs.Value,
        BodyPiece.Face => face.Value,
        BodyPiece.Eyes => eyes.Value,
        BodyPiece.Hands => look.WearsGloves ? gloves.Value : hands.Value,
        BodyPiece.Shirt => shirt.Value,
        BodyPiece.Shorts => shorts.Value,
        BodyPiece.Socks => socks.Value,
        BodyPiece.Boots => boots.Value,
        BodyPiece.Hair => hair.GetOrAdd(look.HairStyle, s => new Lazy<Mesh>(() => HeadMeshes.Hair(s))).Value,
        _ => beard.GetOrAdd(look.BeardStyle, s => new Lazy<Mesh>(() => HeadMeshes.Beard(s))).Value,
    });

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
