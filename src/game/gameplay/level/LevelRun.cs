using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Level;

/// <summary>
/// The state of the level in play, which the shot, the judge, the modes, the result screen and
/// the continue offer read and write. The game holds one, in its services; each level scene's
/// <see cref="LevelManager"/> starts it afresh as the level is made, and the challenge and World
/// Cup scenes set their own parts of it. A level started without a carrier keeps the mode, the
/// level number, the timer and the points flags of the one before.
/// </summary>
public sealed class LevelRun
{
    /// <summary>The game's level run, made the first time a part asks for it.</summary>
    public static LevelRun Of(Services services)
    {
        if (services.Find<LevelRun>() is { } run) return run;
        run = new LevelRun();
        services.Register(run);
        return run;
    }

    private LevelManager? level;

    /// <summary>The level run component of the scene, or null when there is none.</summary>
    public LevelManager? Level { get => level.OrNull(); set => level = value; }

    /// <summary>The level's number on the map of the current stage.</summary>
    public int LevelInt { get; set; }

    public GameMode LevelGameMode { get; set; }

    /// <summary>Shots left, or seconds left in a timed level.</summary>
    public float ShotsLeft { get; set; }

    /// <summary>A new turn has been prepared and the level has not yet processed it.</summary>
    public bool NewTurnPending { get; set; }

    /// <summary>The level counts points (true) or only goals.</summary>
    public bool PointsOrGoals { get; set; } = true;

    /// <summary>The level is played against the clock.</summary>
    public bool Timer { get; set; } = true;

    /// <summary>A stage-tournament level: a duel decides the stars.</summary>
    public bool Tournament { get; set; }

    /// <summary>The level's score.</summary>
    public int TotalGoals { get; set; }

    /// <summary>A fireball is armed for the next kick.</summary>
    public bool SuperShoot { get; set; }

    /// <summary>The score multiplier (3 while a fireball flies).</summary>
    public float Multiplier { get; set; } = 1f;

    /// <summary>The level is over: no more kicks or steering.</summary>
    public bool GameDone { get; set; }

    /// <summary>A shot has been taken this turn.</summary>
    public bool Shooting { get; set; }

    /// <summary>The pause window is up.</summary>
    public bool Paused { get; set; }

    /// <summary>The scene is a World Cup match (a copy of the scene's flag).</summary>
    public bool PlayingWorldCup { get; set; }

    /// <summary>An online match: its manager runs the turns and the score.</summary>
    public bool IsOnlineRun => Level is { IsMultiplayer: true };

    /// <summary>The roulette shooting level.</summary>
    public bool Wheel { get; set; }
}
