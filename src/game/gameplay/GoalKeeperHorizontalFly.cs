/*
 * Carries the keeper along X in phases driven by the shot events and the animator's state. Between
 * kick and dive, each standing frame plans the start, end and drift speed afresh, so the dive
 * normally uses the last plan made before it. Slide then sets X from the clip's normalized time,
 * and once the save state gives way, Drift moves on at the planned speed. Planning also writes the
 * "move" parameter, which GoalKeeperRootMotion turns into steps.
 */
using System.Collections;
using Trundel.Platform.Animation;
using Trundel.Platform.Core;
using Trundel.Platform.Input;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>
/// Stretches the keeper's dive sideways towards the ball target by up to its level's fly distance,
/// lets it drift on for a moment after the save, and steps a computer keeper towards a far target.
/// </summary>
public sealed class GoalKeeperHorizontalFly : Component
{
    public event Action<float>? FlyDistanceChanged;

    public event Action<bool>? ComputerControlChanged;

    private GoalKeeper goalKeeper = null!;
    private Animator? animator;
    private bool isAIControl;
    private bool isShoot;
    private int sign = 1;
    private bool isSaving;
    private bool previousIsSaving;
    private bool justFinishSaving;
    private float postSaveMoveDurationDeltaTime;

    public float DeltaDistance { get; private set; } = 1f;

    public bool SuperGoalKeeper { get; set; }

    /// <summary>The dive's normalized time to the fraction of the slide done.</summary>
    public Func<float, float> Curve { get; set; } = t => Math.Clamp(t * 2f, 0f, 1f);

    public float DeltaX { get; private set; }

    public float BeginX { get; private set; }

    public float EndX { get; private set; }

    public float ValX { get; private set; }

    public float PostSaveMoveSpeed { get; private set; } = 1f;

    public float PostSaveMoveDuration { get; set; } = 1f;

    public bool IsAIControl
    {
        get => isAIControl;
        // An unchanged value is not filtered out: each assignment asks for a level and raises the
        // event. When the level has a row, SetLevel calls back into SetFlyDistance, so the row's
        // distance replaces the current one.
        set
        {
            isAIControl = value;
            if (Services.Find<GoalKeeperLevel>() is { } levels) levels.SetLevel(value ? levels.PreviousLevel : GoalKeeperLevel.HumanLevel);
            ComputerControlChanged?.Invoke(value);
        }
    }

    protected override void OnCreate()
    {
        Services.Register(this);
        isShoot = false;
    }

    protected override void OnDestroy() => Services.Unregister(this);

    private Shoot? shot;

    private GoalJudge? judge;

    protected override void OnEnable()
    {
        shot = Services.Find<Shoot>();
        shot?.Kicked += EventShoot;
        judge = Services.Find<GoalJudge>();
        judge?.ShotJudged += FinishShoot;
    }

    protected override void OnDisable()
    {
        shot?.Kicked -= EventShoot;
        judge?.ShotJudged -= FinishShoot;
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator StartUp()
    {
        goalKeeper = GetComponent<GoalKeeper>() ?? throw new InvalidOperationException("The dive needs the keeper.");
        animator = goalKeeper.Animator;
        // This starting distance lasts until SetLevel brings in a level row with its own.
        SetFlyDistance(0.5f);
        yield return Wait.EndOfFrame;
        IsAIControl = true;
    }

    public void SetFlyDistance(float distance)
    {
        DeltaDistance = distance;
        FlyDistanceChanged?.Invoke(distance * 0.25f);
    }

    public void MoveGKToLeft() => animator?.SetInteger("move", -1);

    public void MoveGKToRight() => animator?.SetInteger("move", 1);

    private void EventShoot() => isShoot = true;

    private void FinishShoot(bool isGoal, Area area) => isShoot = false;

    /// <summary>
    /// Cancels a drift midway. Time left on the counter would shorten the next drift.
    /// </summary>
    public void Reset()
    {
        postSaveMoveDurationDeltaTime = 0f;
        justFinishSaving = false;
        isShoot = false;
    }

    /// <summary>How far past its own reach the keeper slides, and whether a computer keeper steps first.</summary>
    private void CalculateFlyingDistance()
    {
        // Without a target or a clone the previous plan stays in force.
        if (Services.Find<BallTarget>()?.Marker is not { } target || Services.Find<GoalKeeperClone>() is not { } clone) return;
        var kx = Transform.Position.X;
        var dx = target.Position.X - kx;
        sign = dx >= 0 ? 1 : -1;
        var reach = goalKeeper.Direction == 0f ? clone.NearDistanceRight : clone.NearDistanceLeft;
        var far = reach + DeltaDistance;
        if (isAIControl && animator is not null)
        {
            animator.SetInteger("move", 0);
            // The threshold works out as reach plus 0.3 of DeltaDistance: with both at 0.5, far is
            // 1 and stepping starts beyond 0.65.
            if (MathF.Abs(dx) > far + DeltaDistance * -0.7f) animator.SetInteger("move", sign);
        }
        // With the same numbers, the keeper at 0 and the target at 2, DeltaX is 1 − 0.5 = 0.5 and
        // EndX is 0.5. A target inside the reach makes DeltaX negative.
        DeltaX = MathF.Min(MathF.Abs(dx), far) - reach;
        BeginX = kx;
        EndX = kx + DeltaX * sign;
        // This matches the default Curve on a one-second clip, which covers DeltaX in the first
        // half of the clip.
        PostSaveMoveSpeed = 2f * DeltaX;
    }

    protected override void OnFrame()
    {
        var state = animator?.CurrentState;
        var standing = state is null or GoalKeeper.Idle or GoalKeeper.MoveLeft or GoalKeeper.MoveRight;
        if (isShoot) FollowDive(state, standing);
        else if (isAIControl && animator is { Enabled: true }) animator.SetInteger("move", 0);
        // Tested apart from isShoot, so a drift carries on after the judge has ended the shot.
        if (justFinishSaving) Drift();
        if (!isAIControl && standing && !Pointer.Held && animator is { Enabled: true }) animator.SetInteger("move", 0);
    }

    /// <summary>
    /// The change of isSaving from true to false arms Drift once. Standing leaves isSaving as it
    /// is, so ending a save here takes a state that is neither standing nor Save.
    /// </summary>
    private void FollowDive(string? state, bool standing)
    {
        if (standing) CalculateFlyingDistance();
        else if (state == GoalKeeper.Save) Slide();
        else isSaving = false;
        if (previousIsSaving && !isSaving)
        {
            justFinishSaving = true;
            previousIsSaving = false;
        }
        else previousIsSaving = isSaving;
    }

    private void Slide()
    {
        var time = animator!.NormalizedTime;
        // Planning again restarts the slide from the current X, so a super keeper goes on
        // following the target through the first half of the dive.
        if (time < 0.5f && SuperGoalKeeper) CalculateFlyingDistance();
        // The exact comparison can match because EvaluateTarget clamps: Direction is 1 when the
        // target lies at least MinDistance to the +X side.
        if (goalKeeper.Direction == 1f && EndX < 0f)
        {
            EndX = -EndX;
            sign = -1;
        }
        else if (goalKeeper.Direction != 1f && EndX > 0f)
        {
            EndX = -EndX;
            sign = 1;
        }
        ValX = BeginX + (EndX - BeginX) * Math.Clamp(Curve(time), 0f, 1f);
        Transform.Position = Transform.Position with { X = ValX };
        isSaving = true;
        justFinishSaving = false;
    }

    private void Drift()
    {
        postSaveMoveDurationDeltaTime += GameTime.DeltaTime;
        // The frame that reaches the limit does not move the keeper, so a DeltaX of 0.5 and a
        // duration of 1 give a drift of just under 1 unit.
        if (postSaveMoveDurationDeltaTime >= PostSaveMoveDuration)
        {
            postSaveMoveDurationDeltaTime = 0f;
            justFinishSaving = false;
            isShoot = false;
            return;
        }
        Transform.Position += new System.Numerics.Vector3(GameTime.DeltaTime * PostSaveMoveSpeed * sign, 0f, 0f);
    }
}
