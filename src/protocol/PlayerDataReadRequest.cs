namespace Trundel.Protocol;

/// <summary>Asks for some keys of another player's data; only the public ones are given.</summary>
public sealed record PlayerDataReadRequest(string PlayerId, IReadOnlyList<string> Keys);
