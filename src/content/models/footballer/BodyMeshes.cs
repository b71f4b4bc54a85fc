using System.Numerics;
using Trundel.Platform.Rendering;
using static Trundel.Content.Models.Footballer.FootballerRig;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// The body below the head, piece by piece (shirt, shorts, socks, boots, bare skin; the hands
/// are <see cref="HandMeshes"/>), lofted along the limbs in the modelled pose. Each piece is its
/// own mesh so that it can wear its own material.
/// </summary>
internal static class BodyMeshes
{
    private const int Around = 28;
    internal const int LimbAround = 18;

    /// <summary>Round the forearm and the hand alike, so the wrist's outline is one ring shared by both.</summary>
    internal const int ArmAround = LimbAround + 2;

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
            (1.55f, 0.07f, 0.064f, 0f, 0f), (1.562f, 0.068f, 0.062f, 0f, 0f),
            // The collar rolls over and down inside, to lie on the neck.
            (1.569f, 0.0655f, 0.0595f, 0f, 0f), (1.566f, 0.0615f, 0.0565f, 0f, 0f), (1.545f, 0.0595f, 0.0545f, 0f, 0f),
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
                (1.474f, 0.165f, 0.024f, 0.03f, -0.014f), (1.466f, 0.172f, 0.042f, 0.048f, -0.015f), (1.45f, 0.183f, 0.057f, 0.061f, -0.016f),
                (1.425f, 0.195f, 0.066f, 0.067f, -0.018f), (1.39f, 0.203f, 0.069f, 0.068f, -0.019f),
                (1.34f, 0.206f, 0.065f, 0.067f, -0.022f), (1.29f, 0.208f, 0.061f, 0.066f, -0.025f), (1.275f, 0.208f, 0.0625f, 0.0675f, -0.026f),
                (1.268f, 0.208f, 0.059f, 0.064f, -0.026f),
                // The cuff turns up inside, onto the arm.
                (1.262f, 0.208f, 0.0565f, 0.0615f, -0.026f), (1.285f, 0.208f, 0.053f, 0.058f, -0.025f),
            ];
            // Loose enough over the deltoid and the biceps that the arm under it never shows through.
            var sleeveRings = sleeve.Select(r => new Ring(new Vector3(r.X * side, r.Y, r.Z), r.W + Room(r.Y), r.D + Room(r.Y),
                r.Y > 1.42f ? Binding.Mix(shoulder, upper, 0.6f) : Binding.To(upper))
            { Axis = new Vector3(0.12f * side, -1f, 0), CapOffset = new Vector3(-0.006f * side, 0.004f, 0) }).ToList();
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
            Studs(b, side, foot, toes);
        }
        return b.Build("Boots");
    }

    /// <summary>Where the studs stand under a sole: (along the foot, across it), four under the ball of the foot, two under the heel.</summary>
    private static readonly (float Z, float X)[] studs = [(0.165f, 0.022f), (0.165f, -0.02f), (0.1f, 0.026f), (0.1f, -0.024f), (-0.035f, 0.02f), (-0.035f, -0.02f)];

    private static readonly Color studColour = new(0.78f, 0.8f, 0.84f);

    /// <summary>Short tapered studs under the sole, seen when a foot lifts; standing, they sink into the turf.</summary>
    private static void Studs(SkinBuilder b, float side, int foot, int toes)
    {
        var start = b.Count;
        foreach (var (z, x) in studs)
        {
            var at = new Vector3(0.105f * side + z * 0.06f * side + x, 0.004f, z);
            var binding = Binding.Mix(foot, toes, Math.Clamp((z - 0.08f) / 0.06f, 0f, 1f));
            Ring Ring(float y, float radius) => new(at with { Y = y }, radius, radius, binding) { Axis = -Vector3.UnitY };
            b.Loft([Ring(0.004f, 0.0075f), Ring(-0.006f, 0.0052f)], 6, false, true);
        }
        b.Recolour(start, _ => studColour);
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
            (1.49f, 0.078f, 0.066f, -0.022f), (1.53f, 0.066f, 0.059f, -0.016f), (1.565f, 0.062f, 0.056f, -0.01f),
            (1.6f, 0.06f, 0.056f, 0f), (1.64f, 0.056f, 0.055f, 0.008f),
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
            // flattening into a wrist that is deeper than it is wide (the palms face the thighs). It ends
            // on the hand's first ring: running on inside the hand, the two skins would fight at the wrist.
            (float Y, float X, float W, float D, float Front, float Back)[] arm =
            [
                (1.36f, 0.202f, 0.058f, 0.058f, 0f, 0f), (1.28f, 0.207f, 0.063f, 0.063f, 0.06f, 0.03f), (1.22f, 0.205f, 0.056f, 0.058f, 0.08f, 0.04f),
                (1.175f, 0.205f, 0.05f, 0.05f, -0.03f, 0.09f), (1.13f, 0.207f, 0.053f, 0.054f, 0.04f, 0.07f), (1.08f, 0.209f, 0.051f, 0.052f, 0.05f, 0.02f),
                (1.03f, 0.211f, 0.044f, 0.046f, 0.02f, 0f), (0.98f, 0.212f, 0.035f, 0.039f, 0f, 0f), (WristTop, 0.214f, 0.024f, 0.03f, 0f, 0f),
            ];
            b.Loft(arm.Select(r => new Ring(new Vector3(r.X * side, r.Y, ArmZ(r.Y)), r.W, r.D, ArmBinding(r.Y, upper, lower, hand))
            { FrontBulge = r.Front, BackBulge = r.Back, Axis = -Vector3.UnitY }).ToList(), ArmAround, false, false, FacePainter.Plain);
            var upLeg = Index(side < 0 ? UpperLegLeft : UpperLegRight);
            var lowLeg = Index(side < 0 ? LowerLegLeft : LowerLegRight);
            (float Y, float W, float D, float Front)[] leg =
            [
                (0.74f, 0.087f, 0.089f, 0.03f), (0.66f, 0.083f, 0.086f, 0.12f), (0.59f, 0.074f, 0.078f, 0.12f),
                (0.53f, 0.058f, 0.061f, 0.05f), (0.49f, 0.053f, 0.057f, 0.1f), (0.455f, 0.05f, 0.053f, 0f),
            ];
            b.Loft(leg.Select(r => new Ring(new Vector3((0.095f + (0.92f - r.Y) * 0.012f) * side, r.Y, 0.008f), r.W, r.D,
                // The knee blends smoothly across the joint, so a bent leg rounds over it.
                Binding.Mix(upLeg, lowLeg, Smoothstep((0.6f - r.Y) / 0.14f)))
            { FrontBulge = r.Front }).ToList(), LimbAround + 4, false, false, FacePainter.Plain);
        }
        return b.Build("Limbs");
    }

    /// <summary>How much wider than the arm's own outline a sleeve is cut, for an athlete's arms.</summary>
    private const float SleeveRoom = 0.008f;

    /// <summary>The sleeve's room at a height: little over the shoulder's dome, so it rounds into the shirt rather than stand off it.</summary>
    private static float Room(float y) => SleeveRoom * Math.Clamp((1.45f - y) / 0.07f, 0.2f, 1f);

    /// <summary>Where the forearm ends and the hand's skin takes over, on the same outline.</summary>
    internal const float WristTop = 0.93f;

    /// <summary>The forearm's centre leans forward as it goes down, to the wrist.</summary>
    internal static float ArmZ(float y) => -0.02f + (1.165f - y) * 0.06f;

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

    internal static float Smoothstep(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}
