using System.Collections;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Shell.TopBar;
using Trundel.Game.WorldCup;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;

namespace Trundel.Game.Shell.Home;

/// <summary>The mode menu of Home: the classic career, the World Cup and the online cup.</summary>
public sealed class MainMenuSelect : Component
{
    /// <summary>Opacity lost per second while the menu fades out (about two thirds of a second).</summary>
    public const float FadeRate = 1.5f;
    public const float BackFromWorldCupSeconds = 0.5f;

    public IModeScreen? ClassicScreen { get; set; }

    public IModeScreen? WorldCupScreen { get; set; }

    public IModeScreen? OnlineScreen { get; set; }

    /// <summary>The player's figure shown on the menu.</summary>
    public SceneObject? Player { get; set; }

    public SceneObject? Background { get; set; }

    private CanvasGroup? Group => GetComponent<CanvasGroup>();

    private ConnectionState Connection => Services.Get<ConnectionState>();
    private HomeState State => Services.Get<HomeState>();
    private LevelLoader? Loader => Services.Find<LevelLoader>();
    private TopBarControl? TopBar => Services.Find<TopBarControl>();

    public void ClassicMode()
    {
        State.Screen = ScreenState.Classic;
        if (Group is { } group) group.Interactable = false;
        if (Services.Find<GameManager>() is { } cup) cup.GameOpen = true;
        TopBar?.ClassicModeTopBar();
        Player?.SetActive(false);
        Background?.SetActive(false);
        ClassicScreen?.Show();
    }

    /// <summary>Opens the World Cup over the menu; the screen state stays Home.</summary>
    public void WorldCupMode()
    {
        WorldCupScreen?.Show();
        FadeOutIfShown();
    }

    public void OnlineMode()
    {
        State.Screen = ScreenState.Online;
        OnlineScreen?.Show();
        FadeOutIfShown();
    }

    /// <summary>Back from the World Cup's screen: the menu comes back and the cup's screen goes a moment later.</summary>
    public void BackFromWorldCup()
    {
        Owner.SetActive(true);
        var screen = WorldCupScreen;
        Engine.Current.Routines.StartDetached(After(BackFromWorldCupSeconds, () => screen?.Hide()));
    }

    /// <summary>Starts the game again through the start scene, saving first; the start scene checks the connection and logs in again.</summary>
    public void ReloadGame()
    {
        Connection.NeedReconnect = true;
        Loader?.LoadScene(SceneNames.Init, true);
    }

    /// <summary>Starts the menu afresh: its routines stop and its enable steps run again.</summary>
    public void RestartMenu()
    {
        StopAllRoutines();
        Owner.SetActive(false);
        Owner.SetActive(true);
    }

    protected override void OnCreate()
    {
        if (!State.LastModePlayedWasWorldCup) return;
        Preferences.DeleteKey(PreferenceKeys.MatchResume);
        State.LastModePlayedWasWorldCup = false;
    }

    /// <summary>The menu whole again, taking touches, with the player and the background it hid for a mode.</summary>
    public void ShowAgain()
    {
        if (Group is { } group)
        {
            group.Alpha = 1f;
            group.Interactable = true;
        }
        Player?.SetActive(true);
        Background?.SetActive(true);
    }

    /// <summary>However the menu comes back, it is whole and takes touches again.</summary>
    protected override void OnEnable() => ShowAgain();

    protected override void OnStart() => State.LastModePlayedWasOnline = false;

    private void FadeOutIfShown()
    {
        if (Owner.ActiveInHierarchy) StartRoutine(FadeOut());
    }

    private IEnumerator FadeOut()
    {
        if (Group is { } group)
        {
            group.Interactable = false;
            while (group.Alpha > 0f)
            {
                group.Alpha -= FadeRate * GameTime.UnscaledDeltaTime;
                yield return null;
            }
        }
        Owner.SetActive(false);
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
