using Trundel.Platform.Core;

namespace Trundel.Game.Gameplay.Level;

/// <summary>The level's shared state, which this component starts and its parts are handed.</summary>
public sealed partial class LevelManager
{
    /// <summary>The level in play: the state that the shot, the judge, the modes and the level's end share.</summary>
    public LevelRun Run => field ??= LevelRun.Of(Services);

    /// <summary>A finished level's stars were stored.</summary>
    public event Action? StarsStored;

    /// <summary>Takes the game's level run and starts it afresh for this level.</summary>
    private void StartRun()
    {
        Run.Level = this;
        Run.Multiplier = 1f;
        Run.Paused = false;
        Run.PlayingWorldCup = IsWorldCup;
        Run.TotalGoals = 0;
        Run.Tournament = false;
        Run.NewTurnPending = false;
    }
}
