namespace Trundel.Protocol;

/// <summary>
/// The account that already holds a club account, as the player who proved the club sees it: its
/// cloud copy with the copy's revision, and its season points. It carries no id: the merge finds
/// that account again by the club.
/// </summary>
public sealed record ClubClaim(string Save, long SaveRevision, int Score);
