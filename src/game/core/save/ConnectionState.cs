using System.Collections;
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Storage;
using Trundel.Platform.Time;

namespace Trundel.Game.Core.Save;

/// <summary>
/// Whether the game is online and what the login flow found: the internet check, its answer, and
/// the flags of the accounts and comparisons still to do.
/// </summary>
public sealed class ConnectionState(Engine engine)
{
    /// <summary>The result of the internet check when it failed.</summary>
    public const int Offline = -2;

    /// <summary>The result when online and no earlier login is known.</summary>
    public const int NoPreviousLogin = -1;

    /// <summary>The longest the check waits, in real seconds.</summary>
    public const float InternetCheckLimit = 3f;

    /// <summary>When a request that the check stopped waiting for is dropped (it may finish late on a busy machine).</summary>
    private static readonly TimeSpan requestLimit = TimeSpan.FromSeconds(10);

    public bool InternetAvailable { get; set; } = true;

    /// <summary>The local and cloud copies still have to be compared.</summary>
    public bool NeedCompare { get; set; }

    /// <summary>A restart of the game asked for a new internet check.</summary>
    public bool NeedReconnect { get; set; }

    /// <summary>The player's place in the last leaderboard shown.</summary>
    public int CurrentLeaderboardPosition { get; set; }

    /// <summary>The check under way, for whoever must know when its answer is in.</summary>
    internal Task? PendingCheck { get; private set; }

    /// <summary>The internet check's result: -2 offline, else the earlier login ("FacebookLogged", -1 when unknown).</summary>
    public event Action<int>? PreviousLoginFound;

    /// <summary>Runs the internet check, whose answer starts the login flow.</summary>
    public void CheckConnection() => engine.Routines.StartDetached(CheckInternetConnection());

    private IEnumerator CheckInternetConnection()
    {
        var started = GameTime.RealTimeSinceStartup;
        bool? answer = null;
        // The answer comes back on the frame loop, a frame later at the soonest, so the scene's listeners are awake.
        PendingCheck = InternetCheck.Start(CheckAddress(), requestLimit, ok => answer = ok);
        yield return Wait.Until(() => answer is not null || GameTime.RealTimeSinceStartup - started >= InternetCheckLimit);
        if (answer != true)
        {
            NeedReconnect = false;
            Report(false);
            yield break;
        }
        InternetAvailable = true;
        Report(true);
        NeedReconnect = false;
    }

    /// <summary>The internet check's address, else the game server's health address; none while the device is offline.</summary>
    private string? CheckAddress()
    {
        if (!Platform.Network.Reachability.IsReachable) return null;
        if (engine.Host.Settings.Get(SettingNames.InternetCheck) is { } address) return address;
        return Online.Setup.OnlineServices.Address(engine) is { } server ? Protocol.ServerAddress.Health(server).ToString() : null;
    }

    private void Report(bool online)
    {
        var found = online ? (Preferences.HasKey(PreferenceKeys.SocialAccountSignedIn) ? Preferences.GetInt(PreferenceKeys.SocialAccountSignedIn) : NoPreviousLogin) : Offline;
        PreviousLoginFound?.Invoke(found);
    }
}
