namespace Trundel.Game.Gameplay.Modes;

/// <summary>A scoring hit of a mode whose points do not come from the goal's areas or the board's rings.</summary>
public enum ModeHit
{
    Crossbar = 0,
    Post = 1,
    SteelWall = 2,
    Box = 3,
}
