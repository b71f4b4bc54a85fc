namespace Trundel.Protocol;

/// <summary>
/// Both match scenes are loaded: the match's id (what "WinMatch" names), the opening's seconds
/// before play, and the seconds of play. The server's clock starts now.
/// </summary>
public sealed record MatchStart(string MatchId, double OpeningSeconds, double PlayingSeconds);
