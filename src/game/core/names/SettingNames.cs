namespace Trundel.Game.Core.Names;

/// <summary>
/// The names of the game's own settings, as a run is given them on the command line (with two
/// dashes) or in the environment (<c>TRUNDEL_</c> and the name in capitals). The engine's own
/// settings (debug, offline, the house ads) are named in the platform.
/// </summary>
public static class SettingNames
{
    public const string Server = "server";
    public const string TimeServer = "time-server";
    public const string TimePort = "time-port";
    public const string InternetCheck = "internet-check";
    public const string PrivacyPage = "privacy-page";
    public const string MoreGamesPage = "more-games-page";
    public const string StorePage = "store-page";
    public const string CrossPromotionGames = "cross-promotion-games";
    public const string CrossPromotionConstants = "cross-promotion-constants";
}
