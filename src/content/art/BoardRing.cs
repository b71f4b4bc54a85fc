/*
 * Builds the boards as one mesh: each pair of neighbouring points on a rounded loop gets an
 * upright face towards the pitch and a dark cap reaching outwards, with no back face.
 */
using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Art;

/// <summary>The ring of advertising boards round the pitch; its face shows one advert's share of the board texture.</summary>
public static class BoardRing
{
    private const float Step = 2f;
    private const float Depth = 0.25f;

    public static Mesh Build()
    {
        var b = new MeshBuilder();
        var loop = RoundedLoop.Walk(StadiumLayout.BoardsHalfWidth, StadiumLayout.BoardsHalfLength, StadiumLayout.PitchCentreZ,
            StadiumLayout.CornerRadius - StadiumLayout.StandsGap, Step);
        // With three adverts per texture the face spans V from 0 at the top to 1/3 at the bottom,
        // exactly one advert.
        var share = 1f / BoardTextures.AdvertsPerTexture;
        var up = Vector3.UnitY * StadiumLayout.BoardHeight;
        var dark = Color.Hex("#0B1226");
        // No segment joins the last point to the first, so the ring closes only if the walk ends
        // where it began.
        for (var i = 0; i + 1 < loop.Count; i++)
        {
            var p = loop[i];
            var q = loop[i + 1];
            // U counts adverts: at 8 m each, a 2 m step adds 0.25.
            var u0 = p.Along / BoardTextures.AdvertLength;
            var u1 = q.Along / BoardTextures.AdvertLength;
            var inward = -p.Outward;
            var a = b.Vertex(p.Position, inward, new Vector2(u0, share));
            var c = b.Vertex(q.Position, inward, new Vector2(u1, share));
            var d = b.Vertex(q.Position + up, inward, new Vector2(u1, 0));
            var e = b.Vertex(p.Position + up, inward, new Vector2(u0, 0));
            b.QuadFacing(a, c, d, e, inward);
            var pb = p.Position + p.Outward * Depth;
            var qb = q.Position + q.Outward * Depth;
            // The tiny UV patch keeps lettering off the cap.
            b.Quad(p.Position + up, q.Position + up, qb + up, pb + up, Vector3.UnitY, dark, new Vector2(0.001f, 0.001f), new Vector2(0.002f, 0.002f));
        }
        return b.Build("Boards");
    }
}
