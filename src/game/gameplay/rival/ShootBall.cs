using System.Collections;
using System.Numerics;
using Trundel.Game.Core.Names;
using Trundel.Platform.Animation;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay.Rival;

/// <summary>
/// The rival's ball in a match: kicked at the player's goal along a bent curve to a point near
/// one of the goal's targets, off by less the stronger the rival is, and handed to physics at the
/// end of the curve, in the goal zone or on the keeper.
/// </summary>
public sealed partial class ShootBall : Component
{
    private const float ReleaseShare = 0.25f;
    private const float KeeperBounce = 0.65f;
    private const float MinLift = 1f;
    private const float MaxLift = 4f;
    private const float TrailClearDelay = 3f;
    private const float MinDifficulty = 1f;

    public Transform[] Targets { get; set; } = [];

    /// <summary>Written by the match managers when they arm a shot; not read here.</summary>
    public Transform?[] Shots { get; set; } = new Transform?[1];

    public bool IsShot { get; set; }

    /// <summary>The ball is idle; the match managers clear it to arm a shot.</summary>
    public bool Restarting { get; set; } = true;

    public bool CalculateCurve { get; set; } = true;

    public bool HasKicked { get; set; }

    /// <summary>The rival kicked; the match's shot announces it to the keeper, the judge and the rest as well.</summary>
    public event Action? Kicked;

    public float WaitToKickTime { get; set; } = 0.5f;

    public float TimeToTarget { get; set; } = 1f;

    public int CurveSegments { get; set; } = 10;

    public float DistanceToPoint { get; set; } = 0.2f;

    public float MinCurve { get; set; }

    public float MaxCurve { get; set; } = 1f;

    public float MarginErrorX { get; set; } = 1f;

    public float MarginErrorY { get; set; } = 0.5f;

    /// <summary>The rival's difficulty: higher aims closer and may bend more.</summary>
    public int AiDifficulty { get; set; } = 1;

    /// <summary>The match is a World Cup final, where the rival aims exactly.</summary>
    public bool IsFinal { get; set; }

    /// <summary>A ball beyond this z is out.</summary>
    public Transform? EndPoint { get; set; }

    public Transform? CurrentTarget { get; private set; }

    public Vector3 ShotEndPoint { get; private set; }

    public Vector3[] CurvePoints { get; } = new Vector3[3];

    public float PointInCurve { get; private set; }

    public float MoveToPoint { get; private set; }

    public float MoveTimer { get; private set; }

    public Vector3 PrevPosition { get; private set; }

    public Vector3 ReleaseForce { get; private set; }

    public bool BallStill { get; set; }

    private Rigidbody? body;
    private TrailRenderer? trail;
    private bool kickTimerStarted;
    private Vector3 segmentStart;

    protected override void OnCreate()
    {
        body = GetComponent<Rigidbody>();
        trail = GetComponentInChildren<TrailRenderer>(includeInactive: true);
        PrevPosition = Transform.Position;
        if (Targets.Length > 0) CurrentTarget = Targets[Engine.Current.Random.Next(Targets.Length)];
        MoveToPoint = TimeToTarget / CurveSegments;
    }

    /// <summary>Arms a shot, as the match managers do.</summary>
    public void Arm()
    {
        IsShot = false;
        Restarting = false;
        CalculateCurve = true;
        HasKicked = false;
        kickTimerStarted = false;
    }

    protected override void OnPhysicsStep()
    {
        if (Restarting || body is null) return;
        if (!IsShot) WaitForKick(body);
        else Fly(body);
        if (EndPoint is not null && Transform.Position.Z > EndPoint.Position.Z && !Restarting)
        {
            Restarting = true;
        }
    }

    private void WaitForKick(Rigidbody body)
    {
        var difficulty = MathF.Max(MinDifficulty, AiDifficulty);
        var (ex, ey) = IsFinal ? (0f, 0f) : (MarginErrorX / difficulty, MarginErrorY / difficulty);
        MaxCurve = difficulty;
        Aim(ex, ey);
        if (CalculateCurve && !kickTimerStarted)
        {
            kickTimerStarted = true;
            StartRoutine(KickAfter(WaitToKickTime));
            SetCurvePoints();
            segmentStart = Transform.Position;
            PointInCurve = 0;
            MoveTimer = 0f;
            CalculateCurve = false;
        }
        body.UseGravity = false;
        body.IsKinematic = true;
    }

    private void Aim(float ex, float ey)
    {
        if (Targets.Length == 0) return;
        var random = Engine.Current.Random;
        CurrentTarget = Targets[random.Next(Targets.Length)];
        ShotEndPoint = CurrentTarget.Position + new Vector3(Uniform(-ex, ex), Uniform(-ey, ey), 0f);
    }

    private IEnumerator KickAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        IsShot = true;
    }

    /// <summary>
    /// Carries the ball one curve step every <see cref="MoveToPoint"/> seconds, gliding between the
    /// points so that its speed shows on the body (the keeper and the judge read it), and skipping
    /// ahead when it is already close to the next point.
    /// </summary>
    private void Fly(Rigidbody body)
    {
        BallStill = false;
        if (!HasKicked) Kick();
        var n = CurveSegments;
        var next = GetCurvePoint((PointInCurve + 1) / n);
        MoveTimer += GameTime.FixedStep;
        PrevPosition = body.Position;
        if (MoveTimer >= MoveToPoint || Vector3.Distance(body.Position, next) < DistanceToPoint)
        {
            body.MovePosition(next);
            segmentStart = next;
            MoveTimer = 0f;
            PointInCurve += 1;
        }
        else body.MovePosition(Vector3.Lerp(segmentStart, next, MoveTimer / MoveToPoint));
        if (PointInCurve < n) return;
        PointInCurve = 0;
        IsShot = false;
        ReleaseAtEnd(body);
    }

    private void Kick()
    {
        Services.Find<Shoot>()?.Player?.Owner.GetComponentInChildren<Animator>()?.SetBool("Shoot", true);
        GetComponent<AudioSource>()?.Play();
        Kicked?.Invoke();
        Services.Find<Shoot>()?.AnnounceKick();
        HasKicked = true;
    }

    private float Uniform(float min, float max) => min + (max - min) * Engine.Current.Random.NextSingle();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.GoalZone || body is null) return;
        Release(body);
        IsShot = false;
        EndFlight();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.OtherTag != Tags.GoalKeeper || body is null) return;
        IsShot = false;
        body.UseGravity = true;
        body.IsKinematic = false;
        var v = body.Velocity;
        body.Velocity = new Vector3(KeeperBounce * v.X, v.Y, -KeeperBounce * v.Z);
        EndFlight();
    }

    private void EndFlight()
    {
        if (Restarting) return;
        Restarting = true;
        StartRoutine(ClearTrail());
    }

    private void ReleaseAtEnd(Rigidbody body)
    {
        Restarting = true;
        Release(body);
    }

    /// <summary>Gives the ball back to physics, keeping the speed of its flight plus a last push.</summary>
    private void Release(Rigidbody body)
    {
        body.IsKinematic = false;
        body.UseGravity = true;
        ReleaseForce = body.Position - PrevPosition;
        body.AddForce(ReleaseForce * (CurveSegments * ReleaseShare));
    }

    private IEnumerator ClearTrail()
    {
        yield return Wait.RealSeconds(TrailClearDelay);
        trail?.Clear();
    }
}
