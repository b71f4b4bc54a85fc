using Trundel.Platform.Animation;
using static Trundel.Content.Models.Footballer.FootballerRig;

namespace Trundel.Content.Clips;

/// <summary>
/// The keeper's clips, authored diving to his own right (+x of the figure) and mirrored for the
/// left. A dive lasts <see cref="DiveLength"/> seconds and is at full stretch at
/// <see cref="Peak"/> of it, the hands <see cref="Reach"/> metres out; low, middle and high dives
/// differ in the height of that stretch, near and far ones in how flat the body flies.
/// </summary>
public static class KeeperClips
{
    public const float DiveLength = 0.5f;

    /// <summary>The share of a dive at which the keeper is at full stretch.</summary>
    public const float Peak = 0.6f;

    /// <summary>How far sideways the hands reach at full stretch (the sideways slide adds to it).</summary>
    public const float Reach = 1.3f;

    public const string BackOnFeetEvent = "onAnimEnd_Idle";

    public enum Height { Low, Middle, High }

    /// <summary>The ready stance: crouched on the balls of the feet, hands out in front.</summary>
    internal static Pose Ready { get; } = new Pose()
        .Set(Spine, 16).Set(Chest, 6).Set(Neck, -6).Set(Head, -12)
        .Both(UpperLegRight, -32, 10, 9).Both(LowerLegRight, 54).Both(FootRight, -20, -6, -9)
        .Both(UpperArmRight, -38, 0, 32).Both(LowerArmRight, -50).Both(HandRight, -12, -10, 0)
        .Move(0, -0.13f, 0);

    private static readonly Pose readyUp = Ready.Move(0, 0.014f, 0).Both(UpperArmRight, -42, 0, 34).Add(Chest, -2);

    public static AnimationClip Idle { get; } = ClipMaker.Loop("Keeper Idle", 1.2f, (0f, Ready), (0.6f, readyUp));

    /// <summary>
    /// The sideways slide that the step clips are authored for, in metres a second: at it the
    /// planted foot stays put on the turf while the keeper moves (a faster keeper plays them faster).
    /// </summary>
    public const float StepPace = 0.4f;

    private const float StepLength = 0.5f;

    /// <summary>
    /// Shuffling sideways to the figure's right, feet never crossing: the lead foot reaches out while
    /// the other stays planted (drifting back under the moving body), then the trailing foot closes up.
    /// </summary>
    public static AnimationClip StepRight { get; } = ClipMaker.Loop("Keeper Step", StepLength,
        (0f, Ready),
        (StepLength * 0.25f, Shuffle(lead: 3.5f, trail: -3.5f, leadLifted: true)),
        (StepLength * 0.5f, Shuffle(lead: 7f, trail: -7f, leadLifted: false).Move(0, -0.015f, 0)),
        (StepLength * 0.75f, Shuffle(lead: 3.5f, trail: -3.5f, leadLifted: false, trailLifted: true)));

    /// <summary>
    /// The ready stance with the right leg swung out by <paramref name="lead"/> degrees and the left
    /// by <paramref name="trail"/> (about 0.1 m of foot for 7 degrees), either foot lifted off the turf.
    /// </summary>
    private static Pose Shuffle(float lead, float trail, bool leadLifted, bool trailLifted = false)
    {
        var pose = Ready.Add(UpperLegRight, 0, 0, lead).Add(UpperLegLeft, 0, 0, trail).Add(FootRight, 0, 0, -lead).Add(FootLeft, 0, 0, -trail);
        if (leadLifted) pose = pose.Add(UpperLegRight, -12).Add(LowerLegRight, 20).Add(FootRight, -6);
        if (trailLifted) pose = pose.Add(UpperLegLeft, -12).Add(LowerLegLeft, 20).Add(FootLeft, -6);
        return pose.Add(Spine, 0, 0, lead * 0.3f).Add(Head, 0, 0, -lead * 0.3f);
    }

    public static AnimationClip StepLeft { get; } = ClipMaker.Mirror(StepRight, "Keeper Step Left");

    /// <summary>A dive to the figure's right.</summary>
    public static AnimationClip Dive(Height height, bool far)
    {
        var (hipsY, tilt, arms) = height switch
        {
            Height.Low => (-0.66f, -82f, 170f),
            Height.Middle => (-0.08f, -66f, 162f),
            _ => (0.46f, -30f, 152f),
        };
        var travel = (far ? 0.42f : 0.3f) - (height == Height.Low ? 0.08f : 0f);
        var load = Ready.Add(UpperLegRight, -8, 0, 10).Add(LowerLegRight, 16).Add(UpperLegLeft, 6, 0, 6).Add(Hips, 0, 0, -6)
            .Both(UpperArmRight, -20, 0, 20).Move(0.06f, -0.06f, 0);
        var stretch = new Pose()
            .Set(Hips, far ? -6 : 0, far ? -8 : 0, tilt).Set(Spine, far ? -6 : 4, 0, -6).Set(Chest, -4, 0, -4).Set(Neck, 0, 0, 10).Set(Head, -6, 10, 16)
            .Set(UpperArmRight, -10, 0, arms).Set(LowerArmRight, -8).Set(HandRight, -10, 0, 10)
            .Set(UpperArmLeft, -18, 0, -(arms + 8)).Set(LowerArmLeft, -10).Set(HandLeft, -10, 0, -10)
            .Set(UpperLegRight, -10, 0, 4).Set(LowerLegRight, 14).Set(FootRight, 24)
            .Set(UpperLegLeft, far ? 4 : -18, 0, -(far ? 12 : 24)).Set(LowerLegLeft, far ? 10 : 40).Set(FootLeft, 26)
            .Move(travel, hipsY, 0.05f);
        var fall = stretch.Add(Hips, 0, 0, height == Height.High ? -18 : -8).Add(UpperLegLeft, 0, 0, 8)
            .At(new System.Numerics.Vector3(travel + 0.16f, MathF.Max(hipsY - 0.28f, -0.72f), 0.06f));
        // Low, the hands lead: they go down and out to the ball while the body is still tipping over,
        // rather than up over the head first.
        (float, Pose)[] reach = height == Height.Low
            ? [(DiveLength * Peak * 0.55f, load.Mix(stretch, 0.5f).Set(Hips, 0, 0, tilt * 0.55f)
                .Set(UpperArmRight, -24, 0, 96).Set(LowerArmRight, -10).Set(UpperArmLeft, -64, 0, 36).Set(LowerArmLeft, -16))]
            : [];
        return ClipMaker.Make($"Dive {height}{(far ? " far" : "")}", DiveLength, false,
            [(0f, Ready), (0.08f, load), .. reach, (DiveLength * Peak, stretch), (DiveLength, fall)]);
    }

    /// <summary>
    /// Landing on the side after a dive to the right: the under arm stretched along the turf past
    /// the head and the other hand down in front, or both hugging the ball to the chest. The higher
    /// the dive, the longer the fall.
    /// </summary>
    public static AnimationClip Land(Height height, bool far, bool holding)
    {
        var dive = Dive(height, far);
        var end = dive.Tracks[Hips].Positions[^1].Position;
        var lying = Lying(end.X + 0.12f);
        lying = holding
            ? lying.Set(UpperArmRight, -60, 0, -20).Set(LowerArmRight, -80).Set(HandRight, 0, 0, 10)
                .Set(UpperArmLeft, -60, 0, 40).Set(LowerArmLeft, -90).Set(HandLeft, 0, 0, -10)
            : lying.Set(UpperArmRight, -10, 0, 175).Set(LowerArmRight, -10).Set(UpperArmLeft, -75, 0, 40).Set(LowerArmLeft, -30);
        var impact = lying.Add(Spine, -6).Move(0, 0.03f, 0);
        var fall = height switch { Height.Low => 0.16f, Height.Middle => 0.24f, _ => 0.34f };
        return ClipMaker.Make($"Land {height}{(far ? " far" : "")}{(holding ? " holding" : "")}", 0.7f, false,
            (0f, Frame(dive, DiveLength)), (fall, impact), (0.7f, lying));
    }

    /// <summary>On the right side, the legs bent one over the other, the hips <paramref name="x"/> metres out.</summary>
    private static Pose Lying(float x) => new Pose()
        .Set(Hips, 0, 0, -86).Set(Spine, 6, 0, -4).Set(Chest, 0, 0, -2).Set(Neck, 0, 0, 14).Set(Head, 0, 16, 18)
        .Set(UpperLegRight, -22, 0, -8).Set(LowerLegRight, 40).Set(FootRight, 20)
        .Set(UpperLegLeft, -30, 0, -8).Set(LowerLegLeft, 56).Set(FootLeft, 20)
        .Move(x, -0.8f, 0.08f);

    /// <summary>From lying on the right side up onto the feet where he fell, ready again.</summary>
    public static AnimationClip GetUp(bool far)
    {
        var land = Land(Height.Middle, far, false);
        var x = land.Tracks[Hips].Positions[^1].Position.X;
        var push = new Pose().Set(Hips, 10, 0, -50).Set(Spine, 20).Set(Chest, 10).Set(Head, -10)
            .Set(UpperArmRight, -40, 0, 20).Set(LowerArmRight, -20).Set(UpperArmLeft, -50, 0, -20).Set(LowerArmLeft, -30)
            .Both(UpperLegRight, -70, 0, 10).Both(LowerLegRight, 110).Move(x - 0.05f, -0.6f, 0.1f);
        var kneel = new Pose().Set(Spine, 20).Set(Chest, 6).Set(UpperLegRight, -80, 0, 8).Set(LowerLegRight, 90).Set(FootRight, -10)
            .Set(UpperLegLeft, 10, 0, -6).Set(LowerLegLeft, 100).Set(FootLeft, 40)
            .Both(UpperArmRight, -30, 0, 20).Both(LowerArmRight, -40).Move(x - 0.15f, -0.45f, 0.05f);
        var up = ClipMaker.Plant(Ready.Move(0, 0.05f, 0).Add(Spine, 8), FootRight, kneel);
        var ready = ClipMaker.Plant(Ready, FootRight, kneel);
        return ClipMaker.Make($"Get Up{(far ? " far" : "")}", 1.5f, false,
            (0f, Frame(land, 0.7f)), (0.4f, push), (0.75f, kneel), (1.1f, up), (1.5f, ready))
            .Event(1.5f, BackOnFeetEvent);
    }

    /// <summary>A save straight at the keeper: scooped low, caught at the chest, or plucked from the air.</summary>
    public static AnimationClip Centre(Height height)
    {
        var stretch = height switch
        {
            Height.Low => Ready.Set(Spine, 34).Set(Head, 10).Both(UpperLegRight, -70, 10, 12).Both(LowerLegRight, 120).Both(FootRight, -20, -6, -10)
                .Both(UpperArmRight, -60, 0, 8).Both(LowerArmRight, -10).Both(HandRight, -30).Move(0, -0.42f, 0.05f),
            Height.Middle => Ready.Set(Spine, 20).Set(Chest, 10).Set(Head, 8).Both(UpperArmRight, -75, 0, 16).Both(LowerArmRight, -50)
                .Both(HandRight, -30, 0, 0).Move(0, -0.08f, -0.05f),
            _ => new Pose().Set(Spine, -8).Set(Chest, -8).Set(Head, -26).Both(UpperArmRight, -160, 0, 12).Both(LowerArmRight, -12)
                .Both(UpperLegRight, -16, 6, 4).Both(LowerLegRight, 36).Both(FootRight, 40).Move(0, 0.38f, 0),
        };
        var load = Ready.Move(0, -0.05f, 0).Both(UpperArmRight, -20, 0, 26);
        return ClipMaker.Make($"Centre {height}", DiveLength, false,
            (0f, Ready), (0.1f, load), (DiveLength * Peak, stretch), (DiveLength, stretch.Move(0, height == Height.High ? -0.18f : -0.02f, 0)));
    }

    /// <summary>The ball hugged to the chest, standing or crouched.</summary>
    public static AnimationClip Hold(Height height) => ClipMaker.Loop($"Hold {height}", 2f,
        (0f, Holding(height)), (1f, Holding(height).Add(Chest, -3).Move(0, 0.01f, 0)));

    public static AnimationClip Recover(Height height) => ClipMaker.Make($"Recover {height}", 0.8f, false,
        (0f, Frame(Centre(height), DiveLength)), (0.8f, Ready));

    private static Pose Holding(Height height)
    {
        var arms = new Pose().Set(Spine, 14).Set(Chest, 8).Set(Neck, 6).Set(Head, 12)
            .Set(UpperArmRight, -30, 20, -6).Set(LowerArmRight, -100, -30).Set(HandRight, 0, -20, 30)
            .Set(UpperArmLeft, -30, -20, 6).Set(LowerArmLeft, -100, 30).Set(HandLeft, 10, 20, -20);
        return height == Height.Low
            ? arms.Both(UpperLegRight, -60, 10, 10).Both(LowerLegRight, 100).Both(FootRight, -30, 0, -10).Move(0, -0.3f, 0)
            : arms.Both(UpperLegRight, -8, 6, 4).Both(LowerLegRight, 14).Both(FootRight, -6, 0, -4).Move(0, -0.02f, 0);
    }

    /// <summary>The pose a clip reaches at a time, as an authoring pose, so a clip can start where another ended.</summary>
    private static Pose Frame(AnimationClip clip, float time)
    {
        var pose = new Pose();
        foreach (var (bone, track) in clip.Tracks)
        {
            if (track.Rotations.Count == 0) continue;
            var q = track.Rotations.FindLast(k => k.Time <= time + 1e-4f).Rotation;
            var e = Platform.Scenes.Rotations.ToEuler(q);
            pose = pose.Set(bone, Wrap(e.X), Wrap(e.Y), Wrap(e.Z));
        }
        var hips = clip.Tracks[Hips].Positions.FindLast(k => k.Time <= time + 1e-4f).Position;
        return pose.At(hips - Joint(Hips));
    }

    private static float Wrap(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
