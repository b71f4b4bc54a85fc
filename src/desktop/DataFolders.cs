namespace Trundel.Desktop;

/// <summary>Where the player's files live by each system's convention.</summary>
internal static class DataFolders
{
    /// <summary>The folder all profiles share (the game server's database lives there).</summary>
    public static string Root(string? dataDir) => dataDir ?? DefaultRoot();

    public static string For(string? dataDir, string? profile)
    {
        var root = Root(dataDir);
        return string.IsNullOrEmpty(profile) ? root : Path.Combine(root, "profiles", Sanitize(profile));
    }

    private static string DefaultRoot()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Trundel");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(string.IsNullOrEmpty(xdg) ? Path.Combine(home, ".local", "share") : xdg, "trundel");
    }

    /// <summary>A profile name is a folder name, never a path.</summary>
    private static string Sanitize(string profile)
    {
        var chars = profile.Select(c => char.IsLetterOrDigit(c) || c is '-' or '_' ? c : '_').ToArray();
        var name = new string(chars).Trim('_');
        return name.Length == 0 ? "default" : name;
    }
}
