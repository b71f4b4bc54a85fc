using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>
/// The test scene's duel: five rounds in which the player shoots at the computer's keeper and then
/// keeps goal against the computer's shot; rounds 2 and 4 are played over a wall.
/// </summary>
public sealed class SimpleMatchLogic : Component
{
    public const string WonKey = "Duel.Won";
    public const string LostKey = "Duel.Lost";
    public const string DrawKey = "Duel.Draw";
    private const float TurnDelay = 2f;
    private const int Levels = 3;

    public int maxTurn { get; set; } = 5;

    /// <summary>Kicks played: even, the player shoots; odd, the computer does.</summary>
    public int _count { get; private set; }

    public float _curveLevel { get; private set; }

    public float _difficultyShootLevel { get; private set; }

    public float[] _curveLevels { get; set; } = [0f, 0.4f, 0.8f, 1f];

    public float[] _difficultyShootLevels { get; set; } = [0f, 0.4f, 0.8f, 1f];

    public int CountGoalMe { get; private set; }

    public int CountGoalAi { get; private set; }

    /// <summary>The computer's level shown, 0 to 3.</summary>
    public int LevelShootAI { get; private set; }

    /// <summary>The round shown, from 1.</summary>
    public int CountTurn { get; private set; }

    /// <summary>The result's text key, shown once the duel is over; empty before.</summary>
    public string textResult { get; private set; } = "";

    public SceneObject? panelResult { get; set; }

    /// <summary>Raised whenever a count, the round or the result changes.</summary>
    public event Action? Changed;

    protected override void OnStart()
    {
        (_curveLevel, _difficultyShootLevel) = (_curveLevels[0], _difficultyShootLevels[0]);
        GoalKeeperLevel.share?.setLevel(0);
        OnChange_ShootAILevel(0f);
        OnClick_RestartGame();
    }

    protected override void OnEnable() => GoalDetermine.EventFinishShoot += OnFinishShoot;

    protected override void OnDisable() => GoalDetermine.EventFinishShoot -= OnFinishShoot;

    public void OnChange_ShootAILevel(float t)
    {
        var n = (int)(Levels * Math.Clamp(t, 0f, 1f));
        LevelShootAI = n;
        _curveLevel = _curveLevels[n];
        _difficultyShootLevel = _difficultyShootLevels[n];
        Changed?.Invoke();
    }

    public void OnClick_RestartGame()
    {
        _count = 0;
        (CountGoalMe, CountGoalAi) = (0, 0);
        textResult = "";
        panelResult?.SetActive(false);
        RunAfter.removeTasks(this);
        NextTurn();
    }

    private void NextTurn()
    {
        if (_count / 2 >= maxTurn)
        {
            ShowResult();
            return;
        }
        CountTurn = _count / 2 + 1;
        Reset();
        var playerShoots = _count % 2 == 0;
        if (GoalKeeperHorizontalFly.share is { } keeper) keeper.IsAIControl = playerShoots;
        if (SwitchCamera.share is { } cameras) cameras.IsFront = playerShoots;
        if (!playerShoots) RunAfter.runAfter(this, DoShootAI, TurnDelay);
        Changed?.Invoke();
    }

    private void Reset()
    {
        if (Shoot.share is { } ball)
        {
            if (_count % 2 == 1) ball.reset(ball._ballPostitionX, ball._ballPostitionZ);
            else ball.reset();
        }
        if (Wall.share is { } wall)
        {
            wall.IsWall = _count / 2 % 2 == 1;
            if (wall.IsWall && Shoot.share is { } b) wall.setWall(b._ball.Position);
        }
        GoalKeeperHorizontalFly.share?.reset();
        GoalKeeper.share?.reset();
        GoalDetermine.share?.reset();
        CameraManager.share?.reset();
        SlowMotion.share?.reset();
        GameTime.Scale = 1f;
    }

    private void DoShootAI() => ShootAI.shareAI?.shoot(Direction.Both, _curveLevel, _difficultyShootLevel);

    private void OnFinishShoot(bool isGoal, Area area)
    {
        if (isGoal && _count % 2 == 0) CountGoalMe += 1;
        else if (isGoal) CountGoalAi += 1;
        _count += 1;
        Changed?.Invoke();
        RunAfter.runAfter(this, NextTurn, TurnDelay);
    }

    private void ShowResult()
    {
        textResult = CountGoalMe < CountGoalAi ? LostKey : CountGoalMe == CountGoalAi ? DrawKey : WonKey;
        panelResult?.SetActive(true);
        Changed?.Invoke();
    }
}
