using System.Numerics;
using Trundel.Platform.Rendering;
using static Trundel.Content.Models.Footballer.FootballerRig;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// The body below the head, piece by piece (shirt, shorts, socks, boots, bare skin, hands or
/// gloves), lofted along the limbs in the modelled pose. Each piece is its own mesh so that it
/// can wear its own material.
/// </summary>
internal static class BodyMeshes
{
    private const int Around = 28;
    private const int LimbAround = 18;

    /// <summary>Round the forearm and the hand alike, so the wrist's outline is one ring shared by both.</summary>
    private const int ArmAround = LimbAround + 2;

    /// <summary>Torso and sleeves, its texture laid out as: body below v = 0.72, sleeves above.</summary>
    public static Mesh Shirt()
    {
        var b = new SkinBuilder();
        // Hem to collar: a loose hem with soft folds, the waist, the chest, then the trapezius
        // sloping up into a low round collar.
        (float Y, float W, float D, float Front, float Fold)[] torso =
        [
            // The hem turns up inside itself, so its edge shows the cloth's thickness.
            (0.888f, 0.171f, 0.121f, 0f, 0.04f), (0.866f, 0.177f, 0.127f, 0f, 0.04f), (0.87f, 0.18f, 0.13f, 0f, 0.04f), (0.93f, 0.173f, 0.123f, 0f, 0.03f), (1.02f, 0.154f, 0.112f, 0.02f, 0.018f),
            (1.12f, 0.159f, 0.117f, 0.05f, 0.008f), (1.22f, 0.177f, 0.125f, 0.1f, 0f), (1.31f, 0.19f, 0.13f, 0.13f, 0f),
            (1.38f, 0.192f, 0.124f, 0.09f, 0f), (1.43f, 0.184f, 0.112f, 0.04f, 0f), (1.46f, 0.163f, 0.1f, 0.01f, 0f),
            (1.487f, 0.134f, 0.09f, 0f, 0f), (1.51f, 0.102f, 0.079f, 0f, 0f), (1.532f, 0.076f, 0.067f, 0f, 0f),
            (1.55f, 0.067f, 0.062f, 0f, 0f), (1.562f, 0.065f, 0.06f, 0f, 0f),
            // The collar rolls over and down inside, to lie on the neck.
            (1.569f, 0.0625f, 0.0575f, 0f, 0f), (1.566f, 0.0585f, 0.0545f, 0f, 0f), (1.545f, 0.0565f, 0.0525f, 0f, 0f),
        ];
        var rings = torso.Select(r => new Ring(new Vector3(0, r.Y, -0.01f), r.W, r.D, TorsoBinding(r.Y))
        {
            Exponent = r.Y < 1.4f ? 2.25f : 2.05f,
            FrontBulge = r.Front,
            Ripple = r.Fold,
            Folds = 5,
            // The hem dips at the back; the collar rises at the back of the neck and dips at the throat.
            Axis = r.Y < 0.95f ? new Vector3(0, 1f, -0.14f) : new Vector3(0, 1f, Math.Clamp((r.Y - 1.47f) / 0.06f, 0f, 1f) * 0.3f),
            BackBulge = r.Y is > 1.25f and < 1.45f ? 0.1f : 0.03f,
        }).ToList();
        b.Loft(rings, Around * 2, false, false, new UvRect(0, 0, 1, 0.72f), ShoulderBinding);
        foreach (var side in new[] { -1f, 1f })
        {
            var upper = Index(side < 0 ? UpperArmLeft : UpperArmRight);
            var shoulder = Index(side < 0 ? ShoulderLeft : ShoulderRight);
            // The sleeve starts as a dome over the deltoid, so the shoulder rounds off into the arm.
            // It narrows a little below the deltoid and follows the arm back, loose enough over the biceps.
            (float Y, float X, float W, float D, float Z)[] sleeve =
            [
                (1.452f, 0.168f, 0.052f, 0.058f, -0.015f), (1.43f, 0.19f, 0.066f, 0.068f, -0.017f), (1.39f, 0.203f, 0.069f, 0.068f, -0.019f),
                (1.34f, 0.206f, 0.065f, 0.067f, -0.022f), (1.29f, 0.208f, 0.061f, 0.066f, -0.025f), (1.275f, 0.208f, 0.0625f, 0.0675f, -0.026f),
                (1.268f, 0.208f, 0.059f, 0.064f, -0.026f),
                // The cuff turns up inside, onto the arm.
                (1.262f, 0.208f, 0.0565f, 0.0615f, -0.026f), (1.285f, 0.208f, 0.053f, 0.058f, -0.025f),
            ];
            var sleeveRings = sleeve.Select(r => new Ring(new Vector3(r.X * side, r.Y, r.Z), r.W, r.D,
                r.Y > 1.42f ? Binding.Mix(shoulder, upper, 0.6f) : Binding.To(upper))
            { Axis = new Vector3(0.12f * side, -1f, 0), CapOffset = new Vector3(-0.012f * side, 0.016f, 0) }).ToList();
            b.Loft(sleeveRings, LimbAround + 4, true, false, new UvRect(side < 0 ? 0f : 0.5f, 0.74f, side < 0 ? 0.5f : 1f, 1f));
        }
        return b.Build("Shirt");
    }

    public static Mesh Shorts()
    {
        var b = new SkinBuilder();
        var hips = Index(Hips);
        (float Y, float W, float D)[] pelvis =
        [
            (1.03f, 0.14f, 0.098f), (0.96f, 0.155f, 0.106f), (0.89f, 0.168f, 0.113f), (0.855f, 0.162f, 0.108f), (0.83f, 0.12f, 0.08f),
            (0.815f, 0.06f, 0.045f),
        ];
        var rings = pelvis.Select(r => new Ring(new Vector3(0, r.Y, -0.005f), r.W, r.D, Binding.To(hips))
        { Exponent = 2.4f, BackBulge = 0.03f, CapOffset = new Vector3(0, 0.02f, 0) }).ToList();
        b.Loft(rings, Around * 2, false, true);
        foreach (var side in new[] { -1f, 1f })
        {
            var leg = Index(side < 0 ? UpperLegLeft : UpperLegRight);
            // Loose legs flaring a little to a hem that turns in, so the cloth shows its edge.
            (float Y, float X, float W, float D, float Fold)[] tube =
            [
                (0.88f, 0.084f, 0.087f, 0.1f, 0f), (0.80f, 0.091f, 0.097f, 0.104f, 0.006f), (0.73f, 0.097f, 0.1f, 0.103f, 0.014f),
                (0.672f, 0.099f, 0.101f, 0.102f, 0.02f), (0.662f, 0.099f, 0.098f, 0.099f, 0.018f), (0.668f, 0.099f, 0.091f, 0.092f, 0.014f),
            ];
            var legRings = tube.Select(r => new Ring(new Vector3(r.X * side, r.Y, 0f), r.W, r.D,
                Binding.Mix(hips, leg, Math.Clamp((0.9f - r.Y) / 0.14f, 0f, 1f)))
            {
                Ripple = r.Fold,
                Folds = 5,
                // Squarer at the top, so the legs meet flat across the crotch instead of leaving a gap between two tubes.
                Exponent = 2f + Math.Clamp((r.Y - 0.72f) / 0.1f, 0f, 1f) * 0.9f,
            }).ToList();
            b.Loft(legRings, Around, false, false);
        }
        return b.Build("Shorts");
    }

    public static Mesh Socks()
    {
        var b = new SkinBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            var lower = Index(side < 0 ? LowerLegLeft : LowerLegRight);
            var foot = Index(side < 0 ? FootLeft : FootRight);
            (float Y, float W, float D, float Back)[] sock =
            [
                (0.476f, 0.045f, 0.05f, 0f), (0.47f, 0.051f, 0.056f, 0f), (0.43f, 0.053f, 0.057f, 0.12f), (0.37f, 0.055f, 0.058f, 0.25f),
                (0.31f, 0.051f, 0.052f, 0.2f), (0.24f, 0.044f, 0.044f, 0.08f), (0.17f, 0.036f, 0.037f, 0f),
                (0.12f, 0.032f, 0.035f, 0f), (0.075f, 0.034f, 0.042f, 0f),
            ];
            var rings = sock.Select(r => new Ring(new Vector3(0.102f * side, r.Y, -0.005f), r.W, r.D,
                r.Y > 0.13f ? Binding.To(lower) : Binding.Mix(lower, foot, (0.13f - r.Y) / 0.05f))
            { BackBulge = r.Back }).ToList();
            b.Loft(rings, LimbAround + 4, false, false);
        }
        return b.Build("Socks");
    }

    public static Mesh Boots()
    {
        var b = new SkinBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            var foot = Index(side < 0 ? FootLeft : FootRight);
            var toes = Index(side < 0 ? ToesLeft : ToesRight);
            (float Z, float W, float H)[] boot =
            [
                (-0.07f, 0.026f, 0.050f), (-0.055f, 0.040f, 0.085f), (-0.025f, 0.045f, 0.108f), (0.015f, 0.047f, 0.105f),
                (0.06f, 0.049f, 0.082f), (0.11f, 0.051f, 0.062f), (0.155f, 0.048f, 0.050f), (0.19f, 0.039f, 0.040f),
                (0.212f, 0.022f, 0.028f),
            ];
            var rings = boot.Select(r => new Ring(new Vector3(0.105f * side + r.Z * 0.06f * side, r.H * 0.5f, r.Z), r.W, r.H * 0.5f,
                Binding.Mix(foot, toes, (r.Z - 0.08f) / 0.06f))
            { Axis = Vector3.UnitZ, Exponent = 3f, CapOffset = new Vector3(0, 0, r.Z < 0 ? -0.008f : 0.01f) }).ToList();
            var start = b.Count;
            b.Loft(rings, Around, true, true);
            b.Recolour(start, p => p.Y < 0.014f ? new Color(0.22f, 0.22f, 0.24f) : Color.White);
        }
        return b.Build("Boots");
    }

    /// <summary>Neck, arms below the sleeves and legs between shorts and socks.</summary>
    public static Mesh Limbs()
    {
        var b = new SkinBuilder();
        var neck = Index(Neck);
        var head = Index(Head);
        var chest = Index(Chest);
        // The neck leans a little forward and widens at its foot into the trapezius under the collar.
        (float Y, float W, float D, float Z)[] neckRings =
        [
            (1.49f, 0.074f, 0.064f, -0.022f), (1.53f, 0.063f, 0.057f, -0.016f), (1.565f, 0.059f, 0.054f, -0.01f),
            (1.6f, 0.057f, 0.054f, 0f), (1.64f, 0.053f, 0.053f, 0.008f),
        ];
        b.Loft(neckRings.Select(r => new Ring(new Vector3(0, r.Y, r.Z), r.W, r.D,
            r.Y < 1.51f ? Binding.Mix(chest, neck, 0.5f) : r.Y > 1.62f ? Binding.Mix(neck, head, 0.7f) : Binding.Mix(neck, head, (r.Y - 1.53f) / 0.3f))
        { FrontBulge = -0.05f }).ToList(), LimbAround + 6, false, false, FacePainter.Plain);
        foreach (var side in new[] { -1f, 1f })
        {
            var upper = Index(side < 0 ? UpperArmLeft : UpperArmRight);
            var lower = Index(side < 0 ? LowerArmLeft : LowerArmRight);
            var hand = Index(side < 0 ? HandLeft : HandRight);
            // Biceps in front, the point of the elbow behind, the forearm full below the elbow and
            // flattening into a wrist that is deeper than it is wide (the palms face the thighs).
            (float Y, float X, float W, float D, float Front, float Back)[] arm =
            [
                (1.36f, 0.202f, 0.052f, 0.052f, 0f, 0f), (1.28f, 0.207f, 0.056f, 0.056f, 0.05f, 0.02f), (1.22f, 0.205f, 0.05f, 0.052f, 0.02f, 0.03f),
                (1.175f, 0.205f, 0.047f, 0.047f, -0.03f, 0.09f), (1.13f, 0.207f, 0.047f, 0.049f, 0.02f, 0.06f), (1.08f, 0.209f, 0.046f, 0.048f, 0.04f, 0.01f),
                (1.03f, 0.211f, 0.041f, 0.044f, 0.02f, 0f), (0.98f, 0.212f, 0.034f, 0.038f, 0f, 0f), (WristTop, 0.214f, 0.024f, 0.03f, 0f, 0f), (0.915f, 0.215f, 0.019f, 0.025f, 0f, 0f),
            ];
            b.Loft(arm.Select(r => new Ring(new Vector3(r.X * side, r.Y, ArmZ(r.Y)), r.W, r.D, ArmBinding(r.Y, upper, lower, hand))
            { FrontBulge = r.Front, BackBulge = r.Back, Axis = -Vector3.UnitY }).ToList(), ArmAround, false, false, FacePainter.Plain);
            var upLeg = Index(side < 0 ? UpperLegLeft : UpperLegRight);
            var lowLeg = Index(side < 0 ? LowerLegLeft : LowerLegRight);
            (float Y, float W, float D, float Front)[] leg =
            [
                (0.74f, 0.079f, 0.082f, 0.03f), (0.66f, 0.076f, 0.079f, 0.1f), (0.59f, 0.068f, 0.072f, 0.1f),
                (0.53f, 0.055f, 0.058f, 0.05f), (0.49f, 0.051f, 0.055f, 0.1f), (0.455f, 0.05f, 0.053f, 0f),
            ];
            b.Loft(leg.Select(r => new Ring(new Vector3((0.095f + (0.92f - r.Y) * 0.012f) * side, r.Y, 0.008f), r.W, r.D,
                // The knee blends smoothly across the joint, so a bent leg rounds over it.
                Binding.Mix(upLeg, lowLeg, Smoothstep((0.6f - r.Y) / 0.14f)))
            { FrontBulge = r.Front }).ToList(), LimbAround + 4, false, false, FacePainter.Plain);
        }
        return b.Build("Limbs");
    }

    /// <summary>
    /// Both hands, relaxed: a palm, four fingers curling in towards the thigh and a thumb along
    /// the front; bare, or in a keeper's gloves (larger, with a cuff, the fingers fuller and straighter).
    /// </summary>
    public static Mesh Hands(bool gloves)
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
        if (p.Y > WristTop - 0.012f) return GloveStrap;
        return p.X * side < 0.2f ? GlovePalm : Color.White;
    }

    private static readonly Color GlovePalm = new(0.55f, 0.58f, 0.62f);
    private static readonly Color GloveStrap = new(0.3f, 0.32f, 0.36f);

    /// <summary>From the end of the forearm (the same outline, so the skin runs on without a step) down to the knuckles.</summary>
    private static void Palm(SkinBuilder b, float side, Vector3 wrist, float k, bool gloves, int lower, int hand)
    {
        var cuff = gloves ? 1.2f : 1f;
        var wristRing = new Ring(new Vector3(0.214f * side, WristTop, ArmZ(WristTop)), 0.024f * cuff, 0.03f * cuff, Binding.Mix(lower, hand, 0.25f));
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
            b.Loft(rings, 8, false, true);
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
            foreach (var (joint, share) in FingerJoints) a += share * curl * Smoothstep((x - joint) / JointBend + 0.5f);
            return new Vector2(MathF.Sin(a), -MathF.Cos(a));
        }
    }

    /// <summary>Where along a finger its joints lie and how much of its curl each takes.</summary>
    private static readonly (float At, float Share)[] FingerJoints = [(0.02f, 0.35f), (0.45f, 0.4f), (0.75f, 0.25f)];

    /// <summary>The share of a finger's length over which a joint bends.</summary>
    private const float JointBend = 0.12f;

    private static float Smoothstep(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }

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

    /// <summary>How far behind the hand's joint the forearm's lean brings the wrist.</summary>
    private const float WristLag = 0.009f;

    /// <summary>Where the forearm ends and the hand's skin takes over, on the same outline.</summary>
    private const float WristTop = 0.93f;

    /// <summary>The forearm's centre leans forward as it goes down, to the wrist.</summary>
    private static float ArmZ(float y) => -0.02f + (1.165f - y) * 0.06f;

    private static Binding TorsoBinding(float y)
    {
        if (y < 1.0f) return Binding.To(Index(Hips));
        if (y < 1.12f) return Binding.Mix(Index(Hips), Index(Spine), (y - 1.0f) / 0.12f);
        if (y < 1.3f) return Binding.Mix(Index(Spine), Index(Chest), (y - 1.12f) / 0.18f);
        return y > 1.51f ? Binding.Mix(Index(Chest), Index(Neck), 0.35f) : Binding.To(Index(Chest));
    }

    /// <summary>The tops of the shoulders follow the shoulder bones, so a shrug or a raised arm lifts them.</summary>
    private static Binding ShoulderBinding(Vector3 p, Binding around)
    {
        if (p.Y < 1.33f || MathF.Abs(p.X) < 0.1f) return around;
        var shoulder = Index(p.X < 0 ? ShoulderLeft : ShoulderRight);
        var upper = Index(p.X < 0 ? UpperArmLeft : UpperArmRight);
        var t = Math.Clamp((MathF.Abs(p.X) - 0.1f) / 0.09f, 0f, 1f) * Math.Clamp((p.Y - 1.33f) / 0.08f, 0f, 1f);
        return MathF.Abs(p.X) > 0.17f && p.Y < 1.45f ? Binding.Mix(shoulder, upper, t * 0.35f) : Binding.Mix(around.A, shoulder, t);
    }

    private static Binding ArmBinding(float y, int upper, int lower, int hand)
    {
        // The elbow blends over a hand's breadth, so the inside of a bent arm folds rather than cuts into itself.
        if (y > 1.24f) return Binding.To(upper);
        if (y > 1.09f) return Binding.Mix(upper, lower, Smoothstep((1.24f - y) / 0.15f));
        if (y > 0.94f) return Binding.To(lower);
        return Binding.Mix(lower, hand, (0.94f - y) / 0.04f);
    }
}
