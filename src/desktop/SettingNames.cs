/*
 * Lists settings as literal names with a sentence of help for each, in one array built when the
 * class is first used and shared by its readers.
 */
namespace Trundel.Desktop;

/// <summary>The settings a run can be given, each with its command-line option and variable.</summary>
internal static class SettingNames
{
    /// <summary>
    /// A name is a key, so its spelling must agree with the code that looks it up: StartOptions
    /// checks "time-port" by that same literal and accepts 1 to 65535, so 0 is refused. The text in
    /// brackets only describes what happens when a setting is left out; changing "default 123" here
    /// changes no behaviour.
    /// </summary>
    public static (string Name, string Description)[] All { get; } =
    [
        ("server", "Address of the game server (none: one runs inside the game on loopback)"),
        ("time-server", "Host name of the network time server (none: the computer's clock)"),
        ("time-port", "Port of the network time server (default 123)"),
        ("internet-check", "Address answered when the internet is reachable (none: offline)"),
        ("privacy-page", "Address of the privacy policy page"),
        ("more-games-page", "Address of the page of the maker's other games"),
        ("offline", "Behave as though the computer had no network connection"),
        ("house-ads", "How the house ads behave: normal, fail-load, fail-open or slow"),
        ("ads-app-id", "The ad network's app id"),
        ("ads-interstitial-unit", "The ad network's interstitial unit id"),
        ("ads-rewarded-unit", "The ad network's rewarded video unit id"),
        ("ads-banner-unit", "The ad network's banner unit id"),
        ("store-page", "Address of the store's app page, followed by an app's id"),
        ("cross-promotion-games", "Address of the list of the maker's other games to promote"),
        ("cross-promotion-constants", "Address of the cross-promotion constants"),
    ];
}
