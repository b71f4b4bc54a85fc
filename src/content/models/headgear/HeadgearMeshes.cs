/*
 * Turns a headgear style into one mesh, with all of its shapes written into a single MeshBuilder.
 * Build picks the shapes for the style; Lathe makes the turned ones, and Dome only works out a
 * profile for it. The helpers that lay their own vertices read VertexCount before adding any and
 * count their indices from there, which lets several shapes follow one another in the builder.
 * Once the last shape is in, Build makes the mesh, recalculates its normals and marks it changed.
 */
using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Models.Headgear;

/// <summary>
/// The headgear's meshes, in the frame of the head's top anchor (the origin on the crown of the
/// skull, y up, z towards the face): each a few turned shapes sized to sit over the hair.
/// </summary>
internal static class HeadgearMeshes
{
    /// <summary>Half the head's width and depth where a band sits round it, over the hair.</summary>
    private const float BandX = 0.104f;
    private const float BandZ = 0.118f;

    /// <summary>How far below the crown a band sits: across the forehead, above the ears.</summary>
    private const float BandY = -0.07f;

    /// <summary>
    /// Steps in a full turn. A ring holds Around + 1 vertices, 41 here, because the last repeats
    /// the first's place with a texture coordinate of 1 instead of 0; index sums must use that
    /// stride.
    /// </summary>
    private const int Around = 40;

    private static readonly Color white = Color.White;

    /// <summary>
    /// A style without a case adds no shape to the builder, so a new member of the enum needs a
    /// case here.
    /// </summary>
    public static Mesh Build(HeadgearStyle style)
    {
        var b = new MeshBuilder();
        switch (style)
        {
            case HeadgearStyle.Cap:
                Dome(b, 1.04f, 0.036f, 0f);
                Brim(b, 0.085f, 12f);
                b.Ball(new Vector3(0, 0.036f, 0), 0.008f, 10);
                break;
            case HeadgearStyle.Beanie:
                Dome(b, 1.03f, 0.06f, 0f);
                // The rolled edge swells from 1.08 to 1.1 and returns to 1.06 between heights
                // -0.075 and -0.034, which keeps it outside the dome's 1.03.
                Lathe(b, [(1.08f, BandY - 0.005f), (1.1f, BandY + 0.012f), (1.09f, BandY + 0.03f), (1.06f, BandY + 0.036f)], Vector3.Zero, 1f);
                b.Ball(new Vector3(0, 0.07f, 0), 0.026f, 16);
                break;
            case HeadgearStyle.Headband:
                Lathe(b, [(1.0f, BandY - 0.004f), (1.035f, BandY + 0.006f), (1.035f, BandY + 0.024f), (0.99f, BandY + 0.034f)], Vector3.Zero, 1.02f);
                break;
            case HeadgearStyle.Bandana:
                Dome(b, 1.02f, 0.028f, 0f);
                b.Ball(new Vector3(0, BandY + 0.02f, -BandZ - 0.012f), 0.016f, 12);
                // Both tails start about 0.014 from the knot's centre, inside its radius of 0.016,
                // so they grow out of it without a gap.
                Tail(b, new Vector3(0.01f, BandY + 0.015f, -BandZ - 0.02f), new Vector3(0.03f, BandY - 0.07f, -BandZ - 0.03f));
                Tail(b, new Vector3(-0.01f, BandY + 0.015f, -BandZ - 0.02f), new Vector3(-0.025f, BandY - 0.08f, -BandZ - 0.02f));
                break;
            case HeadgearStyle.Crown:
                Crown(b);
                break;
            case HeadgearStyle.Laurel:
                Laurel(b);
                break;
            case HeadgearStyle.Viking:
                Dome(b, 1.05f, 0.045f, 0f);
                Lathe(b, [(1.07f, BandY - 0.008f), (1.09f, BandY + 0.004f), (1.09f, BandY + 0.02f), (1.07f, BandY + 0.03f)], Vector3.Zero, 1f);
                Horn(b, 1f);
                Horn(b, -1f);
                break;
            case HeadgearStyle.TopHat:
                // The last two points share a height, so the wall closes into a flat lid. Scaled
                // by 0.98, the wall has the radius at which the brim's profile ends.
                Lathe(b, [(1.0f, BandY + 0.01f), (1.0f, BandY + 0.2f), (0.001f, BandY + 0.2f)], Vector3.Zero, 0.98f);
                Lathe(b, [(1.5f, BandY + 0.004f), (1.52f, BandY + 0.012f), (0.98f, BandY + 0.016f)], Vector3.Zero, 1f);
                break;
            case HeadgearStyle.Halo:
                Torus(b, new Vector3(0, 0.07f, 0), 0.085f, 0.011f);
                break;
            case HeadgearStyle.Wizard:
                Lathe(b, [(1.0f, BandY + 0.005f), (0.7f, BandY + 0.09f), (0.42f, BandY + 0.18f), (0.18f, BandY + 0.27f), (0.001f, BandY + 0.33f)], new Vector3(0, 0, -0.02f), 1f);
                Lathe(b, [(1.55f, BandY), (1.56f, BandY + 0.008f), (0.98f, BandY + 0.012f)], Vector3.Zero, 1f);
                break;
        }
        var mesh = b.Build($"Headgear.{style}");
        mesh.RecalculateNormals();
        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>A dome over the skull from the band up, a little fuller than the head.</summary>
    private static void Dome(MeshBuilder b, float width, float height, float lean)
    {
        var profile = new List<(float, float)>();
        const int Steps = 10;
        for (var i = 0; i <= Steps; i++)
        {
            var a = i / (float)Steps * MathF.PI / 2f;
            // A quarter turn takes the radius from width to nothing while y climbs from BandY to
            // height, which is measured from the crown and not from the band: the cap runs from
            // (1.04, -0.07) to (0.001, 0.036). The floor of 0.001 stops the top ring from
            // collapsing to a single point.
            profile.Add((MathF.Max(width * MathF.Cos(a), 0.001f), BandY + (height - BandY) * MathF.Sin(a)));
        }
        Lathe(b, profile, new Vector3(0, 0, lean), 1f);
    }

    /// <summary>
    /// A shape turned round the vertical axis: each point of the profile is a share of the band's
    /// half-width and depth and a height.
    /// </summary>
    private static void Lathe(MeshBuilder b, IReadOnlyList<(float Radius, float Y)> profile, Vector3 offset, float scale)
    {
        var first = b.VertexCount;
        for (var p = 0; p < profile.Count; p++)
            for (var s = 0; s <= Around; s++)
            {
                var (sin, cos) = MathF.SinCos(s / (float)Around * MathF.Tau);
                var r = profile[p].Radius * scale;
                // Sine goes with x and cosine with z, so step 0 faces the front and the seam lies
                // there. The two half-sizes make the ring an ellipse: a radius of 1.04 reaches
                // 0.108 sideways and 0.123 forwards.
                var at = offset + new Vector3(sin * r * BandX, profile[p].Y, cos * r * BandZ);
                // The profile needs at least two points, since its last index is the divisor here.
                b.Vertex(at, Vector3.Normalize(new Vector3(sin, 0.3f, cos)), new Vector2(s / (float)Around, p / (float)(profile.Count - 1)), white);
            }
        for (var p = 0; p + 1 < profile.Count; p++)
            for (var s = 0; s < Around; s++)
            {
                var a = first + p * (Around + 1) + s;
                var (sin, cos) = MathF.SinCos((s + 0.5f) / Around * MathF.Tau);
                // The direction is taken at the middle of the quad. Where the next ring is
                // narrower it also leans upwards, because a flat lid faces straight up and a level
                // direction would be at right angles to it.
                var outward = new Vector3(sin, (profile[p + 1].Radius < profile[p].Radius ? 1f : 0f) * 0.5f, cos);
                b.QuadFacing(a, a + 1, a + Around + 2, a + Around + 1, outward);
            }
    }

    /// <summary>A cap's peak: a flat curved visor out over the brow.</summary>
    private static void Brim(MeshBuilder b, float reach, float droop)
    {
        const int Steps = 16;
        var tilt = droop * MathF.PI / 180f;
        var first = b.VertexCount;
        for (var s = 0; s <= Steps; s++)
        {
            // Sweeps 153 degrees centred on the face: step 0 is at -76.5 degrees, step 8 at 0 and
            // step 16 at 76.5.
            var a = (s / (float)Steps - 0.5f) * MathF.PI * 0.85f;
            var (sin, cos) = MathF.SinCos(a);
            var inner = new Vector3(sin * BandX * 1.04f, BandY + 0.004f, cos * BandZ * 1.04f);
            // At the middle the edge lies 0.085 forward and, with 12 degrees of droop, about 0.018
            // down. Towards the ends the cosine shrinks the forward part to about 0.02, which
            // tapers the peak at the temples.
            var outer = inner + new Vector3(sin * reach * 0.5f, -MathF.Sin(tilt) * reach, cos * reach);
            b.Vertex(inner, Vector3.UnitY, new Vector2(s / (float)Steps, 0), white);
            b.Vertex(outer, Vector3.UnitY, new Vector2(s / (float)Steps, 1), white);
        }
        for (var s = 0; s < Steps; s++)
        {
            var a = first + s * 2;
            // Each step added an inner and then an outer vertex, hence the stride of two. The same
            // four vertices carry one quad facing up and one facing down.
            b.QuadFacing(a, a + 2, a + 3, a + 1, Vector3.UnitY);
            b.QuadFacing(a, a + 1, a + 3, a + 2, -Vector3.UnitY);
        }
    }

    private static void Tail(MeshBuilder b, Vector3 from, Vector3 to) => b.Tube(from, to, 0.008f, 8);

    /// <summary>A band with five points, a jewel on each.</summary>
    private static void Crown(MeshBuilder b)
    {
        const int Points = 5;
        var first = b.VertexCount;
        for (var row = 0; row <= 1; row++)
            for (var s = 0; s <= Around; s++)
            {
                var t = s / (float)Around;
                var (sin, cos) = MathF.SinCos(t * MathF.Tau);
                // Gives 1 at each fifth of the turn and 0 midway between. A point spans 8 of the
                // 40 steps, so tips and valleys fall exactly on vertices; the sixth power sharpens
                // them, with 0.62 one step from a tip and 0.125 two steps away.
                var peak = MathF.Pow(MathF.Abs(MathF.Cos(t * Points * MathF.PI)), 6f);
                var y = row == 0 ? BandY + 0.01f : BandY + 0.055f + 0.05f * peak;
                var r = 1.02f + 0.05f * row;
                b.Vertex(new Vector3(sin * r * BandX, y, cos * r * BandZ), new Vector3(sin, 0, cos), new Vector2(t, row), white);
            }
        for (var s = 0; s < Around; s++)
        {
            var a = first + s;
            var (sin, cos) = MathF.SinCos((s + 0.5f) / Around * MathF.Tau);
            b.QuadFacing(a, a + 1, a + Around + 2, a + Around + 1, new Vector3(sin, 0, cos));
            b.QuadFacing(a, a + Around + 1, a + Around + 2, a + 1, -new Vector3(sin, 0, cos));
        }
        for (var i = 0; i < Points; i++)
        {
            var (sin, cos) = MathF.SinCos(i / (float)Points * MathF.Tau);
            // The jewels use the same fifths of a turn as the tips and the top row's radius of
            // 1.07. Their centres lie at 0.038, just above the tips at 0.035.
            b.Ball(new Vector3(sin * 1.07f * BandX, BandY + 0.108f, cos * 1.07f * BandZ), 0.009f, 10);
        }
    }

    /// <summary>Leaves in two rows round the head, meeting at the front.</summary>
    private static void Laurel(MeshBuilder b)
    {
        const int Leaves = 16;
        for (var side = -1; side <= 1; side += 2)
            for (var i = 0; i < Leaves; i++)
            {
                // Zero is the front, so on each side the leaf centres run from 21.6 degrees to
                // about 160, leaving an opening at the face and another at the back.
                var a = side * (0.12f + i / (float)Leaves * 0.82f) * MathF.PI;
                var (sin, cos) = MathF.SinCos(a);
                var centre = new Vector3(sin * BandX * 1.07f, BandY + 0.015f + 0.01f * (i % 2), cos * BandZ * 1.07f);
                // The tangent of the ring, multiplied by side so that leaves on both halves point
                // away from the face. Neighbours tilt opposite ways.
                var along = Vector3.Normalize(new Vector3(cos, 0.35f * (i % 2 == 0 ? 1 : -1), -sin) * side);
                Leaf(b, centre, along, new Vector3(sin, 0, cos));
            }
    }

    private static void Leaf(MeshBuilder b, Vector3 centre, Vector3 along, Vector3 outward)
    {
        // Needs along and outward not to be parallel, or the cross product has no length to
        // normalise. The leaf is a diamond 0.036 long and 0.016 wide.
        var across = Vector3.Normalize(Vector3.Cross(outward, along)) * 0.008f;
        var tip = along * 0.018f;
        var first = b.VertexCount;
        b.Vertex(centre - tip, outward, new Vector2(0, 0.5f), white);
        b.Vertex(centre + across, outward, new Vector2(0.5f, 0), white);
        b.Vertex(centre + tip, outward, new Vector2(1, 0.5f), white);
        b.Vertex(centre - across, outward, new Vector2(0.5f, 1), white);
        b.QuadFacing(first, first + 1, first + 2, first + 3, outward);
        b.QuadFacing(first, first + 3, first + 2, first + 1, -outward);
    }

    /// <summary>A horn curving out and up from the helmet's side, narrowing to a point.</summary>
    private static void Horn(MeshBuilder b, float side)
    {
        const int Segments = 7;
        var previous = new Vector3(side * BandX * 0.95f, -0.01f, 0f);
        for (var i = 1; i <= Segments; i++)
        {
            var t = i / (float)Segments;
            // The reach grows evenly but the rise with the square of t, which bends the horn:
            // halfway along it has risen only a quarter of its 0.09.
            var next = new Vector3(side * (BandX * 0.95f + 0.06f * t), -0.01f + 0.09f * t * t, -0.01f * t);
            var radius = 0.016f * (1f - t) + 0.002f;
            b.Tube(previous, next, radius, 10, Color.Hex("#F2E6C8"));
            // A ball of the tube's radius at its start fills the wedge left where two straight
            // tubes meet at an angle.
            b.Ball(previous, radius, 10, Color.Hex("#F2E6C8"));
            previous = next;
        }
    }

    private static void Torus(MeshBuilder b, Vector3 centre, float major, float minor)
    {
        const int Tube = 12;
        var first = b.VertexCount;
        for (var s = 0; s <= Around; s++)
        {
            var (sin, cos) = MathF.SinCos(s / (float)Around * MathF.Tau);
            var ring = new Vector3(sin, 0, cos);
            for (var t = 0; t <= Tube; t++)
            {
                var (ts, tc) = MathF.SinCos(t / (float)Tube * MathF.Tau);
                // The unit direction from the tube's centre line to its surface, used both to
                // place the vertex and as its normal; t = 0 is the outermost edge.
                var n = ring * tc + Vector3.UnitY * ts;
                b.Vertex(centre + ring * major + n * minor, n, new Vector2(s / (float)Around, t / (float)Tube), white);
            }
        }
        for (var s = 0; s < Around; s++)
            for (var t = 0; t < Tube; t++)
            {
                // Vertices run round the tube first, so the next step of the ring is Tube + 1, or
                // 13, further on.
                var a = first + s * (Tube + 1) + t;
                var (sin, cos) = MathF.SinCos((s + 0.5f) / Around * MathF.Tau);
                var (ts, tc) = MathF.SinCos((t + 0.5f) / Tube * MathF.Tau);
                var n = new Vector3(sin, 0, cos) * tc + Vector3.UnitY * ts;
                b.QuadFacing(a, a + 1, a + Tube + 2, a + Tube + 1, n);
            }
    }
}
