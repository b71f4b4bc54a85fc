using System.Numerics;
using Trundel.Platform.Rendering;
using static Trundel.Content.Models.Footballer.BodyMeshes;
using static Trundel.Content.Models.Footballer.FootballerRig;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// The hands, bare or gloved: a palm running on from the forearm's outline, four jointed fingers
/// and a thumb, in the modelled pose (hanging, palms to the thighs).
/// </summary>
internal static class HandMeshes
{
    /// <summary>How far behind the hand's joint the forearm's lean brings the wrist.</summary>
    private const float WristLag = 0.009f;

    /// <summary>
    /// Both hands, relaxed: a palm, four fingers curling in towards the thigh and a thumb along
    /// the front; bare, or in a keeper's gloves (larger, with a cuff, the fingers fuller and straighter).
    /// </summary>
    public static Mesh Build(bool gloves)
    {
        var b = new SkinBuilder();
        var k = gloves ? 1.22f : 1f;
        foreach (var side in new[] { -1f, 1f })
        {
            var hand = Index(side < 0 ? HandLeft : HandRight);
            var lower = Index(side < 0 ? LowerArmLeft : LowerArmRight);
            var wrist = new Vector3(0.215f * side, 0.905f, 0.005f);
            var start = b.Count;
            Palm(b, side, wrist, k, gloves, lower, hand);
            Fingers(b, side, wrist, k, gloves, hand);
            Thumb(b, side, wrist, k, hand);
            if (gloves) b.Recolour(start, p => GloveColour(p, side));
        }
        return b.Build(gloves ? "Gloves" : "Hands");
    }

    /// <summary>A glove's latex palm and the strap round its cuff, darker than the shell.</summary>
    private static Color GloveColour(Vector3 p, float side)
    {
        if (p.Y > StrapBottom) return gloveStrap;
        return p.X * side < 0.2f ? glovePalm : Color.White;
    }

    /// <summary>Where the strap round a glove's wrist ends, below the cuff.</summary>
    private const float StrapBottom = 0.893f;

    /// <summary>Points round a finger: enough that it reads round, not as a slat.</summary>
    private const int FingerAround = 10;

    private static readonly Color glovePalm = new(0.55f, 0.58f, 0.62f);
    private static readonly Color gloveStrap = new(0.3f, 0.32f, 0.36f);

    /// <summary>From the end of the forearm (the same outline, so the skin runs on without a step) down to the knuckles.</summary>
    private static void Palm(SkinBuilder b, float side, Vector3 wrist, float k, bool gloves, int lower, int hand)
    {
        var cuff = gloves ? 1.2f : 1f;
        var wristRing = new Ring(new Vector3(0.214f * side, WristTop, ArmZ(WristTop)), 0.024f * cuff, 0.03f * cuff, Binding.Mix(lower, hand, 0.25f))
        {
            // Laid round the same axis as the forearm's rings, so its points meet theirs one for one.
            Axis = -Vector3.UnitY,
        };
        var rings = new List<Ring> { wristRing };
        // A glove's cuff turns in over the wrist at its top, so it shows a rolled edge, not a hole.
        if (gloves) rings.Insert(0, wristRing with { Centre = wristRing.Centre + new Vector3(0, 0.006f, 0), Width = 0.0235f, Depth = 0.0295f });
        // (drop below the wrist, thickness, breadth, lean forward)
        (float Down, float W, float D, float Fwd)[] palm =
        [
            (0f, 0.022f, 0.033f, 0f), (0.025f, 0.018f, 0.039f, 0.001f), (0.05f, 0.0168f, 0.042f, 0.002f),
            (0.066f, 0.0158f, 0.042f, 0.002f), (0.078f, 0.0128f, 0.037f, 0.002f),
        ];
        foreach (var r in palm)
        {
            var w = r.W * k * (gloves ? 1.15f : 1f);
            if (gloves && r.Down < 0.01f) w = 0.027f;
            // The heel of the hand follows on from the forearm's lean before the palm comes forward to the hand's joint.
            var back = WristLag * MathF.Max(1f - r.Down / 0.05f, 0f);
            rings.Add(new Ring(wrist + new Vector3(-0.002f * side * r.Down / 0.08f, -r.Down, r.Fwd - back) * k, w, r.D * k, Binding.To(hand))
            { Exponent = r.Down > 0.07f ? 2f : 2.4f, Axis = -Vector3.UnitY, CapOffset = new Vector3(0, -0.004f, 0) });
        }
        b.Loft(rings, ArmAround, false, true);
    }

    /// <summary>Four fingers side by side along the breadth of the palm, index at the front, each curling in by its own amount.</summary>
    private static void Fingers(SkinBuilder b, float side, Vector3 wrist, float k, bool gloves, int hand)
    {
        (float Across, float Length, float Radius, float Curl)[] fingers =
        [
            (0.029f, 0.074f, 0.0086f, 42f), (0.0098f, 0.082f, 0.009f, 56f), (-0.0098f, 0.077f, 0.0086f, 68f), (-0.028f, 0.062f, 0.0076f, 82f),
        ];
        // From inside the palm through the knuckle and the two joints to the tip; each joint a little fuller than the bone either side.
        float[] along = [-0.12f, 0.1f, 0.25f, 0.45f, 0.62f, 0.78f, 1f];
        float[] girth = [1f, 1.08f, 0.94f, 0.98f, 0.88f, 0.9f, 0.78f];
        foreach (var f in fingers)
        {
            var curl = (gloves ? 0.7f : 1f) * f.Curl * MathF.PI / 180f;
            var knuckle = wrist + new Vector3(-0.002f * side, -0.074f, 0.002f + f.Across) * k;
            var rings = along.Select((t, i) =>
            {
                var (at, dir) = Curl(t, f.Length * k, curl);
                // A glove's fingers are padded tubes, full to the tip.
                var radius = f.Radius * k * (gloves ? 1.14f * (1f - 0.08f * MathF.Max(t, 0f)) : girth[i]);
                var axis = new Vector3(-dir.X * side, dir.Y, 0);
                return new Ring(knuckle + new Vector3(-at.X * side, at.Y, 0), radius * 1.05f, radius, Binding.To(hand))
                { Axis = axis, CapOffset = Vector3.Normalize(axis) * radius * 0.9f };
            }).ToList();
            b.Loft(rings, FingerAround, false, true);
        }
    }

    /// <summary>
    /// A point a share t along a finger that bends towards the palm by <paramref name="curl"/> in
    /// all, at the knuckle and the two joints, and its direction there (x in, y up).
    /// </summary>
    private static (Vector2 At, Vector2 Dir) Curl(float t, float length, float curl)
    {
        const int Steps = 24;
        if (t <= 0f || curl < 1e-4f) return (new Vector2(0, -t * length), new Vector2(0, -1));
        var at = Vector2.Zero;
        for (var i = 0; i < Steps; i++) at += Heading((i + 0.5f) / Steps * t) * (t * length / Steps);
        return (at, Heading(t));

        Vector2 Heading(float x)
        {
            var a = 0f;
            foreach (var (joint, share) in fingerJoints) a += share * curl * BodyMeshes.Smoothstep((x - joint) / JointBend + 0.5f);
            return new Vector2(MathF.Sin(a), -MathF.Cos(a));
        }
    }

    /// <summary>Where along a finger its joints lie and how much of its curl each takes.</summary>
    private static readonly (float At, float Share)[] fingerJoints = [(0.02f, 0.35f), (0.45f, 0.4f), (0.75f, 0.25f)];

    /// <summary>The share of a finger's length over which a joint bends.</summary>
    private const float JointBend = 0.12f;

    /// <summary>The thumb: from the heel of the hand along the front edge, its tip resting by the first finger.</summary>
    private static void Thumb(SkinBuilder b, float side, Vector3 wrist, float k, int hand)
    {
        var thumb = new (Vector3 At, float R)[]
        {
            (new(0.002f, -0.018f, 0.016f), 0.0128f), (new(-0.001f, -0.036f, 0.03f), 0.0106f), (new(-0.006f, -0.052f, 0.04f), 0.0092f),
            (new(-0.011f, -0.064f, 0.045f), 0.0086f), (new(-0.016f, -0.075f, 0.047f), 0.0074f),
        };
        var rings = thumb.Select((t, i) =>
        {
            var next = i + 1 < thumb.Length ? thumb[i + 1].At : t.At + (t.At - thumb[i - 1].At);
            var prev = i > 0 ? thumb[i - 1].At : t.At - (thumb[1].At - t.At);
            var axis = new Vector3((next.X - prev.X) * side, next.Y - prev.Y, next.Z - prev.Z);
            return new Ring(wrist + new Vector3(t.At.X * side, t.At.Y, t.At.Z) * k, t.R * k, t.R * k * 0.9f, Binding.To(hand))
            { Axis = axis, CapOffset = Vector3.Normalize(axis) * 0.008f * k };
        }).ToList();
        b.Loft(rings, 12, true, true);
    }
}
