namespace Trundel.Server.Rooms;

/// <summary>One side of a match as the referee counts it: its scene, points, shots, pauses and rematch.</summary>
internal sealed class MatchSide
{
    public bool Loaded { get; set; }

    public int Points { get; set; }

    public int Pauses { get; set; }

    /// <summary>Since when the side is away (its game in the background); null while it plays.</summary>
    public DateTimeOffset? AwaySince { get; set; }

    public bool AskedRematch { get; set; }

    public TouchBudget Touches { get; } = new();

    public DateTimeOffset LastRefusalTold { get; set; }

    private DateTimeOffset? shotStarted;
    private int hitsThisShot;
    private bool shotScored;
    private int phase;

    /// <summary>
    /// Takes a shot's report (a score or a miss) when it can be a new shot, or another score of the
    /// same shot in a phase whose posts score; null when taken, else why not.
    /// </summary>
    public string? TakeReport(bool scored, DateTimeOffset now, IReadOnlyList<OnlinePhase> phases)
    {
        if (shotStarted is { } started && now - started < RoomLimits.ShortestShot)
        {
            var postsScore = phases.Count > 0 && phases[phase].Posts;
            if (!scored || !shotScored || !postsScore) return "a shot reports once";
            if (hitsThisShot >= RoomLimits.MostPostHitsOneShot) return $"a shot hits the posts {RoomLimits.MostPostHitsOneShot} times at most";
            hitsThisShot++;
            return null;
        }
        if (shotStarted is not null && shotScored && phases.Count > 0) phase = (phase + 1) % phases.Count;
        shotStarted = now;
        hitsThisShot = scored ? 1 : 0;
        shotScored = scored;
        return null;
    }
}
