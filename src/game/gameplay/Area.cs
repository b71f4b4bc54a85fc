
namespace Trundel.Game.Gameplay;

/// <summary>The part of the goal mouth a shot went through (or, for a post hit, which post).</summary>
public enum Area
{
    Top = 0,
    Left = 1,
    Right = 2,
    Normal = 3,
    CornerLeft = 4,
    CornerRight = 5,
    None = 6,
    AnyCorner = 7,
    AnyArea = 8,
}
