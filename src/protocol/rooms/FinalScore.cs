namespace Trundel.Protocol;

/// <summary>The one result of a match, the same for both members: each side's points, the winner and how it ended.</summary>
public sealed record FinalScore(string MatchId, int HostPoints, int GuestPoints, Side Winner, MatchEnding Ending)
{
    public int PointsOf(Side side) => side == Side.Host ? HostPoints : GuestPoints;
}
