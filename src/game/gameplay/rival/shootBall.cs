using System.Collections;
using System.Numerics;
using Trundel.Platform.Animation;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>
/// The rival's ball in a match: kicked at the player's goal along a bent curve to a point near
/// one of the goal's targets, off by less the stronger the rival is, and handed to physics at the
/// end of the curve, in the goal zone or on the keeper.
/// </summary>
public sealed partial class shootBall : Component
{
    public const string GoalZoneTag = "GoalZone";
    public const string KeeperTag = "GoalKeeper";
    private const float ReleaseShare = 0.25f;
    private const float KeeperBounce = 0.65f;
    private const float MinLift = 1f;
    private const float MaxLift = 4f;
    private const float TrailClearDelay = 3f;
    private const float MinDifficulty = 1f;

    public Transform[] targets { get; set; } = [];

    /// <summary>Written by the match managers when they arm a shot; not read here.</summary>
    public Transform?[] tiros { get; set; } = new Transform?[1];

    public bool isShot { get; set; }

    /// <summary>The ball is idle; the match managers clear it to arm a shot.</summary>
    public bool restart { get; set; } = true;

    public bool calculateCurve { get; set; } = true;

    public bool chutadoJoder { get; set; }

    public float waitToKickTime { get; set; } = 0.5f;

    public float timeToTarget { get; set; } = 1f;

    public int curveSegments { get; set; } = 10;

    public float distanceToPoint { get; set; } = 0.2f;

    public float minCurve { get; set; }

    public float maxCurve { get; set; } = 1f;

    public float margeErrorX { get; set; } = 1f;

    public float margenErrorY { get; set; } = 0.5f;

    /// <summary>The rival's difficulty: higher aims closer and may bend more.</summary>
    public int dificultadIA { get; set; } = 1;

    /// <summary>The match is a World Cup final, where the rival aims exactly.</summary>
    public bool isFinal { get; set; }

    /// <summary>A ball beyond this z is out.</summary>
    public Transform? endPoint { get; set; }

    public Transform? currentTarget { get; private set; }

    public Vector3 puntoFinalTiro { get; private set; }

    public Vector3[] curvePoints { get; } = new Vector3[3];

    public float pointInCurve { get; private set; }

    public float moveToPoint { get; private set; }

    public float moveTimer { get; private set; }

    public Vector3 prevPosition { get; private set; }

    public Vector3 releaseForce { get; private set; }

    public bool pelotaQuieta { get; set; }

    private Rigidbody? rb;
    private TrailRenderer? trail;
    private bool kickTimerStarted;
    private Vector3 segmentStart;

    protected override void OnCreate()
    {
        rb = GetComponent<Rigidbody>();
        trail = GetComponentInChildren<TrailRenderer>(includeInactive: true);
        prevPosition = Transform.Position;
        if (targets.Length > 0) currentTarget = targets[Engine.Current.Random.Next(targets.Length)];
        moveToPoint = timeToTarget / curveSegments;
    }

    /// <summary>Arms a shot, as the match managers do.</summary>
    public void Arm()
    {
        isShot = false;
        restart = false;
        calculateCurve = true;
        chutadoJoder = false;
        kickTimerStarted = false;
    }

    public void Restart() { }

    protected override void OnPhysicsStep()
    {
        if (restart || rb is null) return;
        if (!isShot) WaitForKick(rb);
        else Fly(rb);
        if (endPoint is not null && Transform.Position.Z > endPoint.Position.Z && !restart)
        {
            Log.Info("me voy fuera");
            restart = true;
        }
    }

    private void WaitForKick(Rigidbody body)
    {
        var difficulty = MathF.Max(MinDifficulty, dificultadIA);
        var (ex, ey) = isFinal ? (0f, 0f) : (margeErrorX / difficulty, margenErrorY / difficulty);
        maxCurve = difficulty;
        Aim(ex, ey);
        if (calculateCurve && !kickTimerStarted)
        {
            kickTimerStarted = true;
            StartRoutine(KickAfter(waitToKickTime));
            SetCurvePoints();
            segmentStart = Transform.Position;
            pointInCurve = 0;
            moveTimer = 0f;
            calculateCurve = false;
        }
        body.UseGravity = false;
        body.IsKinematic = true;
    }

    private void Aim(float ex, float ey)
    {
        if (pelotaQuieta) Log.Info("recoloco jugador");
        if (targets.Length == 0) return;
        var random = Engine.Current.Random;
        currentTarget = targets[random.Next(targets.Length)];
        puntoFinalTiro = currentTarget.Position + new Vector3(Uniform(-ex, ex), Uniform(-ey, ey), 0f);
    }

    private IEnumerator KickAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        isShot = true;
    }

    /// <summary>
    /// Carries the ball one curve step every <see cref="moveToPoint"/> seconds, gliding between the
    /// points so that its speed shows on the body (the keeper and the judge read it), and skipping
    /// ahead when it is already close to the next point.
    /// </summary>
    private void Fly(Rigidbody body)
    {
        pelotaQuieta = false;
        if (!chutadoJoder) Kick();
        var n = curveSegments;
        var next = GetCurvePoint((pointInCurve + 1) / n);
        moveTimer += GameTime.FixedStep;
        prevPosition = body.Position;
        if (moveTimer >= moveToPoint || Vector3.Distance(body.Position, next) < distanceToPoint)
        {
            body.MovePosition(next);
            segmentStart = next;
            moveTimer = 0f;
            pointInCurve += 1;
        }
        else body.MovePosition(Vector3.Lerp(segmentStart, next, moveTimer / moveToPoint));
        if (pointInCurve < n) return;
        pointInCurve = 0;
        isShot = false;
        ReleaseAtEnd(body);
    }

    private void Kick()
    {
        Shoot.share?.Player?.Owner.GetComponentInChildren<Animator>()?.SetBool("Shoot", true);
        GetComponent<AudioSource>()?.Play();
        Shoot.RaiseShoot();
        chutadoJoder = true;
    }

    private float Uniform(float min, float max) => min + (max - min) * Engine.Current.Random.NextSingle();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != GoalZoneTag || rb is null) return;
        Release(rb);
        isShot = false;
        EndFlight();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.OtherTag != KeeperTag || rb is null) return;
        Log.Info("la paro");
        isShot = false;
        rb.UseGravity = true;
        rb.IsKinematic = false;
        var v = rb.Velocity;
        rb.Velocity = new Vector3(KeeperBounce * v.X, v.Y, -KeeperBounce * v.Z);
        EndFlight();
    }

    private void EndFlight()
    {
        if (restart) return;
        restart = true;
        StartRoutine(ClearTrail());
    }

    private void ReleaseAtEnd(Rigidbody body)
    {
        restart = true;
        Release(body);
    }

    /// <summary>Gives the ball back to physics, keeping the speed of its flight plus a last push.</summary>
    private void Release(Rigidbody body)
    {
        body.IsKinematic = false;
        body.UseGravity = true;
        releaseForce = body.Position - prevPosition;
        body.AddForce(releaseForce * (curveSegments * ReleaseShare));
    }

    private IEnumerator ClearTrail()
    {
        yield return Wait.RealSeconds(TrailClearDelay);
        trail?.Clear();
    }
}
