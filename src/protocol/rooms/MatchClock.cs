namespace Trundel.Protocol;

/// <summary>The server's match clock: the seconds of play left, whether it runs, and the seconds added for ties so far.</summary>
public sealed record MatchClock(string MatchId, double SecondsLeft, bool IsRunning, int ExtraSeconds);
