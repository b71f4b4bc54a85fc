using System.Numerics;
using Trundel.Platform.Animation;
using Trundel.Platform.Core;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>
/// The computer goalkeeper: steers its animator from where the ball will cross the goal plane,
/// starts the dive so that it peaks as the ball arrives, reaches with both hands, and catches.
/// </summary>
public sealed partial class GoalKeeper : Component
{
    public const string Idle = "idle";
    public const string MoveLeft = "move left";
    public const string MoveRight = "move right";
    public const string Save = "save";
    public const string SaveCenter = "save center";
    private const float CenterSaveBelow = 0.15f;
    private const float NoReachAbove = 2.5f;
    private const float TargetTop = 3f;

    private static readonly RunLocal<GoalKeeper?> current = new();
    private static readonly RunEvent<Action> eventBallHitGK = new();

    public static GoalKeeper? share => current.Value.OrNull();

    public static event Action EventBallHitGK { add => eventBallHitGK.Add(value); remove => eventBallHitGK.Remove(value); }

    public float _minDistance { get; set; } = 0.4f;

    public float _maxDistance { get; set; } = 2.4f;

    public float _minHeight { get; set; } = 0.3f;

    public float _maxHeight { get; set; } = 1.8f;

    public float _predictFactor { get; set; } = 2f;

    public float _goalKeeperZ { get; set; } = -0.5f;

    public float _weight { get; set; } = 1f;

    /// <summary>Hand weight over the dive clip's normalized time.</summary>
    public Func<float, float> HitWeightCurve { get; set; } = t => MathF.Sin(Math.Clamp(t, 0f, 1f) * MathF.PI);

    /// <summary>Hand weight over the ball's remaining distance to the goal plane.</summary>
    public Func<float, float> distanceWeight { get; set; } = d => Math.Clamp(1f - d / 12f, 0f, 1f);

    public Platform.Rendering.Renderer? gkModel { get; set; }

    private Transform? _ball;
    private Rigidbody _ballBody = null!;
    private Transform? _ballTarget;
    private Animator? _animator_;
    private Animator? _animatorSave;

    public float _direction { get; private set; } = 0.5f;

    public float _distance { get; private set; }

    public float _height { get; private set; }

    public bool isEvaluateTarget { get; private set; } = true;

    private bool updateParams = true;
    private bool _updateDirection = true;
    private bool _isShootEnd = true;
    private bool _isJumped = true;
    private bool updateFrame;

    /// <summary>1 normally; 0 once the ball has touched the keeper or a post, until the next reset.</summary>
    public int _isTouchedTheBall { get; set; } = 1;

    public float hitWeight { get; private set; }

    public float _jumpDuration { get; private set; } = 1f;

    public float _startTime { get; private set; }

    /// <summary>A dive was started and the animator has not yet reached it.</summary>
    public bool isShot { get; private set; }

    public bool IsDiving => _isJumped && !_isShootEnd;

    public Animator? Animator => _animator_ ??= GetComponentInChildren<Animator>();

    public Transform Ball => _ball ?? Transform;

    protected override void OnCreate() => current.Value = this;

    protected override void OnStart()
    {
        FindReferences();
        _isShootEnd = true;
    }

    /// <summary>The ball may ask for a placement before this keeper has started, so the references are found on first need.</summary>
    private void FindReferences()
    {
        if (_ball is not null) return;
        var ball = ShootAI.shareAI ?? Shoot.share ?? throw new InvalidOperationException("The keeper needs the ball.");
        _ball = ball.Transform;
        _ballBody = ball._ball;
        _ballTarget = BallTarget.share?.Marker;
        _animatorSave = GoalKeeperClone.share?.Animator;
    }

    protected override void OnEnable()
    {
        Shoot.EventShoot += eventShootBegin;
        GoalDetermine.EventFinishShoot += eventShootFinish;
    }

    protected override void OnDisable()
    {
        Shoot.EventShoot -= eventShootBegin;
        GoalDetermine.EventFinishShoot -= eventShootFinish;
    }

    private void eventShootBegin()
    {
        _isJumped = false;
        _isShootEnd = false;
    }

    private void eventShootFinish(bool isGoal, Area area) => _isShootEnd = true;

    public void reset()
    {
        Animator?.SetBool("hasBall", false);
        _isTouchedTheBall = 1;
        _isJumped = true;
        isEvaluateTarget = true;
        Animator?.Play(Idle);
        placeGK();
    }

    /// <summary>Stands the keeper where the bisector of the posts' angle at the ball meets its depth.</summary>
    public void placeGK()
    {
        if (GoalDetermine.share is not { } judge) return;
        FindReferences();
        Transform.Position = PlaceFor(_ball!.Position, judge._pointLeft.Position, judge._pointRight.Position, _goalKeeperZ);
    }

    public static Vector3 PlaceFor(Vector3 ball, Vector3 left, Vector3 right, float depth)
    {
        var b = new Vector2(ball.X, ball.Z);
        var l = new Vector2(left.X, left.Z);
        var r = new Vector2(right.X, right.Z);
        var dL = Vector2.Distance(l, b);
        var dR = Vector2.Distance(r, b);
        var p = (dR * l + dL * r) / (dL + dR);
        var s = p.Y == b.Y ? 0f : Math.Clamp((depth - b.Y) / (p.Y - b.Y), 0f, 1f);
        var at = b + (p - b) * s;
        return new Vector3(at.X, 0f, at.Y);
    }

    protected override void OnPhysicsStep()
    {
        if (_isShootEnd) return;
        updateFrame = true;
        if (isEvaluateTarget) EvaluateTarget();
        if (updateParams && _ballBody.Position.Z < 0f) WriteParameters();
        if (!_isJumped) CheckJump();
    }

    private void EvaluateTarget()
    {
        if (_ballTarget is null) return;
        var target = _ballTarget.Position;
        var dx = target.X - Transform.Position.X;
        _direction = (_minDistance + Math.Clamp(dx, -_minDistance, _minDistance)) / (2f * _minDistance);
        _distance = (Math.Clamp(MathF.Abs(dx), _minDistance, _maxDistance) - _minDistance) / (_maxDistance - _minDistance);
        _height = HeightFor(target.Y, _ball!.Position.Y);
    }

    private float HeightFor(float targetY, float ballY)
    {
        if (LevelManager.LevelGameMode == GameMode.Penalti) return targetY > 1.8f ? 1f : targetY < 1f ? 0f : 0.5f;
        if (targetY == TargetTop || ballY > _maxHeight) return 1f;
        if (ballY < _minHeight) return 0f;
        return (ballY - _minHeight) / (_maxHeight - _minHeight);
    }

    private void WriteParameters()
    {
        foreach (var animator in new[] { Animator, _animatorSave })
        {
            if (animator is null || !animator.Enabled) continue;
            if (_updateDirection) animator.SetFloat("direction", _direction);
            animator.SetFloat("distance", _distance);
            if (_isTouchedTheBall == 1) animator.SetFloat("height", _height);
        }
    }

    private void CheckJump()
    {
        _jumpDuration = StateLength(_animatorSave);
        var v = _ballBody.Velocity;
        if (v.Z <= 0f || _ballTarget is null) return;
        var t = (_ballTarget.Position.Z - _ballBody.Position.Z) / v.Z;
        if (t < 0f || t > _jumpDuration) return;
        _isJumped = true;
        isEvaluateTarget = false;
        _startTime = (_jumpDuration - t) * _predictFactor;
        Animator?.Play(_distance < CenterSaveBelow ? SaveCenter : Save, _startTime);
        isShot = true;
    }

    /// <summary>The seconds of the animator's current clip (1 when it has none).</summary>
    private static float StateLength(Animator? animator) =>
        animator?.CurrentStateInfo is { Length: > 0f } info ? info.Length : 1f;
}
