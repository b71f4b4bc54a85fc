namespace Trundel.Protocol;

/// <summary>One row of a leaderboard; positions count from 0.</summary>
public sealed record LeaderboardEntry(string PlayerId, int Position, int Value, string DisplayName, string AvatarUrl);
