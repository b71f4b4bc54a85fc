using Trundel.Platform.Backend;
using Trundel.Protocol;

namespace Trundel.Tests.Game.Online;

/// <summary>A backend that keeps each upload it is sent until the test answers it, for the order of answers that a network can give.</summary>
public sealed class FakeBackend : IBackend
{
    public List<(DataUpdateRequest Request, Action<BackendAnswer<DataUpdateReply>> Answer)> Uploads { get; } = [];

    public Uri Address { get; } = new("http://127.0.0.1:1/");

    public bool IsSignedIn { get; set; } = true;

#pragma warning disable CS0067 // nothing is pushed by the fake
    public event Action<string>? DataChanged;
#pragma warning restore CS0067

    /// <summary>The uploads of the cloud copy only (the public record goes beside each).</summary>
    public List<(DataUpdateRequest Request, Action<BackendAnswer<DataUpdateReply>> Answer)> Saves =>
        [.. Uploads.Where(upload => upload.Request.Data.ContainsKey(DataKeys.Save))];

    public void UpdateOwnData(DataUpdateRequest request, Action<BackendAnswer<DataUpdateReply>> answer)
    {
        if (!IsSignedIn) throw new BackendRefusedException("Not logged in");
        Uploads.Add((request, answer));
    }

    public static void Stored((DataUpdateRequest Request, Action<BackendAnswer<DataUpdateReply>> Answer) upload, long revision) =>
        upload.Answer(new BackendAnswer<DataUpdateReply>(new DataUpdateReply(upload.Request.Data.Keys.ToDictionary(key => key, _ => revision)), null));

    public void CheckHealth(TimeSpan limit, Action<bool> answer) => answer(true);

    public void LoginWithDevice(DeviceLoginRequest request, Action<BackendAnswer<LoginReply>> answer) => throw new NotSupportedException();

    /// <summary>The server's records of refereed matches, by id (a match not in it is unknown to the server); null while the server can't be reached.</summary>
    public Dictionary<string, MatchResultReply>? MatchRecords { get; set; } = [];

    public int MatchReads { get; private set; }

    public void WinMatch(WinMatchRequest request, Action<BackendAnswer<MatchResultReply>> answer)
    {
        MatchReads += 1;
        if (MatchRecords is null) answer(BackendAnswer<MatchResultReply>.Failed(ErrorCodes.NoAnswer, "no answer"));
        else if (MatchRecords.TryGetValue(request.MatchId, out var reply)) answer(new BackendAnswer<MatchResultReply>(reply, null));
        else answer(BackendAnswer<MatchResultReply>.Failed(ErrorCodes.UnknownMatch, "You played no such match"));
    }

    public void LoginWithClub(ClubLoginRequest request, Action<BackendAnswer<LoginReply>> answer) => throw new NotSupportedException();

    public void ReadOwnData(IReadOnlyList<string> keys, Action<BackendAnswer<DataReply>> answer) => throw new NotSupportedException();

    /// <summary>The ids whose public records were asked for, in order.</summary>
    public List<string> PlayerReads { get; } = [];

    public void ReadPlayerData(string playerId, IReadOnlyList<string> keys, Action<BackendAnswer<DataReply>> answer) => PlayerReads.Add(playerId);

    public void RemoveOwnData(IReadOnlyList<string> keys, Action<BackendAnswer<OkReply>> answer) => throw new NotSupportedException();

    public void SetDisplayName(string name, Action<BackendAnswer<OkReply>> answer) => throw new NotSupportedException();

    public void SetAvatarUrl(string url, Action<BackendAnswer<OkReply>> answer) => throw new NotSupportedException();

    /// <summary>The leaderboard requests sent (pages, and around the player), each kept until the test answers it.</summary>
    public List<(LeaderboardRequest Request, Action<BackendAnswer<LeaderboardReply>> Answer)> Boards { get; } = [];

    public List<(LeaderboardAroundRequest Request, Action<BackendAnswer<LeaderboardReply>> Answer)> Arounds { get; } = [];

    public void GetLeaderboard(LeaderboardRequest request, Action<BackendAnswer<LeaderboardReply>> answer) => Boards.Add((request, answer));

    public void GetLeaderboardAround(LeaderboardAroundRequest request, Action<BackendAnswer<LeaderboardReply>> answer) => Arounds.Add((request, answer));

    public void UpdateStatistic(StatisticUpdateRequest request, Action<BackendAnswer<OkReply>> answer) => throw new NotSupportedException();

    public void LinkClub(ClubLinkRequest request, Action<BackendAnswer<ClubLinkReply>> answer) => throw new NotSupportedException();

    public void MergeClub(ClubMergeRequest request, Action<BackendAnswer<ClubLinkReply>> answer) => throw new NotSupportedException();

    public void UnlinkClub(ClubUnlinkRequest request, Action<BackendAnswer<OkReply>> answer) => throw new NotSupportedException();

    /// <summary>The end-of-season checks and season gift requests sent, each kept until the test answers it.</summary>
    public List<(SeasonPrizeRequest Request, Action<BackendAnswer<SeasonPrizeReply>> Answer)> PrizeClaims { get; } = [];

    public List<(SeasonGiftRequest Request, Action<BackendAnswer<SeasonGiftReply>> Answer)> GiftRequests { get; } = [];

    public void ClaimSeasonPrize(SeasonPrizeRequest request, Action<BackendAnswer<SeasonPrizeReply>> answer) => PrizeClaims.Add((request, answer));

    public void SeasonGift(SeasonGiftRequest request, Action<BackendAnswer<SeasonGiftReply>> answer) => GiftRequests.Add((request, answer));
}
