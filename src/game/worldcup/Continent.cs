namespace Trundel.Game.WorldCup;

/// <summary>The continents of the team choice, in the order of their buttons.</summary>
public enum Continent
{
    Europe = 0,
    Asia = 1,
    America = 2,
    Africa = 3,
}
