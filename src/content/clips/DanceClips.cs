/*
 * Builds a looping animation clip for each dance out of a few hand-set key poses. A request
 * through For finds the move's lazy entry, which on first use runs Make; Make picks the builder
 * method, and that shapes its poses from Stand or Bounce and hands them to Beats or HalfBeats.
 * Those two space the poses evenly in time, name the clip after the move and pass it to
 * ClipMaker.Loop. The finished clips are the only state kept, so callers asking for the same move
 * share one clip.
 */
using Trundel.Platform.Animation;
using static Trundel.Content.Models.Footballer.FootballerRig;

namespace Trundel.Content.Clips;

/// <summary>
/// The dances, each a loop on the beat that starts and ends in the same pose, so it repeats
/// without a seam, from the relaxed stance so that it blends in and out of breathing.
/// </summary>
public static class DanceClips
{
    /// <summary>Seconds of one beat: 120 beats a minute.</summary>
    private const float Beat = 0.5f;

    /// <summary>
    /// Every enum value gets an entry up front, but its poses are built only when that clip is
    /// first read. Two enum names with the same number would make ToDictionary throw on the
    /// duplicate key.
    /// </summary>
    private static readonly Dictionary<DanceMove, Lazy<AnimationClip>> clips =
        Enum.GetValues<DanceMove>().ToDictionary(m => m, m => new Lazy<AnimationClip>(() => Make(m)));

    /// <summary>
    /// A number cast to DanceMove that the enum doesn't define has no entry, so the lookup throws
    /// KeyNotFoundException rather than falling back to the salute.
    /// </summary>
    public static AnimationClip For(DanceMove move) => clips[move].Value;

    private static Pose Stand => BodyPoses.Stand;

    /// <summary>Knees bent a little, the weight down: where most dances move from.</summary>
    private static Pose Bounce => Stand.Both(UpperLegRight, -14, 5, 3).Both(LowerLegRight, 26).Both(FootRight, -10, 0, -2.5f).Set(Spine, 6).Move(0, -0.035f, 0);

    /// <summary>
    /// The last arm serves Salute and also any enum member without an arm of its own, so a newly
    /// added dance plays the salute, under that name, until it is listed here.
    /// </summary>
    private static AnimationClip Make(DanceMove move) => move switch
    {
        DanceMove.Shuffle => Shuffle(),
        DanceMove.Robot => Robot(),
        DanceMove.Samba => Samba(),
        DanceMove.Disco => Disco(),
        DanceMove.Wave => Wave(),
        DanceMove.Sprinkler => Sprinkler(),
        DanceMove.Twist => Twist(),
        DanceMove.Airplane => Airplane(),
        DanceMove.Moonwalk => Moonwalk(),
        DanceMove.Champion => Champion(),
        DanceMove.Snow => JumpingJacks(),
        DanceMove.Clap => Clap(),
        DanceMove.Celebrate => Celebrate(),
        DanceMove.KneeSlide => KneeSlide(),
        DanceMove.Cheer => Cheer(),
        _ => Salute(),
    };

    /// <summary>Beats of a loop: the poses one a beat, the first closing the loop.</summary>
    private static AnimationClip Beats(DanceMove move, params Pose[] poses) =>
        ClipMaker.Loop(move.ToString(), poses.Length * Beat, [.. poses.Select((p, i) => (i * Beat, p))]);

    /// <summary>
    /// Poses come twice a beat, 0.25 s apart: four of them fall at 0, 0.25, 0.5 and 0.75 s in a 1 s
    /// loop, the last quarter second leading back to the first. The length follows from the number
    /// of poses, so adding one lengthens the dance.
    /// </summary>
    private static AnimationClip HalfBeats(DanceMove move, params Pose[] poses) =>
        ClipMaker.Loop(move.ToString(), poses.Length * Beat * 0.5f, [.. poses.Select((p, i) => (i * Beat * 0.5f, p))]);

    private static AnimationClip Shuffle()
    {
        // Left limbs set by hand take the opposite z sign to the right ones: the arms go outwards
        // with 24 on the right and -20 on the left.
        var right = Bounce.Set(UpperLegRight, -8, 0, 16).Set(LowerLegRight, 10).Set(Hips, 0, -8, -4).Set(Chest, 0, 6, 3)
            .Set(UpperArmRight, 20, 0, 24).Set(LowerArmRight, -70).Set(UpperArmLeft, -25, 0, -20).Set(LowerArmLeft, -70).Move(-0.04f, 0, 0);
        var left = right.Mirrored();
        // The upright pose comes between the two side steps, so the weight passes through the
        // middle each time; the loop takes four beats, 2 s.
        return Beats(DanceMove.Shuffle, Bounce.Both(LowerArmRight, -60), right, Bounce.Both(LowerArmRight, -60).Move(0, 0.02f, 0), left);
    }

    /// <summary>Stiff and square: elbows out at right angles, one forearm then the other ticking up, the head snapping round.</summary>
    private static AnimationClip Robot()
    {
        var arms = Stand.Both(UpperArmRight, -10, 0, 62).Both(LowerArmRight, -92).Both(HandRight, 0, 0, 0);
        var a = arms.Set(UpperArmRight, -60, 0, 62).Set(LowerArmRight, -40).Set(Head, 0, 35).Set(Chest, 0, 12);
        // The left-hand twin of the pose above, written out with the y and z signs flipped; change
        // the two together or the robot turns lopsided.
        var b = arms.Set(UpperArmLeft, -60, 0, -62).Set(LowerArmLeft, -40).Set(Head, 0, -35).Set(Chest, 0, -12);
        // Each tick is held for a second beat that differs only by a drop of 0.025, which gives
        // the stop-and-settle look. Six poses make 3 s.
        return Beats(DanceMove.Robot, arms, a, a.Move(0, -0.025f, 0), arms, b, b.Move(0, -0.025f, 0));
    }

    private static AnimationClip Samba()
    {
        // The hips turn 14 while the spine and chest turn back 6 and 8, which cancels out, so the
        // shoulders keep facing forward as the hips swing.
        var sway = Bounce.Set(Hips, 0, 14, 6).Set(Spine, 6, -6, -4).Set(Chest, 0, -8)
            .Set(UpperLegRight, -24, 5, 3).Set(LowerLegRight, 40)
            .Set(UpperArmRight, -30, 0, 40).Set(LowerArmRight, -80).Set(UpperArmLeft, 10, 0, -30).Set(LowerArmLeft, -60).Move(0.03f, 0, 0);
        return HalfBeats(DanceMove.Samba, sway, Bounce.Move(0, 0.015f, 0), sway.Mirrored(), Bounce.Move(0, 0.015f, 0));
    }

    private static AnimationClip Disco()
    {
        var up = Bounce.Set(UpperArmRight, -30, 0, 150).Set(LowerArmRight, -5).Set(UpperArmLeft, 10, 0, -25).Set(LowerArmLeft, -80)
            .Set(Hips, 0, 10, 5).Set(Head, -12, 10).Move(0.03f, 0.02f, 0);
        var down = Bounce.Set(UpperArmRight, -40, 0, -10).Set(LowerArmRight, -10).Set(UpperArmLeft, 10, 0, -25).Set(LowerArmLeft, -80)
            .Set(Hips, 0, -10, -5).Set(Head, 10, -10).Move(-0.03f, -0.01f, 0);
        // The right arm points up on both high beats; only the low pose swaps sides, so the
        // pattern repeats after four beats instead of two.
        return Beats(DanceMove.Disco, up, down, up, down.Mirrored());
    }

    private static AnimationClip Wave()
    {
        var open = Stand.Both(UpperArmRight, 0, 0, 88).Both(LowerArmRight, 0).Both(HandRight, 0, 0, 0);
        // The signs alternate down the raised arm (105, then -30, then 25) to bend it like a
        // ripple, while the other arm sinks to 80 and bends the opposite way.
        var right = open.Set(UpperArmRight, 0, 0, 105).Set(LowerArmRight, 0, 0, -30).Set(HandRight, 0, 0, 25).Set(Chest, 0, 0, 5)
            .Set(UpperArmLeft, 0, 0, -80).Set(LowerArmLeft, 0, 0, 25).Set(HandLeft, 0, 0, -20);
        var left = right.Mirrored();
        return HalfBeats(DanceMove.Wave, open, right, open.Move(0, 0.01f, 0), left);
    }

    private static AnimationClip Sprinkler()
    {
        var hold = Bounce.Set(UpperArmLeft, -40, 0, -120).Set(LowerArmLeft, -120).Set(UpperArmRight, -70, 0, 20).Set(LowerArmRight, -5);
        // The hips sweep from -30 to 30 in steps of 15 over 1 s, then return through 0 in steps of
        // 30 over the last 0.5 s, so the way back is twice as fast. The arms stay fixed and are
        // carried round by the hips.
        return HalfBeats(DanceMove.Sprinkler, hold.Set(Hips, 0, -30), hold.Set(Hips, 0, -15).Move(0, 0.01f, 0), hold.Set(Hips, 0, 0),
            hold.Set(Hips, 0, 15).Move(0, 0.01f, 0), hold.Set(Hips, 0, 30), hold.Set(Hips, 0, 0).Move(0, 0.01f, 0));
    }

    private static AnimationClip Twist()
    {
        var low = Bounce.Both(UpperLegRight, -26, 5, 3).Both(LowerLegRight, 46).Move(0, -0.04f, 0).Both(UpperArmRight, -10, 0, 40).Both(LowerArmRight, -90);
        // Spine and chest turn back 40 against the hips' 28, leaving the shoulders about 12 round
        // to the other side; that opposition is the twist.
        var a = low.Set(Hips, 0, 28).Set(Chest, 0, -30).Set(Spine, 8, -10);
        return HalfBeats(DanceMove.Twist, a, low.Move(0, -0.02f, 0), a.Mirrored(), low.Move(0, -0.02f, 0));
    }

    private static AnimationClip Airplane()
    {
        var wings = Stand.Both(UpperArmRight, 0, 0, 92).Both(LowerArmRight, 0).Both(HandRight, 0, 0, 0);
        // The head tilts back by the chest's 8, so it leans less than the wings do. Only the right
        // knee is lifted, the left leg staying as in the stance.
        var bank = wings.Set(Spine, 4, 0, 14).Set(Chest, 0, 0, 8).Set(Head, 0, 0, -8)
            .Set(UpperLegRight, -34, 0, 2).Set(LowerLegRight, 60).Set(FootRight, 10).Move(0, 0.02f, 0);
        return Beats(DanceMove.Airplane, wings, bank, wings, bank.Mirrored());
    }

    private static AnimationClip Moonwalk()
    {
        // One leg reaches back almost straight while the other is bent with its foot tipped onto
        // the toes; mirroring swaps the two. The clip holds no backward travel, only the leg
        // action.
        var slide = Stand.Set(Spine, -4).Set(Head, -6)
            .Set(UpperLegRight, 14).Set(LowerLegRight, 8).Set(FootRight, -8)
            .Set(UpperLegLeft, -6).Set(LowerLegLeft, 30).Set(FootLeft, 30)
            .Both(UpperArmRight, 12, 0, 14).Both(LowerArmRight, -40);
        return HalfBeats(DanceMove.Moonwalk, slide, Stand.Both(LowerArmRight, -40).Move(0, 0.01f, 0), slide.Mirrored(), Stand.Both(LowerArmRight, -40).Move(0, 0.01f, 0));
    }

    /// <summary>The champion's flex: both arms up and bent, fists by the ears, then a turn to each side to show them off.</summary>
    private static AnimationClip Champion()
    {
        // The forearms bend about z here, not x as in most dances, because the upper arms are
        // straight out to the sides and the fists have to come up.
        var flex = Stand.Both(UpperArmRight, -10, 0, 95).Both(LowerArmRight, 0, 0, 95).Both(HandRight, 0, 0, 20).Set(Chest, -6).Set(Head, -8).Move(0, 0.005f, 0);
        var harder = flex.Both(LowerArmRight, 0, 0, 120).Set(Chest, -10).Both(ShoulderRight, 0, 0, 8).Move(0, 0.015f, 0);
        return Beats(DanceMove.Champion, flex, harder, flex.Set(Hips, 0, 25).Set(Chest, 0, -10), harder.Set(Hips, 0, -25).Set(Chest, 0, 10));
    }

    private static AnimationClip JumpingJacks()
    {
        // The feet turn in 12 against the legs' 14 outwards, which keeps the soles nearly level.
        var open = Stand.Both(UpperArmRight, 0, 0, 160).Both(LowerArmRight, -10).Both(UpperLegRight, 0, 0, 14).Both(FootRight, 0, 0, -12).Move(0, 0.05f, 0);
        // The clip takes its name from the enum value, Snow, not from this method. The second jump
        // goes 0.03 higher than the first.
        return HalfBeats(DanceMove.Snow, Bounce, open, Bounce, open.Move(0, 0.03f, 0));
    }

    /// <summary>Claps overhead, then in front of the chest, bouncing on the beat.</summary>
    private static AnimationClip Clap()
    {
        var up = Bounce.Both(UpperArmRight, -20, 0, 150).Both(LowerArmRight, -30, 0, 0).Both(HandRight, 0, 0, 30).Set(Head, -14).Move(0, 0.02f, 0);
        var overhead = up.Both(UpperArmRight, -20, 0, 165).Both(LowerArmRight, -35, 0, 0).Move(0, 0.01f, 0);
        var front = Bounce.Both(UpperArmRight, -62, 0, 22).Both(LowerArmRight, -70, 0, 0).Both(HandRight, 0, 0, 20).Set(Head, 4).Move(0, -0.015f, 0);
        var together = front.Both(UpperArmRight, -66, 0, 12).Both(LowerArmRight, -78, 0, 0);
        // The hands meet on every second pose: overhead at 0.25 and 0.75 s, in front at 1.25 and
        // 1.75 s of the 2 s loop.
        return HalfBeats(DanceMove.Clap, up, overhead, up.Move(0, -0.02f, 0), overhead, front, together, front.Move(0, 0.01f, 0), together);
    }

    private static AnimationClip Celebrate()
    {
        var crouch = Bounce.Set(Spine, 14).Both(UpperArmRight, -30, 0, 30).Both(LowerArmRight, -100).Move(0, -0.04f, 0);
        // Starts from Stand rather than Bounce so that the legs straighten in the air, in contrast
        // to the crouch on either side of it.
        var pump = Stand.Set(Spine, -8).Set(Head, -20).Set(UpperArmRight, -10, 0, 160).Set(LowerArmRight, -10)
            .Set(UpperArmLeft, -30, 0, -30).Set(LowerArmLeft, -100).Move(0, 0.12f, 0);
        return Beats(DanceMove.Celebrate, crouch, pump, crouch, pump.Mirrored());
    }

    private static AnimationClip KneeSlide()
    {
        // The drop of 0.46 goes with the knees bent to 95; change one without the other and the
        // knees float or sink. The body stays down for the whole loop, and the slide over the
        // ground is not part of it.
        var kneel = Stand.Both(UpperLegRight, 0, 4, 8).Both(LowerLegRight, 95).Both(FootRight, 20).Set(Spine, -14).Set(Chest, -10).Set(Head, -26)
            .Both(UpperArmRight, -20, 0, 120).Both(LowerArmRight, -15).Move(0, -0.46f, -0.1f);
        // On his knees, arms flung wide to the sky, then fists pulled in to the chest with a roar.
        var roar = kneel.Set(Chest, -18).Set(Head, -34).Both(UpperArmRight, -30, 0, 40).Both(LowerArmRight, -115).Move(0, 0.01f, 0);
        // Set gives a bone's whole rotation, so the chest's backward lean (-10 and -18) is
        // repeated here when the side turn of 12 is added.
        return Beats(DanceMove.KneeSlide, kneel, roar, kneel.Set(Chest, -10, 12), roar.Set(Chest, -18, -12));
    }

    private static AnimationClip Cheer()
    {
        var jump = Stand.Both(UpperArmRight, -10, 0, 155).Both(LowerArmRight, -10).Both(HandRight, 0, 0, 20).Set(Head, -18)
            .Both(UpperLegRight, -20, 4, 3).Both(LowerLegRight, 50).Move(0, 0.2f, 0);
        // The jumps peak on the second and fourth beats, 0.5 and 1.5 s in, and differ only in the
        // hands, tilted 20 one way and then the other.
        return Beats(DanceMove.Cheer, Bounce.Both(UpperArmRight, -10, 0, 60).Both(LowerArmRight, -60).Move(0, -0.03f, 0), jump,
            Bounce.Both(UpperArmRight, -10, 0, 60).Both(LowerArmRight, -60), jump.Both(HandRight, 0, 0, -20));
    }

    private static AnimationClip Salute()
    {
        var salute = Stand.Set(UpperArmRight, -10, 0, 95).Set(LowerArmRight, 0, -140, 0).Set(HandRight, 0, 0, 20).Set(Chest, -4).Set(Head, -4);
        var point = Stand.Set(UpperArmRight, -30, 0, 160).Set(LowerArmRight, -5).Set(Head, -24).Set(Chest, -8);
        // The salute is held for two beats with a barely visible lift, then the right arm points
        // up and the left joins it a beat later.
        return Beats(DanceMove.Salute, salute, salute.Move(0, 0.005f, 0), point, point.Set(UpperArmLeft, -30, 0, -160).Set(LowerArmLeft, -5));
    }
}
