using System.Numerics;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>
/// The referee of every shot: watches the ball from the kick, decides goal or miss once, finds the
/// area and its points, and raises <see cref="EventFinishShoot"/> for everything else to react to.
/// </summary>
public sealed partial class GoalDetermine : Component
{
    private const float OutOfPlayTime = 1f;
    private const float StallTime = 1f;
    private const float DeadBallTime = 0.5f;
    private const float FastSquared = 60f;
    private const float ShakeTime = 0.25f;

    private static readonly RunLocal<GoalDetermine?> current = new();
    private static readonly RunEvent<Action<bool, Area>> eventFinishShoot = new();

    public static GoalDetermine? share => current.Value.OrNull();

    public static event Action<bool, Area> EventFinishShoot { add => eventFinishShoot.Add(value); remove => eventFinishShoot.Remove(value); }

    public Transform _pointLeft { get; set; } = null!;

    public Transform _pointRight { get; set; } = null!;

    public Transform _pointUp { get; set; } = null!;

    public Transform _pointDown { get; set; } = null!;

    public Transform _pointBack { get; set; } = null!;

    public AreaBox _areaTop { get; set; }

    public AreaBox _areaLeft { get; set; }

    public AreaBox _areaRight { get; set; }

    public AreaBox _areaCornerLeft { get; set; }

    public AreaBox _areaCornerRight { get; set; }

    /// <summary>Lights switched on by a goal in each area (Top, Left, Right, CornerLeft, CornerRight).</summary>
    public Dictionary<Area, SceneObject> Effects { get; } = [];

    public GoalPopup? _prefabGoalSuccess { get; set; }

    public AudioSource? GoalSound { get; set; }

    public AudioSource? PointsSound { get; set; }

    public AudioClip? Points25 { get; set; }

    public AudioClip? Points50 { get; set; }

    public AudioClip? Points100 { get; set; }

    private Transform _ball = null!;
    private bool _goalCheck;
    private Vector3 _posCur;
    private Vector3 _posPrev;
    private float _count1;
    private float _count2;
    private float _count3;

    public Area GoalArea { get; private set; } = Area.None;

    public Area _poleArea { get; private set; } = Area.None;

    public Vector3 _contactPointWithPole { get; private set; }

    public int MyStreak { get; private set; }

    public bool IsJudging => _goalCheck;

    protected override void OnCreate()
    {
        current.Value = this;
        _prefabGoalSuccess?.Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        _ball = (Shoot.share ?? throw new InvalidOperationException("The judge needs the ball.")).Transform;
        GoalArea = Area.None;
    }

    protected override void OnEnable() => Shoot.EventShoot += eventShoot;

    protected override void OnDisable() => Shoot.EventShoot -= eventShoot;

    internal void eventShoot()
    {
        // A ball nudged after the level is over is no shot of the level.
        if (LevelManager.gameDone) return;
        _count1 = _count2 = _count3 = 0f;
        _goalCheck = true;
        _posCur = _posPrev = _ball.Position;
        _poleArea = Area.None;
    }

    protected override void OnFrame()
    {
        if (_goalCheck) Judge();
    }

    private void Judge()
    {
        _posPrev = _posCur;
        _posCur = _ball.Position;
        if (_posCur.Z < _pointDown.Position.Z) JudgeInFront();
        else if (IsInsideGoal(_posCur)) Goal();
        else JudgeOutOfPlay();
    }

    private void JudgeInFront()
    {
        var dt = GameTime.DeltaTime;
        if (_posCur.Z <= _posPrev.Z)
        {
            _count2 += dt;
            if (_count2 > StallTime) Miss();
            return;
        }
        _count2 = 0f;
        var speed = Shoot.share?._ball.Velocity.LengthSquared() ?? 0f;
        var limit = speed >= 2f ? 10f : speed >= 0.3f ? 4f : 0f;
        var x = MathF.Abs(_posCur.X);
        if (speed >= FastSquared && (x <= limit || x <= MathF.Abs(_posPrev.X)))
        {
            _count3 = 0f;
            return;
        }
        _count3 += dt;
        if (_count3 > DeadBallTime) Miss();
    }

    /// <summary>Inside the posts and under the bar, strictly: a ball level with the frame is not in.</summary>
    public bool IsInsideGoal(Vector3 p) =>
        p.Z <= _pointBack.Position.Z
        && p.X > _pointLeft.Position.X && p.X < _pointRight.Position.X
        && p.Y > 0f && p.Y < _pointUp.Position.Y;

    private void JudgeOutOfPlay()
    {
        _pointDown.Owner.GetComponent<AudioSource>()?.Play();
        _count1 += GameTime.DeltaTime;
        if (_count1 <= OutOfPlayTime) return;
        Miss();
        GoalArea = Area.None;
        ShotCounters.CountWideMiss();
    }

    private void Miss()
    {
        _goalCheck = false;
        eventFinishShoot.Raise?.Invoke(false, Area.None);
    }

    /// <summary>The keeper has caught the ball: a shot still being judged ends at once as a miss.</summary>
    public void EndWithCatch()
    {
        if (_goalCheck) Miss();
    }

    private void Goal()
    {
        _count1 = 0f;
        _goalCheck = false;
        GoalArea = Area.Normal;
        GoalSound?.Play();
        CameraShake.ShakeCamera(ShakeTime);
        MyStreak += 1;
        var reported = IsSpecialMode ? ScoreSpecialMode() : ScoreArea();
        ShotCounters.CountGoal(MyStreak, GoalArea, LevelManager.EsMundial || LevelManager.EsOnline, ShotDistance());
        eventFinishShoot.Raise?.Invoke(true, reported);
    }

    /// <summary>The turn's distance to goal in whole metres.</summary>
    private static int ShotDistance() =>
        Shoot.share is { } ball ? (int)new Vector2(ball.BallPositionX, ball.BallPositionZ).Length() : 0;

    private static bool IsSpecialMode => LevelManager.LevelGameMode is GameMode.Diana or GameMode.Palo or GameMode.GoalSpot;

    /// <summary>Books the turn into the ring of the last ten shots and gets ready for the next one.</summary>
    public void reset()
    {
        _goalCheck = false;
        var value = GoalArea switch
        {
            Area.Top or Area.Left or Area.Right => 2,
            Area.Normal => 1,
            Area.CornerLeft or Area.CornerRight => 3,
            _ => 0,
        };
        if (value == 0) MyStreak = 0;
        ShotCounters.BookShot(value);
        GoalArea = Area.None;
    }

    /// <summary>A post or the bar was hit at the point; it scores in the post mode and never ends the shot.</summary>
    public void hitPole(Area poleArea, Vector3 contactPoint)
    {
        ShotCounters.CountPostHit();
        Log.Info("hitPole con goalCheck: " + (_goalCheck ? "True" : "False"));
        if (!_goalCheck)
        {
            _pointDown.Owner.GetComponent<AudioSource>()?.Play();
            return;
        }
        _contactPointWithPole = contactPoint;
        _poleArea = poleArea;
        if (LevelManager.LevelGameMode != GameMode.Palo) return;
        var m = LevelManager.multiplicador;
        LevelManager.totalGoals += (int)(m * (poleArea == Area.Top ? 100 : 50));
    }
}
