/*
 * Pairs each setting's name with the sentence that explains it, taking the names from constants so
 * that the list and the code using those constants share one spelling. It holds no values:
 * StartOptions, for one, looks a value up by name among the typed settings first and then in the
 * environment variable.
 */
using Trundel.Game.Core.Names;
using Trundel.Platform.Ads;
using Trundel.Platform.Network;

namespace Trundel.Desktop;

/// <summary>The settings a run can be given, each with its command-line option and variable.</summary>
internal static class SettingList
{
    /// <summary>
    /// Built once, when the class is first used, so each read returns the same array and a write to
    /// an element would reach every reader. Names carry no leading dashes; StartOptions puts "--"
    /// in front when it names one in an error.
    /// </summary>
    public static (string Name, string Description)[] All { get; } =
    [
        (SettingNames.Server, "Address of the game server (none: one runs inside the game on loopback)"),
        (SettingNames.TimeServer, "Host name of the network time server (none: the computer's clock)"),
        (SettingNames.TimePort, "Port of the network time server (default 123)"),
        (SettingNames.InternetCheck, "Address answered when the internet is reachable (none: offline)"),
        (SettingNames.PrivacyPage, "Address of the privacy policy page"),
        (SettingNames.MoreGamesPage, "Address of the page of the maker's other games"),
        (Reachability.OfflineSetting, "Behave as though the computer had no network connection"),
        (HouseAds.ModeSetting, "How the house ads behave: normal, fail-load, fail-open or slow"),
        (HouseAds.AppIdSetting, "The ad network's app id"),
        (HouseAds.InterstitialUnitSetting, "The ad network's interstitial unit id"),
        (HouseAds.RewardedUnitSetting, "The ad network's rewarded video unit id"),
        (HouseAds.BannerUnitSetting, "The ad network's banner unit id"),
        (SettingNames.StorePage, "Address of the store's app page, followed by an app's id"),
        (SettingNames.CrossPromotionGames, "Address of the list of the maker's other games to promote"),
        (SettingNames.CrossPromotionConstants, "Address of the cross-promotion constants"),
    ];
}
