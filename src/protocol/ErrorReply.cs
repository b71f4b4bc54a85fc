namespace Trundel.Protocol;

/// <summary>Why the server refused a request (<see cref="ErrorCodes"/>), in words for the log.</summary>
public sealed record ErrorReply(int Code, string Message);
