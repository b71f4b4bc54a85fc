using Trundel.Game.Career;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>
/// Runs one level in a shooting scene: reads the level's carrier, holds the running level's shared
/// state (mode, shots left, score, level over) and applies the per-turn rules after each new turn.
/// </summary>
public sealed partial class LevelManager : Component
{
    private static readonly RunLocal<LevelManager?> instance = new();
    private static readonly RunLocal<GameMode> levelGameMode = new();
    private static readonly RunLocal<float> shotsLeft = new();
    private static readonly RunLocal<bool> newTurnPending = new();
    private static readonly RunLocal<bool> pointsOrGoals = new(() => true);
    private static readonly RunLocal<bool> timer = new(() => true);
    private static readonly RunLocal<bool> tournament = new();
    private static readonly RunLocal<int> score = new();
    private static readonly RunLocal<bool> superShoot = new();
    private static readonly RunLocal<float> multiplier = new(() => 1f);
    private static readonly RunLocal<bool> levelOver = new();
    private static readonly RunLocal<bool> shotThisTurn = new();
    private static readonly RunLocal<bool> worldCup = new();
    private static readonly RunLocal<bool> roulette = new();

    public static LevelManager? Instance => instance.Value.OrNull();

    public static GameMode LevelGameMode { get => levelGameMode.Value; set => levelGameMode.Value = value; }

    /// <summary>Shots left, or seconds left in a timed level.</summary>
    public static float currShoots { get => shotsLeft.Value; set => shotsLeft.Value = value; }

    /// <summary>A new turn has been prepared and the level has not yet processed it.</summary>
    public static bool shouldreset { get => newTurnPending.Value; set => newTurnPending.Value = value; }

    /// <summary>The level counts points (true) or only goals.</summary>
    public static bool PointsOrGoals { get => pointsOrGoals.Value; set => pointsOrGoals.Value = value; }

    public static bool Timer { get => timer.Value; set => timer.Value = value; }

    public static bool Tournament { get => tournament.Value; set => tournament.Value = value; }

    /// <summary>The level's score.</summary>
    public static int totalGoals { get => score.Value; set => score.Value = value; }

    /// <summary>A fireball is armed for the next kick.</summary>
    public static bool SuperShoot { get => superShoot.Value; set => superShoot.Value = value; }

    public static float multiplicador { get => multiplier.Value; set => multiplier.Value = value; }

    /// <summary>The level is over: no more kicks or steering.</summary>
    public static bool gameDone { get => levelOver.Value; set => levelOver.Value = value; }

    public static bool shooting { get => shotThisTurn.Value; set => shotThisTurn.Value = value; }

    /// <summary>The scene is a World Cup match.</summary>
    public static bool noSeLoQueHago { get => worldCup.Value; set => worldCup.Value = value; }

    public static bool EsMundial => noSeLoQueHago;

    /// <summary>Online matches have their own manager on the ball; none exists in these scenes.</summary>
    public static bool EsOnline => false;

    public static bool Ruleta { get => roulette.Value; set => roulette.Value = value; }

    public int GKLevel { get; set; }

    public int maxShoots { get; set; }

    public bool isWallKick { get; set; }

    public bool isMundial { get; set; }

    public int LevelInt { get; private set; }

    public int Req1 { get; private set; }

    public int Req2 { get; private set; }

    public int Req3 { get; private set; }

    public LevelData? DataContainer { get; set; }

    protected override void OnCreate()
    {
        instance.Value = this;
        multiplicador = 1f;
        noSeLoQueHago = isMundial;
        totalGoals = 0;
        Tournament = false;
        var scenes = Engine.Current.Scenes;
        if (scenes.FindObject(LevelData.ObjectName)?.GetComponent<LevelData>() is { } carrier && carrier.Exists())
            DataContainer = carrier;
        else if (scenes.FindObject(TrundelDebugLevel.ObjectName)?.GetComponent<TrundelDebugLevel>() is { } debug && debug.Exists())
            DataContainer = debug.GetDebugLevelData();
        if (DataContainer.Exists()) SetUp(DataContainer);
        else Log.Info("NO LEVEL DATA FOUND");
        if (LevelGameMode == GameMode.BoxTakeDown) isWallKick = false;
    }

    protected override void OnStart() => StartRoutine(LevelStart());

    protected override void OnFrame()
    {
        if (shouldreset) GameReset();
        if (Timer && !gameDone && currShoots > 0)
            currShoots = Math.Max(0f, currShoots - Platform.Time.GameTime.DeltaTime);
    }

    private void SetUp(LevelData data)
    {
        LevelInt = data.LevelInt;
        PointsOrGoals = data.IsPoints;
        GKLevel = data.GKLevel;
        if (ModeOf(data.SelectedGameMode) is { } mode) LevelGameMode = mode;
        if (data.SelectedGameMode == TournamentMode) Tournament = true;
        maxShoots = data.MaxShots;
        (Req1, Req2, Req3) = (data.BronzeReq, data.SilverReq, data.GoldReq);
        Timer = data.IsTimer;
        isWallKick = data.isWallKick;
        Ruleta = data.Ruleta;
    }

    private System.Collections.IEnumerator LevelStart()
    {
        gameDone = false;
        currShoots = maxShoots;
        yield return Platform.Routines.Wait.Seconds(LevelStartDelay);
        if (LevelGameMode != GameMode.BoxTakeDown && !EsMundial && GoalKeeperLevel.share is { } levels)
            levels.setLevel(GKLevel);
    }

    /// <summary>The per-turn step, on the first frame after a new turn was prepared.</summary>
    public void GameReset()
    {
        shooting = false;
        if (LevelInt == 0) isWallKick = Engine.Current.Random.Next(2) == 1;
        if (LevelGameMode == GameMode.BoxTakeDown) isWallKick = false;
        if (isWallKick && !EsMundial && Wall.share is { } wall && Shoot.share is { } ball)
        {
            wall.IsWall = true;
            wall.setWall(ball.Transform.Position);
        }
        shouldreset = false;
        if (MathF.Round(currShoots, MidpointRounding.ToEven) > 0 || gameDone) return;
        gameDone = true;
    }
}
