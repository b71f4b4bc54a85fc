/*
 * Builds two linked windows of developer buttons, one for levels and one for ads, and the opener
 * that leads to them. The opener shows the levels window, whose buttons start a level through
 * HomeMenu, load the test scene, or close it and open the ads or older levels window. All of it
 * sits on a canvas of its own, and the levels and ads windows are switched off once everything is
 * wired.
 */
using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Names;
using Trundel.Game.Shell.Ads;
using Trundel.Game.Shell.Dialogs;
using Trundel.Game.Shell.Effects;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Home;

/// <summary>
/// The developer's corner of Home, shown only with the debug setting: one level of each mode,
/// the test scene and the ads test panel.
/// </summary>
internal static class DebugPanel
{
    public const string OpenerName = "Debug";
    public const string WindowName = "DebugWindow";
    public const string AdsWindowName = "AdsWindow";
    public const int SortOrder = 550;

    private const float LevelWidth = 200f;
    private const float LevelHeight = 50f;
    private const int Columns = 2;
    private const float Gap = 10f;

    /// <summary>Builds the panel; its opener shows while the mode menu does.</summary>
    public static void Build(SceneObject menu, Game.Career.Map.LevelDetails? details = null)
    {
        var canvas = Ui.Canvas("Debug Canvas", SortOrder);
        // Declared before they are built because the button handlers capture these variables and
        // read them on a press, when both have been assigned.
        SceneObject levels = null!;
        SceneObject ads = null!;
        var older = OlderLevelsWindow.Build(details);
        var opener = Ui.Button(OpenerName, "Home.Debug", ButtonTone.Violet, () => levels.GetComponent<Popup>()!.Open(), 150, 46)
            .At(Place.TopRight, -26, 334);
        // Pivot at the top right corner, so the offset of -26 is measured from the button's right
        // edge.
        opener.Rect().Pivot = new Vector2(1, 0);
        var grid = Grid([.. DebugLevels.All.Select((entry, i) => Ui.Button(HomeMenu.ButtonName(entry), entry.Text ?? entry.Name,
            i == 0 ? ButtonTone.Go : ButtonTone.Sky, () => HomeMenu.Play(entry), LevelWidth, LevelHeight))]);
        // The ads and older levels windows open from the callback given to Close, so one window
        // hands over to the next instead of opening on top of it.
        levels = Ui.Window(WindowName, "Home.Debug",
            grid,
            Ui.Row(12f,
                Ui.Button("Testing", "Home.Testing", ButtonTone.Violet, () => canvas.GetComponent<SceneButton>()!.LoadSceneName(SceneNames.Testing), 200, 54),
                Ui.Button("AdsPanel", "Home.Debug.Ads", ButtonTone.Gold, () => levels.GetComponent<Popup>()!.Close(() => ads.GetComponent<Popup>()!.Open()), 200, 54)),
            Ui.Button("OlderLevels", "Home.Debug.OlderLevels", ButtonTone.Sky, () => levels.GetComponent<Popup>()!.Close(() => older.GetComponent<Popup>()!.Open()), 300, 54));
        Ui.AddCloseButton(levels);
        var panel = new SceneObject("AdsTestPanel").AddComponent<AdsTestPanel>();
        // The space fills the cell beside InitNetwork, so each fetch button shares a row with its
        // show button.
        ads = Ui.Window(AdsWindowName, "Home.Debug.Ads",
            Grid(
                AdsButton("InitNetwork", panel.InitNetwork),
                Ui.Space(1),
                AdsButton("InterstitialFetch", panel.InterstitialFetch),
                AdsButton("InterstitialShow", panel.InterstitialShow),
                AdsButton("RewardedFetch", panel.RewardedFetch),
                AdsButton("RewardedShow", panel.RewardedShow),
                AdsButton("BannerFetch", panel.BannerFetch),
                AdsButton("BannerShow", panel.BannerShow),
                AdsButton("BannerHide", panel.BannerHide)));
        Ui.AddCloseButton(ads);
        Ui.Adopt(canvas, opener, levels, ads, older);
        canvas.AddComponent<SceneButton>();
        // Ties the opener's visibility to the menu's.
        var mirror = canvas.AddComponent<ActiveIfActive>();
        (mirror.Item, mirror.Reference) = (opener, menu);
        levels.SetActive(false);
        ads.SetActive(false);
    }

    /// <summary>Two buttons a row, sized to hold them all, so the window fits round the grid.</summary>
    private static SceneObject Grid(params SceneObject[] buttons)
    {
        // Rounds up, so an odd last button gets its own row. The ads grid has 9 cells: (9 + 1) / 2
        // = 5 rows, 410 wide and 5 * 50 + 4 * 10 = 290 high.
        var rows = (buttons.Length + Columns - 1) / Columns;
        return Ui.Grid(new Vector2(LevelWidth, LevelHeight), Columns, Gap, buttons)
            .Sized(Columns * LevelWidth + (Columns - 1) * Gap, rows * LevelHeight + (rows - 1) * Gap);
    }

    /// <summary>
    /// The name also forms the text key: InitNetwork reads Ads.InitNetwork.
    /// </summary>
    private static SceneObject AdsButton(string name, Action press) =>
        Ui.Button(name, "Ads." + name, ButtonTone.Sky, press, LevelWidth, LevelHeight);
}
