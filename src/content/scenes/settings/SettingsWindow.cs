/*
 * Builds the settings window and the language list on one canvas and hands their controls to a
 * SettingsScript, which handles the clicks. Open looks for an existing canvas by name, calls Build
 * if there is none, and then opens the main window. The two windows take turns: the language
 * button closes the main one before the list opens, and the list's close button leads back. Build
 * hides the sign-in lines whose services are not registered and the page buttons that have no
 * address.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Core;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Settings;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Layout;
using ImageWidget = Trundel.Platform.Ui.Image;

namespace Trundel.Content.Scenes.Settings;

/// <summary>
/// The settings window and its language list, over the screen that opens them: music, sounds,
/// language, the club account and player profile switches, and the two web pages.
/// </summary>
public static class SettingsWindow
{
    /// <summary>
    /// Open finds the built window by this name, so another object with the same name in the scene
    /// would mislead it.
    /// </summary>
    public const string CanvasName = "Settings Canvas";
    public const string WindowName = "SettingsWindow";
    public const string LanguagesName = "LanguagesWindow";
    /// <summary>
    /// AddOpener defaults to one less, 599, so the open settings cover the gear.
    /// </summary>
    public const int SortOrder = 600;

    private const float RowWidth = 410f;
    private const float RowHeight = 52f;
    private const float FlagButtonSize = 60f;

    /// <summary>A sign-in's picture and its switch.</summary>
    private const float PictureLineWidth = 146f;

    /// <summary>
    /// Same order as Flags.All. The position also goes to SelectLanguage, so a new language needs
    /// the same place in each list.
    /// </summary>
    private static readonly string[] languageKeys =
        ["Language.English", "Language.Spanish", "Language.French", "Language.German", "Language.Portuguese", "Language.Italian"];

    public const string OpenerName = "Settings";

    /// <summary>The gear in the top-right corner of a screen that opens the settings.</summary>
    public static SceneObject AddOpener(int sortOrder = SortOrder - 1) =>
        Ui.Canvas("Settings Opener", sortOrder,
            Ui.IconButton(OpenerName, Icons.Gear, ButtonTone.Sky, () => Open(), 56f).At(Place.TopRight, -18, 18));

    /// <summary>Opens the settings over the current scene, building them the first time.</summary>
    public static SettingsScript Open()
    {
        // Inactive objects must be searched too: the script sits on the window, which is hidden
        // while closed, and missing it would build a second canvas.
        var script = Engine.Current.Scenes.FindObject(CanvasName)?.GetComponentInChildren<SettingsScript>(includeInactive: true) ?? Build();
        var window = script.PauseWindow!;
        // Hides the list in case it was left open, so that the main window always comes first.
        script.LanguagesWindow?.SetActive(false);
        window.GetComponent<Popup>()!.Open();
        return script;
    }

    /// <summary>Builds the two windows, both hidden, on a canvas of their own.</summary>
    public static SettingsScript Build()
    {
        var canvas = Ui.Canvas(CanvasName, SortOrder);
        // The controls need callbacks before the script exists. The lambdas capture this variable,
        // not its value, so they see the script assigned further down; none of them may run before
        // that.
        SettingsScript script = null!;
        var clubLine = Line("Settings.ClubAccount", Ui.Row(10f, Ui.Picture("ClubPicture", null, Color.White).Sized(44, 44),
            Ui.Switch("ClubAccount", false, _ => script.SwitchSocialAccountLogin(), out var club, ButtonTone.Violet)).Sized(PictureLineWidth, RowHeight), PictureLineWidth);
        var profileLine = Line("Settings.Profile", Ui.Row(10f, Ui.Picture("ProfilePicture", null, Color.White).Sized(44, 44),
            Ui.Switch("Profile", false, _ => script.SwitchGPGSLog(), out var profile, ButtonTone.Violet)).Sized(PictureLineWidth, RowHeight), PictureLineWidth);
        var pages = Ui.Row(14f,
            Ui.Button("Privacy", "Settings.Privacy", ButtonTone.Sky, () => script.OnPrivacyPolicyClick(), width: 198, height: 56),
            Ui.Button("MoreGames", "Settings.MoreGames", ButtonTone.Sky, () => script.OnMoreGamesClick(), width: 198, height: 56));
        var window = Ui.Window(WindowName, "Settings.Title",
            Line("Settings.Music", Ui.Switch("Music", true, _ => script.MusicClick(), out var music)),
            Line("Settings.Sounds", Ui.Switch("Sounds", true, _ => script.SoundsClick(), out var sounds)),
            Line("Settings.Language", FlagButton("Language", out var flag, () => ShowLanguages(script))),
            clubLine,
            profileLine,
            pages,
            Ui.Plain("Version", "", TextStyles.Small with { Fill = TextStyles.Muted }).Sized(RowWidth, 22));
        // A control that could do nothing is not shown: the club account needs the game server,
        // and a page button only appears once its address is set.
        clubLine.SetActive(Engine.Current.Services.Find<Game.Online.Social.SocialSignIn>() is not null && Engine.Current.Services.Find<Platform.Social.ISocialNetwork>() is not null);
        profileLine.SetActive(Engine.Current.Services.Find<Game.Online.Social.GamesServiceSignIn>() is not null);
        // Each button depends on its own address, and the row goes only when both are missing, so
        // one set address still shows one button.
        pages.Child("Privacy")!.SetActive(HasPage(SettingNames.PrivacyPage));
        pages.Child("MoreGames")!.SetActive(HasPage(SettingNames.MoreGamesPage));
        pages.SetActive(HasPage(SettingNames.PrivacyPage) || HasPage(SettingNames.MoreGamesPage));
        AddCloseButton(window);
        // Two columns, so the six languages make three rows.
        var grid = Ui.Grid(new System.Numerics.Vector2(200, 76), 2, 12f, [.. languageKeys.Select((key, i) => LanguageButton(key, () => script.SelectLanguage(i)))]);
        // The grid takes the height of its rows, so that the panel holds all three.
        grid.GetComponent<LayoutGroup>()!.FitContent = true;
        MatchedCaptions.AddTo(grid);
        var languages = Ui.Window(LanguagesName, "Settings.ChooseLanguage", grid);
        // Unlike the main window's close button, this one reopens the main window from the close
        // callback.
        AddCloseButton(languages, () => languages.GetComponent<Popup>()!.Close(() => window.GetComponent<Popup>()!.Open()));
        Ui.Adopt(canvas, window, languages);
        window.SetActive(false);
        languages.SetActive(false);
        // The script sits on the window and wakes with it, once it knows its parts.
        script = window.AddComponent<SettingsScript>();
        script.Flags = Flags.All;

        script.MusicButton = music;
        script.SoundsButton = sounds;
        script.SocialAccountButtonImage = club;
        script.GpgsButtonImg = profile;
        // Picked by name, since the line may hold other images, and with inactive ones included,
        // since the line may just have been hidden.
        script.SocialPicture = clubLine.GetComponentsInChildren<ImageWidget>(includeInactive: true).First(image => image.Owner.Name == "ClubPicture");
        script.GamesServicePicture = profileLine.GetComponentsInChildren<ImageWidget>(includeInactive: true).First(image => image.Owner.Name == "ProfilePicture");
        script.LanguageImg = flag;
        // The window's contents sit under its Panel child, so this path must follow the name given
        // to the version text above.
        script.VersionText = window.Child("Panel/Version")!.GetComponent<Label>();
        script.PauseWindow = window;
        script.LanguagesWindow = languages;
        // Gives the script a way to close either window; the second argument is passed on as the
        // popup's close callback.
        script.CloseWindow = (target, then) => target.GetComponent<Popup>()!.Close(then);
        // IndexOf gives -1 for a language that is not in the list, and Max turns that into 0, the
        // English flag. The lookup relies on Localization.Languages having the order of Flags.All.
        flag.Sprite = Flags.All[Math.Max(0, Localization.Languages.ToList().IndexOf(Localization.LanguageOf(Platform.Core.Engine.Current)))];
        return script;
    }

    /// <summary>
    /// A missing, empty or blank setting counts as no page.
    /// </summary>
    private static bool HasPage(string setting) => !string.IsNullOrWhiteSpace(Engine.Current.Host.Settings.Get(setting));

    private static void ShowLanguages(SettingsScript script) =>
        script.PauseWindow!.GetComponent<Popup>()!.Close(() => script.LanguagesWindow!.GetComponent<Popup>()!.Open());

    /// <summary>A caption on the left and its control on the right.</summary>
    private static SceneObject Line(string key, SceneObject control, float controlWidth = 92f)
    {
        // The caption takes what the control and the gap leave: 410 - 92 - 12 = 306 for a plain
        // switch, 410 - 146 - 12 = 252 for a sign-in line.
        var row = Ui.Row(12f, Ui.Text(key, TextStyles.Body with { Size = 24, Align = Platform.Ui.Text.TextAlign.Left }).Sized(RowWidth - controlWidth - 12, RowHeight).Flex(), control);
        row.Name = key;
        row.Rect().Size = new System.Numerics.Vector2(RowWidth, RowHeight);
        // Keeps the fixed size set above, so the lines match in width whatever they hold.
        row.GetComponent<LayoutGroup>()!.FitContent = false;
        return row;
    }

    private static SceneObject FlagButton(string name, out ImageWidget flag, Action onClick)
    {
        var button = Ui.IconButton(name, Flags.English, ButtonTone.Sky, onClick, FlagButtonSize);
        // The button may contain several images, so the one to return is recognised by the English
        // flag it was just given. Build later sets the flag of the current language on it.
        flag = button.GetComponentsInChildren<ImageWidget>(includeInactive: true).First(image => image.Sprite == Flags.English);
        return button;
    }

    /// <summary>
    /// The key must be one of languageKeys; for any other the index would be -1 and the array
    /// access would throw.
    /// </summary>
    private static SceneObject LanguageButton(string key, Action choose) =>
        Ui.Button(key, key, ButtonTone.Sky, choose, width: 200, height: 64, icon: Flags.All[Array.IndexOf(languageKeys, key)]);

    /// <summary>
    /// Without onClose the button just closes its own window.
    /// </summary>
    private static void AddCloseButton(SceneObject window, Action? onClose = null)
    {
        var close = Ui.IconButton("Close", Icons.Close, ButtonTone.Red, onClose ?? (() => window.GetComponent<Popup>()!.Close()), 50f)
            .At(Place.TopRight, 16, -14).GoesBack();
        // Takes the button out of the panel's layout, so it stays in the corner instead of
        // becoming another row.
        close.Rect().IgnoreLayout = true;
        Ui.Adopt(window.Child("Panel")!, close);
    }
}
