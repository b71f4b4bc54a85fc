namespace Trundel.Protocol;

/// <summary>Sets one of the player's statistics that a client may set.</summary>
public sealed record StatisticUpdateRequest(string Name, int Value);
