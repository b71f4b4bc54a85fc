using System.Numerics;
using Trundel.Game.Gameplay.Modes;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Clips;

/// <summary>
/// Controllers for the match's props, whose clips move the animated object itself: put the
/// animator on an object that holds only the visuals, at unit scale, and play the states by name.
/// The score rings: "CircleAnim3" (a ring appears in its new place) and "CircleAnim2" (the ball
/// passed it). The target board: "AroInit" (at rest), "Aro1" to "Aro3" (a hit in the centre,
/// middle or outer ring; bigger for the centre). The points pop-up: "Pop", raising "complete1"
/// when it starts to fade and "animationFinished" at its end.
/// </summary>
public static class PropControllers
{
    public const string RingIdle = "Idle";
    public const string BoardRest = "AroInit";
    public const string PopClip = "Pop";
    public const string FadeEvent = "complete1";
    public const string FinishedEvent = "animationFinished";

    private static readonly Lazy<AnimatorController> ring = new(Ring);
    private static readonly Lazy<AnimatorController> board = new(Board);
    private static readonly Lazy<AnimatorController> pointsPopup = new(PointsPopupController);

    public static AnimatorController ScoreRing => ring.Value;

    public static AnimatorController TargetBoard => board.Value;

    public static AnimatorController PointsPopup => pointsPopup.Value;

    public static string BoardHit(int ring) => $"Aro{Math.Clamp(ring, 1, 3)}";

    private static AnimatorController Ring()
    {
        var c = new AnimatorController("Score ring");
        c.State(RingIdle, Keys("Ring rest", 1f, true, (0f, 1f, 0f)));
        c.State(CircleScript.PassClip, Keys(CircleScript.PassClip, 0.6f, false, (0f, 1f, 0f), (0.1f, 1.35f, 40f), (0.3f, 0.92f, 120f), (0.6f, 1f, 180f)))
            .To(RingIdle, 0.05f).AfterExitTime(1f);
        c.State(CircleScript.MoveClip, Keys(CircleScript.MoveClip, 0.45f, false, (0f, 0.05f, -90f), (0.25f, 1.12f, -10f), (0.45f, 1f, 0f)))
            .To(RingIdle, 0.05f).AfterExitTime(1f);
        return c;
    }

    private static AnimatorController Board()
    {
        var c = new AnimatorController("Target board");
        c.State(BoardRest, Keys(BoardRest, 1f, true, (0f, 1f, 0f)));
        for (var hit = 1; hit <= 3; hit++)
        {
            var swell = 1f + 0.08f * (4 - hit);
            c.State(BoardHit(hit), Keys(BoardHit(hit), 0.5f, false, (0f, 1f, 0f), (0.08f, swell, 0f), (0.22f, 2f - swell, 0f), (0.5f, 1f, 0f)))
                .To(BoardRest, 0.05f).AfterExitTime(1f);
        }
        return c;
    }

    private static AnimatorController PointsPopupController()
    {
        var c = new AnimatorController("Points pop-up");
        var clip = Keys(PopClip, 1.1f, false, (0f, 0.2f, 0f), (0.12f, 1.25f, 0f), (0.22f, 0.95f, 0f), (0.3f, 1f, 0f), (1.1f, 1.08f, 0f))
            .Event(0.55f, FadeEvent).Event(1.1f, FinishedEvent);
        clip.Track(AnimationClip.Self).Positions.AddRange([(0f, Vector3.Zero), (0.3f, new Vector3(0, 0.1f, 0)), (1.1f, new Vector3(0, 0.45f, 0))]);
        c.State(PopClip, clip);
        return c;
    }

    /// <summary>A clip of the object's own size and turn about its forward axis.</summary>
    private static AnimationClip Keys(string name, float length, bool loop, params (float Time, float Scale, float Turn)[] keys)
    {
        var clip = new AnimationClip(name, length, loop);
        var self = clip.Track(AnimationClip.Self);
        foreach (var (time, scale, turn) in keys)
        {
            self.Scales.Add((time, new Vector3(scale)));
            self.Rotations.Add((time, Rotations.Euler(0, 0, turn)));
        }
        return clip;
    }
}
