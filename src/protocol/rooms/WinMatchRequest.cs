namespace Trundel.Protocol;

/// <summary>"WinMatch": the result of a match the server refereed, named by its id; the server decides what it is worth.</summary>
public sealed record WinMatchRequest(string MatchId);
