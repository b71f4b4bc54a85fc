/*
 * Tests how the kicker, keeper and wall defenders move, at two levels. Some tests sample clips
 * directly through ClipPoses.Bone at a given time, with no scene running, to check contact points,
 * reach, ground clearance and foot slide. Others call Start for an empty scene, put a footballer
 * in it, set animator parameters and let game time pass to see which state follows. Times and
 * distances in the assertions are tied to the clips' lengths, so retiming a clip can break both
 * kinds.
 */
using System.Numerics;
using Trundel.Content.Clips;
using Trundel.Content.Models.Footballer;
using Trundel.Game.Gameplay;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;
using static Trundel.Content.Models.Footballer.FootballerRig;

namespace Trundel.Tests.Content.Clips;

public sealed class FootballerMotionTests
{
    private const float BallRadius = 0.11f;

    private sealed class Pitch : SceneDefinition
    {
        public override string Name => "Test/Pitch";

        public override void Build() { }
    }

    /// <summary>
    /// Registers and loads a scene that builds nothing, so that the footballers a test creates are
    /// the ones it moves. The caller owns the game and has to dispose it.
    /// </summary>
    private static TestGame Start()
    {
        var game = TestGame.Empty();
        game.Engine.Scenes.Register("Test/Pitch", () => new Pitch());
        game.Engine.Scenes.Load("Test/Pitch");
        return game;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_run_up_ends_beside_the_ball_and_the_boot_sweeps_through_it_at_the_contact(int shot)
    {
        var kick = KickerClips.KickClip(shot);
        var ball = KickerClips.BallAtContact(shot, BallRadius);
        // The left foot is the planted one and the right foot strikes; both are taken at the same
        // moment as the ball.
        var (planted, _) = ClipPoses.Bone(kick, KickerClips.ContactTime, FootLeft);
        var (at, _) = ClipPoses.Bone(kick, KickerClips.ContactTime, FootRight);
        var (after, _) = ClipPoses.Bone(kick, KickerClips.ContactTime + 0.02f, FootRight);
        // The ball must lie to the +x side of the planted foot, between 10 and 40 cm away, which
        // leaves room for the right boot to swing through.
        Assert.InRange(ball.X - planted.X, 0.1f, 0.4f);
        Assert.InRange(MathF.Abs(ball.Z - planted.Z), 0f, 0.35f);
        // Speed from two samples 0.02 s apart: the boot must travel more than 8 cm towards +z
        // between them to exceed 4 m/s.
        Assert.True((after.Z - at.Z) / 0.02f > 4f, "the boot moves towards the goal at the strike");
        Assert.InRange(at.Y, 0.03f, 0.25f);
        // Single also fails on a second event, which would report one kick twice.
        Assert.Equal(KickerClips.KickEvent, Assert.Single(kick.Events).Name);

        var runEnd = KickerClips.RunUpClip(shot);
        var (plantedAtEnd, _) = ClipPoses.Bone(runEnd, runEnd.Length, FootLeft);
        // The foot at the run-up's last moment is compared with the foot at the contact, so a
        // slide in between would show as a jump of more than 2 cm.
        Assert.True(Vector3.Distance(plantedAtEnd, planted) < 0.02f, "the kick swings about the foot the run-up planted");
    }

    [Theory]
    [InlineData(KeeperClips.Height.Low, 0f, 0.6f)]
    [InlineData(KeeperClips.Height.Middle, 0.7f, 1.6f)]
    [InlineData(KeeperClips.Height.High, 1.7f, 2.6f)]
    public void A_dive_stretches_the_hands_out_to_its_reach_at_its_height(KeeperClips.Height height, float low, float high)
    {
        foreach (var far in new[] { false, true })
        {
            var dive = KeeperClips.Dive(height, far);
            // Peak is a fraction of the dive's length; the product is the time of full stretch.
            var peak = KeeperClips.DiveLength * KeeperClips.Peak;
            foreach (var hand in new[] { HandRight, HandLeft })
            {
                var (p, _) = ClipPoses.Bone(dive, peak, hand);
                Assert.InRange(p.Y, low, high);
            }
            var (leading, _) = ClipPoses.Bone(dive, peak, HandRight);
            // The height is checked for both hands, but the reach only for the right one, which
            // leads a dive towards +x.
            Assert.InRange(leading.X, KeeperClips.Reach - 0.25f, KeeperClips.Reach + 0.25f);
        }
    }

    /// <summary>Joints and how high above the pitch they stay at the least: soles, toe caps, hands, knees, hips, head.</summary>
    private static readonly (string Bone, float Clearance)[] grounded =
    [
        (FootLeft, 0.06f), (FootRight, 0.06f), (ToesLeft, 0.005f), (ToesRight, 0.005f), (HandLeft, 0.02f), (HandRight, 0.02f),
        (LowerLegLeft, 0.05f), (LowerLegRight, 0.05f), (Hips, 0.12f), (Head, 0.1f),
    ];

    [Fact]
    public void No_clip_of_kicker_keeper_or_wall_pushes_a_limb_into_the_pitch()
    {
        var controllers = new[] { KickerController.Create(), KeeperController.ForLevel(12), DefenderController.Shared };
        // States can share a clip, so duplicates are removed before sampling.
        var clips = controllers.SelectMany(c => c.States).SelectMany(s => Clips(s.Motion)).Distinct().ToList();
        // Guards the walk through the states: if it found few clips or none, the loop below would
        // pass without proving much.
        Assert.True(clips.Count > 40, $"only {clips.Count} clips");
        var sunk = new List<string>();
        foreach (var clip in clips)
            foreach (var (bone, clearance) in grounded)
            {
                // Takes 41 samples, both ends included, and keeps the worst. Depth is positive
                // below the clearance: a foot joint at 0.03 with a clearance of 0.06 gives 0.03,
                // which is over the 0.02 tolerance and is reported.
                var deepest = Enumerable.Range(0, 41).Select(i => clip.Length * i / 40f)
                    .Select(t => (t, depth: clearance - ClipPoses.Bone(clip, t, bone).Position.Y)).MaxBy(d => d.depth);
                if (deepest.depth > 0.02f) sunk.Add($"{clip.Name} puts {bone} {deepest.depth:F2} m into the pitch at {deepest.t:F2} s");
            }
        // Faults are collected and asserted once, so that a failure lists all the sunken limbs
        // together.
        Assert.True(sunk.Count == 0, string.Join("; ", sunk));
    }

    /// <summary>
    /// Flattens a state's motion into its clips, going down through nested blend trees. A state
    /// without a motion yields none.
    /// </summary>
    private static IEnumerable<AnimationClip> Clips(Motion? motion) => motion switch
    {
        AnimationClip clip => [clip],
        BlendTree tree => tree.Children.SelectMany(c => Clips(c.Motion)),
        _ => [],
    };

    [Fact]
    public void The_kicker_runs_up_by_its_shot_parameter_waits_and_kicks_on_shoot_then_runs_up_again_next_turn()
    {
        using var game = Start();
        var kicker = Footballers.Kicker(null, FootballerLook.Striker);
        var animator = kicker.GetComponent<Animator>()!;
        var kicks = 0;
        // Counts the kick events only, so the later check catches both a missed kick and a doubled
        // one.
        animator.EventRaised += e => kicks += e == KickerClips.KickEvent ? 1 : 0;
        animator.SetFloat(KickerController.Shot, 2);
        game.Wait(0.4f);
        Assert.Equal("RunUp2", animator.CurrentState);
        // Long enough for the run-up to finish; the kicker must then hold in Ready2, as Shoot has
        // not been set.
        game.Wait(3f);
        Assert.Equal("Ready2", animator.CurrentState);

        animator.SetBool(KickerController.Shoot, true);
        game.Wait(0.3f);
        Assert.Equal("Kick2", animator.CurrentState);
        Assert.Equal(1, kicks);

        // The new shot is chosen before Shoot is released, so the next run-up already reads 1 and
        // starts as RunUp1 within a single frame.
        animator.SetFloat(KickerController.Shot, 1);
        animator.SetBool(KickerController.Shoot, false);
        game.Frames(1);
        Assert.Equal("RunUp1", animator.CurrentState);
        // The bones must form this exact chain of children, since the path is looked up name by
        // name.
        Assert.NotNull(kicker.Child("Hips/UpperLeg.R/LowerLeg.R/Foot.R"));
    }

    [Fact]
    public void The_keeper_steps_dives_lands_gets_up_and_says_so_and_holds_a_caught_ball()
    {
        using var game = Start();
        var keeper = Footballers.Keeper(null, 12, FootballerLook.Keeper).GetComponent<Animator>()!;
        var events = new List<string>();
        // Subscribed before the first frame, so the list holds what is raised over the whole test.
        keeper.EventRaised += events.Add;
        game.Frames(2);
        Assert.Equal(GoalKeeper.Idle, keeper.CurrentState);

        keeper.SetInteger(KeeperController.Move, -1);
        game.Wait(0.3f);
        Assert.Equal(GoalKeeper.MoveLeft, keeper.CurrentState);
        keeper.SetInteger(KeeperController.Move, 0);
        game.Wait(0.3f);
        Assert.Equal(GoalKeeper.Idle, keeper.CurrentState);

        // Direction, distance and height are set before Play, so the dive has them from its first
        // frame.
        keeper.SetFloat(KeeperController.Direction, 1f);
        keeper.SetFloat(KeeperController.Distance, 1f);
        keeper.SetFloat(KeeperController.HeightParameter, 1f);
        keeper.Play(GoalKeeper.Save);
        game.Wait(0.8f);
        Assert.Equal(KeeperController.SaveLand, keeper.CurrentState);
        // Read while he lies in SaveLand, where the leading hand must still be well out on the +x
        // side.
        var hand = keeper.Bone(HandLeft)!.Position;
        Assert.True(hand.X > 0.8f, $"a dive for direction 1 goes to +x, the hand is at {hand}");
        // Getting up takes no fixed time here; the wait ends on reaching idle and allows up to 5
        // seconds.
        game.Until(() => keeper.CurrentState == GoalKeeper.Idle, "back in goal", 5f);
        Assert.Contains(KeeperClips.BackOnFeetEvent, events);

        keeper.Play(GoalKeeper.Save);
        // The same dive with HasBall set must end in the holding state and not in SaveLand.
        keeper.SetBool(KeeperController.HasBall, true);
        game.Wait(1f);
        Assert.Equal(KeeperController.SaveHold, keeper.CurrentState);
    }

    [Theory]
    [InlineData(0, 0.75f)]
    [InlineData(12, 3f)]
    public void A_side_step_keeps_the_planted_foot_still_on_the_turf_while_the_keeper_slides(int level, float moveSpeed)
    {
        var step = KeeperController.ForLevel(level).Find(GoalKeeper.MoveLeft)!;
        // The state's playback speed scales the clip's own pace to the speed of the slide, so the
        // feet keep up at both levels: the low one slides at 0.75 times the base speed, the high
        // one at 3 times.
        Assert.Equal(moveSpeed * GoalKeeperRootMotion.BaseSpeed, step.Speed * KeeperClips.StepPace, 1e-4f);
        var clip = step.Clip!;
        // A foot's place on the ground in clip time: its x in the clip plus the distance the body
        // has slid. It stays constant only if the foot moves back in the clip as fast as the body
        // slides.
        float OnTurf(string foot, float t) => ClipPoses.Bone(clip, t, foot).Position.X + KeeperClips.StepPace * t;
        // The left foot is planted for the first 0.2 s and the right from 0.27 s to 0.5 s. The gap
        // between is the change of feet and is not checked.
        foreach (var (foot, from, to) in new[] { (FootLeft, 0f, 0.2f), (FootRight, 0.27f, 0.5f) })
            for (var t = from; t <= to; t += 0.01f)
                Assert.InRange(OnTurf(foot, t) - OnTurf(foot, from), -0.03f, 0.03f);
    }

    [Fact]
    public void Every_keeper_level_has_its_controller_and_a_copy_whose_states_time_the_dive()
    {
        for (var level = 0; level < KeeperController.Levels; level++)
        {
            var keeper = KeeperController.ForLevel(level);
            // These names are written out on purpose of being exact lookups: a renamed state makes
            // Find return null.
            foreach (var state in new[] { "idle", "move left", "move right", "save", "save center" }) Assert.NotNull(keeper.Find(state));
            var copy = KeeperController.CloneForLevel(level);
            // The length of the copy's idle clip carries the level's timing, so it has to equal
            // TimingLength.
            Assert.Equal(KeeperController.TimingLength(level), copy.Find("idle")!.Clip!.Length, 1e-4f);
        }
        // A higher level dives sooner, and none so soon that he is past full stretch when the ball arrives.
        for (var level = 1; level < KeeperController.Levels; level++)
            Assert.True(KeeperController.TimingLength(level) >= KeeperController.TimingLength(level - 1), $"level {level} dives later than the one below");
        // The top value must lie between half the time to full stretch and the whole of it.
        Assert.InRange(KeeperController.TimingLength(12), KeeperClips.DiveLength * KeeperClips.Peak / 2f, KeeperClips.DiveLength * KeeperClips.Peak);
    }

    [Fact]
    public void A_defender_stands_in_the_pose_it_is_given_and_jumps_on_the_trigger()
    {
        using var game = Start();
        var a = Footballers.Defender(null, FootballerLook.Defender, "A").GetComponent<Animator>()!;
        var b = Footballers.Defender(null, FootballerLook.Defender, "B").GetComponent<Animator>()!;
        a.SetFloat(DefenderController.Blend, 1);
        b.SetFloat(DefenderController.Blend, 2);
        game.Frames(3);
        // Each hand is taken relative to its own root, so that the difference comes from the pose
        // and not from where the defenders stand.
        Assert.NotEqual(a.Bone(HandRight)!.Position - a.Transform.Position, b.Bone(HandRight)!.Position - b.Transform.Position);

        // Measured before the trigger, as the height that the jump has to beat by 25 cm.
        var standing = a.Bone(Hips)!.Position.Y;
        a.SetTrigger(DefenderController.Jump);
        game.Wait(0.45f);
        Assert.Equal(DefenderController.JumpState, a.CurrentState);
        Assert.True(a.Bone(Hips)!.Position.Y > standing + 0.25f, "in the air");
        game.Wait(1.2f);
        Assert.Equal(DefenderController.Idle, a.CurrentState);
    }
}
