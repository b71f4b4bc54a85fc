using System.Collections;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Career.Challenges;

/// <summary>
/// Plays the challenge level held by <see cref="ChallengeLevelSettings"/> in the challenge scene:
/// one set shot per phase, the ball (and the wall, and the keeper or none) placed as the phase
/// says; won as soon as every objective is done, offered a retry of the last shot when the shots
/// run out first.
/// </summary>
public sealed class ChallengeLevelManager : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);

    /// <summary>Seconds from a judged shot to the next phase.</summary>
    public const float NextPhaseDelay = 1f;

    /// <summary>The level run sets the keeper's level a moment after the scene starts, once the keeper has.</summary>
    private const float KeeperLevelDelay = 0.1f;

    /// <summary>The challenge played when the scene opens with none chosen (straight from a script or a test).</summary>
    public const int DefaultChallenge = 0;

    public Wall? Barrier { get; set; }

    public SceneObject? GoalKeeper { get; set; }

    public SceneObject? GoalKeeperClone { get; set; }

    public ChallengeLevelUI? Ui { get; set; }

    /// <summary>The phase whose shot was last set up (-1 before the first), for a player waiting on it.</summary>
    public int PreparedPhase { get; private set; } = -1;

    /// <summary>Goals of this visit.</summary>
    public int CurrentGoals { get; private set; }

    private ChallengeLevelSettings Settings => Services.Get<ChallengeLevelSettings>();

    protected override void OnCreate()
    {
        Ui ??= GetComponent<ChallengeLevelUI>();
        Run.LevelGameMode = GameMode.Challenge;
        Run.Tournament = false;
        Run.Wheel = false;
        Run.Timer = false;
        Run.PointsOrGoals = true;
        Run.GameDone = false;
        Run.Paused = false;
        Run.SuperShoot = false;
        Run.Multiplier = 1f;
        Run.TotalGoals = 0;
    }

    private GoalJudge? judge;

    protected override void OnEnable()
    {
        judge = Services.Find<GoalJudge>();
        judge?.ShotJudged += ShootFinished;
    }

    protected override void OnDisable() => judge?.ShotJudged -= ShootFinished;

    protected override void OnStart()
    {
        var settings = Settings;
        if (!settings.IsSet)
        {
            settings.SetLevel(ChallengeTables.Definition(DefaultChallenge));
            Ui?.CreateObjectives(settings.Objectives);
        }
        settings.ResetChallenge();
        CurrentGoals = 0;
        StartRoutine(FirstPhase(settings.KeeperLevel));
    }

    /// <summary>
    /// The first shot is set once the ball has set up its own first turn and its camera has come
    /// to rest, so the kicker is stood beside the challenge's spot, not the ball's.
    /// </summary>
    private IEnumerator FirstPhase(int keeperLevel)
    {
        yield return Wait.Seconds(KeeperLevelDelay);
        Services.Find<GoalKeeperLevel>()?.SetLevel(keeperLevel);
        PreparePhase();
    }

    /// <summary>The challenge's number as the player counts it, from 1.</summary>
    public int GetChallengeLevel() => Settings.LevelNumber + 1;

    public bool CheckRequirements() => Settings.IsLevelComplete();

    /// <summary>The next step: the win once every objective is done, else the next shot, else the offer of one more.</summary>
    public void PreparePhase()
    {
        var settings = Settings;
        if (settings.IsLevelComplete())
        {
            Run.GameDone = true;
            Services.Find<Shoot>()?.EndForGood();
            Ui?.ShowLevelComplete();
        }
        else if (settings.CurrentPhase < settings.NumberOfPhases)
        {
            Run.GameDone = false;
            if (!settings.GetGoalKeeper() && GoalKeeper.Exists())
            {
                SceneObject.Destroy(GoalKeeper);
                if (GoalKeeperClone.Exists()) SceneObject.Destroy(GoalKeeperClone);
            }
            PlaceBall(settings);
            PlaceWall(settings);
            PreparedPhase = settings.CurrentPhase;
        }
        else
        {
            Run.GameDone = true;
            Ui?.ShowOneMoreTry();
        }
        Ui?.UpdateShots();
    }

    /// <summary>A new turn at the phase's spot: the ball, slow motion, keeper, judge and camera all start it afresh.</summary>
    private void PlaceBall(ChallengeLevelSettings settings)
    {
        if (Services.Find<ShootAI>() is not { } ball) return;
        ball.BallPositionX = settings.GetBallCoordinatePosition(0);
        ball.BallPositionZ = settings.GetBallCoordinatePosition(2);
        if (Services.Find<DemoShoot>() is { } turns) turns.Reset(false);
        else ball.Reset(ball.BallPositionX, ball.BallPositionZ);
    }

    private void PlaceWall(ChallengeLevelSettings settings)
    {
        if (!Barrier.Exists()) return;
        if (settings.HasWall(settings.CurrentPhase) && Services.Find<Shoot>() is { } ball)
            Barrier.StandAt(settings.GetBarrierPosition(), settings.GetBarrierRotation(), Wall.CountFor(Wall.AngleOf(ball.Transform.Position)));
        else Barrier.IsWall = false;
    }

    /// <summary>A judged shot: a goal counts for the objectives; a moment later the next phase comes.</summary>
    public void ShootFinished(bool isGoal, Area area)
    {
        if (isGoal)
        {
            CurrentGoals += 1;
            Settings.CheckObjective(area);
        }
        StartRoutine(NextPhase());
    }

    private IEnumerator NextPhase()
    {
        yield return Wait.Seconds(NextPhaseDelay);
        Settings.CurrentPhase += 1;
        PreparePhase();
    }
}
