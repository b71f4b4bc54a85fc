namespace Trundel.Game.Career;

/// <summary>A level's mode in the numbering of the level map and of the level carrier.</summary>
public enum MapGameMode
{
    FreeKick = 0,
    Penalty = 1,
    Tournament = 2,
    Posts = 3,
    StaticTarget = 4,
    Boxes = 5,
    Rings = 6,
    GoalSpot = 7,
    MovingTarget = 8,
}
