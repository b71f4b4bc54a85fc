namespace Trundel.Protocol;

/// <summary>The statistics kept on the server, as stored and spoken.</summary>
public static class StatisticNames
{
    /// <summary>The season points; versioned by season and written only by the server.</summary>
    public const string Score = "Score";

    /// <summary>The club the player plays for online, from <see cref="Limits.LowestClubKey"/> to <see cref="Limits.HighestClubKey"/>.</summary>
    public const string ClubKeyPerPlayer = "ClubKeyPerPlayer";

    public const string ClubScore = "ClubScore";
}
