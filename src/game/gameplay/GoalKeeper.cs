using System.Numerics;
using Trundel.Platform.Animation;
using Trundel.Platform.Core;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay;

/// <summary>
/// The computer goalkeeper: steers its animator from where the ball will cross the goal plane,
/// starts the dive so that it peaks as the ball arrives, reaches with both hands, and catches.
/// </summary>
public sealed partial class GoalKeeper : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);

    public const string Idle = "idle";
    public const string MoveLeft = "move left";
    public const string MoveRight = "move right";
    public const string Save = "save";
    public const string SaveCenter = "save center";

    /// <summary>How long the keeper takes to settle back into his stance at a new turn.</summary>
    private const float ResetBlendSeconds = 0.25f;
    private const float CenterSaveBelow = 0.15f;
    private const float NoReachAbove = 2.5f;
    private const float TargetTop = 3f;

    public event Action? BallTouched;

    public float MinDistance { get; set; } = 0.4f;

    public float MaxDistance { get; set; } = 2.4f;

    public float MinHeight { get; set; } = 0.3f;

    public float MaxHeight { get; set; } = 1.8f;

    public float PredictFactor { get; set; } = 2f;

    public float GoalKeeperZ { get; set; } = -0.5f;

    public float Weight { get; set; } = 1f;

    /// <summary>Hand weight over the dive clip's normalized time.</summary>
    public Func<float, float> HitWeightCurve { get; set; } = t => MathF.Sin(Math.Clamp(t, 0f, 1f) * MathF.PI);

    /// <summary>Hand weight over the ball's remaining distance to the goal plane.</summary>
    public Func<float, float> DistanceWeight { get; set; } = d => Math.Clamp(1f - d / 12f, 0f, 1f);

    public Platform.Rendering.Renderer? GkModel { get; set; }

    private Transform? ball;
    private Rigidbody ballBody = null!;
    private Transform? ballTarget;
    private Animator? animator;
    private Animator? animatorSave;

    public float Direction { get; private set; } = 0.5f;

    public float Distance { get; private set; }

    public float Height { get; private set; }

    public bool IsEvaluateTarget { get; private set; } = true;

    private bool updateParams = true;
    private bool updateDirection = true;
    private bool isShootEnd = true;
    private bool isJumped = true;
    private bool updateFrame;

    /// <summary>1 normally; 0 once the ball has touched the keeper or a post, until the next reset.</summary>
    public int TouchedBall { get; set; } = 1;

    public float CurrentHitWeight { get; private set; }

    public float JumpDuration { get; private set; } = 1f;

    public float StartTime { get; private set; }

    /// <summary>A dive was started and the animator has not yet reached it.</summary>
    public bool IsShot { get; private set; }

    public Animator? Animator => animator ??= GetComponentInChildren<Animator>();

    public Transform Ball => ball ?? Transform;

    protected override void OnCreate()
    {
        Services.Register(this);
    }

    protected override void OnDestroy() => Services.Unregister(this);

    protected override void OnStart()
    {
        FindReferences();
        isShootEnd = true;
    }

    /// <summary>The ball may ask for a placement before this keeper has started, so the references are found on first need.</summary>
    private void FindReferences()
    {
        if (this.ball is not null) return;
        var ball = Services.Find<ShootAI>() ?? Services.Find<Shoot>() ?? throw new InvalidOperationException("The keeper needs the ball.");
        this.ball = ball.Transform;
        ballBody = ball.Ball;
        ballTarget = Services.Find<BallTarget>()?.Marker;
        animatorSave = Services.Find<GoalKeeperClone>()?.Animator;
    }

    private Shoot? shot;

    private GoalJudge? judge;

    protected override void OnEnable()
    {
        shot = Services.Find<Shoot>();
        shot?.Kicked += EventShootBegin;
        judge = Services.Find<GoalJudge>();
        judge?.ShotJudged += EventShootFinish;
    }

    protected override void OnDisable()
    {
        shot?.Kicked -= EventShootBegin;
        judge?.ShotJudged -= EventShootFinish;
    }

    private void EventShootBegin()
    {
        isJumped = false;
        isShootEnd = false;
    }

    private void EventShootFinish(bool isGoal, Area area) => isShootEnd = true;

    public void Reset()
    {
        Animator?.SetBool("hasBall", false);
        TouchedBall = 1;
        isJumped = true;
        IsEvaluateTarget = true;
        // Into the ready stance by a short blend: a cut from wherever the last save left him reads as a hop.
        Animator?.CrossFade(Idle, ResetBlendSeconds);
        PlaceGK();
    }

    /// <summary>Stands the keeper where the bisector of the posts' angle at the ball meets its depth.</summary>
    public void PlaceGK()
    {
        if (Services.Find<GoalJudge>() is not { } judge) return;
        FindReferences();
        Transform.Position = PlaceFor(ball!.Position, judge.PointLeft.Position, judge.PointRight.Position, GoalKeeperZ);
    }

    public static Vector3 PlaceFor(Vector3 ball, Vector3 left, Vector3 right, float depth)
    {
        var b = new Vector2(ball.X, ball.Z);
        var l = new Vector2(left.X, left.Z);
        var r = new Vector2(right.X, right.Z);
        var dl = Vector2.Distance(l, b);
        var dr = Vector2.Distance(r, b);
        var p = (dr * l + dl * r) / (dl + dr);
        var s = p.Y == b.Y ? 0f : Math.Clamp((depth - b.Y) / (p.Y - b.Y), 0f, 1f);
        var at = b + (p - b) * s;
        return new Vector3(at.X, 0f, at.Y);
    }

    protected override void OnPhysicsStep()
    {
        if (isShootEnd) return;
        updateFrame = true;
        if (IsEvaluateTarget) EvaluateTarget();
        if (updateParams && ballBody.Position.Z < 0f) WriteParameters();
        if (!isJumped) CheckJump();
    }

    private void EvaluateTarget()
    {
        if (ballTarget is null) return;
        var target = ballTarget.Position;
        var dx = target.X - Transform.Position.X;
        Direction = (MinDistance + Math.Clamp(dx, -MinDistance, MinDistance)) / (2f * MinDistance);
        Distance = (Math.Clamp(MathF.Abs(dx), MinDistance, MaxDistance) - MinDistance) / (MaxDistance - MinDistance);
        Height = HeightFor(target.Y, ball!.Position.Y);
    }

    private float HeightFor(float targetY, float ballY)
    {
        if (Run.LevelGameMode == GameMode.Penalty) return targetY > 1.8f ? 1f : targetY < 1f ? 0f : 0.5f;
        if (targetY == TargetTop || ballY > MaxHeight) return 1f;
        if (ballY < MinHeight) return 0f;
        return (ballY - MinHeight) / (MaxHeight - MinHeight);
    }

    private void WriteParameters()
    {
        foreach (var animator in new[] { Animator, animatorSave })
        {
            if (animator is null || !animator.Enabled) continue;
            if (updateDirection) animator.SetFloat("direction", Direction);
            animator.SetFloat("distance", Distance);
            if (TouchedBall == 1) animator.SetFloat("height", Height);
        }
    }

    private void CheckJump()
    {
        JumpDuration = StateLength(animatorSave);
        var v = ballBody.Velocity;
        if (v.Z <= 0f || ballTarget is null) return;
        var t = (ballTarget.Position.Z - ballBody.Position.Z) / v.Z;
        if (t < 0f || t > JumpDuration) return;
        isJumped = true;
        IsEvaluateTarget = false;
        StartTime = (JumpDuration - t) * PredictFactor;
        Animator?.Play(Distance < CenterSaveBelow ? SaveCenter : Save, StartTime);
        IsShot = true;
    }

    /// <summary>The seconds of the animator's current clip (1 when it has none).</summary>
    private static float StateLength(Animator? animator) =>
        animator?.CurrentStateInfo is { Length: > 0f } info ? info.Length : 1f;
}
