
namespace Trundel.Game.Gameplay;

/// <summary>The side of the goal a computer shot goes to.</summary>
public enum Direction
{
    Left = 0,
    Right = 1,
    Both = 2,
}
