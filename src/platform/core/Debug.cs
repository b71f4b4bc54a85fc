namespace Trundel.Platform.Core;

/// <summary>The <c>debug</c> setting (<c>--debug</c>): developer panels and keys show only while it is on.</summary>
public static class Debug
{
    public const string Setting = "debug";

    public static bool IsOn => IsSwitchOn(Engine.Current.Host.Settings.Get(Setting));

    /// <summary>How a switch setting reads as on: "1", "true", "yes" or "on".</summary>
    public static bool IsSwitchOn(string? value) =>
        value?.Trim().ToLowerInvariant() is "1" or "true" or "yes" or "on";
}
