using Trundel.Game.Core.Tables;

namespace Trundel.Game.Gameplay;

/// <summary>The match's data tables, each a file of the content's data folder.</summary>
public static class GameplayTables
{
    /// <summary>The keeper's difficulty levels, from 0.</summary>
    public static readonly Table<LevelGK> KeeperLevels = new("gameplay/keeper-levels.csv");

    /// <summary>The computer shot's heights by distance.</summary>
    public static readonly Table<ComputerShotRow> ComputerShots = new("gameplay/computer-shots.csv");

    /// <summary>The kicker's run-ups, by the spot's depth, and his places for each.</summary>
    public static readonly Table<RunUpRow> RunUps = new("gameplay/run-ups.csv");

    /// <summary>The sounds that the shooting scene plays by name: where each is kept once.</summary>
    public static readonly Table<SoundRow> Sounds = new("sounds/match-sounds.csv");
}
