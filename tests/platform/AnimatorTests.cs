/*
 * Tests the animator on a small figure built by hand, reading bone positions and angles after the
 * game has advanced. Start gives a game with an empty scene, Figure adds the bones and the
 * animator, and Turn and Hold make clips whose pose is easy to work out. A typical test builds a
 * controller from these clips, assigns it, runs some frames and compares. One test reads a clip
 * directly, with no figure at all.
 */
using System.Numerics;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Platform;

public sealed class AnimatorTests
{
    private const float Frame = GameClock.FrameStep;

    /// <summary>An empty scene to put test figures in.</summary>
    private sealed class Stage : SceneDefinition
    {
        public override string Name => "Test/Animator";

        public override void Build() { }
    }

    /// <summary>
    /// The stage has to be loaded before Figure is called, because the figure's root is created
    /// without naming a scene.
    /// </summary>
    private static TestGame Start()
    {
        var game = TestGame.Empty();
        game.Engine.Scenes.Register("Test/Animator", () => new Stage());
        game.Engine.Scenes.Load("Test/Animator");
        return game;
    }

    /// <summary>A root with an animator over a chain Upper - Lower - End, each 0.5 m below the last.</summary>
    private static (Animator Animator, Transform Upper, Transform Lower, Transform End) Figure()
    {
        // Positions are local to the parent, so at rest the upper arm is at height 2, the lower
        // arm at 1.5 and the hand at 1. The arm's reach is therefore 1, which the goals in the
        // hand tests depend on. The names matter: clips and Bone find the bones by them.
        var root = new SceneObject("Figure");
        var upper = new SceneObject("UpperArm.R", root);
        upper.Transform.LocalPosition = new Vector3(0, 2, 0);
        var lower = new SceneObject("LowerArm.R", upper);
        lower.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
        var end = new SceneObject("Hand.R", lower);
        end.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
        var head = new SceneObject("Head", root);
        head.Transform.LocalPosition = new Vector3(0, 2.5f, 0);
        return (root.AddComponent<Animator>(), upper.Transform, lower.Transform, end.Transform);
    }

    /// <summary>A clip turning UpperArm.R about x from 0 to the given degrees over a second.</summary>
    private static AnimationClip Turn(string name, float degrees, bool loop = false, float length = 1f)
    {
        // The last key sits at the given length, so a length of 0.5 finishes the turn in half a
        // second. Halfway through a turn of 80 the arm is expected at 40.
        var clip = new AnimationClip(name, length, loop);
        clip.Track("UpperArm.R").Rotations.Add((0f, Quaternion.Identity));
        clip.Track("UpperArm.R").Rotations.Add((length, Rotations.Euler(degrees, 0, 0)));
        return clip;
    }

    /// <summary>
    /// With a single key the pose is the same at any time, so the angle tells which state is in
    /// effect, or how two are mixed, whatever the timing.
    /// </summary>
    private static AnimationClip Hold(string name, float degrees)
    {
        var clip = new AnimationClip(name, 1f, true);
        clip.Track("UpperArm.R").Rotations.Add((0f, Rotations.Euler(degrees, 0, 0)));
        return clip;
    }

    /// <summary>
    /// Compares points with a tolerance of 2 mm, as exact equality is too strict for computed
    /// positions.
    /// </summary>
    private static readonly Func<Vector3, Vector3, bool> near = (a, b) => Vector3.Distance(a, b) < 0.002f;

    /// <summary>
    /// Measures the angle from the identity rotation, which equals the turn about x as long as the
    /// clips turn about no other axis.
    /// </summary>
    private static float AngleX(Transform t) => Rotations.Angle(Quaternion.Identity, t.LocalRotation);

    [Fact]
    public void A_condition_cross_fades_to_the_next_state_and_a_trigger_is_spent_on_it()
    {
        using var game = Start();
        var (animator, upper, _, _) = Figure();
        var c = new AnimatorController("c").Parameter("Go", AnimatorParameterKind.Trigger);
        // Both transitions wait for the same trigger. If the first did not use it up, the animator
        // would set off back to A once it had reached B.
        c.State("A", Hold("a", 0)).To("B", 0.5f).When("Go", AnimatorConditionMode.If);
        c.State("B", Hold("b", 90)).To("A", 0.5f).When("Go", AnimatorConditionMode.If);
        animator.Controller = c;
        game.Frames(2);
        Assert.Equal("A", animator.CurrentState);

        animator.SetTrigger("Go");
        game.Frames(15);
        Assert.True(animator.IsInTransition);
        Assert.Equal("B", animator.NextState);
        // The range is centred on 45, halfway between the 0 of A and the 90 of B, so the fade has
        // to be near its middle here.
        Assert.InRange(AngleX(upper), 35f, 55f);
        Assert.False(animator.GetBool("Go"));

        game.Frames(20);
        Assert.Equal("B", animator.CurrentState);
        Assert.False(animator.IsInTransition);
        Assert.Equal(90f, AngleX(upper), 0.5f);
    }

    [Fact]
    public void An_exit_time_ends_a_clamped_state_which_holds_its_last_pose_until_then()
    {
        using var game = Start();
        var (animator, upper, _, _) = Figure();
        var c = new AnimatorController("c");
        // The exit time of 1.5 lies past the end of a clip that does not loop, so the state holds
        // 60 degrees from 1 to 1.5 seconds. The checks fall at 1.2, inside that hold, and at about
        // 1.6, after it. A fade of 0 leaves no blend to wait for.
        c.State("Swing", Turn("swing", 60)).To("Rest", 0f).AfterExitTime(1.5f);
        c.State("Rest", Hold("rest", 10));
        animator.Controller = c;
        game.Wait(1.2f);
        Assert.Equal("Swing", animator.CurrentState);
        Assert.Equal(60f, AngleX(upper), 0.5f);
        game.Wait(0.4f);
        Assert.Equal("Rest", animator.CurrentState);
        Assert.Equal(10f, AngleX(upper), 0.5f);
    }

    [Fact]
    public void Keys_are_met_exactly_and_the_motion_between_them_is_smooth()
    {
        var clip = new AnimationClip("c", 3f);
        var track = clip.Track("Bone").Rotations;
        // The two equal keys at 1 and 2 give the curve a level stretch to ease into.
        foreach (var (t, deg) in new[] { (0f, 0f), (1f, 40f), (2f, 40f), (3f, 0f) }) track.Add((t, Rotations.Euler(deg, 0, 0)));
        Assert.Equal(40f, Rotations.Angle(Quaternion.Identity, clip.RotationAt("Bone", 1f)!.Value), 0.01f);
        var previousStep = 0f;
        var previous = 0f;
        for (var t = 0.05f; t <= 0.95f; t += 0.05f)
        {
            var angle = Rotations.Angle(Quaternion.Identity, clip.RotationAt("Bone", t)!.Value);
            Assert.True(angle > previous, $"rising at {t}");
            // At constant speed a step would be 2 degrees, 40 over 20 steps. In the second half a
            // step may exceed the one before by at most 0.5, so the bone cannot speed up sharply
            // into the key.
            if (t > 0.5f) Assert.True(angle - previous <= previousStep + 0.5f, $"easing into the key at {t}");
            previousStep = angle - previous;
            previous = angle;
        }
    }

    /// <summary>
    /// A value of 0.5 lies midway between the two clips and gives 45. The last case is beyond the
    /// highest threshold, and must keep the pose at 1 instead of extending the line to 270.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 45f)]
    [InlineData(1f, 90f)]
    [InlineData(3f, 90f)]
    public void A_blend_tree_mixes_its_neighbours_by_the_parameter(float value, float expected)
    {
        using var game = Start();
        var (animator, upper, _, _) = Figure();
        var c = new AnimatorController("c").Parameter("w", AnimatorParameterKind.Float);
        c.State("Mix", new BlendTree("w").Add(0f, Hold("low", 0)).Add(1f, Hold("high", 90)));
        animator.Controller = c;
        animator.SetFloat("w", value);
        game.Frames(2);
        Assert.Equal(expected, AngleX(upper), 0.5f);
    }

    [Fact]
    public void Events_are_raised_once_each_time_playback_passes_them_including_at_the_start_and_across_loops()
    {
        using var game = Start();
        var (animator, _, _, _) = Figure();
        var clip = Turn("loop", 10, loop: true, length: 0.5f).Event(0f, "start").Event(0.25f, "middle");
        var c = new AnimatorController("c");
        c.State("Loop", clip);
        animator.Controller = c;
        var raised = new List<string>();
        // The handler is added before any frame runs, so the event at time 0 is caught too. The
        // loop lasts 0.5 seconds, which puts the events at 0, 0.25, 0.5, 0.75, 1 and 1.25. Waiting
        // 1.3 seconds takes in all six and stops short of the next start at 1.5.
        animator.EventRaised += raised.Add;
        game.Wait(1.3f);
        Assert.Equal(["start", "middle", "start", "middle", "start", "middle"], raised);
    }

    [Fact]
    public void Speed_parameters_and_the_unscaled_clock_set_how_fast_a_state_plays()
    {
        using var game = Start();
        var (slow, _, _, _) = Figure();
        var (unscaled, _, _, _) = Figure();
        // Two animators share this controller, but parameter values belong to the animator:
        // setting 0.5 on slow leaves unscaled at the default of 1.
        var c = new AnimatorController("c").Parameter("Speed", AnimatorParameterKind.Float, 1f);
        c.State("Swing", Turn("swing", 90, loop: true)).SpeedParameter = "Speed";
        slow.Controller = c;
        unscaled.Controller = c;
        unscaled.UnscaledTime = true;
        slow.SetFloat("Speed", 0.5f);
        game.Wait(0.5f);
        // Half speed for 0.5 seconds covers 0.25 of the one-second clip, and the state's length is
        // reported as 1 / 0.5 = 2 seconds.
        Assert.Equal(0.25f, slow.NormalizedTime, 0.03f);
        Assert.Equal(2f, slow.CurrentStateInfo.Length, 0.01f);

        // Scaled time now stands still, so slow stays at 0.25 while unscaled gains another 0.25.
        GameTime.Scale = 0f;
        var before = unscaled.NormalizedTime;
        game.Wait(0.25f);
        Assert.Equal(0.25f, unscaled.NormalizedTime - before, 0.03f);
        Assert.Equal(0.25f, slow.NormalizedTime, 0.03f);
    }

    [Fact]
    public void A_clip_read_on_and_then_from_earlier_and_later_times_puts_the_bone_where_its_keys_say()
    {
        using var game = Start();
        var (animator, upper, _, _) = Figure();
        // Keys a second apart on a line: between the inner keys the path is the straight line itself.
        var walk = new AnimationClip("walk", 10f);
        // X grows by one a second over ten seconds, so a normalised time of 0.27 is 2.7 seconds
        // and must give X = 2.7.
        for (var k = 0; k <= 10; k++) walk.Track("UpperArm.R").Positions.Add((k, new Vector3(k, 2, 0)));
        var c = new AnimatorController("c");
        c.State("Walk", walk);
        animator.Controller = c;
        // The times stay within one pair of keys, move on, leap ahead and go back, so a lookup
        // that remembers its last place must still find the right keys. All lie between the inner
        // keys at 0.1 and 0.9.
        foreach (var at in new[] { 0.15f, 0.16f, 0.27f, 0.85f, 0.25f, 0.12f, 0.55f, 0.56f, 0.31f })
        {
            animator.Play("Walk", at);
            // This frame has to show the very time asked for, with no step added to it.
            game.Frames(1);
            Assert.Equal(at * 10f, upper.LocalPosition.X, 0.001f);
        }
    }

    [Fact]
    public void Play_jumps_to_a_state_at_a_normalised_time_and_an_unknown_state_changes_nothing()
    {
        using var game = Start();
        var (animator, upper, _, _) = Figure();
        var c = new AnimatorController("c");
        c.State("Idle", Hold("idle", 0));
        c.State("Swing", Turn("swing", 80));
        animator.Controller = c;
        game.Frames(1);
        animator.Play("Swing", 0.5f);
        game.Frames(1);
        Assert.Equal(40f, AngleX(upper), 1f);
        // An unknown name is not an error, and the animator stays in Swing.
        animator.Play("Nowhere");
        game.Frames(1);
        Assert.Equal("Swing", animator.CurrentState);
    }

    /// <summary>
    /// The goals are about 0.62, 0.94 and 0.14 from the top of the arm at (0, 2, 0), all within its
    /// reach of 1. The last has half weight, so the hand must stop midway between its free position
    /// and the goal.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1.5f, 0.2f, 1f)]
    [InlineData(-0.4f, 1.2f, 0.3f, 1f)]
    [InlineData(0.1f, 1.9f, 0f, 0.5f)]
    public void Hand_ik_reaches_a_goal_within_the_arm_by_its_weight(float x, float y, float z, float weight)
    {
        using var game = Start();
        var (animator, _, _, end) = Figure();
        var c = new AnimatorController("c");
        c.State("Idle", Hold("idle", -20));
        animator.Controller = c;
        game.Frames(1);
        // The free position is read before a goal is set, as it is both the start of the weighted
        // path and the place the hand must return to at weight 0.
        var free = end.Position;
        var goal = new Vector3(x, y, z);
        animator.SetIKPosition(AvatarGoal.RightHand, goal);
        animator.SetIKPositionWeight(AvatarGoal.RightHand, weight);
        game.Frames(1);
        Assert.Equal(Vector3.Lerp(free, goal, weight), end.Position, near);

        animator.SetIKPositionWeight(AvatarGoal.RightHand, 0f);
        game.Frames(1);
        Assert.Equal(free, end.Position, near);
    }

    [Fact]
    public void A_goal_out_of_reach_straightens_the_arm_towards_it_and_the_hand_takes_the_goal_rotation()
    {
        using var game = Start();
        var (animator, upper, _, end) = Figure();
        var c = new AnimatorController("c");
        c.State("Idle", Hold("idle", -30));
        animator.Controller = c;
        var turn = Rotations.Euler(0, 90, 0);
        // The goal is level with the top of the arm and 3 away, while the arm reaches 1, so the
        // arm has to point along +X.
        animator.SetIKPosition(AvatarGoal.RightHand, new Vector3(3, 2, 0));
        animator.SetIKPositionWeight(AvatarGoal.RightHand, 1f);
        animator.SetIKRotation(AvatarGoal.RightHand, turn);
        animator.SetIKRotationWeight(AvatarGoal.RightHand, 1f);
        game.Frames(1);
        var direction = Vector3.Normalize(end.Position - upper.Position);
        Assert.True(Vector3.Dot(direction, Vector3.UnitX) > 0.999f, $"arm points {direction}");
        Assert.True(Rotations.Angle(end.Rotation, turn) < 0.5f);
    }

    [Fact]
    public void The_look_turns_the_head_towards_its_target_within_its_range()
    {
        using var game = Start();
        var (animator, _, _, _) = Figure();
        animator.Controller = new AnimatorController("c");
        animator.Controller.State("Idle", Hold("idle", 0));
        var head = animator.Bone("Head")!;
        // Seen from the head at (0, 2.5, 0) this target lies along (1, 1, 1), about 55 degrees
        // from +Z and within range.
        animator.SetLookAtPosition(new Vector3(1, 3.5f, 1));
        animator.SetLookAtWeight(1f);
        game.Frames(1);
        var forward = head.TransformDirection(Vector3.UnitZ);
        var wanted = Vector3.Normalize(new Vector3(1, 1, 1));
        Assert.True(Vector3.Dot(forward, wanted) > 0.99f, $"looking {forward}");

        // This target is directly behind the head, 180 degrees from +Z, so the turn stops at its
        // limit of 75 degrees.
        animator.SetLookAtPosition(new Vector3(0, 2.5f, -5));
        game.Frames(1);
        Assert.Equal(75f, MathF.Acos(Vector3.Dot(head.TransformDirection(Vector3.UnitZ), Vector3.UnitZ)) * 180f / MathF.PI, 1f);
    }

    [Fact]
    public void A_recording_plays_back_the_recorded_poses_at_their_times()
    {
        using var game = Start();
        var (animator, upper, _, _) = Figure();
        var c = new AnimatorController("c");
        // The controller begins in the first state added, so the recording captures Swing.
        c.State("Swing", Turn("swing", 90));
        c.State("Idle", Hold("idle", 0));
        animator.Controller = c;
        animator.StartRecording();
        game.Wait(1f);
        animator.StopRecording();
        Assert.Equal(1f, animator.RecorderStopTime, 0.05f);

        // Idle holds the arm at 0, so an angle of 45 can come from nothing but the recording: 90
        // degrees over a second, read at 0.5.
        animator.Play("Idle");
        animator.StartPlayback();
        animator.PlaybackTime = 0.5f;
        game.Frames(1);
        Assert.Equal(45f, AngleX(upper), 2f);
        // A time past the end is cut to the end as soon as it is set, before any frame runs.
        animator.PlaybackTime = 5f;
        Assert.Equal(animator.RecorderStopTime, animator.PlaybackTime);

        // After playback the animator takes up Idle again, and the recorded pose does not linger
        // on the bones.
        animator.StopPlayback();
        game.Frames(2);
        Assert.Equal(0f, AngleX(upper), 0.5f);
    }
}
