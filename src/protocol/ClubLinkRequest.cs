namespace Trundel.Protocol;

/// <summary>Links the signed-in account to a club account, proven by the token of the club's sign-in.</summary>
public sealed record ClubLinkRequest(string ClubToken);
