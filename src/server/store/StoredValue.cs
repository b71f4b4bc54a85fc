namespace Trundel.Server.Store;

/// <summary>One key's value of a player's data and its revision (1 for the first write).</summary>
public sealed record StoredValue(string Value, long Revision);
