namespace Trundel.Protocol;

/// <summary>A club account's name and password, for registering or signing in.</summary>
public sealed record ClubCredentials(string Name, string Password);
