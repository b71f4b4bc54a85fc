namespace Trundel.Platform.Core;

/// <summary>The game's log: plain lines at info, warning and error, sent to the host.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception error, string context) =>
        Write(LogLevel.Error, $"{context}: {error}");

    private static void Write(LogLevel level, string message)
    {
        if (Engine.TryCurrent is { } engine) engine.Host.Log(level, message);
        else Console.Error.WriteLine($"[{level}] {message}");
    }
}
