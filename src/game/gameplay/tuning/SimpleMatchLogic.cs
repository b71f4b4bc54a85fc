using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>
/// The test scene's duel: five rounds in which the player shoots at the computer's keeper and then
/// keeps goal against the computer's shot; rounds 2 and 4 are played over a wall. The duel moves
/// on by itself once a shot is decided, so a catch prepares no turn of its own, the computer's
/// round takes no swipe, and a replay holds the duel until it has played out.
/// </summary>
public sealed class SimpleMatchLogic : Component
{
    public const string WonKey = "Duel.Won";
    public const string LostKey = "Duel.Lost";
    public const string DrawKey = "Duel.Draw";
    private const float TurnDelay = 2f;
    /// <summary>The computer's highest level in the duel, counted from 0.</summary>
    public const int TopLevel = 3;

    public int MaxTurn { get; set; } = 5;

    /// <summary>Kicks played: even, the player shoots; odd, the computer does.</summary>
    public int Count { get; private set; }

    public float CurveLevel { get; private set; }

    public float DifficultyShootLevel { get; private set; }

    public float[] CurveLevels { get; set; } = [.. TuningTables.DuelLevels.Rows.Select(r => r.Curve)];

    public float[] DifficultyShootLevels { get; set; } = [.. TuningTables.DuelLevels.Rows.Select(r => r.Difficulty)];

    public int CountGoalPlayer { get; private set; }

    public int CountGoalAi { get; private set; }

    /// <summary>The computer's level shown, 0 to 3.</summary>
    public int LevelShootAI { get; private set; }

    /// <summary>The round shown, from 1.</summary>
    public int CountTurn { get; private set; }

    /// <summary>The result's text key, shown once the duel is over; empty before.</summary>
    public string TextResult { get; private set; } = "";

    public SceneObject? PanelResult { get; set; }

    /// <summary>The replay buttons, whose replay the duel waits for.</summary>
    public RecordDebug? Replays { get; set; }

    private bool heldForReplay;

    /// <summary>Raised whenever a count, the round or the result changes.</summary>
    public event Action? Changed;

    protected override void OnStart()
    {
        if (Services.Find<ShootAI>() is { } ball) ball.ResetTurnAfterCatch = false;
        (CurveLevel, DifficultyShootLevel) = (CurveLevels[0], DifficultyShootLevels[0]);
        Services.Find<GoalKeeperLevel>()?.SetLevel(0);
        OnChangeShootAILevel(0f);
        OnClickRestartGame();
    }

    private GoalJudge? judge;

    protected override void OnEnable()
    {
        judge = Services.Find<GoalJudge>();
        judge?.ShotJudged += OnFinishShoot;
    }

    protected override void OnDisable() => judge?.ShotJudged -= OnFinishShoot;

    public void OnChangeShootAILevel(float t)
    {
        var n = (int)(TopLevel * Math.Clamp(t, 0f, 1f));
        LevelShootAI = n;
        CurveLevel = CurveLevels[n];
        DifficultyShootLevel = DifficultyShootLevels[n];
        Changed?.Invoke();
    }

    public void OnClickRestartGame()
    {
        heldForReplay = false;
        Count = 0;
        (CountGoalPlayer, CountGoalAi) = (0, 0);
        TextResult = "";
        PanelResult?.SetActive(false);
        RunAfter.RemoveTasks(this);
        NextTurn();
    }

    private void NextTurn()
    {
        if (Count / 2 >= MaxTurn)
        {
            ShowResult();
            return;
        }
        CountTurn = Count / 2 + 1;
        Reset();
        var playerShots = Count % 2 == 0;
        if (Services.Find<ShootAI>() is { } ai) ai.WillBeShootByUser = playerShots;
        if (Services.Find<GoalKeeperHorizontalFly>() is { } keeper) keeper.IsAIControl = playerShots;
        if (Services.Find<SwitchCamera>() is { } cameras) cameras.IsFront = playerShots;
        if (!playerShots) RunAfter.Schedule(this, DoShootAI, TurnDelay);
        Changed?.Invoke();
    }

    /// <summary>
    /// A replay prepares a turn of its own and flies the ball: whatever the duel had coming (its
    /// next round, the computer's kick) waits, and the round is set up again once the replay is over.
    /// </summary>
    protected override void OnFrame()
    {
        var replaying = Replays is { IsReplaying: true };
        if (replaying && !heldForReplay)
        {
            heldForReplay = true;
            RunAfter.RemoveTasks(this);
        }
        else if (!replaying && heldForReplay)
        {
            heldForReplay = false;
            RunAfter.Schedule(this, NextTurn, TurnDelay);
        }
    }

    private void Reset()
    {
        if (Services.Find<Shoot>() is { } ball)
        {
            if (Count % 2 == 1) ball.Reset(ball.BallPositionX, ball.BallPositionZ);
            else ball.Reset();
        }
        if (Services.Find<Wall>() is { } wall)
        {
            wall.IsWall = Count / 2 % 2 == 1;
            if (wall.IsWall && Services.Find<Shoot>() is { } b) wall.SetWall(b.Ball.Position);
        }
        Services.Find<GoalKeeperHorizontalFly>()?.Reset();
        Services.Find<GoalKeeper>()?.Reset();
        Services.Find<GoalJudge>()?.Reset();
        Services.Find<CameraManager>()?.Reset();
        Services.Find<SlowMotion>()?.Reset();
        GameTime.Scale = 1f;
    }

    private void DoShootAI() => Services.Find<ShootAI>()?.Shoot(Direction.Both, CurveLevel, DifficultyShootLevel);

    private void OnFinishShoot(bool isGoal, Area area)
    {
        if (isGoal && Count % 2 == 0) CountGoalPlayer += 1;
        else if (isGoal) CountGoalAi += 1;
        Count += 1;
        Changed?.Invoke();
        RunAfter.Schedule(this, NextTurn, TurnDelay);
    }

    private void ShowResult()
    {
        TextResult = CountGoalPlayer < CountGoalAi ? LostKey : CountGoalPlayer == CountGoalAi ? DrawKey : WonKey;
        PanelResult?.SetActive(true);
        Changed?.Invoke();
    }
}
