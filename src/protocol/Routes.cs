namespace Trundel.Protocol;

/// <summary>The server's addresses, relative to its root.</summary>
public static class Routes
{
    /// <summary>Answers 200 while the server serves; what reachability asks.</summary>
    public const string Health = "/health";

    public const string DeviceLogin = "/api/login/device";
    public const string ClubLogin = "/api/login/club";

    public const string ClubRegister = "/api/club/register";
    public const string ClubSignIn = "/api/club/sign-in";

    /// <summary>A club account's generated picture, followed by the account's id.</summary>
    public const string ClubPicture = "/api/club/picture/";

    /// <summary>Linking the signed-in account with a club account, merging the one that held it, and unlinking it again.</summary>
    public const string LinkClub = "/api/account/link-club";
    public const string MergeClub = "/api/account/merge-club";
    public const string UnlinkClub = "/api/account/unlink-club";

    public const string DisplayName = "/api/profile/display-name";
    public const string AvatarUrl = "/api/profile/avatar";

    public const string ReadOwnData = "/api/data/read";
    public const string ReadPlayerData = "/api/data/read-player";
    public const string UpdateOwnData = "/api/data/update";
    public const string RemoveOwnData = "/api/data/remove";

    public const string Leaderboard = "/api/leaderboard";
    public const string LeaderboardAround = "/api/leaderboard/around";
    public const string UpdateStatistic = "/api/statistics/update";

    /// <summary>The server function "WinMatch": a refereed match's result, by its id.</summary>
    public const string WinMatch = "/api/functions/win-match";

    /// <summary>The end-of-season check: records "LastVersionPlayed" and the last season's claim together.</summary>
    public const string SeasonPrize = "/api/functions/season-prize";

    /// <summary>The season gifts given this season, and taking the next one.</summary>
    public const string SeasonGift = "/api/functions/season-gift";

    /// <summary>The hub of the online cup's rooms and matches.</summary>
    public const string RoomHub = "/hub/rooms";

    /// <summary>The load tool's hub (a server told to map it): an echo, and the node's own figures.</summary>
    public const string LoadHub = "/hub/load";

    /// <summary>The hub that pushes to a signed-in player.</summary>
    public const string PlayerHub = "/hub/player";

    /// <summary>The header that carries the session token: "Bearer" and the token.</summary>
    public const string AuthorizationScheme = "Bearer";
}
