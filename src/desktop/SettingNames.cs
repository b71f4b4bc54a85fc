namespace Trundel.Desktop;

/// <summary>The settings a run can be given, each with its command-line option and variable.</summary>
internal static class SettingNames
{
    public static (string Name, string Description)[] All { get; } =
    [
        ("server", "Address of the game server (none: one runs inside the game on loopback)"),
        ("time-server", "Host name of the network time server (none: the computer's clock)"),
        ("time-port", "Port of the network time server (default 123)"),
        ("internet-check", "Address answered when the internet is reachable (none: offline)"),
        ("privacy-page", "Address of the privacy policy page"),
        ("more-games-page", "Address of the page of the maker's other games"),
        ("debug", "Turns on the developer tools and keys (any value but 0, false or no)"),
    ];
}
