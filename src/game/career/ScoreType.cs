namespace Trundel.Game.Career;

/// <summary>How a level is scored: in points, or in goals only.</summary>
public enum ScoreType
{
    Points = 0,
    Goals = 1,
}
