using System.Collections;
using Trundel.Game.Career;
using Trundel.Game.Core.Save;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Game.Gameplay.Modes;

namespace Trundel.Game.Gameplay.Level;

/// <summary>
/// Runs one level in a shooting scene: reads the level's carrier, counts shots or seconds, keeps
/// the score bar with its three stars, ends the level at a turn reset, and handles pause, retry and
/// the way back to Home. In World Cup and online scenes it only provides the shared state.
/// </summary>
public sealed partial class LevelManager : Component
{
    public const string DebugCarrierName = "DebugLevelData";
    private const float LevelStartDelay = 0.1f;
    private const int TournamentShots = 999;
    private const int TournamentRequirement = 99999;
    private const int StarCount = 3;

    private PlayerRecord Record => Services.Get<PlayerRecord>();

    /// <summary>The player's counters the level advances.</summary>
    private LevelCounters LevelCounts => field ??= new(Services);


    private bool firstTurnCounted;
    private int[] requirements = new int[StarCount];
    private int[] rewards = new int[StarCount];

    /// <summary>Goalkeeper level of the level.</summary>
    public int GKLevel { get; set; }

    /// <summary>Shots of the level, or seconds in a timed level.</summary>
    public int MaxShots { get; set; }

    /// <summary>The level kicks over a defensive wall.</summary>
    public bool IsWallKick { get; set; }

    public bool IsWorldCup { get; set; }

    public bool IsMultiplayer { get; set; }

    /// <summary>Lives the level costs.</summary>
    public int Cost { get; set; }

    /// <summary>The target board moves.</summary>
    public bool MovingTargetScript { get; set; }

    /// <summary>The points each star needs, by star (0 is the first star).</summary>
    public IReadOnlyList<int> Requirements => requirements;

    /// <summary>The coins each star pays, by star.</summary>
    public IReadOnlyList<int> Rewards => rewards;

    /// <summary>Stars reached so far in this run, 0 to 3.</summary>
    public int TrophyInt { get; private set; }

    /// <summary>The carrier read at set-up; a debug scene points it at its own carrier.</summary>
    public LevelData? DataContainer { get; set; }

    /// <summary>Suppresses the tutorial in test scenes.</summary>
    public bool Testing { get; set; }

    /// <summary>The level's tutorial, which the first levels of the first stage start.</summary>
    public Career.Tutorial.TutorialScript? Tutorial { get; set; }

    /// <summary>The fill fraction of the score bar.</summary>
    public float BarFill { get; private set; }

    /// <summary>The shots or seconds shown, a whole number.</summary>
    public int LastCurrShots { get; private set; } = -1;

    /// <summary>Raised with the star's index (0 to 2) when it lights.</summary>
    public event Action<int>? StarLit;

    /// <summary>The continue offer, shown when the shots or the time run out short of three stars.</summary>
    public SceneObject? ContinueWindow { get; set; }

    /// <summary>Opens the result screen (its button's click).</summary>
    public Action? AfterGame2 { get; set; }

    public SceneObject? PauseScreen { get; set; }

    /// <summary>The panel shown when the lives are short for a retry.</summary>
    public SceneObject? Carrusel { get; set; }

    public ParticleSystem? FireballParticles { get; set; }

    /// <summary>The target board of the level.</summary>
    public TargetScript? Board { get; set; }

    public GoalSpotMode? GoalSpotObject { get; set; }

    protected override void OnCreate()
    {
        StartRun();
        Run.RingsThisShot = 0;
        ClearLeftovers();
        ReadLevelParameters();
        if (Run.LevelGameMode == GameMode.Target && Board.Exists())
            Board.Owner.Parent?.Parent?.SetActive(true);
        if (Run.LevelGameMode == GameMode.BoxTakeDown) IsWallKick = false;
        if (Run.Tournament) MaxShots = TournamentShots;
        if (!IsWorldCup && !IsMultiplayer) StartTutorial();
    }

    private void StartTutorial()
    {
        var stage = Record.CurrentStage;
        if (Tutorial.Exists() && Career.Tutorial.TutorialScript.Applies(Run.LevelInt, stage, Testing, Run.Wheel))
            Tutorial.EnableTutorial(Run.LevelInt - 1);
    }

    /// <summary>Sets the three stars' thresholds (the tutorial holds them out of reach while it runs).</summary>
    public void SetStarRequirements(int first, int second, int third)
    {
        requirements = [first, second, third];
        UpdateBar();
    }

    /// <summary>
    /// A level must not inherit the previous one's scoring, roulette placement or armed fireball,
    /// whichever scene set them; the carrier (when there is one) then sets its own.
    /// </summary>
    private void ClearLeftovers()
    {
        Run.PointsOrGoals = true;
        Run.Wheel = false;
        Run.SuperShoot = false;
        MovingTargetScript = false;
    }

    private void ReadLevelParameters()
    {
        var scenes = Engine.Current.Scenes;
        var carrier = scenes.FindObject(LevelData.ObjectName)?.GetComponent<LevelData>();
        var debug = carrier is null ? scenes.FindObject(DebugCarrierName)?.GetComponent<TrundelDebugLevel>() : null;
        if (carrier is null && debug is null)
        {
            Log.Warning("The scene holds no level data; the level is not set up");
            return;
        }
        if (IsWorldCup || IsMultiplayer)
        {
            Run.LevelGameMode = GameMode.FreeKick;
            return;
        }
        if (carrier is not null) DataContainer = carrier;
        else debug!.GetDebugLevelData();
        if (DataContainer.Exists()) SetUp(DataContainer);
    }

    private void SetUp(LevelData data)
    {
        MovingTargetScript = data.MovingTarget;
        Run.LevelInt = data.LevelInt;
        Run.PointsOrGoals = data.IsPoints;
        GKLevel = data.GKLevel;
        if (LevelModes.FromMap(data.SelectedGameMode) is { } mode) Run.LevelGameMode = mode;
        if (data.SelectedGameMode == LevelModes.MapTournament) Run.Tournament = true;
        MaxShots = data.MaxShots;
        Cost = data.Cost;
        requirements = [.. data.Requirements];
        rewards = [.. data.Rewards];
        Run.Paused = false;
        Run.Timer = data.IsTimer;
        if (Run.Tournament)
        {
            Run.Timer = false;
            MaxShots = TournamentShots;
            requirements = [TournamentRequirement, TournamentRequirement, TournamentRequirement];
        }
        UpdateBar();
        IsWallKick = data.IsWallKick;
        Run.Wheel = data.Wheel;
    }

    protected override void OnStart() => StartRoutine(LevelStart());

    private GoalJudge? judge;

    protected override void OnEnable()
    {
        judge = Services.Find<GoalJudge>();
        judge?.ShotJudged += RefreshAfterShot;
    }

    protected override void OnDisable() => judge?.ShotJudged -= RefreshAfterShot;

    /// <summary>A judged shot's points show at once, not only at the next turn.</summary>
    private void RefreshAfterShot(bool isGoal, Area area) => UpdateBar();

    private IEnumerator LevelStart()
    {
        LevelCounts.CountAttempt();
        Run.GameDone = false;
        Run.ShotsLeft = MaxShots;
        yield return Wait.Seconds(LevelStartDelay);
        if (Run.LevelGameMode != GameMode.BoxTakeDown && !Run.PlayingWorldCup && !Run.IsOnlineRun) Services.Find<GoalKeeperLevel>()?.SetLevel(GKLevel);
    }

    protected override void OnFrame()
    {
        if (Run.NewTurnPending) GameReset();
        if (Run.Timer && !Run.GameDone && Run.ShotsLeft > 0f && !Run.Paused)
        {
            Run.ShotsLeft = MathF.Max(0f, Run.ShotsLeft - GameTime.DeltaTime);
            // Time ran out with the ball still on its spot: no turn reset is coming to end the
            // level, and a kick now would score after the whistle, so the level ends here.
            if (Run.ShotsLeft <= 0f && !Run.Shooting) EndIfOver();
        }
        var shown = (int)Run.ShotsLeft;
        if (shown != LastCurrShots) LastCurrShots = shown;
    }

    /// <summary>The per-turn step, on the first frame after a new turn was prepared.</summary>
    public void GameReset()
    {
        // The full collection runs beside the game rather than in its frame: blocking, it held the
        // frame for as long as it took to walk every picture and sound the game holds.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        CountFirstTurn();
        UpdateBar();
        Board.OrNull()?.ResetPosOrAnim(false);
        Run.Shooting = false;
        UpdateBar();
        if (Run.LevelInt == 0) IsWallKick = Engine.Current.Random.Next(2) == 1;
        if (Run.LevelGameMode == GameMode.BoxTakeDown) IsWallKick = false;
        if (Run.LevelGameMode == GameMode.GoalSpot) GoalSpotObject.OrNull()?.ResetWall();
        if (IsWallKick && !Run.PlayingWorldCup && !Run.IsOnlineRun) PlaceWall();
        FireballParticles.OrNull()?.Stop();
        Run.NewTurnPending = false;
        EndIfOver();
    }

    /// <summary>
    /// The level's first prepared turn is its first shot, whichever of the ball and the level run
    /// started first: the count starts over from the level's shots at that turn.
    /// </summary>
    private void CountFirstTurn()
    {
        if (firstTurnCounted) return;
        firstTurnCounted = true;
        if (!Run.Timer) Run.ShotsLeft = MaxShots;
    }

    private void PlaceWall()
    {
        if (Services.Find<Wall>() is not { } wall || Services.Find<Shoot>() is not { } ball) return;
        wall.IsWall = true;
        wall.SetWall(ball.Transform.Position);
    }

    private void EndIfOver()
    {
        if (TrophyInt == StarCount && !Run.IsOnlineRun && !Run.GameDone)
        {
            AfterGame2?.Invoke();
            Run.GameDone = true;
        }
        if (MathF.Round(Run.ShotsLeft, MidpointRounding.ToEven) > 0f) return;
        if (Run.GameDone || Run.IsOnlineRun) return;
        GetComponent<AudioSource>()?.Play();
        ContinueWindow?.SetActive(true);
        Run.GameDone = true;
    }

    /// <summary>Refreshes the score, the bar and the stars from the level's score.</summary>
    public void UpdateBar()
    {
        var g = Run.TotalGoals;
        BarFill = ScoreBar.Fill(g, requirements);
        for (var star = 0; star < StarCount; star++)
            if (g >= requirements[star] && TrophyInt == star) LightStar();
    }

    private void LightStar()
    {
        StarLit?.Invoke(TrophyInt);
        TrophyInt += 1;
    }

    protected override void OnDestroy()
    {
        if (Run.Level == this) Run.Level = null;
    }
}
