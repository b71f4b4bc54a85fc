namespace Trundel.Protocol;

/// <summary>The keys of a player's data on the server, as stored and spoken.</summary>
public static class DataKeys
{
    /// <summary>The cloud copy of the player state.</summary>
    public const string Save = "SAVE";

    /// <summary>The small record that every player may read: statistics and experience.</summary>
    public const string LeaderboardData = "LeaderboardData";

    /// <summary>The last season whose prize the player was given; written by the server.</summary>
    public const string LastVersionPlayed = "LastVersionPlayed";

    /// <summary>The season prizes the player has won; written by the server.</summary>
    public const string Rewards = "Rewards";

    /// <summary>The keys of the older release, read once by the migration and then removed.</summary>
    public const string OldData = "Data";

    public const string OldEnergy = "Energy";

    public const string OldGear = "Gear";

    public const string OldLevels = "Levels";

    public static IReadOnlyList<string> OldFormat { get; } = [OldData, OldEnergy, OldGear, OldLevels];
}
