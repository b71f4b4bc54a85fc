using Trundel.Game.Gameplay;
using Trundel.Platform.Animation;
using static Trundel.Content.Clips.KeeperClips;

namespace Trundel.Content.Clips;

/// <summary>
/// The keeper's controllers, one per difficulty level, and those of its invisible timing copy.
/// The keeper stands facing -z (towards the kicker), so "direction" 0 (the ball to world -x) dives
/// to his own right. States: "idle" (ready stance), "move left" / "move right" (int "move" -1 / +1),
/// "save" (a blend of "direction", "distance" and "height"), "save center" (a blend of "height"),
/// then landing, holding the ball while "hasBall", getting up ("onAnimEnd_Idle" when back on his feet).
/// </summary>
public static class KeeperController
{
    public const string Direction = "direction";
    public const string Distance = "distance";
    public const string HeightParameter = "height";
    public const string HasBall = "hasBall";
    public const string Move = "move";
    public const string SaveLand = "save land";
    public const string SaveHold = "save hold";
    public const string GetUp = "get up";
    public const string CenterHold = "center hold";
    public const string CenterRecover = "center recover";

    /// <summary>The levels of the keeper's table, below the level of a keeper steered by the player, and that one.</summary>
    public const int Levels = GoalKeeperLevel.HumanLevel + 1;

    private static readonly Lazy<Clips> clips = new(() => new Clips());
    private static readonly Lazy<LevelGK[]> sideways = new(() => new GoalKeeperLevel().Levels);
    private static readonly Lazy<AnimatorController[]> keepers = new(() => [.. Enumerable.Range(0, Levels).Select(Keeper)]);
    private static readonly Lazy<AnimatorController[]> clones = new(() => [.. Enumerable.Range(0, Levels).Select(Clone)]);

    public static AnimatorController ForLevel(int level) => keepers.Value[Math.Clamp(level, 0, Levels - 1)];

    public static AnimatorController CloneForLevel(int level) => clones.Value[Math.Clamp(level, 0, Levels - 1)];

    /// <summary>
    /// Seconds the copy's states last. The keeper dives once the ball is this close in time and starts
    /// its dive (predict factor 2) at twice the time to spare, of a clip that runs twice its normalised
    /// length a second: so he is as far into the dive as twice this, when the ball arrives. Half the
    /// dive's time to full stretch at the lowest level, three quarters at the top: a keeper at full
    /// stretch on every ball would leave the later career levels beyond good shots.
    /// </summary>
    public static float TimingLength(int level) => DiveLength * Peak * (0.5f + 0.25f * Skill(level));

    /// <summary>How quickly a level's keeper dives, 1 at the top.</summary>
    public static float DiveSpeed(int level) => 0.9f + 0.1f * Skill(level);

    /// <summary>How fast a level's keeper slides sideways (the last row's pace for the player's keeper).</summary>
    private static float StepSpeed(int level)
    {
        var rows = sideways.Value;
        return rows[Math.Min(level, rows.Length - 1)].MoveSpeed * GoalKeeperRootMotion.BaseSpeed;
    }

    private static float Skill(int level) => Math.Clamp(level / 12f, 0f, 1f);

    private static AnimatorController Keeper(int level)
    {
        var k = clips.Value;
        var c = Parameters(new AnimatorController($"Keeper {level}"));
        var idle = c.State(GoalKeeper.Idle, KeeperClips.Idle);
        var left = c.State(GoalKeeper.MoveLeft, KeeperClips.StepRight);
        var right = c.State(GoalKeeper.MoveRight, KeeperClips.StepLeft);
        left.Speed = right.Speed = StepSpeed(level) / StepPace;
        var save = c.State(GoalKeeper.Save, k.Save);
        save.Speed = DiveSpeed(level);
        var centre = c.State(GoalKeeper.SaveCenter, k.Centre);
        centre.Speed = DiveSpeed(level);
        var land = c.State(SaveLand, k.Land);
        c.State(SaveHold, k.LandHolding);
        var getUp = c.State(GetUp, k.GetUp);
        c.State(CenterHold, k.Hold);
        var recover = c.State(CenterRecover, k.Recover);
        Steps(idle, left, right);
        idle.To(CenterHold, 0.15f).When(HasBall, AnimatorConditionMode.If);
        save.To(SaveHold, 0.12f).AfterExitTime(1f).When(HasBall, AnimatorConditionMode.If);
        save.To(SaveLand, 0.1f).AfterExitTime(1f).When(HasBall, AnimatorConditionMode.IfNot);
        land.To(SaveHold, 0.2f).When(HasBall, AnimatorConditionMode.If);
        land.To(GetUp, 0.25f).AfterExitTime(1.6f);
        getUp.To(GoalKeeper.Idle, 0.2f).AfterExitTime(1f);
        centre.To(CenterHold, 0.12f).AfterExitTime(1f).When(HasBall, AnimatorConditionMode.If);
        centre.To(CenterRecover, 0.1f).AfterExitTime(1f).When(HasBall, AnimatorConditionMode.IfNot);
        recover.To(GoalKeeper.Idle, 0.2f).AfterExitTime(1f);
        return c;
    }

    /// <summary>The copy only times: every state lasts <see cref="TimingLength"/>; its reach points stand on its root.</summary>
    private static AnimatorController Clone(int level)
    {
        var timing = new AnimationClip($"Keeper Timing {level}", TimingLength(level), loop: true);
        var c = Parameters(new AnimatorController($"Keeper Copy {level}"));
        Steps(c.State(GoalKeeper.Idle, timing), c.State(GoalKeeper.MoveLeft, timing), c.State(GoalKeeper.MoveRight, timing));
        return c;
    }

    private static AnimatorController Parameters(AnimatorController c) => c
        .Parameter(Direction, AnimatorParameterKind.Float, 0.5f)
        .Parameter(Distance, AnimatorParameterKind.Float)
        .Parameter(HeightParameter, AnimatorParameterKind.Float, 0.5f)
        .Parameter(HasBall, AnimatorParameterKind.Bool)
        .Parameter(Move, AnimatorParameterKind.Int);

    private static void Steps(AnimatorState idle, AnimatorState left, AnimatorState right)
    {
        idle.To(GoalKeeper.MoveLeft, 0.12f).When(Move, AnimatorConditionMode.Equals, -1);
        idle.To(GoalKeeper.MoveRight, 0.12f).When(Move, AnimatorConditionMode.Equals, 1);
        left.To(GoalKeeper.Idle, 0.15f).When(Move, AnimatorConditionMode.Equals, 0);
        left.To(GoalKeeper.MoveRight, 0.15f).When(Move, AnimatorConditionMode.Equals, 1);
        right.To(GoalKeeper.Idle, 0.15f).When(Move, AnimatorConditionMode.Equals, 0);
        right.To(GoalKeeper.MoveLeft, 0.15f).When(Move, AnimatorConditionMode.Equals, -1);
    }

    /// <summary>The blend trees, shared by every level.</summary>
    private sealed class Clips
    {
        public BlendTree Save { get; } = BySide(side => ByHeight(h => ByDistance(far => Side(side, Dive(h, far)))));
        public BlendTree Land { get; } = BySide(side => ByHeight(h => ByDistance(far => Side(side, KeeperClips.Land(h, far, false)))));
        public BlendTree LandHolding { get; } = BySide(side => ByHeight(h => ByDistance(far => Side(side, KeeperClips.Land(h, far, true)))));
        public BlendTree GetUp { get; } = BySide(side => ByDistance(far => Side(side, KeeperClips.GetUp(far))));
        public BlendTree Centre { get; } = ByHeight(KeeperClips.Centre);
        public BlendTree Hold { get; } = ByHeight(KeeperClips.Hold);
        public BlendTree Recover { get; } = ByHeight(KeeperClips.Recover);

        /// <summary>Direction 0: the ball to world -x, the keeper's right; 1: his left. Between them nothing is mixed.</summary>
        private static BlendTree BySide(Func<bool, Motion> make) =>
            new BlendTree(Direction).Add(0.49f, make(false)).Add(0.51f, make(true));

        private static BlendTree ByHeight(Func<KeeperClips.Height, Motion> make) => new BlendTree(HeightParameter)
            .Add(0f, make(KeeperClips.Height.Low)).Add(0.5f, make(KeeperClips.Height.Middle)).Add(1f, make(KeeperClips.Height.High));

        private static BlendTree ByDistance(Func<bool, Motion> make) => new BlendTree(Distance).Add(0f, make(false)).Add(1f, make(true));

        private static AnimationClip Side(bool left, AnimationClip right) => left ? ClipMaker.Mirror(right, right.Name + " left") : right;
    }
}
