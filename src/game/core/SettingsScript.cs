using System.Collections;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Core;

/// <summary>
/// The settings window: music and sounds on and off, the display language, signing in to the
/// club account and the player profile, and two web pages.
/// </summary>
public sealed class SettingsScript : Component
{
    /// <summary>Names the address of the privacy policy page.</summary>
    public const string PrivacyPageSetting = "privacy-page";

    /// <summary>Names the address of the page of the maker's other games.</summary>
    public const string MoreGamesPageSetting = "more-games-page";

    public const string HomeScene = "Home";

    /// <summary>The display languages, in the order of the language buttons and of the flags.</summary>
    public enum Languages { English, Spanish, French, German, Portuguese, Italian }

    public Toggle? MusicButton { get; set; }

    public Toggle? SoundsButton { get; set; }

    public Toggle? facebookButtonImg { get; set; }

    public Toggle? gpgsButtonImg { get; set; }

    public Label? versionText { get; set; }

    public Image? languageImg { get; set; }

    public Sprite[] flags { get; set; } = [];

    public SceneObject? pauseWindow { get; set; }

    public SceneObject? languagesWindow { get; set; }

    /// <summary>How a window of this screen closes; by default it is simply hidden.</summary>
    public Action<SceneObject, Action> CloseWindow { get; set; } = (window, then) =>
    {
        window.SetActive(false);
        then();
    };

    /// <summary>The app's version as the window shows it.</summary>
    public static string AppVersion => typeof(SettingsScript).Assembly.GetName().Version is { } v ? $"{v.Major}.{v.Minor}" : "1.0";

    protected override void OnEnable()
    {
        if (Engine.Current.Scenes.ActiveScene?.Name != HomeScene) return;
        if (versionText is not null) versionText.Text = "v" + AppVersion;
        if (DataSaver.instance is { } state && Array.IndexOf(Localization.Languages.ToArray(), state.GameLanguage) is var i and >= 0) ShowFlag(i);
        // The sign-in states come from the social and games-service managers, once they are part of the game.
        OnFacebookLog(false);
        OnGPGSLog(false);
    }

    protected override void OnStart() => StartRoutine(ShowSwitches());

    public void MusicClick() => Flip(0, MusicButton);

    public void SoundsClick() => Flip(1, SoundsButton);

    public void SelectLanguage(int lang)
    {
        var name = lang is >= 1 and <= 5 ? ((Languages)lang).ToString() : nameof(Languages.English);
        Preferences.SetString(DataSaver.CurrentLanguageKey, name);
        if (DataSaver.instance is { } state && name != state.GameLanguage)
        {
            state.GameLanguage = name;
            ShowFlag(lang is >= 1 and <= 5 ? lang : 0);
            Relocalize();
        }
        if (languagesWindow.Exists()) CloseWindow(languagesWindow, () => pauseWindow?.SetActive(true));
        else pauseWindow?.SetActive(true);
    }

    /// <summary>Signs out of, or opens the sign-in of, the club account; until it exists the switch stays off.</summary>
    public void SwitchFacebookLog() => OnFacebookLog(false);

    /// <summary>Signs out of, or into, the player profile; until it exists the switch stays off.</summary>
    public void SwitchGPGSLog() => OnGPGSLog(false);

    public void OnPrivacyPolicyClick() => OpenPage(PrivacyPageSetting);

    public void OnMoreGamesClick() => OpenPage(MoreGamesPageSetting);

    public void OnFacebookLog(bool connected) => facebookButtonImg?.SetWithoutNotify(connected);

    public void OnGPGSLog(bool connected)
    {
        LevelLoader.Instance?.HideWaitingScreen();
        gpgsButtonImg?.SetWithoutNotify(connected);
    }

    /// <summary>Every text of the loaded scenes shows itself again in the current language.</summary>
    public static void Relocalize()
    {
        foreach (var text in Engine.Current.Scenes.FindAll<AutoLocalizingText>()) text.Localize();
        Engine.Current.Ui.Relocalize();
    }

    private IEnumerator ShowSwitches()
    {
        yield return Wait.EndOfFrame;
        if (DataSaver.instance is not { } state) yield break;
        MusicButton?.SetWithoutNotify(!state.audioBools[0]);
        SoundsButton?.SetWithoutNotify(!state.audioBools[1]);
    }

    private static void Flip(int which, Toggle? button)
    {
        if (DataSaver.instance is not { } state) return;
        state.audioBools[which] = !state.audioBools[which];
        button?.SetWithoutNotify(!state.audioBools[which]);
        state.SaveData();
        Engine.Current.Scenes.Find<AudioDisabler>()?.CheckAgain();
    }

    private void ShowFlag(int lang)
    {
        if (languageImg is not null && lang < flags.Length) languageImg.Sprite = flags[lang];
    }

    private static void OpenPage(string setting)
    {
        if (Engine.Current.Host.Settings.Get(setting) is { } address) WebPage.Open(address);
        else Log.Info($"No address is set for {setting}");
    }
}
