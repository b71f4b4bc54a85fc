/*
 * Sends the game's account, data, leaderboard, club, match and season calls to the server as typed
 * JSON posts through the shared ServerCalls. A login has to succeed first: LoggedIn keeps the
 * session token from its reply and opens the push connection with it. Calls that need a session
 * fetch that token through Token(), which throws while there is none. Answers come back through
 * the callbacks on the frame loop, and pushed key changes surface there as DataChanged.
 */
using Trundel.Protocol;

namespace Trundel.Platform.Backend;

/// <summary>
/// The backend on the game's server over HTTP, with a push connection opened once a login
/// succeeds. The session token lives in memory for the run only.
/// </summary>
public sealed class HttpBackend(ServerCalls calls) : IBackend, IDisposable
{
    /// <summary>
    /// Opened anew by each successful login; Open closes the connection before it, so at most one
    /// is held.
    /// </summary>
    private readonly PushConnection pushes = new();
    /// <summary>
    /// Null until a login succeeds. A later successful login replaces it, while a failed one leaves
    /// it as it was.
    /// </summary>
    private string? token;

    public Uri Address => calls.Address;

    /// <summary>The requests this backend sends, shared with the club accounts on the same server.</summary>
    public ServerCalls Calls => calls;

    /// <summary>
    /// Already true when the callback of a successful login runs, because LoggedIn stores the token
    /// before it answers.
    /// </summary>
    public bool IsSignedIn => token is not null;

    /// <summary>The session of this run's login, for the room connection on the same server; null before one.</summary>
    internal string? SessionToken => token;

    /// <summary>
    /// Raised on the frame loop, since PushConnection posts what it hears to the engine; handlers
    /// may touch game state directly.
    /// </summary>
    public event Action<string>? DataChanged;

    public void CheckHealth(TimeSpan limit, Action<bool> answer) => calls.CheckHealth(limit, answer);

    /// <summary>
    /// Sends no token, as there may be none yet, and routes the reply through LoggedIn so the
    /// session is in place before the caller hears of it.
    /// </summary>
    public void LoginWithDevice(DeviceLoginRequest request, Action<BackendAnswer<LoginReply>> answer) =>
        calls.Post(Routes.DeviceLogin, request, ProtocolJson.Default.DeviceLoginRequest, ProtocolJson.Default.LoginReply, null, reply => LoggedIn(reply, answer));

    /// <summary>
    /// Takes the same path as the device login; only the route and the request record differ, so
    /// either login replaces the current session.
    /// </summary>
    public void LoginWithClub(ClubLoginRequest request, Action<BackendAnswer<LoginReply>> answer) =>
        calls.Post(Routes.ClubLogin, request, ProtocolJson.Default.ClubLoginRequest, ProtocolJson.Default.LoginReply, null, reply => LoggedIn(reply, answer));

    /// <summary>
    /// Token() is evaluated as an argument, before Post runs. Without a login the exception
    /// therefore reaches the caller directly, nothing is sent and the callback is not called. The
    /// calls below work the same way.
    /// </summary>
    public void ReadOwnData(IReadOnlyList<string> keys, Action<BackendAnswer<DataReply>> answer) =>
        calls.Post(Routes.ReadOwnData, new DataReadRequest(keys), ProtocolJson.Default.DataReadRequest, ProtocolJson.Default.DataReply, Token(), answer);

    public void ReadPlayerData(string playerId, IReadOnlyList<string> keys, Action<BackendAnswer<DataReply>> answer) =>
        calls.Post(Routes.ReadPlayerData, new PlayerDataReadRequest(playerId, keys), ProtocolJson.Default.PlayerDataReadRequest, ProtocolJson.Default.DataReply, Token(), answer);

    public void UpdateOwnData(DataUpdateRequest request, Action<BackendAnswer<DataUpdateReply>> answer) =>
        calls.Post(Routes.UpdateOwnData, request, ProtocolJson.Default.DataUpdateRequest, ProtocolJson.Default.DataUpdateReply, Token(), answer);

    public void RemoveOwnData(IReadOnlyList<string> keys, Action<BackendAnswer<OkReply>> answer) =>
        calls.Post(Routes.RemoveOwnData, new DataRemoveRequest(keys), ProtocolJson.Default.DataRemoveRequest, ProtocolJson.Default.OkReply, Token(), answer);

    /// <summary>
    /// Shares its request record with SetAvatarUrl; the route alone tells the server which text is
    /// meant.
    /// </summary>
    public void SetDisplayName(string name, Action<BackendAnswer<OkReply>> answer) =>
        calls.Post(Routes.DisplayName, new TextUpdateRequest(name), ProtocolJson.Default.TextUpdateRequest, ProtocolJson.Default.OkReply, Token(), answer);

    public void SetAvatarUrl(string url, Action<BackendAnswer<OkReply>> answer) =>
        calls.Post(Routes.AvatarUrl, new TextUpdateRequest(url), ProtocolJson.Default.TextUpdateRequest, ProtocolJson.Default.OkReply, Token(), answer);

    public void GetLeaderboard(LeaderboardRequest request, Action<BackendAnswer<LeaderboardReply>> answer) =>
        calls.Post(Routes.Leaderboard, request, ProtocolJson.Default.LeaderboardRequest, ProtocolJson.Default.LeaderboardReply, Token(), answer);

    public void GetLeaderboardAround(LeaderboardAroundRequest request, Action<BackendAnswer<LeaderboardReply>> answer) =>
        calls.Post(Routes.LeaderboardAround, request, ProtocolJson.Default.LeaderboardAroundRequest, ProtocolJson.Default.LeaderboardReply, Token(), answer);

    public void UpdateStatistic(StatisticUpdateRequest request, Action<BackendAnswer<OkReply>> answer) =>
        calls.Post(Routes.UpdateStatistic, request, ProtocolJson.Default.StatisticUpdateRequest, ProtocolJson.Default.OkReply, Token(), answer);

    public void LinkClub(ClubLinkRequest request, Action<BackendAnswer<ClubLinkReply>> answer) =>
        calls.Post(Routes.LinkClub, request, ProtocolJson.Default.ClubLinkRequest, ProtocolJson.Default.ClubLinkReply, Token(), answer);

    /// <summary>
    /// Answers with the same reply type as LinkClub, so a caller can handle both results in one
    /// place.
    /// </summary>
    public void MergeClub(ClubMergeRequest request, Action<BackendAnswer<ClubLinkReply>> answer) =>
        calls.Post(Routes.MergeClub, request, ProtocolJson.Default.ClubMergeRequest, ProtocolJson.Default.ClubLinkReply, Token(), answer);

    public void UnlinkClub(ClubUnlinkRequest request, Action<BackendAnswer<OkReply>> answer) =>
        calls.Post(Routes.UnlinkClub, request, ProtocolJson.Default.ClubUnlinkRequest, ProtocolJson.Default.OkReply, Token(), answer);

    public void WinMatch(WinMatchRequest request, Action<BackendAnswer<MatchResultReply>> answer) =>
        calls.Post(Routes.WinMatch, request, ProtocolJson.Default.WinMatchRequest, ProtocolJson.Default.MatchResultReply, Token(), answer);

    public void ClaimSeasonPrize(SeasonPrizeRequest request, Action<BackendAnswer<SeasonPrizeReply>> answer) =>
        calls.Post(Routes.SeasonPrize, request, ProtocolJson.Default.SeasonPrizeRequest, ProtocolJson.Default.SeasonPrizeReply, Token(), answer);

    public void SeasonGift(SeasonGiftRequest request, Action<BackendAnswer<SeasonGiftReply>> answer) =>
        calls.Post(Routes.SeasonGift, request, ProtocolJson.Default.SeasonGiftRequest, ProtocolJson.Default.SeasonGiftReply, Token(), answer);

    /// <summary>
    /// Closes the push connection only. The ServerCalls came from outside and is shared with the
    /// club accounts, so it stays usable.
    /// </summary>
    public void Dispose() => pushes.Dispose();

    /// <summary>
    /// Throws instead of answering with an error, so a call made too early shows up at the place
    /// that made it.
    /// </summary>
    private string Token() => token ?? throw new BackendRefusedException("Not logged in to the game server");

    /// <summary>
    /// Runs on the frame loop as the callback of both logins. A failed login skips the session
    /// setup, and its error is passed on unchanged.
    /// </summary>
    private void LoggedIn(BackendAnswer<LoginReply> reply, Action<BackendAnswer<LoginReply>> answer)
    {
        if (reply.Value is { } login)
        {
            token = login.SessionToken;
            // The leading slash is trimmed so the hub's path resolves relative to Address and
            // keeps a path the address may carry. The lambda reads DataChanged at each push, so
            // handlers added after the login are heard too.
            pushes.Open(new Uri(Address, Routes.PlayerHub.TrimStart('/')), login.SessionToken, key => DataChanged?.Invoke(key));
        }
        // Comes last so that the callback can make calls needing the token straight away.
        answer(reply);
    }
}
