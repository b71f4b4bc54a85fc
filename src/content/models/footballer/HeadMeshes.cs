using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using static Trundel.Content.Models.Footballer.FootballerRig;

namespace Trundel.Content.Models.Footballer;

/// <summary>The head's pieces: the face with ears and nose, the eyes, each hair and beard style with the brows.</summary>
internal static class HeadMeshes
{
    /// <summary>The line of lashes along the edge of an upper lid.</summary>
    private static readonly Color lashes = new(0.22f, 0.16f, 0.15f);

    /// <summary>The hollow of the ear, out of the light.</summary>
    private static readonly Color earShade = new(0.72f, 0.6f, 0.58f);

    public static Mesh Face()
    {
        var b = new SkinBuilder();
        var head = Binding.To(Index(Head));
        b.Ellipsoid(HeadShape.Centre, HeadShape.Radii, Quaternion.Identity, head, 44, 32, HeadShape.Scale, uv: FacePainter.Head);
        var features = b.Count;
        foreach (var side in new[] { -1f, 1f })
        {
            // The ear: a flat shell tilted back, its outer face hollowed inside a rolled rim, the lobe below.
            var ear = HeadShape.Surface(new Vector3(side, -0.02f, -0.12f), -0.004f);
            b.Ellipsoid(ear, new Vector3(0.0105f, 0.032f, 0.02f), Rotations.Euler(-12f, -22f * side, 6f * side), head, 16, 14,
                n => 1f - 0.55f * EarBowl(n, side) + 0.12f * MathF.Max(-n.Y - 0.6f, 0f),
                n => Color.Lerp(Color.White, earShade, EarBowl(n, side)));
        }
        // The nose: a ridge from between the eyes widening to the tip and the wings of the nostrils,
        // its sides turning into the cheeks rather than standing on them.
        var nose = b.Count;
        Nose(b, head);
        b.Soften(nose, SkinNormal, p => 0.75f * Math.Clamp(1f - HeadShape.Height(p) / 0.008f, 0f, 1f));
        var wings = b.Count;
        foreach (var side in new[] { -1f, 1f })
        {
            var wing = HeadShape.Surface(new Vector3(0.078f * side, -0.148f, 1f), -0.0036f);
            b.Ellipsoid(wing, new Vector3(0.0068f, 0.0057f, 0.0068f), Quaternion.Identity, head, 10, 8);
        }
        b.Soften(wings, SkinNormal, 0.35f);
        // Upper lids: skin over the top of each eye, on bones of their own that close them over it.
        foreach (var side in new[] { -1f, 1f })
            b.Ellipsoid(HeadShape.Surface(side < 0 ? HeadShape.EyeLeft : HeadShape.EyeRight, -HeadShape.EyeSink), new Vector3(HeadShape.EyeRadius + LidGap),
                Rotations.Euler(-8f, 0, 0), Binding.To(Index(side < 0 ? LidLeft : LidRight)), 16, 12,
                paint: n => Color.Lerp(lashes, Color.White, Math.Clamp((n.Y - 0.36f) / 0.2f, 0f, 1f)), keep: n => n.Y > 0.5f);
        // Lower lids: a thin rim of skin under each eye, so the white does not show all round it.
        foreach (var side in new[] { -1f, 1f })
            b.Ellipsoid(HeadShape.Surface(side < 0 ? HeadShape.EyeLeft : HeadShape.EyeRight, -HeadShape.EyeSink), new Vector3(HeadShape.EyeRadius + LidGap * 0.8f),
                Rotations.Euler(-14f, 0, 0), head, 16, 12, keep: n => n.Y < -0.72f);
        var lips = b.Count;
        // Lips: a fuller lower lip, a thinner upper one, both thinning towards the corners of the mouth.
        b.Ellipsoid(HeadShape.Surface(new Vector3(0, -0.45f, 0.95f), -0.0026f), new Vector3(0.016f, 0.0043f, 0.0021f), Quaternion.Identity, head, 14, 8,
            LipCorners);
        b.Ellipsoid(HeadShape.Surface(new Vector3(0, -0.37f, 0.97f), -0.0021f), new Vector3(0.0155f, 0.0031f, 0.0018f), Rotations.Euler(12f, 0, 0), head, 14, 8,
            LipCorners);
        b.Soften(lips, SkinNormal, 0.55f);
        // Every feature takes its colour from the head's painting where it stands.
        b.MapUvs(features, FacePainter.HeadUv);
        return Grown(b.Build("Face"));
    }

    /// <summary>How far an upper lid stands off its eye.</summary>
    private const float LidGap = 0.0012f;

    /// <summary>A piece of the head, sculpted at its natural size, grown with the head (see <see cref="HeadShape.Grow"/>).</summary>
    private static Mesh Grown(Mesh mesh)
    {
        for (var i = 0; i < mesh.VertexCount; i++) mesh.Vertices[i] = HeadShape.Grown(mesh.Vertices[i]);
        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>
    /// The nose lofted down the middle of the face: a narrow bridge between the eyes standing out
    /// more as it goes down, a rounded tip, closed underneath over the nostrils.
    /// </summary>
    private static void Nose(SkinBuilder b, Binding head)
    {
        (float Y, float W, float Out)[] profile =
        [
            (0.25f, 0.0062f, 0f), (0.19f, 0.0066f, 0.0022f), (0.11f, 0.007f, 0.0052f), (0.03f, 0.0076f, 0.0092f),
            (-0.04f, 0.0088f, 0.0135f), (-0.09f, 0.0114f, 0.0168f), (-0.122f, 0.0128f, 0.0178f), (-0.146f, 0.012f, 0.0163f),
            (-0.162f, 0.0096f, 0.0122f), (-0.171f, 0.0064f, 0.0068f),
        ];
        var rings = profile.Select(r =>
        {
            var face = HeadShape.Surface(new Vector3(0, r.Y, 1f));
            // A nose a little bolder than life, so it models in the key light.
            var (width, rise) = (r.W * 1.15f, r.Out * 1.3f);
            var depth = rise + 0.006f;
            return new Ring(face + new Vector3(0, 0, rise - depth), width, depth, head) { FrontBulge = 0.04f, Exponent = 2f, CapOffset = new Vector3(0, -0.001f, -0.003f) };
        }).ToList();
        b.Loft(rings, 16, false, true);
    }

    /// <summary>
    /// A brow lying on the brow ridge: full by the nose, arching over the eye and thinning to a
    /// point at the outer end.
    /// </summary>
    private static void Brow(SkinBuilder b, float side, Binding head)
    {
        const int Stations = 8;
        const int Around = 8;
        var inner = new Vector3(0.1f * side, 0.28f, 0.98f);
        var peak = new Vector3(0.4f * side, 0.37f, 0.86f);
        var outer = new Vector3(0.64f * side, 0.23f, 0.72f);
        var start = b.Count;
        for (var i = 0; i < Stations; i++)
        {
            var t = i / (Stations - 1f);
            var dir = Vector3.Normalize((1 - t) * (1 - t) * inner + 2 * t * (1 - t) * peak + t * t * outer);
            var centre = HeadShape.Surface(dir, 0.0008f);
            var outward = Vector3.Normalize((centre - HeadShape.Centre) / (HeadShape.Radii * HeadShape.Radii));
            var up = Vector3.Normalize(Vector3.UnitY - outward * Vector3.Dot(Vector3.UnitY, outward));
            var height = 0.0046f * (1f - 0.7f * t) * MathF.Min(1f, 0.45f + t / 0.15f);
            var depth = 0.0024f * (1f - 0.5f * t);
            for (var s = 0; s <= Around; s++)
            {
                var a = s / (float)Around * MathF.Tau;
                b.Vertex(centre + outward * (MathF.Cos(a) * depth) + up * (MathF.Sin(a) * height), new Vector2(t, s / (float)Around), head);
            }
        }
        for (var i = 0; i + 1 < Stations; i++)
            for (var s = 0; s < Around; s++)
            {
                var a = start + i * (Around + 1) + s;
                var inside = HeadShape.Surface(Vector3.Normalize(inner + outer), -0.01f);
                b.Quad(a, a + 1, a + Around + 2, a + Around + 1, inside);
            }
        b.Weld(start);
    }

    private static float LipCorners(Vector3 n) => 1f - 0.4f * n.X * n.X * (1f - MathF.Abs(n.X) * 0.5f);

    /// <summary>How deep in the ear's hollow a direction of its shell lies: 0 on the rim and behind.</summary>
    private static float EarBowl(Vector3 n, float side) => Bowl(n.X * side) * (1f - n.Y * n.Y) * (1f - n.Z * n.Z);

    private static float Bowl(float x) => MathF.Max(x, 0f) * MathF.Max(x, 0f);

    public static Mesh Eyes()
    {
        var b = new SkinBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            var centre = HeadShape.Surface(side < 0 ? HeadShape.EyeLeft : HeadShape.EyeRight, -HeadShape.EyeSink);
            b.Ellipsoid(centre, new Vector3(HeadShape.EyeRadius), Quaternion.Identity, Binding.To(Index(side < 0 ? EyeLeft : EyeRight)), 16, 12);
        }
        return Grown(b.Build("Eyes"));
    }

    /// <summary>A hair style laid on the scalp, with the brows (which keep the hair's colour).</summary>
    public static Mesh Hair(HairStyle style)
    {
        var b = new SkinBuilder();
        var head = Binding.To(Index(Head));
        if (style != HairStyle.Bald) Shell(b, n => HairThickness(style, n), head, 72, 46, null);
        foreach (var side in new[] { -1f, 1f }) Brow(b, side, head);
        return Grown(b.Build($"Hair.{style}"));
    }

    public static Mesh Beard(BeardStyle style)
    {
        var b = new SkinBuilder();
        // Stubble is a shade over the skin that fades out at its edges rather than stopping.
        Func<float, Color>? shade = style == BeardStyle.Stubble
            ? t => Color.Lerp(Color.White, stubbleShade, Smooth((t - StubbleEdge) / (StubbleDepth - StubbleEdge)))
            : null;
        if (style != BeardStyle.None) Shell(b, n => BeardThickness(style, n), Binding.To(Index(Head)), 56, 40, shade);
        var mesh = b.Build($"Beard.{style}");
        if (style == BeardStyle.Stubble) LieOnSkin(mesh);
        return Grown(mesh);
    }

    private static Vector3 SkinNormal(Vector3 p) => HeadShape.Normal((p - HeadShape.Centre) / HeadShape.Radii);

    /// <summary>Gives a layer the skin's normals, so it is lit exactly as the skin beside it and shows no edge.</summary>
    private static void LieOnSkin(Mesh mesh)
    {
        for (var i = 0; i < mesh.VertexCount; i++) mesh.Normals[i] = SkinNormal(mesh.Vertices[i]);
        mesh.MarkChanged();
    }

    /// <summary>
    /// A layer over the head, as thick as the field says, on a grid of directions like the head's
    /// own. Where the field is 0 it is left out; the bare points next to it are pulled onto the
    /// line where the field ends, so the edge follows the hairline rather than the grid.
    /// </summary>
    private static void Shell(SkinBuilder b, Func<Vector3, float> thickness, Binding binding, int segments, int rings, Func<float, Color>? shade)
    {
        var stride = segments + 1;
        var directions = new Vector3[(rings + 1) * stride];
        var depth = new float[directions.Length];
        for (var r = 0; r <= rings; r++)
        {
            for (var s = 0; s <= segments; s++)
            {
                var i = r * stride + s;
                directions[i] = SkinBuilder.Direction(s / (float)segments, r / (float)rings);
                depth[i] = thickness(directions[i]);
            }
        }
        var start = b.Count;
        for (var r = 0; r <= rings; r++)
            for (var s = 0; s <= segments; s++)
            {
                var i = r * stride + s;
                var n = depth[i] > 0f ? directions[i] : OntoEdge(directions, depth, thickness, r, s, rings, segments);
                b.Vertex(HeadShape.Surface(n, depth[i] > 0f ? depth[i] + ShellLift : ShellLift * 0.5f),
                    new Vector2(s / (float)segments, r / (float)rings), binding, shade?.Invoke(depth[i]));
            }
        for (var r = 0; r < rings; r++)
            for (var s = 0; s < segments; s++)
            {
                var a = r * stride + s;
                if (depth[a] <= 0f && depth[a + 1] <= 0f && depth[a + stride] <= 0f && depth[a + stride + 1] <= 0f) continue;
                b.Quad(start + a, start + a + 1, start + a + 1 + stride, start + a + stride, HeadShape.Centre);
            }
        b.Weld(start);
    }

    private const float StubbleDepth = 0.0009f;

    /// <summary>The thinnest beard that is drawn; stubble goes on thinner still, to fade out.</summary>
    private const float BeardEdge = 0.0006f;

    private const float StubbleEdge = 0.00012f;

    /// <summary>What full stubble makes of the skin's colour under it.</summary>
    private static readonly Color stubbleShade = new(0.8f, 0.77f, 0.78f);

    /// <summary>How far a layer stands off the skin beyond its own thickness, so the two never fight.</summary>
    private const float ShellLift = 0.0008f;

    /// <summary>A bare grid point moved towards its nearest covered neighbour, to where the cover begins.</summary>
    private static Vector3 OntoEdge(Vector3[] directions, float[] depth, Func<Vector3, float> thickness, int r, int s, int rings, int segments)
    {
        var stride = segments + 1;
        var bare = directions[r * stride + s];
        var best = bare;
        var bestMove = float.MaxValue;
        for (var dr = -1; dr <= 1; dr++)
            for (var ds = -1; ds <= 1; ds++)
            {
                var r2 = r + dr;
                var s2 = s + ds;
                if (r2 < 0 || r2 > rings || (dr == 0 && ds == 0)) continue;
                if (s2 < 0) s2 += segments;
                if (s2 > segments) s2 -= segments;
                var j = r2 * stride + s2;
                if (depth[j] <= 0f) continue;
                var edge = Crossing(bare, directions[j], thickness);
                var move = 1f - Vector3.Dot(edge, bare);
                if (move < bestMove) (best, bestMove) = (edge, move);
            }
        return best;
    }

    /// <summary>The last bare direction on the way from a bare one to a covered one, found by halving.</summary>
    private static Vector3 Crossing(Vector3 bare, Vector3 covered, Func<Vector3, float> thickness)
    {
        var (lo, hi) = (0f, 1f);
        for (var step = 0; step < 10; step++)
        {
            var mid = (lo + hi) * 0.5f;
            if (thickness(Vector3.Normalize(Vector3.Lerp(bare, covered, mid))) > 0f) hi = mid;
            else lo = mid;
        }
        return Vector3.Normalize(Vector3.Lerp(bare, covered, lo));
    }

    /// <summary>Where the hair grows from: the whorl on the crown, a little behind the top.</summary>
    private static readonly Vector3 whorl = Vector3.Normalize(new Vector3(0.08f, 0.86f, -0.5f));

    /// <summary>
    /// The hair's locks: 0 in the groove between two, 1 along a lock's ridge. Locks fan out from the
    /// whorl and wander a little as they go, so the light catches each one apart.
    /// </summary>
    private static float Lock(Vector3 n, int count)
    {
        var side = Vector3.Normalize(Vector3.Cross(whorl, Vector3.UnitZ));
        var ahead = Vector3.Cross(side, whorl);
        var flat = n - whorl * Vector3.Dot(n, whorl);
        var away = 1f - Vector3.Dot(n, whorl);
        var angle = MathF.Atan2(Vector3.Dot(flat, side), Vector3.Dot(flat, ahead)) + 0.35f * MathF.Sin(away * 5f);
        var ridge = 0.5f + 0.5f * MathF.Cos(angle * count);
        return MathF.Sqrt(ridge);
    }

    /// <summary>How much the locks shape a cut, and how many go round the head.</summary>
    private static (float Depth, int Count) LockShape(HairStyle style) => style switch
    {
        HairStyle.Short => (0.45f, 15),
        HairStyle.Quiff => (0.4f, 13),
        HairStyle.SidePart => (0.45f, 14),
        HairStyle.Long => (0.4f, 17),
        HairStyle.Undercut => (0.45f, 11),
        HairStyle.Mohawk => (0.35f, 40),
        _ => (0f, 1),
    };

    private static float HairThickness(HairStyle style, Vector3 n)
    {
        var (depth, count) = LockShape(style);
        var ridge = depth > 0f ? Lock(n, count) : 1f;
        var line = n.Z >= 0 ? 0.1f + 0.48f * n.Z * n.Z : 0.1f + (style == HairStyle.Long ? 1.1f : 0.6f) * n.Z;
        // Long hair falls over the ears on each side, down to the jaw, framing the face.
        if (style == HairStyle.Long) line = MathF.Min(line, -0.5f + 2.6f * Smooth((n.Z - 0.22f) / 0.4f));
        // The locks' tips reach over the hairline, so its edge is drawn in points rather than cut straight.
        line -= depth * 0.16f * ridge * Smooth((n.Z + 0.2f) / 0.5f);
        if (style == HairStyle.Afro) line -= 0.08f;
        // The hairline draws back at the temples.
        line += 0.07f * MathF.Max(n.Z, 0f) * MathF.Exp(-MathF.Pow((MathF.Abs(n.X) - 0.5f) / 0.14f, 2f));
        var cover = n.Y - line;
        // Over the ears the hair stops higher, dropping behind them to the nape, and comes down in
        // front of each as a narrow sideburn.
        if (style != HairStyle.Long && MathF.Abs(n.X) > 0.7f && n.Z < 0.45f && n.Z > -0.7f)
        {
            var over = n.Y - 0.22f + 0.6f * MathF.Max(-0.15f - n.Z, 0f);
            var sideburn = MathF.Min(0.05f - MathF.Abs(n.Z - 0.17f), n.Y + 0.02f);
            cover = MathF.Min(cover, MathF.Max(over, sideburn));
        }
        if (cover <= 0f) return 0f;
        var edge = Smooth(cover / 0.3f);
        var top = MathF.Max(n.Y, 0f);
        // Away from the whorl the grooves between the locks sink in.
        var shaped = 1f - depth * (1f - ridge) * Smooth((1f - Vector3.Dot(n, whorl)) / 0.35f);
        return shaped * style switch
        {
            HairStyle.Buzz => 0.0035f * edge,
            HairStyle.Short => (0.011f + 0.014f * top) * edge,
            HairStyle.Quiff => (0.01f + 0.014f * top + HeadShape.Bump(n, new Vector3(0, 0.66f, 0.75f), 0.07f, 0.04f)) * edge,
            // A crest down the middle; the sides are shaved to the skin.
            HairStyle.Mohawk => MathF.Abs(n.X) < 0.2f && n.Z > -0.9f ? 0.03f * Smooth((0.2f - MathF.Abs(n.X)) / 0.08f) * edge + 0.003f : 0f,
            // Grown out behind and over the ears, it falls heavier as it goes down, to a thick end at the nape.
            HairStyle.Long => (0.014f + 0.006f * top + 0.034f * Smooth((0.15f - n.Y) / 0.75f) * Smooth((0.4f - n.Z) / 0.4f)) * edge,
            // A round cloud of tight curls, each clump standing up from the rest.
            HairStyle.Afro => (0.045f + 0.012f * top + 0.007f * Clumps(n, 26f)) * edge,
            HairStyle.Curly => (0.016f + 0.004f * MathF.Sin(n.X * 40f) * MathF.Sin(n.Z * 37f + n.Y * 23f) + 0.004f * Clumps(n, 18f)) * edge,
            HairStyle.SidePart => (0.008f + 0.01f * Smooth((n.X + 0.3f) / 0.4f) * top) * edge,
            // Clipped close at the sides and the back, long on top and swept forward.
            HairStyle.Undercut => (MathF.Abs(n.X) < 0.5f && n.Y > 0.3f ? 0.006f + 0.022f * Smooth((0.5f - MathF.Abs(n.X)) / 0.2f) * Smooth((n.Y - 0.3f) / 0.25f) : 0.0025f) * edge,
            _ => 0f,
        };
    }

    /// <summary>Round clumps over the head, -1 to 1, about <paramref name="density"/> to a radian.</summary>
    private static float Clumps(Vector3 n, float density)
    {
        var p = n * density;
        return MathF.Sin(p.X + 1.3f * MathF.Sin(p.Y * 0.5f)) * MathF.Sin(p.Y + 1.1f * MathF.Sin(p.Z * 0.5f)) * MathF.Sin(p.Z + 0.9f * MathF.Sin(p.X * 0.5f));
    }

    private static float BeardThickness(BeardStyle style, Vector3 n)
    {
        if (n.Z < -0.3f || n.Y > 0.05f) return 0f;
        var mouth = HeadShape.Bump(n, new Vector3(0, -0.41f, 0.92f), 0.008f, 1f);
        if (mouth > 0.3f) return 0f;
        // The beard line runs from the sideburn down across the cheek to the corner of the mouth.
        var forward = MathF.Max(n.Z, 0f);
        var cheekLine = -0.02f - 0.36f * forward * forward;
        var jaw = Smooth((cheekLine - n.Y) / 0.16f) * Smooth((n.Z + 0.3f) / 0.25f) * Smooth((0.3f - mouth) / 0.15f);
        // Over the upper lip, full in the middle and drooping a little to the corners of the mouth.
        var across = n.X / 0.25f;
        var lipBand = new Vector2(across, (n.Y + 0.27f + 0.05f * across * across) / 0.05f).Length();
        var lip = n.Z > 0.6f ? Smooth((1f - lipBand) / 0.35f) : 0f;
        var chin = HeadShape.Bump(n, new Vector3(0, -0.7f, 0.7f), 0.03f, 1f);
        var t = style switch
        {
            BeardStyle.Stubble => StubbleDepth * MathF.Max(jaw, lip * 0.9f),
            BeardStyle.Full => 0.0075f * MathF.Max(jaw, lip * 0.8f),
            BeardStyle.Goatee => 0.01f * MathF.Max(chin, lip * 0.8f),
            BeardStyle.Moustache => 0.006f * lip,
            BeardStyle.Chinstrap => 0.006f * jaw * Smooth((0.8f - n.Z) / 0.2f + chin),
            // Down the cheeks from the sideburns, clear of the chin.
            BeardStyle.Sideburns => 0.0065f * jaw * Smooth((0.55f - n.Z) / 0.12f) * Smooth((n.Y + 0.5f) / 0.12f),
            BeardStyle.SoulPatch => 0.008f * HeadShape.Bump(n, new Vector3(0, -0.55f, 0.84f), 0.006f, 1f),
            // A full beard grown long at the chin.
            BeardStyle.Long => MathF.Max(0.008f * jaw, 0.006f * lip) + 0.03f * chin * Smooth((n.Z + 0.1f) / 0.3f),
            // The moustache drops past the corners of the mouth down to the jaw.
            BeardStyle.Horseshoe => 0.0065f * MathF.Max(lip, Smooth((0.09f - MathF.Abs(MathF.Abs(n.X) - 0.26f)) / 0.06f) * Smooth((n.Z - 0.6f) / 0.15f) * Smooth((-0.3f - n.Y) / 0.05f + 1f) * Smooth((n.Y + 0.72f) / 0.1f)),
            _ => 0f,
        };
        return t > (style == BeardStyle.Stubble ? StubbleEdge : BeardEdge) ? t : 0f;
    }

    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}
