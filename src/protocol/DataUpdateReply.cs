namespace Trundel.Protocol;

/// <summary>The new revision of each key written.</summary>
public sealed record DataUpdateReply(IReadOnlyDictionary<string, long> Revisions);
