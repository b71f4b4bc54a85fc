namespace Trundel.Game.Gameplay;

/// <summary>How the level map's mode numbers map onto the level's own modes.</summary>
public sealed partial class LevelManager
{
    private const int TournamentMode = 2;
    private const float LevelStartDelay = 0.1f;

    /// <summary>The level's mode for a level-map mode number, or null for an unknown number.</summary>
    public static GameMode? ModeOf(int selectedGameMode) => selectedGameMode switch
    {
        0 => GameMode.FreeKick,
        1 => GameMode.Penalti,
        2 => GameMode.FreeKick,
        3 => GameMode.Palo,
        4 => GameMode.Diana,
        5 => GameMode.BoxTakeDown,
        6 => GameMode.Circles,
        7 => GameMode.GoalSpot,
        8 => GameMode.Diana,
        _ => null,
    };
}
