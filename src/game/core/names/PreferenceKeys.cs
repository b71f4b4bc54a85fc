namespace Trundel.Game.Core.Names;

/// <summary>
/// The keys of the preferences file. They are stored on the player's machine, so each keeps its
/// spelling as files already hold it.
/// </summary>
public static class PreferenceKeys
{
    /// <summary>1 once the player accepted the consent screen.</summary>
    public const string Consent = "GDPR";

    /// <summary>Set once the player answered the rating question.</summary>
    public const string HasRated = "HasRated";

    /// <summary>The World Cup's record, as JSON text.</summary>
    public const string CupRecord = "DataMundial";

    /// <summary>The resume record of the World Cup match being played, as JSON text.</summary>
    public const string MatchResume = "DataTemp";

    /// <summary>1 once the entry fee of the coming World Cup is paid.</summary>
    public const string CupFeePaid = "MundialPagado";

    /// <summary>The date (yyyymmdd) of the roulette level's last paid shot; older versions kept the day of the year.</summary>
    public const string DailyShotDay = "DayDailyShot";

    /// <summary>The headgear bought and worn, as JSON text.</summary>
    public const string Headgear = "Pelos";

    /// <summary>The premium kits bought for diamonds, as JSON text.</summary>
    public const string PremiumKits = "Premium";

    /// <summary>The victory dances bought for diamonds, as JSON text.</summary>
    public const string VictoryDances = "VictoriasAnim";

    /// <summary>The level of the last map gift collected.</summary>
    public const string LastGiftCollected = "LastGiftCollected";

    /// <summary>The star chest opened and not yet collected, by its place in the row.</summary>
    public const string OpenedChest = "OpenedChest";

    /// <summary>The stars that classic levels added to the player's levels and that the star chest has not counted yet.</summary>
    public const string ChestStarsToAdd = "ChestStarsToAdd";

    public const string SessionNumber = "SessionNumber";

    /// <summary>The latest trusted time the game has seen, as a round-trip date text.</summary>
    public const string LatestTimeSeen = "LatestTimeSeen";

    /// <summary>The first day played, as the binary form of its date.</summary>
    public const string FirstDay = "FirstDay";

    public const string Language = "CurrentLanguage";

    /// <summary>Whether the player was signed in to the social network last time.</summary>
    public const string SocialAccountSignedIn = "FacebookLogged";

    /// <summary>When the online cup's timed gift was last taken, as the binary form of its date.</summary>
    public const string LastRewardTime = "LastRewardTime";

    /// <summary>When the last video of the rewarded-video ladder was watched, as the binary form of its date.</summary>
    public const string LastRewardedSeenTime = "LastRewardedSeenTime";

    /// <summary>The step of the rewarded-video ladder to watch next.</summary>
    public const string RewardedToSee = "RewardedToSee";

    /// <summary>The last player level whose prize was paid (or that needed none).</summary>
    public const string LastLevelPaid = "LastLevelPaid";

    /// <summary>The last season rank whose prize was paid, and the season it belongs to.</summary>
    public const string LastRankPaid = "LastRankPaid";

    public const string LastRankSeason = "LastRankSeason";

    /// <summary>The online matches that lost their connection and wait for the server's record of them, as JSON text.</summary>
    public const string UnsettledMatches = "UnsettledMatches";
}
