namespace Trundel.Protocol;

/// <summary>Removes keys of the player's own data.</summary>
public sealed record DataRemoveRequest(IReadOnlyList<string> Keys);
