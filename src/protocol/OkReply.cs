namespace Trundel.Protocol;

/// <summary>The answer of a request that returns nothing but its success.</summary>
public sealed record OkReply(bool Done);
