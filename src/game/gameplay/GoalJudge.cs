using System.Numerics;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Gameplay.Modes;

namespace Trundel.Game.Gameplay;

/// <summary>
/// The referee of every shot: watches the ball from the kick, decides goal or miss once, finds the
/// area and its points, and raises <see cref="ShotJudged"/> for everything else to react to.
/// </summary>
public sealed partial class GoalJudge : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);

    /// <summary>The player's counters the shot advances.</summary>
    private ShotCounters Counters => field ??= new(Services);

    /// <summary>The player's counters the level advances.</summary>
    private LevelCounters LevelCounts => field ??= new(Services);

    private const float OutOfPlayTime = 1f;
    private const float StallTime = 1f;
    private const float DeadBallTime = 0.5f;
    private const float FastSquared = 60f;
    private const float ShakeTime = 0.25f;

    public event Action<bool, Area>? ShotJudged;

    public Transform PointLeft { get; set; } = null!;

    public Transform PointRight { get; set; } = null!;

    public Transform PointUp { get; set; } = null!;

    public Transform PointDown { get; set; } = null!;

    public Transform PointBack { get; set; } = null!;

    public AreaBox AreaTop { get; set; }

    public AreaBox AreaLeft { get; set; }

    public AreaBox AreaRight { get; set; }

    public AreaBox AreaCornerLeft { get; set; }

    public AreaBox AreaCornerRight { get; set; }

    /// <summary>Lights switched on by a goal in each area (Top, Left, Right, CornerLeft, CornerRight).</summary>
    public Dictionary<Area, SceneObject> Effects { get; } = [];

    public GoalPopup? PrefabGoalSuccess { get; set; }

    public AudioSource? GoalSound { get; set; }

    public AudioSource? PointsSound { get; set; }

    public AudioClip? Points25 { get; set; }

    public AudioClip? Points50 { get; set; }

    public AudioClip? Points100 { get; set; }

    private Transform ball = null!;
    private bool goalCheck;
    private Vector3 posCur;
    private Vector3 posPrev;
    private Vector3 kickSpot;
    private float outOfPlaySeconds;
    private float stalledSeconds;
    private float slowSeconds;

    public Area GoalArea { get; private set; } = Area.None;

    public Area PoleArea { get; private set; } = Area.None;

    public Vector3 ContactPointWithPole { get; private set; }

    public int Streak { get; private set; }

    public bool IsJudging => goalCheck;

    protected override void OnCreate()
    {
        Services.Register(this);
        PrefabGoalSuccess?.Owner.SetActive(false);
    }

    protected override void OnDestroy() => Services.Unregister(this);

    protected override void OnStart()
    {
        ball = (Services.Find<Shoot>() ?? throw new InvalidOperationException("The judge needs the ball.")).Transform;
        GoalArea = Area.None;
    }

    private Shoot? shot;

    protected override void OnEnable()
    {
        shot = Services.Find<Shoot>();
        shot?.Kicked += EventShoot;
    }

    protected override void OnDisable() => shot?.Kicked -= EventShoot;

    internal void EventShoot()
    {
        // A ball nudged after the level is over is no shot of the level.
        if (Run.GameDone) return;
        outOfPlaySeconds = stalledSeconds = slowSeconds = 0f;
        goalCheck = true;
        posCur = posPrev = kickSpot = ball.Position;
        PoleArea = Area.None;
    }

    protected override void OnFrame()
    {
        if (goalCheck) Judge();
    }

    private void Judge()
    {
        posPrev = posCur;
        posCur = ball.Position;
        if (posCur.Z < PointDown.Position.Z) JudgeInFront();
        else if (IsInsideGoal(posCur)) Goal();
        else JudgeOutOfPlay();
    }

    private void JudgeInFront()
    {
        var dt = GameTime.DeltaTime;
        if (posCur.Z <= posPrev.Z)
        {
            stalledSeconds += dt;
            if (stalledSeconds > StallTime) Miss();
            return;
        }
        stalledSeconds = 0f;
        var speed = Services.Find<Shoot>()?.Ball.Velocity.LengthSquared() ?? 0f;
        var limit = speed >= 2f ? 10f : speed >= 0.3f ? 4f : 0f;
        var x = MathF.Abs(posCur.X);
        if (speed >= FastSquared && (x <= limit || x <= MathF.Abs(posPrev.X)))
        {
            slowSeconds = 0f;
            return;
        }
        slowSeconds += dt;
        if (slowSeconds > DeadBallTime) Miss();
    }

    /// <summary>Inside the posts and under the bar, strictly: a ball level with the frame is not in.</summary>
    public bool IsInsideGoal(Vector3 p) =>
        p.Z <= PointBack.Position.Z
        && p.X > PointLeft.Position.X && p.X < PointRight.Position.X
        && p.Y > 0f && p.Y < PointUp.Position.Y;

    private void JudgeOutOfPlay()
    {
        PointDown.Owner.GetComponent<AudioSource>()?.Play();
        outOfPlaySeconds += GameTime.DeltaTime;
        if (outOfPlaySeconds <= OutOfPlayTime) return;
        Miss();
        GoalArea = Area.None;
        Counters.CountWideMiss();
    }

    private void Miss()
    {
        goalCheck = false;
        ShotJudged?.Invoke(false, Area.None);
    }

    /// <summary>The keeper has caught the ball: a shot still being judged ends at once as a miss.</summary>
    public void EndWithCatch()
    {
        if (goalCheck) Miss();
    }

    private void Goal()
    {
        outOfPlaySeconds = 0f;
        goalCheck = false;
        GoalArea = Area.Normal;
        GoalSound?.Play();
        CameraShake.ShakeCamera(ShakeTime);
        Streak += 1;
        var reported = IsSpecialMode ? ScoreSpecialMode() : ScoreArea();
        Counters.CountGoal(Streak, GoalArea, Run.PlayingWorldCup || Run.IsOnlineRun, ShotDistance());
        ShotJudged?.Invoke(true, reported);
    }

    /// <summary>
    /// The shot's distance to goal in the whole metres the readout shows, from where the ball stood
    /// at the kick: a mode may move the ball from the spot it was given (a penalty always stands
    /// on the penalty spot).
    /// </summary>
    private int ShotDistance() => Dressing.BallDistance.WholeMetres(new Vector2(kickSpot.X, kickSpot.Z).Length());

    private bool IsSpecialMode => Run.LevelGameMode is GameMode.Target or GameMode.Post or GameMode.GoalSpot;

    /// <summary>Books the turn into the ring of the last ten shots and gets ready for the next one.</summary>
    public void Reset()
    {
        goalCheck = false;
        var value = AreaRowOf(GoalArea)?.ShotValue ?? 0;
        if (value == 0) Streak = 0;
        Counters.BookShot(value);
        GoalArea = Area.None;
    }

    /// <summary>A post or the bar was hit at the point; it scores in the post mode and never ends the shot.</summary>
    public void HitPole(Area poleArea, Vector3 contactPoint)
    {
        Counters.CountPostHit();
        if (!goalCheck)
        {
            PointDown.Owner.GetComponent<AudioSource>()?.Play();
            return;
        }
        ContactPointWithPole = contactPoint;
        PoleArea = poleArea;
        if (Run.LevelGameMode != GameMode.Post) return;
        var m = Run.Multiplier;
        Run.TotalGoals += (int)(m * ModeTables.PointsOf(poleArea == Area.Top ? ModeHit.Crossbar : ModeHit.Post));
    }
}
