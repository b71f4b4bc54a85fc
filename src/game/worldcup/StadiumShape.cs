namespace Trundel.Game.WorldCup;

/// <summary>The outline of a stadium's picture.</summary>
public enum StadiumShape
{
    Bowl,
    Arches,
    Towers,
    Canopy,
}
