using Trundel.Game.Core.Save;
using Trundel.Game.Online.Backend;
using Trundel.Game.Online.Social;
using Trundel.Platform.Backend;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Protocol;

namespace Trundel.Game.Online.Login;

/// <summary>
/// The run's login to the game's server, with the device's account or the club account: what it
/// returns (the player's id, name, statistics and "Rewards"), the nick, the season and the
/// player's place, announced by <see cref="OnLogin"/>. Every login asked for gets one answer: a
/// second one in the same run answers with the first one's outcome at once.
/// </summary>
public sealed class BackendLogin : Component
{
    public const string GuestPrefix = "Guest_";
    public const int NickLength = 14;
    private const string TagCharacters = "0123456789abcdefghijklmnopqrstuvwxyz";

    private static readonly RunEvent<Action<bool>> login = new();

    private IBackend? backend;
    private SocialSignIn? social;
    private bool loginUnderWay;

    /// <summary>Raised once per login asked for, with its outcome, on the frame loop.</summary>
    public static event Action<bool> OnLogin { add => login.Add(value); remove => login.Remove(value); }

    public bool AlreadyLoggedWithSocial { get; set; }

    public string Nick { get; private set; } = "";

    public string PlayerId { get; private set; } = "";

    public IReadOnlyList<StatisticValue> AllStatistics { get; private set; } = [];

    public IReadOnlyList<StatisticValue> LastStatistics { get; private set; } = [];

    /// <summary>The season now (the version of "Score"); -1 until known.</summary>
    public int ScoreVersion { get; private set; } = -1;

    /// <summary>The time left in the season on the trusted clock, once known.</summary>
    public TimeSpan? ResetTimeSpan { get; private set; }

    /// <summary>The player's 1-based place on the season's leaderboard; -1 until known.</summary>
    public int CurrentPosition { get; private set; } = -1;

    public bool TeamChosen { get; set; } = true;

    public RewardsRecord UserData { get; set; } = new();

    public bool IsUserLogged { get; private set; }

    protected override void OnCreate()
    {
        if (Services.Find<BackendLogin>() is { } first && first.Exists() && first != this)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        Services.Register(this);
        Owner.KeepAcrossLoads();
        backend = Services.Find<IBackend>();
    }

    protected override void OnDestroy() => Services.Unregister(this);

    /// <summary>Logs in with the club account when it is signed in, else with the device's account.</summary>
    public void Login()
    {
        social ??= Services.Find<SocialSignIn>();
        if (backend is null || IsUserLogged || AlreadyLoggedWithSocial)
        {
            var outcome = backend is not null && IsUserLogged;
            Engine.Current.Post(() => login.Raise?.Invoke(outcome));
            return;
        }
        if (loginUnderWay) return;
        loginUnderWay = true;
        if (social is { IsUserLogged: true } signedIn) backend.LoginWithClub(new ClubLoginRequest(signedIn.AccessToken, CreateAccount: true), OnLoginAnswer);
        else
        {
            var device = DeviceAccount.For(Engine.Current.Host.DataFolder);
            backend.LoginWithDevice(new DeviceLoginRequest(device.Id, device.Secret, DeviceAccount.Model, CreateAccount: true), OnLoginAnswer);
        }
    }

    /// <summary>The club name when signed in there and known, else "Guest_" and this profile's random tag; sent to the server when it changed.</summary>
    public string GetUserNick()
    {
        var nick = social is { IsUserLogged: true, FirstName.Length: > 0 } signedIn ? signedIn.FirstName : GuestPrefix + GuestTag();
        if (nick != Nick && backend is { IsSignedIn: true })
        {
            backend.SetDisplayName(nick, _ => { });
            Nick = nick;
        }
        return nick;
    }

    /// <summary>A guest-style nick for a bot: "Guest_" and eight random digits or letters.</summary>
    public static string GetRandomGuestNick()
    {
        var random = Engine.Current.Random;
        var nick = GuestPrefix;
        while (nick.Length < NickLength)
            nick += random.NextSingle() < 0.5f ? (char)('0' + random.Next(0, 10)) : (char)('a' + random.Next(0, 26));
        return nick;
    }

    public void UpdateAvatarUrl(string url)
    {
        if (backend is { IsSignedIn: true } && TextRules.IsAvatarUrl(url)) backend.SetAvatarUrl(url, _ => { });
    }

    private void OnLoginAnswer(BackendAnswer<LoginReply> answer)
    {
        loginUnderWay = false;
        if (answer.Value is not { } reply)
        {
            Log.Info("The login failed: " + answer.Report);
            login.Raise?.Invoke(false);
            return;
        }
        if (social is { IsUserLogged: true }) AlreadyLoggedWithSocial = true;
        LastStatistics = reply.Statistics;
        AllStatistics = reply.Statistics;
        Nick = reply.DisplayName;
        if (reply.Data.TryGetValue(DataKeys.Rewards, out var rewards)) ReadRewards(rewards);
        IsUserLogged = true;
        PlayerId = reply.PlayerId;
        OnAnyLoginSuccess();
    }

    private void OnAnyLoginSuccess()
    {
        GetUserNick();
        backend!.GetLeaderboard(new LeaderboardRequest(StatisticNames.Score, 0, 0), OnSeason);
        UpdateAvatarUrl(social?.GetPictureUrl() ?? "");
        backend.GetLeaderboardAround(new LeaderboardAroundRequest(StatisticNames.Score, 1), OnOwnPlace);
        login.Raise?.Invoke(true);
    }

    private void OnSeason(BackendAnswer<LeaderboardReply> answer)
    {
        if (answer.Value is not { } season)
        {
            Log.Error("The season could not be read: " + answer.Report);
            return;
        }
        Log.Info("Current leaderboard version: " + season.Version);
        ScoreVersion = season.Version;
        if (season.NextReset is { } reset) ResetTimeSpan = reset - Core.Clock.GlobalDateTime.GetOnlineDateTime().ToUniversalTime();
    }

    private void OnOwnPlace(BackendAnswer<LeaderboardReply> answer)
    {
        if (answer.Value is not { Entries: [var own, ..] }) return;
        var record = Services.Get<PlayerRecord>();
        record.PlayerStats.SetBestPos(own.Position + 1);
        CurrentPosition = own.Position + 1;
        record.ExpDetails.UpdateSeasonLevel(own.Value);
    }

    private void ReadRewards(string text)
    {
        try
        {
            var read = System.Text.Json.JsonSerializer.Deserialize(text, OnlineJson.Default.RewardsRecord);
            if (read is null) return;
            UserData = read;
        }
        catch (System.Text.Json.JsonException e)
        {
            Log.Warning("The season rewards could not be read: " + e.Message);
        }
    }

    private static string GuestTag()
    {
        var tag = Preferences.GetString(OnlinePreferences.GuestTag);
        if (tag is { Length: 8 } && tag.All(TagCharacters.Contains)) return tag;
        var random = System.Security.Cryptography.RandomNumberGenerator.GetString(TagCharacters, NickLength - GuestPrefix.Length);
        Preferences.SetString(OnlinePreferences.GuestTag, random);
        return random;
    }
}
