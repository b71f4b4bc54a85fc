using System.Numerics;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Career.Challenges;

/// <summary>
/// The challenge level being played, a service of the game kept across scene loads: its set shots, its objectives and
/// the shot under way. The list's buttons copy a definition into it; the challenge scene plays it.
/// </summary>
public sealed class ChallengeLevelSettings : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);

    public const string ObjectName = "ChallengeLevelSettings";

    /// <summary>The object of the challenge scene that holds its screen.</summary>
    public const string CanvasName = "GameManagerCanvas";

    /// <summary>Where the wall of a shot without one waits, out of sight.</summary>
    public static readonly Vector3 NoWallPosition = new(0f, -20f, 0f);

    /// <summary>The challenge's number, counted from 0.</summary>
    public int LevelNumber { get; private set; }

    public int CurrencyToEarn { get; private set; }

    public int GoalsNeeded { get; set; }

    public int NumberOfPhases { get; private set; }

    public int KeeperLevel { get; private set; }

    /// <summary>The index of the shot being played; equal to <see cref="NumberOfPhases"/> once all are shot.</summary>
    public int CurrentPhase { get; set; }

    public List<ChallengePhase> Phases { get; private set; } = [];

    public ChallengeObjective[] Objectives { get; private set; } = [];

    /// <summary>A button has started loading the challenge scene; the next scene load clears it.</summary>
    public bool LoadStarted { get; set; }

    /// <summary>A challenge has been copied in.</summary>
    public bool IsSet => Phases.Count > 0;

    /// <summary>The game's settings, made on the first request for them (and again after they were destroyed).</summary>
    public static ChallengeLevelSettings Make() => new SceneObject(ObjectName).AddComponent<ChallengeLevelSettings>();

    protected override void OnCreate()
    {
        Owner.KeepAcrossLoads();
        CurrentPhase = 0;
    }

    protected override void OnEnable() => Engine.Current.Scenes.Loaded += SceneLoaded;

    protected override void OnDisable() => Engine.Current.Scenes.Loaded -= SceneLoaded;

    private void SceneLoaded(Scene scene)
    {
        CurrentPhase = 0;
        LoadStarted = false;
        if (scene.Name != SceneNames.Challenge) return;
        Engine.Current.Scenes.FindObject(CanvasName)?.GetComponent<ChallengeLevelUI>()?.CreateObjectives(Objectives);
    }

    /// <summary>Copies a challenge's definition in, and the level run plays challenges from now on.</summary>
    public void SetLevel(ChallengeDefinition set)
    {
        if (set.Phases.Count == 0) throw new ArgumentException($"Challenge {set.LevelNumber} has no shot", nameof(set));
        LevelNumber = set.LevelNumber;
        NumberOfPhases = set.Phases.Count;
        KeeperLevel = set.KeeperLevel;
        Phases = [.. set.Phases.Select(p => new ChallengePhase
        {
            BallPosition = p.BallPosition,
            BarrierPosition = p.BarrierPosition,
            BarrierRotation = Rotations.Euler(p.BarrierRotation),
            GoalKeeper = p.GoalKeeper,
            Wall = p.Wall,
            NeedsGoal = true,
        })];
        CurrencyToEarn = 0;
        Objectives = [.. set.Objectives.Select(o => new ChallengeObjective(o))];
        Run.LevelGameMode = GameMode.Challenge;
    }

    public void ResetChallenge()
    {
        foreach (var objective in Objectives) objective.Reset();
    }

    /// <summary>A goal through the area counts for every objective it fits, in order.</summary>
    public void CheckObjective(Area area)
    {
        foreach (var objective in Objectives) objective.CheckObjective(area);
    }

    /// <summary>Every objective is done (so a challenge without one is won at once).</summary>
    public bool IsLevelComplete() => Objectives.All(o => o.IsDone);

    private ChallengePhase? Phase(int phase) => phase >= 0 && phase < Phases.Count ? Phases[phase] : null;

    public bool GetGoalKeeper() => GetGoalKeeper(CurrentPhase);

    public Vector3 GetBarrierPosition() => GetBarrierPosition(CurrentPhase);

    public Quaternion GetBarrierRotation() => GetBarrierRotation(CurrentPhase);

    /// <summary>One coordinate of the current shot's ball spot: 0, 1 or 2 for x, y and z.</summary>
    public float GetBallCoordinatePosition(int coordinate)
    {
        var ball = GetBallPosition(CurrentPhase);
        return coordinate switch
        {
            0 => ball.X,
            1 => ball.Y,
            2 => ball.Z,
            _ => throw new ArgumentOutOfRangeException(nameof(coordinate), coordinate, "a coordinate is 0, 1 or 2"),
        };
    }

    public Vector3 GetBallPosition(int phase) => Phase(phase)?.BallPosition ?? Vector3.Zero;

    /// <summary>The wall's place in a shot; out of sight below the pitch in a shot without one.</summary>
    public Vector3 GetBarrierPosition(int phase) => Phase(phase) is { Wall: true } p ? p.BarrierPosition : NoWallPosition;

    public Quaternion GetBarrierRotation(int phase) => Phase(phase)?.BarrierRotation ?? Quaternion.Identity;

    public bool GetGoalKeeper(int phase) => Phase(phase)?.GoalKeeper ?? true;

    public bool HasWall(int phase) => Phase(phase)?.Wall ?? false;

    public ChallengeObjective GetObjective(int i) => Objectives[i];

    public int GetTotalObjectives() => Objectives.Length;
}
