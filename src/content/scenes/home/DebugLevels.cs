using Trundel.Game.Career;

namespace Trundel.Content.Scenes.Home;

/// <summary>One level of each in-level mode, as the level map would carry it, for playing a mode from Home.</summary>
public static class DebugLevels
{
    public sealed record Entry(string Name, int MapMode, int Shots, bool Timed = false, bool Wall = false);

    public static readonly Entry[] All =
    [
        new("Free kick", 0, 10, Wall: true),
        new("Penalty", 1, 5),
        new("Posts", 3, 10),
        new("Target", 4, 10),
        new("Moving target", 8, 10),
        new("Boxes", 5, 10),
        new("Rings", 6, 10),
        new("Steel wall", 7, 10),
        new("Against the clock", 0, 10, Timed: true),
    ];

    private const int SecondsPerShot = 3;

    /// <summary>Makes the carrier that takes the entry's level into the level scene.</summary>
    public static LevelData Carry(Entry entry, int levelNumber = 5) => LevelData.Create(d =>
    {
        d.SelectedGameMode = entry.MapMode;
        d.LevelInt = levelNumber;
        d.IsTimer = entry.Timed;
        d.IsPoints = true;
        d.MaxShots = entry.Timed ? entry.Shots * SecondsPerShot : entry.Shots;
        (d.BronzeReq, d.SilverReq, d.GoldReq) = (100, 250, 400);
        (d.GoldRew, d.SilverRew, d.BronzeRew) = (50, 100, 150);
        d.Cost = 1;
        d.IsWallKick = entry.Wall;
        d.GKLevel = 2;
        d.MovingTarget = entry.MapMode == 8;
        d.Tournament = entry.MapMode == 2;
    });
}
