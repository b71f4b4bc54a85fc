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
    private static readonly RunLocal<GoalKeeperHorizontalFly?> current = new();
    private static readonly RunEvent<Action<float>> eventChangeFlyDistance = new();
    private static readonly RunEvent<Action<bool>> eventChangeIsAIControl = new();

    public static GoalKeeperHorizontalFly? share => current.Value.OrNull();

    public static event Action<float> EventChangeFlyDistance { add => eventChangeFlyDistance.Add(value); remove => eventChangeFlyDistance.Remove(value); }

    public static event Action<bool> EventChangeIsAIControl { add => eventChangeIsAIControl.Add(value); remove => eventChangeIsAIControl.Remove(value); }

    private GoalKeeper _goalKeeper = null!;
    private Animator? _animator;
    private bool _isAIControl;
    private bool _isShoot;
    private int _sign = 1;
    private bool isSaving;
    private bool previousIsSaving;
    private bool justFinishSaving;
    private float _postSaveMoveDurationDeltaTime;

    public float _deltaDistance { get; private set; } = 1f;

    public bool _superGoalKeeper { get; set; }

    /// <summary>The dive's normalized time to the fraction of the slide done.</summary>
    public Func<float, float> _curve { get; set; } = t => Math.Clamp(t * 2f, 0f, 1f);

    public float deltaX { get; private set; }

    public float beginX { get; private set; }

    public float endX { get; private set; }

    public float valX { get; private set; }

    public float _postSaveMoveSpeed { get; private set; } = 1f;

    public float _postSaveMoveDuration { get; set; } = 1f;

    public bool IsAIControl
    {
        get => _isAIControl;
        set
        {
            _isAIControl = value;
            if (GoalKeeperLevel.share is { } levels) levels.setLevel(value ? levels._previousLevel : GoalKeeperLevel.HumanLevel);
            eventChangeIsAIControl.Raise?.Invoke(value);
        }
    }

    protected override void OnCreate()
    {
        current.Value = this;
        _isShoot = false;
    }

    protected override void OnEnable()
    {
        Shoot.EventShoot += eventShoot;
        GoalDetermine.EventFinishShoot += finishShoot;
    }

    protected override void OnDisable()
    {
        Shoot.EventShoot -= eventShoot;
        GoalDetermine.EventFinishShoot -= finishShoot;
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator StartUp()
    {
        _goalKeeper = GetComponent<GoalKeeper>() ?? throw new InvalidOperationException("The dive needs the keeper.");
        _animator = _goalKeeper.Animator;
        setFlyDistance(0.5f);
        yield return Wait.EndOfFrame;
        IsAIControl = true;
    }

    public void setFlyDistance(float distance)
    {
        _deltaDistance = distance;
        eventChangeFlyDistance.Raise?.Invoke(distance * 0.25f);
    }

    public void MoveGKToLeft() => _animator?.SetInteger("move", -1);

    public void MoveGKToRight() => _animator?.SetInteger("move", 1);

    private void eventShoot() => _isShoot = true;

    private void finishShoot(bool isGoal, Area area) => _isShoot = false;

    public void reset()
    {
        _postSaveMoveDurationDeltaTime = 0f;
        justFinishSaving = false;
        _isShoot = false;
    }

    /// <summary>How far past its own reach the keeper slides, and whether a computer keeper steps first.</summary>
    private void calculateFlyingDistance()
    {
        if (BallTarget.share?.Marker is not { } target || GoalKeeperClone.share is not { } clone) return;
        var kx = Transform.Position.X;
        var dx = target.Position.X - kx;
        _sign = dx >= 0 ? 1 : -1;
        var reach = _goalKeeper._direction == 0f ? clone.nearDistanceRight : clone.nearDistanceLeft;
        var far = reach + _deltaDistance;
        if (_isAIControl && _animator is not null)
        {
            _animator.SetInteger("move", 0);
            if (MathF.Abs(dx) > far + _deltaDistance * -0.7f) _animator.SetInteger("move", _sign);
        }
        deltaX = MathF.Min(MathF.Abs(dx), far) - reach;
        beginX = kx;
        endX = kx + deltaX * _sign;
        _postSaveMoveSpeed = 2f * deltaX;
    }

    protected override void OnFrame()
    {
        var state = _animator?.CurrentState;
        var standing = state is null or GoalKeeper.Idle or GoalKeeper.MoveLeft or GoalKeeper.MoveRight;
        if (_isShoot) FollowDive(state, standing);
        else if (_isAIControl && _animator is { Enabled: true }) _animator.SetInteger("move", 0);
        if (justFinishSaving) Drift();
        if (!_isAIControl && standing && !Pointer.Held && _animator is { Enabled: true }) _animator.SetInteger("move", 0);
    }

    private void FollowDive(string? state, bool standing)
    {
        if (standing) calculateFlyingDistance();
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
        var time = _animator!.NormalizedTime;
        if (time < 0.5f && _superGoalKeeper) calculateFlyingDistance();
        if (_goalKeeper._direction == 1f && endX < 0f)
        {
            endX = -endX;
            _sign = -1;
        }
        else if (_goalKeeper._direction != 1f && endX > 0f)
        {
            endX = -endX;
            _sign = 1;
        }
        valX = beginX + (endX - beginX) * Math.Clamp(_curve(time), 0f, 1f);
        Transform.Position = Transform.Position with { X = valX };
        isSaving = true;
        justFinishSaving = false;
    }

    private void Drift()
    {
        _postSaveMoveDurationDeltaTime += GameTime.DeltaTime;
        if (_postSaveMoveDurationDeltaTime >= _postSaveMoveDuration)
        {
            _postSaveMoveDurationDeltaTime = 0f;
            justFinishSaving = false;
            _isShoot = false;
            return;
        }
        Transform.Position += new System.Numerics.Vector3(GameTime.DeltaTime * _postSaveMoveSpeed * _sign, 0f, 0f);
    }
}
