using Trundel.Game.Gameplay.Modes;

namespace Trundel.Game.Gameplay.Level;

/// <summary>How the level map's mode numbers map onto the level's own modes.</summary>
public static class LevelModes
{
    public const int MapTournament = 2;
    public const int MapMovingBoard = 8;

    /// <summary>The level's mode for a level-map mode number, or null for an unknown number.</summary>
    public static GameMode? FromMap(int selectedGameMode) =>
        ModeTables.MapModes.Rows.FirstOrDefault(r => r.MapMode == selectedGameMode)?.Mode;
}
