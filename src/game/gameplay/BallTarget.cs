using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>Keeps a marker where the ball's flight line crosses the goal plane, for the keeper to aim at.</summary>
public sealed class BallTarget : Component
{
    public const float MaxX = 5f;
    public const float MaxY = 3f;

    /// <summary>The marker moved to the crossing point.</summary>
    public Transform Marker { get; set; } = null!;

    public Transform? BallTargetPrevious { get; set; }

    /// <summary>Defines the goal plane: its position and its up direction as the normal.</summary>
    public Transform EndPoint { get; set; } = null!;

    private Transform ball = null!;
    private Rigidbody ballRigidBody = null!;
    private bool isShoot;

    protected override void OnCreate() => Services.Register(this);

    protected override void OnDestroy() => Services.Unregister(this);

    protected override void OnStart()
    {
        var ball = Services.Find<Shoot>() ?? throw new InvalidOperationException("The ball target needs the ball.");
        this.ball = ball.Transform;
        ballRigidBody = ball.Ball;
    }

    private Shoot? shot;

    private GoalJudge? judge;

    protected override void OnEnable()
    {
        shot = Services.Find<Shoot>();
        shot?.Kicked += EventShoot;
        judge = Services.Find<GoalJudge>();
        judge?.ShotJudged += ShootFinish;
    }

    protected override void OnDisable()
    {
        shot?.Kicked -= EventShoot;
        judge?.ShotJudged -= ShootFinish;
    }

    private void EventShoot() => isShoot = true;

    private void ShootFinish(bool isGoal, Area area) => isShoot = false;

    protected override void OnPhysicsStep()
    {
        if (!isShoot) return;
        var p = ball.Position;
        Marker.Position = CrossingPoint(p, ballRigidBody.Velocity, EndPoint.Position, EndPoint.Up);
        BallTargetPrevious?.Position = p;
    }

    /// <summary>Where the line through p along v meets the plane, kept to the goal mouth's neighbourhood.</summary>
    public static Vector3 CrossingPoint(Vector3 p, Vector3 v, Vector3 planePoint, Vector3 normal)
    {
        if (v.LengthSquared() <= 0.001f) return Vector3.Zero;
        var d = v.Length() > 0.00001f ? Vector3.Normalize(v) : Vector3.Zero;
        var facing = Vector3.Dot(d, normal);
        if (facing == 0f) return new Vector3(p.X, p.Y, planePoint.Z);
        var i = p + d * (Vector3.Dot(planePoint - p, normal) / facing);
        return new Vector3(Math.Clamp(i.X, -MaxX, MaxX), Math.Clamp(i.Y, 0f, MaxY), i.Z);
    }
}
