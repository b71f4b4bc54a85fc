namespace Trundel.Protocol;

/// <summary>A login with the token of a club account's sign-in.</summary>
public sealed record ClubLoginRequest(string ClubToken, bool CreateAccount);
