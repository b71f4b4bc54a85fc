namespace Trundel.Protocol;

/// <summary>A call the server would not take or relay (by its wire name), and why.</summary>
public sealed record CallRefusal(string Call, string Reason);
