using System.Collections;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using Trundel.Game.Core.Save;

namespace Trundel.Game.Core.Loading;

/// <summary>
/// Moves the game from scene to scene behind the loading screen, saving first when asked, and
/// owns the waiting overlay shown while an answer from the network or an ad is awaited.
/// </summary>
public sealed class LevelLoader : Component
{
    /// <summary>The pause between showing the loading screen and starting the load.</summary>
    public const float DelayBeforeLoad = 0.5f;

    /// <summary>The fade-out runs at this many full fades per second (about a third of a second).</summary>
    public const float FadeRate = 3f;

    private PlayerStore Store => Services.Get<PlayerStore>();


    /// <summary>The loading screen; its canvas group's opacity is what the fade drives.</summary>
    public SceneObject? LoadingScreen { get; set; }

    /// <summary>The asynchronous load of the current request has finished.</summary>
    public bool LoadDone { get; private set; }

    public SceneObject? WaitingScreen { get; set; }

    /// <summary>Objects switched off when a load starts.</summary>
    public SceneObject[] ToDeactivate { get; set; } = [];

    private bool loadingScene;

    /// <summary>Counts the loads begun, so that a fade still running from one load never ends the next.</summary>
    private int loadsBegun;
    private double waitingScreenShowInitTime;
    private SceneLoad? currentLoad;

    /// <summary>A load is under way; further requests are not followed.</summary>
    public bool IsLoading => loadingScene;

    /// <summary>0 to 1: how far the current load has come, for the loading screen's bar.</summary>
    public float LoadProgress => LoadDone ? 1f : currentLoad?.Progress ?? 0f;

    protected override void OnCreate()
    {
        if (Services.Find<LevelLoader>() is not { } live)
        {
            loadingScene = false;
            Services.Register(this);
            Owner.KeepAcrossLoads();
            return;
        }
        if (live == this) return;
        SceneObject.Destroy(Owner);
        live.HideLoadingScreen();
    }

    /// <summary>Loads the named scene behind the loading screen, saving the player state first when asked.</summary>
    public void LoadScene(string sceneName, bool saveOnLoad)
    {
        if (loadingScene)
        {
            // The scene change is dropped, but the change the caller wanted saved must not be lost.
            if (saveOnLoad) Store.SaveData();
            return;
        }
        LoadDone = false;
        currentLoad = null;
        loadingScene = true;
        loadsBegun++;
        ShowLoadingScreen();
        foreach (var obj in ToDeactivate)
            if (obj.Exists()) obj.SetActive(false);
        HideLoadingScreen();
        StartRoutine(LevelCoroutine(sceneName, saveOnLoad));
    }

    /// <summary>Fades the loading screen out once the current load is done.</summary>
    public void HideLoadingScreen() => StartRoutine(HideLoadingScreenCR());

    public void ShowWaitingScreen()
    {
        WaitingScreen?.SetActive(true);
        waitingScreenShowInitTime = GameTime.RealTimeSinceStartup;
    }

    public void HideWaitingScreen() => WaitingScreen?.SetActive(false);

    /// <summary>Real seconds since the waiting overlay was last shown.</summary>
    public float GetTimeWaiting() => (float)(GameTime.RealTimeSinceStartup - waitingScreenShowInitTime);

    /// <summary>
    /// Shows the loading screen fully opaque: the last fade left it at 0, and the fade of this load
    /// only begins once the scene is in.
    /// </summary>
    private void ShowLoadingScreen()
    {
        if (!LoadingScreen.Exists()) return;
        LoadingScreen.SetActive(true);
        if (LoadingScreen.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 1f;
            group.BlocksTouch = true;
        }
    }

    private void SetLoadingOpacity(float opacity)
    {
        if (LoadingScreen.Exists() && LoadingScreen.GetComponent<CanvasGroup>() is { } group) group.Alpha = opacity;
    }

    private IEnumerator LevelCoroutine(string sceneName, bool saveOnLoad)
    {
        if (saveOnLoad) Store.SaveData();
        GameTime.Scale = 1f;
        yield return Wait.Seconds(DelayBeforeLoad);
        var scenes = Engine.Current.Scenes;
        if (scenes.Exists(sceneName))
        {
            var load = currentLoad = scenes.LoadAsync(sceneName);
            while (!load.IsDone) yield return null;
        }
        // An unknown name leaves the player where they are, with the screen faded away again.
        else Log.Error($"There is no scene named '{sceneName}' to load");
        LoadDone = true;
    }

    private IEnumerator HideLoadingScreenCR()
    {
        var load = loadsBegun;
        yield return Wait.Until(() => LoadDone || loadsBegun != load);
        for (var l = 0f; l < 1f && loadsBegun == load; l += GameTime.DeltaTime * FadeRate)
        {
            SetLoadingOpacity(Math.Clamp(1f - l, 0f, 1f));
            yield return null;
        }
        // A load begun since this fade started has its own fade and its own end.
        if (loadsBegun != load) yield break;
        SetLoadingOpacity(0f);
        LoadingScreen?.SetActive(false);
        WaitingScreen?.SetActive(false);
        loadingScene = false;
        Log.Info($"Showing scene '{Engine.Current.Scenes.ActiveScene?.Name}'");
    }
}
