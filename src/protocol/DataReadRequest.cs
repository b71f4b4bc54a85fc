namespace Trundel.Protocol;

/// <summary>Asks for some keys of the player's own data.</summary>
public sealed record DataReadRequest(IReadOnlyList<string> Keys);
