
namespace Trundel.Game.Gameplay.Level;

/// <summary>How the level map's mode numbers map onto the level's own modes.</summary>
public static class LevelModes
{
    public const int MapTournament = 2;
    public const int MapMovingBoard = 8;

    /// <summary>The level's mode for a level-map mode number, or null for an unknown number.</summary>
    public static GameMode? FromMap(int selectedGameMode) => selectedGameMode switch
    {
        0 => GameMode.FreeKick,
        1 => GameMode.Penalty,
        MapTournament => GameMode.FreeKick,
        3 => GameMode.Post,
        4 => GameMode.Target,
        5 => GameMode.BoxTakeDown,
        6 => GameMode.Circles,
        7 => GameMode.GoalSpot,
        MapMovingBoard => GameMode.Target,
        _ => null,
    };
}
