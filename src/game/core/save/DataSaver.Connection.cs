using System.Collections;
using Trundel.Game.Core.Names;
using Trundel.Platform.Routines;
using Trundel.Platform.Storage;
using Trundel.Platform.Time;
using Trundel.Game.Core.Clock;

namespace Trundel.Game.Core.Save;

public sealed partial class DataSaver
{
    /// <summary>The longest the check waits, in real seconds.</summary>
    public const float InternetCheckLimit = 3f;

    /// <summary>When a request that the check stopped waiting for is dropped (it may finish late on a busy machine).</summary>
    private static readonly TimeSpan requestLimit = TimeSpan.FromSeconds(10);

    /// <summary>The level map's object, which rebuilds itself from the state.</summary>
    public const string LevelsObject = "Levels";

    /// <summary>The check under way, for whoever must know when its answer is in.</summary>
    internal Task? PendingCheck { get; private set; }

    /// <summary>Runs the internet check again on this holder.</summary>
    public void CheckConnection() => StartRoutine(CheckInternetConnection(OnCheckConnection));

    private IEnumerator CheckInternetConnection(Action<bool> action)
    {
        var started = GameTime.RealTimeSinceStartup;
        bool? answer = null;
        // The answer comes back on the frame loop, a frame later at the soonest, so the scene's listeners are awake.
        PendingCheck = InternetCheck.Start(Platform.Core.Engine.Current.Host.Settings.Get(SettingNames.InternetCheck), requestLimit, ok => answer = ok);
        yield return Wait.Until(() => answer is not null || GameTime.RealTimeSinceStartup - started >= InternetCheckLimit);
        if (answer != true)
        {
            NeedReconnect = false;
            action(false);
            yield break;
        }
        InternetAvailable = true;
        action(true);
        NeedReconnect = false;
    }

    /// <summary>Refreshes what shows the state after it was replaced (a sign-in, a linked account).</summary>
    public IEnumerator DataSync()
    {
        if (Platform.Core.Engine.Current.Scenes.FindObject(LevelsObject) is null) NeedLevelUpdate = true;
        Energy.SetEnergy((int)Hearts, (int)MaxHearts);
        DataLoaded = true;
        yield break;
    }

    private void OnCheckConnection(bool v)
    {
        var found = v ? (Preferences.HasKey(PreferenceKeys.SocialAccountSignedIn) ? Preferences.GetInt(PreferenceKeys.SocialAccountSignedIn) : NoPreviousLogin) : Offline;
        previousLoginFound.Raise?.Invoke(found);
    }
}
