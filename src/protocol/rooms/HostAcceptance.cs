namespace Trundel.Protocol;

/// <summary>The host's answer to a guest: its own description and the five ball spots of the match, in order.</summary>
public sealed record HostAcceptance(PlayerDescription Host, IReadOnlyList<BallSpot> Spots)
{
    public bool IsValid => Host.IsValid && Spots.Count == RoomLimits.SpotsPerMatch && Spots.All(s => s is not null && s.IsInBox);
}
