namespace Trundel.Protocol;

/// <summary>
/// Writes keys of the player's own data. A key given in <paramref name="Revisions"/> is written
/// only while its stored revision is that one (0: not stored yet); "SAVE" always needs one.
/// </summary>
public sealed record DataUpdateRequest(IReadOnlyDictionary<string, string> Data, IReadOnlyDictionary<string, long>? Revisions = null);
