using System.Globalization;
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;

namespace Trundel.Desktop;

/// <summary>
/// Checks every start option once, before anything starts: folders, ports, numbers and scene
/// names. A bad one gives one line that names it and says what it accepts, and the program
/// stops with <see cref="UsageError"/>. Page addresses are checked where they are used.
/// </summary>
internal static class StartOptions
{
    /// <summary>The exit code of a start stopped by a bad option.</summary>
    public const int UsageError = 2;

    public const string DataDirOption = "--data-dir";
    public const string SeedOption = "--seed";
    public const string SceneOption = "--scene";

    /// <summary>The settings that are ports.</summary>
    private static readonly string[] portSettings = ["time-port"];

    private const string FolderAccepts = "it accepts a folder that exists or can be made";

    private const int LowestPort = 1;
    private const int HighestPort = 65535;

    /// <summary>The options as typed, before they are checked.</summary>
    public sealed record Typed(string? DataDir, string? Profile, string? Seed, string? Scene, bool Headless, IReadOnlyDictionary<string, string> Settings);

    /// <summary>The checked options, or the one line that says which one is bad.</summary>
    public static (GameOptions? Options, string? Error) Check(Typed typed, IReadOnlyCollection<string> scenes)
    {
        var error = CheckFolder(typed.DataDir, typed.Profile) ?? CheckScene(typed.Scene, scenes) ?? CheckPorts(typed.Settings) ?? CheckServer(typed.Settings);
        if (error is not null) return (null, error);
        if (!TryReadSeed(typed.Seed, out var seed, out error)) return (null, error);
        return (new GameOptions(typed.DataDir, typed.Profile, seed, typed.Scene, typed.Headless, typed.Settings), null);
    }

    private static string? CheckFolder(string? dataDir, string? profile)
    {
        var named = dataDir is null ? "The data folder" : DataDirOption;
        if (dataDir is not null && dataDir.Trim().Length == 0) return $"{DataDirOption} is empty; {FolderAccepts}";
        string folder;
        try
        {
            folder = Path.GetFullPath(DataFolders.For(dataDir, profile));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"{named} '{dataDir}' is no path ({e.Message}); {FolderAccepts}";
        }
        if (File.Exists(folder)) return $"{named} '{folder}' is a file; {FolderAccepts}";
        for (var above = Path.GetDirectoryName(folder); above is not null; above = Path.GetDirectoryName(above))
            if (File.Exists(above)) return $"{named} '{folder}' lies under the file '{above}'; {FolderAccepts}";
        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return $"{named} '{folder}' cannot be made ({e.Message}); {FolderAccepts}";
        }
    }

    private static string? CheckScene(string? scene, IReadOnlyCollection<string> scenes) =>
        scene is null || scenes.Contains(scene)
            ? null
            : $"{SceneOption} '{scene}' is no scene; it accepts one of: {string.Join(", ", scenes)}";

    private static string? CheckPorts(IReadOnlyDictionary<string, string> settings)
    {
        foreach (var name in portSettings)
        {
            var (value, source) = settings.TryGetValue(name, out var typed)
                ? (typed, "--" + name)
                : (Environment.GetEnvironmentVariable(Settings.VariableFor(name)), Settings.VariableFor(name));
            if (value is null) continue;
            if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var port) && port is >= LowestPort and <= HighestPort) continue;
            return $"{source} '{value}' is not a port; it accepts a whole number from {LowestPort} to {HighestPort}";
        }
        return null;
    }

    /// <summary>The game server's address: absolute http(s), plain http only to this machine, since its requests carry sign-ins.</summary>
    private static string? CheckServer(IReadOnlyDictionary<string, string> settings)
    {
        var (value, source) = settings.TryGetValue(SettingNames.Server, out var typed)
            ? (typed, "--" + SettingNames.Server)
            : (Environment.GetEnvironmentVariable(Settings.VariableFor(SettingNames.Server)), Settings.VariableFor(SettingNames.Server));
        if (value is null || Protocol.ServerAddress.Check(value, out var problem) is not null) return null;
        return $"{source} '{value}' is refused; {problem}";
    }

    private static bool TryReadSeed(string? typed, out int seed, out string? error)
    {
        error = null;
        seed = Environment.TickCount;
        if (typed is null) return true;
        if (int.TryParse(typed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out seed)) return true;
        error = $"{SeedOption} '{typed}' is not a whole number; it accepts a whole number from {int.MinValue} to {int.MaxValue}";
        return false;
    }
}
