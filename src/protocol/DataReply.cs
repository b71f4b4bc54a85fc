namespace Trundel.Protocol;

/// <summary>The keys asked for that exist, with each one's revision; absent keys are missing.</summary>
public sealed record DataReply(IReadOnlyDictionary<string, string> Data, IReadOnlyDictionary<string, long> Revisions);
