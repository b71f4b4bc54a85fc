using Trundel.Protocol;

namespace Trundel.Platform.Backend;

/// <summary>What a backend call brought: the reply, or the error report (code and message) that callers log.</summary>
public sealed record BackendAnswer<T>(T? Value, ErrorReply? Error) where T : class
{
    public bool Succeeded => Value is not null;

    public static BackendAnswer<T> Failed(int code, string message) => new(null, new ErrorReply(code, message));

    /// <summary>The error as the log shows it.</summary>
    public string Report => Error is { } error ? $"{error.Message} (code {error.Code})" : "";
}
