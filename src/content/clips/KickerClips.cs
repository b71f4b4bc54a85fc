using System.Numerics;
using Trundel.Platform.Animation;
using static Trundel.Content.Models.Footballer.FootballerRig;

namespace Trundel.Content.Clips;

/// <summary>
/// The kicker's clips for each run-up 0 to 3: the run from the placed spot to the ball, the poised
/// wait beside it and the kick, whose right boot meets the ball at <see cref="ContactTime"/> (the
/// clip raises <see cref="KickEvent"/> there). Plus breathing, victory and defeat.
/// </summary>
public static class KickerClips
{
    public const string KickEvent = "Kick";

    /// <summary>
    /// Seconds from the start of a kick to the boot meeting the ball: none, because the ball leaves
    /// the moment "Shoot" is set. The wind-up is the poised wait, the leg already drawn back.
    /// </summary>
    public const float ContactTime = 0f;

    public const int RunUps = 4;

    /// <summary>
    /// How far each run-up carries the body, in the kicker's own frame (x right, z towards the goal):
    /// the opposite of the offset the turn set-up places the kicker at, so every run ends at the same
    /// place beside the ball.
    /// </summary>
    public static readonly Vector3[] Travel = [new(0.9f, 0, 3f), new(1.7f, 0, 2.75f), new(0.55f, 0, 4.05f), new(0.45f, 0, 1.75f)];

    /// <summary>Where the instep strikes, in the right foot's frame: the top of the boot ahead of the ankle.</summary>
    private static readonly Vector3 instep = new(0, 0.045f, 0.085f);

    /// <summary>
    /// Where a ball of the given radius must lie for the boot to meet it, in the kicker's frame as
    /// the turn set-up placed it (x right, z towards the goal): the run-up's travel and the kick's reach.
    /// </summary>
    public static Vector3 BallAtContact(int shot, float ballRadius)
    {
        var (foot, turn) = ClipPoses.Bone(KickClip(shot), ContactTime, FootRight);
        var instep = foot + Vector3.Transform(KickerClips.instep, turn);
        var facing = Vector3.Normalize(Vector3.Transform(Vector3.UnitY, turn) * new Vector3(1, 0, 1));
        var ball = instep + facing * ballRadius;
        return ball with { Y = ballRadius };
    }

    private static readonly Lazy<AnimationClip> idle = new(() => ClipMaker.Loop("Idle", 3.2f, (0f, BodyPoses.Stand), (1.5f, BodyPoses.Breath)));
    private static readonly Lazy<AnimationClip[]> runUps = new(() => [.. Enumerable.Range(0, RunUps).Select(RunUp)]);
    private static readonly Lazy<AnimationClip[]> ready = new(() => [.. Enumerable.Range(0, RunUps).Select(Ready)]);
    private static readonly Lazy<AnimationClip[]> kicks = new(() => [.. Enumerable.Range(0, RunUps).Select(Kick)]);
    private static readonly Lazy<AnimationClip> victory = new(Victory);
    private static readonly Lazy<AnimationClip> defeat = new(Defeat);

    public static AnimationClip Idle => idle.Value;

    public static AnimationClip RunUpClip(int shot) => runUps.Value[shot];

    public static AnimationClip ReadyClip(int shot) => ready.Value[shot];

    public static AnimationClip KickClip(int shot) => kicks.Value[shot];

    public static AnimationClip VictoryClip => victory.Value;

    public static AnimationClip DefeatClip => defeat.Value;

    /// <summary>Poised beside the ball: left foot planted, the right leg drawn back, arms out for balance.</summary>
    internal static Pose Poised { get; } = new Pose()
        .Set(Hips, 0, 14).Set(Spine, 10, -4).Set(Chest, 6, -8).Set(Neck, 4).Set(Head, 14, -2)
        .Set(UpperLegLeft, -22, 0, -9).Set(LowerLegLeft, 24).Set(FootLeft, -2, 0, 7)
        .Set(UpperLegRight, 30, -4, 4).Set(LowerLegRight, 72).Set(FootRight, 26)
        .Set(UpperArmLeft, -28, 0, -38).Set(LowerArmLeft, -32).Set(UpperArmRight, 24, 0, 26).Set(LowerArmRight, -24)
        .Move(-0.02f, -0.045f, 0f);

    /// <summary>The boot meets the ball: the plant foot beside it, the kicking shin angled back, the toes down.</summary>
    private static readonly Pose strike = ClipMaker.Plant(new Pose()
        .Set(Hips, 0, -6, 4).Set(Spine, 3, 4).Set(Chest, -4, 6).Set(Neck, 4).Set(Head, 20, -4)
        .Set(UpperLegLeft, -20, 0, -11).Set(LowerLegLeft, 24).Set(FootLeft, -6, 0, 7)
        .Set(UpperLegRight, -18, -6, -8).Set(LowerLegRight, 52).Set(FootRight, 10)
        .Set(UpperArmLeft, -12, 0, -72).Set(LowerArmLeft, -20).Set(UpperArmRight, 34, 0, 32).Set(LowerArmRight, -30)
        .Move(0.01f, -0.03f, 0.04f), FootLeft, Poised);

    /// <summary>Just past the ball: the leg whips through, the hips turn after it, the plant foot still down.</summary>
    private static readonly Pose through = ClipMaker.Plant(new Pose()
        .Set(Hips, 0, -16, 3).Set(Spine, -2, 6).Set(Chest, -6, 8).Set(Neck, 2).Set(Head, 16, -5)
        .Set(UpperLegLeft, -8, 0, -9).Set(LowerLegLeft, 16).Set(FootLeft, 4, 0, 7)
        .Set(UpperLegRight, -58, -8, -6).Set(LowerLegRight, 18).Set(FootRight, 30)
        .Set(UpperArmLeft, 4, 0, -66).Set(LowerArmLeft, -24).Set(UpperArmRight, 10, 0, 30).Set(LowerArmRight, -36),
        FootLeft, strike);

    /// <summary>The follow-through at its height, up on the toes of the plant foot.</summary>
    private static readonly Pose follow = ClipMaker.Plant(new Pose()
        .Set(Hips, 0, -24).Set(Spine, -4, 6).Set(Chest, -6, 8).Set(Head, 10, -6)
        .Set(UpperLegLeft, 6, 0, -3).Set(LowerLegLeft, 14).Set(FootLeft, 28)
        .Set(UpperLegRight, -96, -8, 2).Set(LowerLegRight, 32).Set(FootRight, 24)
        .Set(UpperArmLeft, 10, 0, -58).Set(LowerArmLeft, -30).Set(UpperArmRight, -32, 0, 22).Set(LowerArmRight, -40),
        ToesLeft, strike);

    /// <summary>Down onto the kicking foot, a stride ahead; the other heel comes up to follow.</summary>
    private static readonly Pose land = new Pose()
        .Set(Hips, 0, -10).Set(Spine, 8).Set(Chest, 0, 4).Set(Head, 0, -3)
        .Set(UpperLegLeft, 24, 0, -2).Set(LowerLegLeft, 36).Set(FootLeft, 16)
        .Set(UpperLegRight, -24, 0, 2).Set(LowerLegRight, 20).Set(FootRight, 4)
        .Set(UpperArmLeft, -10, 0, -32).Set(LowerArmLeft, -30).Set(UpperArmRight, 14, 0, 20).Set(LowerArmRight, -30)
        .Move(0.05f, -0.06f, 0.5f);

    /// <summary>The trailing foot swings up beside the other.</summary>
    private static readonly Pose stepUp = ClipMaker.Plant(BodyPoses.Stand.Set(Spine, 4).Set(Head, -4).Set(Hips, 0, -6)
        .Set(UpperLegLeft, -30, 0, -2).Set(LowerLegLeft, 50).Set(FootLeft, 10).Set(UpperLegRight, 4).Set(LowerLegRight, 6)
        .Both(UpperArmRight, -4, 0, 14), FootRight, land);

    private static readonly Pose watch = ClipMaker.Plant(BodyPoses.Stand.Set(Head, -8).Set(Chest, -3).Set(Hips, 0, -4)
        .Both(UpperArmRight, -6, 0, 12), FootRight, land);

    /// <summary>The share of a running step that the front foot stays on the turf.</summary>
    private const float Stance = 0.4f;

    private static AnimationClip RunUp(int shot)
    {
        var travel = Travel[shot];
        var distance = travel.Length();
        var steps = Math.Max(2, (int)MathF.Round(distance / 0.7f));
        if (steps % 2 == 1) steps++;
        const float StepTime = 0.2f;
        var length = 0.3f + steps * StepTime + 0.25f;
        var heading = MathF.Atan2(travel.X, travel.Z) * 180f / MathF.PI;
        var start = BodyPoses.Stand.Set(Spine, 6).Set(Head, 6);
        // The first step: pushing off the left foot, the right knee driving up and through.
        var pushOff = ClipMaker.Plant(start.Set(Spine, 12).Set(Hips, 0, heading * 0.5f)
            .Set(UpperLegRight, -44, 0, 1).Set(LowerLegRight, 70).Set(FootRight, 16).Set(UpperLegLeft, 14, 0, -1).Set(FootLeft, 14)
            .Set(UpperArmLeft, -30, 0, -12).Set(LowerArmLeft, -70).Set(UpperArmRight, 26, 0, 12).Set(LowerArmRight, -50), FootLeft, start);
        var keys = new List<(float, Pose)> { (0f, start), (0.16f, pushOff) };
        for (var i = 0; i < steps; i++)
        {
            var t = 0.3f + i * StepTime;
            var along = Ease((i + 1f) / (steps + 1f));
            var right = i % 2 == 0;
            var turn = heading * (1f - (i + 1f) / (steps + 1f));
            var stride = (right ? BodyPoses.StrideRight : BodyPoses.StrideLeft).Add(Hips, 0, turn).At(travel * along);
            if (i == steps - 1)
            {
                // The last stride is the leap into the plant beside the ball.
                keys.Add((t, stride));
                continue;
            }
            // The heel strikes, then the body rolls over the planted foot as the legs swap.
            var strike = ClipMaker.OnTurf(stride);
            var next = right ? BodyPoses.StrideLeft : BodyPoses.StrideRight;
            keys.Add((t, strike));
            keys.Add((t + StepTime * Stance, ClipMaker.Plant(strike.Mix(next.At(strike.Offset), Stance), right ? FootRight : FootLeft, strike)));
        }
        keys.Add((length, Poised.At(travel + Poised.Offset)));
        return ClipMaker.Make($"RunUp{shot}", length, false, [.. keys]);
    }

    /// <summary>The poised wait: breathing, balancing on the plant foot with the arms, the drawn-back leg bobbing.</summary>
    private static AnimationClip Ready(int shot)
    {
        var breath = ClipMaker.Plant(Poised.Add(Chest, -2).Add(Head, -1).Add(Spine, 0, 0, 1.5f)
            .Add(UpperArmLeft, 0, 0, -5).Add(UpperArmRight, 0, 0, 4).Add(UpperLegRight, 3).Add(LowerLegRight, -4), FootLeft, Poised);
        return ClipMaker.Loop($"Ready{shot}", 1.6f, (0f, Poised.At(Travel[shot] + Poised.Offset)), (0.8f, breath.At(Travel[shot] + breath.Offset)));
    }

    private static AnimationClip Kick(int shot)
    {
        var at = Travel[shot];
        Pose P(Pose p) => p.At(at + p.Offset);
        var clip = ClipMaker.Make($"Kick{shot}", 1.6f, false,
            (ContactTime, P(strike)), (0.05f, P(through)), (0.24f, P(follow)), (0.52f, P(land)), (0.8f, P(stepUp)),
            (1.1f, P(watch)), (1.6f, P(watch.Add(Chest, -2).Add(Head, -3))));
        return clip.Event(ContactTime, KickEvent);
    }

    private static AnimationClip Victory()
    {
        var crouch = BodyPoses.Stand.Set(Spine, 14).Both(UpperLegRight, -30, 4, 3).Both(LowerLegRight, 50).Both(FootRight, -20, 0, -3)
            .Both(UpperArmRight, -20, 0, 30).Both(LowerArmRight, -90).Move(0, -0.1f, 0);
        var up = BodyPoses.Stand.Set(Spine, -6).Set(Chest, -10).Set(Head, -22).Both(UpperArmRight, -10, 0, 150).Both(LowerArmRight, -20)
            .Both(UpperLegRight, -8, 4, 3).Both(LowerLegRight, 20).Both(FootRight, 35, 0, -3).Move(0, 0.22f, 0);
        var high = up.Both(UpperArmRight, -20, 0, 160).Move(0, 0.04f, 0);
        return ClipMaker.Loop("Victory", 1.5f, (0f, crouch), (0.3f, up), (0.55f, high), (0.85f, crouch.Move(0, 0.04f, 0)), (1.15f, crouch));
    }

    private static AnimationClip Defeat()
    {
        var hands = BodyPoses.Stand.Set(Spine, 8).Set(Neck, 12).Set(Head, 22, 0, 0)
            .Both(UpperArmRight, -40, 0, 128).Both(LowerArmRight, -120).Both(HandRight, 20)
            .Both(UpperLegRight, 0, 6, 3);
        var sway = hands.Set(Head, 26, 8).Set(Chest, 4, -4).Move(0.01f, -0.01f, 0);
        return ClipMaker.Loop("Defeat", 3f, (0f, hands), (1.5f, sway));
    }

    private static float Ease(float t) => t * t * (3f - 2f * t);
}
