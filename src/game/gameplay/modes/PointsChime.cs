namespace Trundel.Game.Gameplay.Modes;

/// <summary>Which of the judge's three points sounds a scoring hit plays, by the size of its points.</summary>
public enum PointsChime
{
    Points25 = 0,
    Points50 = 1,
    Points100 = 2,
}
