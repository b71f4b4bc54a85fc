namespace Trundel.Protocol;

/// <summary>The match will not be played (the rival left before its match scene): nobody wins and no fee is owed.</summary>
public sealed record MatchAbort(string Reason);
