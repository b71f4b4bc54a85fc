namespace Trundel.Protocol;

/// <summary>
/// Merges the account that holds a club into the signed-in account, once the player chose a copy:
/// the claim's revision as it was compared, and the signed-in account's own revision of "SAVE"
/// that stored the chosen copy. Either one changed since refuses the merge.
/// </summary>
public sealed record ClubMergeRequest(string ClubToken, long ClaimRevision, long OwnRevision);
