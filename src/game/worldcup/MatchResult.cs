namespace Trundel.Game.WorldCup;

/// <summary>The final points of the player's cup match and the key of the team they played.</summary>
public readonly record struct MatchResult(int PlayerPoints, int RivalPoints, int Rival)
{
    public bool Won => PlayerPoints > RivalPoints;

    public bool Lost => PlayerPoints < RivalPoints;
}
