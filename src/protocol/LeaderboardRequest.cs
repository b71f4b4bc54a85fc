namespace Trundel.Protocol;

/// <summary>A page of a statistic's leaderboard; no version means the current one.</summary>
public sealed record LeaderboardRequest(string Statistic, int Start, int Max, int? Version = null);
