using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Art;

/// <summary>
/// The shape of the stands round the pitch: a cross-section (distance back from the front of the
/// stands, height) swept round the rounded loop, so the bowl is closed from wherever the camera stands.
/// </summary>
public static class Bowl
{
    public const float LoopStep = 4f;

    // The tiers are kept low enough that, from the kicker's camera behind the usual spots, the
    // floodlights under the roof's front edge sit inside the frame above the upper tier; the roof
    // then climbs steeply to a high back, so the bowl still closes the view from the far end.

    /// <summary>The lower tier, its front row to its back row.</summary>
    public static (Vector2 Front, Vector2 Back, int Rows) LowerTier { get; } = (new(0.4f, 1.1f), new(8.7f, 5.1f), 11);

    /// <summary>The glowing balcony face between the tiers.</summary>
    public static (Vector2 Bottom, Vector2 Top) Band { get; } = (new(8.7f, 5.1f), new(8.7f, 6.4f));

    public static (Vector2 Front, Vector2 Back, int Rows) UpperTier { get; } = (new(8.7f, 6.4f), new(17.4f, 11.5f), 11);

    public static (Vector2 Bottom, Vector2 Top) BackWall { get; } = (new(17.4f, 11.5f), new(17.4f, 23.5f));

    /// <summary>The roof from its front edge over the lower tier up to the top of the back wall; its face
    /// towards the pitch is the one every match camera sees.</summary>
    public static (Vector2 Front, Vector2 Back) Roof { get; } = (new(5.6f, 9.7f), new(17.4f, 23.5f));

    /// <summary>The front edge of the roof that carries the floodlights.</summary>
    public static (Vector2 Bottom, Vector2 Top) RoofEdge { get; } = (new(5.6f, 9.25f), new(5.6f, 9.7f));

    public static List<RoundedLoop.Point> Loop(float inset = 0f) => RoundedLoop.Walk(
        StadiumLayout.StandsHalfWidth - inset, StadiumLayout.StandsHalfLength - inset, StadiumLayout.PitchCentreZ,
        StadiumLayout.CornerRadius - inset, LoopStep);

    /// <summary>Where a point of the cross-section lies in the world, at a point of the loop.</summary>
    public static Vector3 At(RoundedLoop.Point p, Vector2 section) => p.Position + p.Outward * section.X + Vector3.UnitY * section.Y;

    /// <summary>Both tiers of fans in one mesh, textured with the crowd frames.</summary>
    public static Mesh Crowd()
    {
        var b = new MeshBuilder();
        var loop = Loop();
        AddTier(b, loop, LowerTier);
        AddTier(b, loop, UpperTier);
        return b.Build("Crowd");
    }

    private static void AddTier(MeshBuilder b, List<RoundedLoop.Point> loop, (Vector2 Front, Vector2 Back, int Rows) tier)
    {
        var rise = Vector2.Normalize(tier.Back - tier.Front);
        for (var i = 0; i + 1 < loop.Count; i++)
        {
            var p = loop[i];
            var q = loop[i + 1];
            var normal = Vector3.Normalize(-p.Outward * rise.Y + Vector3.UnitY * rise.X);
            var u0 = p.Along / CrowdFrames.TileLength;
            var u1 = q.Along / CrowdFrames.TileLength;
            var vFront = (float)tier.Rows / CrowdFrames.RowsDown;
            var a = b.Vertex(At(p, tier.Front), normal, new Vector2(u0, vFront), Light(tier.Front));
            var c = b.Vertex(At(q, tier.Front), normal, new Vector2(u1, vFront), Light(tier.Front));
            var d = b.Vertex(At(q, tier.Back), normal, new Vector2(u1, 0), Light(tier.Back));
            var e = b.Vertex(At(p, tier.Back), normal, new Vector2(u0, 0), Light(tier.Back));
            b.QuadFacing(a, c, d, e, normal);
        }
    }

    /// <summary>How brightly the fans at a place of the cross-section are lit: less the deeper under the roof.</summary>
    private static Color Light(Vector2 section)
    {
        var k = 1.08f - 0.32f * Math.Clamp(section.X / UpperTier.Back.X, 0f, 1f);
        return new Color(k, k, k);
    }

    /// <summary>A plain band of the cross-section swept round the loop, facing the pitch or the ground.</summary>
    public static Mesh Sweep(string name, Vector2 from, Vector2 to, float uLength, Func<float, Color>? shade = null, float vLength = 1f)
    {
        var b = new MeshBuilder();
        var loop = Loop();
        var along = to - from;
        for (var i = 0; i + 1 < loop.Count; i++)
        {
            var p = loop[i];
            var q = loop[i + 1];
            // Faces turn towards the middle of the ground: the side of the cross-section nearer the pitch.
            var normal = Vector3.Normalize(-p.Outward * along.Y + Vector3.UnitY * along.X);
            var color = shade?.Invoke(p.Along);
            var a = b.Vertex(At(p, from), normal, new Vector2(p.Along / uLength, vLength), color);
            var c = b.Vertex(At(q, from), normal, new Vector2(q.Along / uLength, vLength), color);
            var d = b.Vertex(At(q, to), normal, new Vector2(q.Along / uLength, 0), color);
            var e = b.Vertex(At(p, to), normal, new Vector2(p.Along / uLength, 0), color);
            b.QuadFacing(a, c, d, e, normal);
        }
        return b.Build(name);
    }
}
