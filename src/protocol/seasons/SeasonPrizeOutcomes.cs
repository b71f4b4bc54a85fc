namespace Trundel.Protocol;

/// <summary>The outcomes of the end-of-season check, as spoken.</summary>
public static class SeasonPrizeOutcomes
{
    /// <summary>The first check of this account: the season is noted, nothing else.</summary>
    public const string FirstVisit = "FirstVisit";

    /// <summary>The season was already checked (by this profile or another of the account).</summary>
    public const string Seen = "Seen";

    /// <summary>Seasons were skipped: the new season is greeted, no prize.</summary>
    public const string NewSeason = "NewSeason";

    /// <summary>The season before the current one ended: its place and points, claimed for this token.</summary>
    public const string Finished = "Finished";
}
