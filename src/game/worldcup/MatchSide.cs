namespace Trundel.Game.WorldCup;

/// <summary>The side on the ball in a cup match.</summary>
public enum MatchSide
{
    Player = 0,
    Computer = 1,
}
