namespace Trundel.Protocol;

/// <summary>
/// A link's outcome. Without a claim the club is linked to the signed-in account and
/// <see cref="Score"/> is its season points now (the larger of the two when another account was
/// merged into it). With a claim nothing changed yet: another account holds the club, and the
/// player chooses which copy to keep before the merge.
/// </summary>
public sealed record ClubLinkReply(int Score, ClubClaim? Claim);
