using System.Collections;
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;

namespace Trundel.Game.Core.Settings;

/// <summary>
/// The settings window: music and sounds on and off, the display language, signing in to the
/// club account and the player profile, and two web pages.
/// </summary>
public sealed class SettingsScript : Component
{
    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerSession Session => Services.Get<PlayerSession>();
    private PlayerStore Store => Services.Get<PlayerStore>();

    /// <summary>The display languages, in the order of the language buttons and of the flags.</summary>
    public enum Languages { English, Spanish, French, German, Portuguese, Italian }

    public Toggle? MusicButton { get; set; }

    public Toggle? SoundsButton { get; set; }

    public Toggle? SocialAccountButtonImage { get; set; }

    public Toggle? GpgsButtonImg { get; set; }

    public Label? VersionText { get; set; }

    public Image? LanguageImg { get; set; }

    public Sprite[] Flags { get; set; } = [];

    public SceneObject? PauseWindow { get; set; }

    public SceneObject? LanguagesWindow { get; set; }

    /// <summary>How a window of this screen closes; by default it is simply hidden.</summary>
    public Action<SceneObject, Action> CloseWindow { get; set; } = (window, then) =>
    {
        window.SetActive(false);
        then();
    };

    /// <summary>The app's version as the window shows it.</summary>
    public static string AppVersion => typeof(SettingsScript).Assembly.GetName().Version is { } v ? $"{v.Major}.{v.Minor}" : "1.0";

    private LevelLoader? Loader => Services.Find<LevelLoader>();

    protected override void OnEnable()
    {
        if (Engine.Current.Scenes.ActiveScene?.Name != SceneNames.Home) return;
        if (VersionText is not null) VersionText.Text = "v" + AppVersion;
        if (Array.IndexOf(Localization.Languages.ToArray(), Session.GameLanguage) is var i and >= 0) ShowFlag(i);
        // The sign-in states come from the social and games-service managers, once they are part of the game.
        OnSocialAccountLogin(false);
        OnGPGSLog(false);
    }

    protected override void OnStart() => StartRoutine(ShowSwitches());

    public void MusicClick() => Flip(0, MusicButton);

    public void SoundsClick() => Flip(1, SoundsButton);

    public void SelectLanguage(int lang)
    {
        var name = lang is >= 1 and <= 5 ? ((Languages)lang).ToString() : nameof(Languages.English);
        Preferences.SetString(PreferenceKeys.Language, name);
        if (name != Session.GameLanguage)
        {
            Session.GameLanguage = name;
            ShowFlag(lang is >= 1 and <= 5 ? lang : 0);
            Relocalize();
        }
        if (LanguagesWindow.Exists()) CloseWindow(LanguagesWindow, () => PauseWindow?.SetActive(true));
        else PauseWindow?.SetActive(true);
    }

    /// <summary>Signs out of, or opens the sign-in of, the club account; until it exists the switch stays off.</summary>
    public void SwitchSocialAccountLogin() => OnSocialAccountLogin(false);

    /// <summary>Signs out of, or into, the player profile; until it exists the switch stays off.</summary>
    public void SwitchGPGSLog() => OnGPGSLog(false);

    public void OnPrivacyPolicyClick() => OpenPage(SettingNames.PrivacyPage);

    public void OnMoreGamesClick() => OpenPage(SettingNames.MoreGamesPage);

    public void OnSocialAccountLogin(bool connected) => SocialAccountButtonImage?.SetWithoutNotify(connected);

    public void OnGPGSLog(bool connected)
    {
        Loader?.HideWaitingScreen();
        GpgsButtonImg?.SetWithoutNotify(connected);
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
        MusicButton?.SetWithoutNotify(!Record.AudioBools[0]);
        SoundsButton?.SetWithoutNotify(!Record.AudioBools[1]);
    }

    private void Flip(int which, Toggle? button)
    {
        Record.AudioBools[which] = !Record.AudioBools[which];
        button?.SetWithoutNotify(!Record.AudioBools[which]);
        Store.SaveData();
        Engine.Current.Scenes.Find<AudioDisabler>()?.CheckAgain();
    }

    private void ShowFlag(int lang)
    {
        if (LanguageImg is not null && lang < Flags.Length) LanguageImg.Sprite = Flags[lang];
    }

    private static void OpenPage(string setting)
    {
        if (Engine.Current.Host.Settings.Get(setting) is { } address) WebPage.Open(address);
        else Log.Info($"No address is set for {setting}");
    }
}
