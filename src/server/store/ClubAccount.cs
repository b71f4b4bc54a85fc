namespace Trundel.Server.Store;

/// <summary>A club account: a player's name and password kept by the server, for signing in from any device.</summary>
public sealed record ClubAccount(string Id, string Name, string PasswordHash);
