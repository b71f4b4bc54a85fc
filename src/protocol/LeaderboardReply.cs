namespace Trundel.Protocol;

/// <summary>A leaderboard's rows with the statistic's current version and when it next resets (UTC).</summary>
public sealed record LeaderboardReply(int Version, DateTime? NextReset, IReadOnlyList<LeaderboardEntry> Entries);
