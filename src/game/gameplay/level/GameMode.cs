
namespace Trundel.Game.Gameplay.Level;

/// <summary>The kind of level being played, which changes how a shot is set up and scored.</summary>
public enum GameMode
{
    FreeKick = 0,
    Penalty = 1,
    Post = 2,
    Target = 3,
    BoxTakeDown = 4,
    Circles = 5,
    GoalSpot = 6,
    Challenge = 7,
}
