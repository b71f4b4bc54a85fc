using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Level;

/// <summary>
/// The running level's shared state: the shot controller, the judge, the modes, the result
/// screen and the continue offer all read and write it without holding the level run.
/// </summary>
public sealed partial class LevelManager
{
    private static readonly RunLocal<LevelManager?> instance = new();
    private static readonly RunLocal<int> levelNumber = new();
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
    private static readonly RunLocal<bool> paused = new();
    private static readonly RunLocal<bool> worldCup = new();
    private static readonly RunLocal<bool> roulette = new();
    private static readonly RunEvent<Action> levelSystemUpdated = new();

    /// <summary>The level run of the scene, or null when there is none.</summary>
    public static LevelManager? Instance => instance.Value.OrNull();

    /// <summary>The level's number on the map of the current stage.</summary>
    public static int LevelInt { get => levelNumber.Value; set => levelNumber.Value = value; }

    public static GameMode LevelGameMode { get => levelGameMode.Value; set => levelGameMode.Value = value; }

    /// <summary>Shots left, or seconds left in a timed level.</summary>
    public static float CurrShoots { get => shotsLeft.Value; set => shotsLeft.Value = value; }

    /// <summary>A new turn has been prepared and the level has not yet processed it.</summary>
    public static bool Shouldreset { get => newTurnPending.Value; set => newTurnPending.Value = value; }

    /// <summary>The level counts points (true) or only goals.</summary>
    public static bool PointsOrGoals { get => pointsOrGoals.Value; set => pointsOrGoals.Value = value; }

    /// <summary>The level is played against the clock.</summary>
    public static bool Timer { get => timer.Value; set => timer.Value = value; }

    /// <summary>A stage-tournament level: a duel decides the stars.</summary>
    public static bool Tournament { get => tournament.Value; set => tournament.Value = value; }

    /// <summary>The level's score.</summary>
    public static int TotalGoals { get => score.Value; set => score.Value = value; }

    /// <summary>A fireball is armed for the next kick.</summary>
    public static bool SuperShoot { get => superShoot.Value; set => superShoot.Value = value; }

    /// <summary>The score multiplier (3 while a fireball flies).</summary>
    public static float Multiplier { get => multiplier.Value; set => multiplier.Value = value; }

    /// <summary>The level is over: no more kicks or steering.</summary>
    public static bool GameDone { get => levelOver.Value; set => levelOver.Value = value; }

    /// <summary>A shot has been taken this turn.</summary>
    public static bool Shooting { get => shotThisTurn.Value; set => shotThisTurn.Value = value; }

    /// <summary>The pause window is up.</summary>
    public static bool Paused { get => paused.Value; set => paused.Value = value; }

    /// <summary>The scene is a World Cup match (a copy of the scene's flag).</summary>
    public static bool PlayingWorldCup { get => worldCup.Value; set => worldCup.Value = value; }

    /// <summary>An online match: its manager runs the turns and the score.</summary>
    public static bool IsOnlineRun => Instance is { IsMultiplayer: true };

    /// <summary>The roulette shooting level.</summary>
    public static bool Wheel { get => roulette.Value; set => roulette.Value = value; }

    /// <summary>A finished level's stars were stored.</summary>
    public static event Action OnLevelSystemUpdated
    {
        add => levelSystemUpdated.Add(value);
        remove => levelSystemUpdated.Remove(value);
    }
}
