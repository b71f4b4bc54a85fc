/*
 * Checks the striker's body where separately built meshes meet and where they take their colour.
 * The first test pairs coinciding vertices of the hands and the skin; the second compares rows of
 * the painted texture with the V ranges the limb and face meshes use.
 */
using System.Numerics;
using Trundel.Content.Models.Footballer;

namespace Trundel.Tests.Content.Models;

public sealed class FootballerSkinTests
{
    [Fact]
    public void Hands_meet_the_forearms_on_one_outline_with_one_normal()
    {
        var skin = FootballerMeshes.For(BodyPiece.Skin, FootballerLook.Striker);
        var hands = FootballerMeshes.For(BodyPiece.Hands, FootballerLook.Striker);
        var shared = 0;
        for (var i = 0; i < hands.VertexCount; i++)
            for (var j = 0; j < skin.VertexCount; j++)
            {
                // The bound is a squared distance, so only points within 0.00001 of each other
                // count as one.
                if (Vector3.DistanceSquared(hands.Vertices[i], skin.Vertices[j]) > 1e-10f) continue;
                shared++;
                Assert.True(Vector3.Dot(hands.Normals[i], skin.Normals[j]) > 0.999f, $"a crease at the wrist, {hands.Vertices[i]}");
            }
        // Without this floor the loop would also pass when no points met.
        Assert.True(shared >= 40, $"the wrists share {shared} points");
    }

    [Fact]
    public void The_face_takes_its_painting_and_the_limbs_the_plain_band()
    {
        var texture = FacePainter.SkinTexture;
        // Rounded up, so a row that lies partly in the head's share is not held to the plain
        // colour.
        var plainFrom = (int)MathF.Ceiling(FacePainter.HeadShare * texture.Height);
        for (var y = plainFrom; y < texture.Height; y++)
            for (var x = 0; x < texture.Width; x += 7)
                Assert.Equal(255, texture.Pixels[(y * texture.Width + x) * 4 + 1]);
        Assert.All(BodyMeshes.Limbs().Uvs, uv => Assert.InRange(uv.Y, FacePainter.Plain.V0, FacePainter.Plain.V1));
        Assert.All(HeadMeshes.Face().Uvs, uv => Assert.InRange(uv.Y, FacePainter.Head.V0, FacePainter.Head.V1));
    }
}
