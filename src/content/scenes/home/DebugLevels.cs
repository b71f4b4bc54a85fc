using Trundel.Game.Career;
using Trundel.Game.Core.Tables;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Gameplay.Modes;

namespace Trundel.Content.Scenes.Home;

/// <summary>One level of each in-level mode, as the level map would carry it, for playing a mode from Home.</summary>
public static class DebugLevels
{
    /// <summary>A level of Home's menu: its mode in the level map's numbering, its shots (or for a timed level, its shots' worth of seconds), the wall and its button's text.</summary>
    public sealed record Entry(
        [RowKey] string Name,
        [RefersTo(typeof(MapModeRow))] int MapMode,
        [ColumnRange(1, 99)] int Shots,
        bool Timed = false,
        bool Wall = false,
        [TextKey] string? Text = null);

    /// <summary>What each star of a Home level asks for and the coins of the chest it opens, from the first star.</summary>
    [RowCount(StarCount)]
    public sealed record Prize([Numbered(1)] int Star, [Ascending, ColumnRange(0, 99_999)] int Requirement, [ColumnRange(0, 10_000)] int Coins);

    public static readonly Table<Entry> Levels = new("home/levels.csv");

    public static readonly Table<Prize> Prizes = new("home/level-prizes.csv");

    /// <summary>The keeper of a Home level.</summary>
    private const int KeeperLevel = 2;

    /// <summary>Lives a Home level costs.</summary>
    private const int Cost = 1;

    private const int SecondsPerShot = 3;

    private const int StarCount = 3;

    public static IReadOnlyList<Entry> All => Levels.Rows;

    /// <summary>Makes the carrier that takes the entry's level into the level scene.</summary>
    public static LevelData Carry(Entry entry, int levelNumber = 5) => LevelData.Create(d =>
    {
        d.SelectedGameMode = entry.MapMode;
        d.LevelInt = levelNumber;
        d.IsTimer = entry.Timed;
        d.IsPoints = true;
        d.MaxShots = entry.Timed ? entry.Shots * SecondsPerShot : entry.Shots;
        var prizes = Prizes.Rows;
        d.Requirements = [.. prizes.Select(p => p.Requirement)];
        d.Rewards = [.. prizes.Select(p => p.Coins)];
        d.Cost = Cost;
        d.IsWallKick = entry.Wall;
        d.GKLevel = KeeperLevel;
        d.MovingTarget = entry.MapMode == LevelModes.MapMovingBoard;
        d.Tournament = entry.MapMode == LevelModes.MapTournament;
    });
}
