using Trundel.Protocol;

namespace Trundel.Platform.Backend;

/// <summary>
/// The game's backend: accounts, the player's data, statistics and leaderboards. Every answer
/// comes back once, on the frame loop, within a time limit; a call that needs a login throws
/// <see cref="BackendRefusedException"/> before one has succeeded.
/// </summary>
public interface IBackend
{
    /// <summary>The server's address.</summary>
    Uri Address { get; }

    /// <summary>A login of this run has succeeded.</summary>
    bool IsSignedIn { get; }

    /// <summary>The server changed a key of the player's data (pushed while signed in).</summary>
    event Action<string>? DataChanged;

    /// <summary>Whether the server answers its health address within the limit.</summary>
    void CheckHealth(TimeSpan limit, Action<bool> answer);

    void LoginWithDevice(DeviceLoginRequest request, Action<BackendAnswer<LoginReply>> answer);

    void LoginWithClub(ClubLoginRequest request, Action<BackendAnswer<LoginReply>> answer);

    void ReadOwnData(IReadOnlyList<string> keys, Action<BackendAnswer<DataReply>> answer);

    void ReadPlayerData(string playerId, IReadOnlyList<string> keys, Action<BackendAnswer<DataReply>> answer);

    void UpdateOwnData(DataUpdateRequest request, Action<BackendAnswer<DataUpdateReply>> answer);

    void RemoveOwnData(IReadOnlyList<string> keys, Action<BackendAnswer<OkReply>> answer);

    void SetDisplayName(string name, Action<BackendAnswer<OkReply>> answer);

    void SetAvatarUrl(string url, Action<BackendAnswer<OkReply>> answer);

    void GetLeaderboard(LeaderboardRequest request, Action<BackendAnswer<LeaderboardReply>> answer);

    void GetLeaderboardAround(LeaderboardAroundRequest request, Action<BackendAnswer<LeaderboardReply>> answer);

    void UpdateStatistic(StatisticUpdateRequest request, Action<BackendAnswer<OkReply>> answer);

    /// <summary>Links the club account proven by its token; when another account holds it, its copy comes back to compare.</summary>
    void LinkClub(ClubLinkRequest request, Action<BackendAnswer<ClubLinkReply>> answer);

    /// <summary>Merges the account that holds the club into this one, after the player chose a copy and it was stored.</summary>
    void MergeClub(ClubMergeRequest request, Action<BackendAnswer<ClubLinkReply>> answer);

    /// <summary>Unlinks the club account and binds this device to the account instead.</summary>
    void UnlinkClub(ClubUnlinkRequest request, Action<BackendAnswer<OkReply>> answer);

    /// <summary>
    /// The server function "WinMatch": the player's result of a match the room server refereed,
    /// named by the id its final score carried. The server wrote the result and its season points
    /// when the match ended; this reads them back (the same answer however often it is asked).
    /// </summary>
    void WinMatch(WinMatchRequest request, Action<BackendAnswer<MatchResultReply>> answer);

    /// <summary>The end-of-season check under this profile's claim token: the server records it with "LastVersionPlayed" before answering.</summary>
    void ClaimSeasonPrize(SeasonPrizeRequest request, Action<BackendAnswer<SeasonPrizeReply>> answer);

    /// <summary>The season gifts given this season, or (with a token) the next one taken and recorded.</summary>
    void SeasonGift(SeasonGiftRequest request, Action<BackendAnswer<SeasonGiftReply>> answer);
}
