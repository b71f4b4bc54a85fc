using System.Collections;
using Trundel.Platform.Routines;
using Trundel.Platform.Storage;
using Trundel.Platform.Time;

namespace Trundel.Game.Core;

public sealed partial class DataSaver
{
    /// <summary>Names the address that answers when the internet is reachable; none set means offline.</summary>
    public const string InternetCheckSetting = "internet-check";

    /// <summary>The longest the check waits, in real seconds.</summary>
    public const float InternetCheckLimit = 3f;

    /// <summary>The level map's object, which rebuilds itself from the state.</summary>
    public const string LevelsObject = "Levels";

    /// <summary>The check under way, for whoever must know when its answer is in.</summary>
    internal Task<bool>? PendingCheck { get; private set; }

    /// <summary>Runs the internet check again on this holder.</summary>
    public void CheckConnection() => StartRoutine(checkInternetConnection(OnCheckConnection));

    private IEnumerator checkInternetConnection(Action<bool> action)
    {
        var started = GameTime.RealTimeSinceStartup;
        var request = InternetCheck.Start(Platform.Core.Engine.Current.Host.Settings.Get(InternetCheckSetting), TimeSpan.FromSeconds(InternetCheckLimit));
        PendingCheck = request;
        // An answer always takes a frame, so the scene's listeners are awake when it comes.
        yield return null;
        yield return Wait.Until(() => request.IsCompleted || GameTime.RealTimeSinceStartup - started >= InternetCheckLimit);
        if (!request.IsCompletedSuccessfully || !request.GetAwaiter().GetResult())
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
    public IEnumerator DataSynch()
    {
        if (Platform.Core.Engine.Current.Scenes.FindObject(LevelsObject) is null) NeedLevelUpdate = true;
        energy.SetEnergy((int)hearts, (int)maxHearts);
        _dataLoaded = true;
        yield break;
    }

    private void OnCheckConnection(bool v)
    {
        var found = v ? (Preferences.HasKey(FacebookLoggedKey) ? Preferences.GetInt(FacebookLoggedKey) : NoPreviousLogin) : Offline;
        previousLoginFound.Raise?.Invoke(found);
    }
}
