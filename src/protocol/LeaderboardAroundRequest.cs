namespace Trundel.Protocol;

/// <summary>The leaderboard from a player's own place on (no id: the caller's).</summary>
public sealed record LeaderboardAroundRequest(string Statistic, int Max, int? Version = null, string? PlayerId = null);
