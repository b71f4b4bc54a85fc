namespace Trundel.Protocol;

/// <summary>
/// What a login gives: the player's id, the session token that every later request carries, the
/// profile, the statistics of the current versions, and the player's own data with each key's
/// revision.
/// </summary>
public sealed record LoginReply(
    string PlayerId,
    string SessionToken,
    string DisplayName,
    string AvatarUrl,
    IReadOnlyList<StatisticValue> Statistics,
    IReadOnlyDictionary<string, string> Data,
    IReadOnlyDictionary<string, long> Revisions,
    bool NewlyCreated);
