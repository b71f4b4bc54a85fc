using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Shell.Home;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Painting;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>
/// The window above the map's bottom bar: a panel between the map's top band and the bar, with a
/// ribbon of the content's icon and title and a close button. It rises out of the bar when it
/// opens and sinks back into it when it closes.
/// </summary>
internal static class BottomWindowView
{
    public const string Name = "BottomWindow";
    public const string CloseName = "BottomWindowClose";
    public const string TitleName = "BottomWindowTitle";
    public const string IconName = "BottomWindowIcon";
    public const string OpenClip = "BotWindowIn";
    public const float Top = 146f;
    private const float Margin = 10f;

    /// <summary>The panel's foot goes under the bar's top edge, so that no strip of the map shows between them.</summary>
    private const float FootOverlap = 6f;
    private const float RibbonWidth = 330f;
    private const float RibbonHeight = 56f;
    private const float ContentTop = 58f;
    private const float ContentBottom = 24f;
    private const float SlideSeconds = 0.3f;

    /// <summary>How far the window sinks: from its place to below the bottom of the screen.</summary>
    private const float Drop = 960f - Top;

    /// <summary>The height the contents have, between the ribbon and the panel's foot.</summary>
    public static float ContentHeight(float barHeight) => 960f - Top - barHeight + FootOverlap - ContentTop - ContentBottom;

    /// <summary>Builds the window, hidden, over a bar <paramref name="barHeight"/> high, with the contents in the order travels, missions, statistics.</summary>
    public static BottomWindow Build(float barHeight, SceneObject[] contents, Sprite[] icons, out Label title, out Image icon)
    {
        var root = Ui.Node(Name).Fill();
        root.AddComponent<CanvasGroup>();
        var panel = Ui.Picture("Panel", Panels.Window, Color.White, blocks: true).Fill(Margin, Top, Margin, barHeight - FootOverlap);
        var area = Ui.Node("Contents").Fill(14, ContentTop, 14, ContentBottom);
        Ui.Adopt(area, contents);
        Ui.Adopt(panel, area, Ribbon(out title, out icon));
        Ui.Adopt(root, panel);
        var window = root.AddComponent<BottomWindow>();
        var close = Ui.IconButton(CloseName, Icons.Close, ButtonTone.Red, window.CloseWindow, 50f).At(Place.TopRight, -10, -14).GoesBack();
        close.Rect().Pivot = new Vector2(1f, 0f);
        Ui.Adopt(panel, close);
        window.Items = contents;
        window.Icons = icons;
        (window.Title, window.Icon) = (title, icon);
        var clips = root.AddComponent<UiAnimation>();
        clips.Add(new UiClip(OpenClip, SlideSeconds).Offset("", Ease.OutCubic, (0f, new Vector2(0, Drop)), (SlideSeconds, Vector2.Zero)));
        // The window sinks at once, and stays down (and out of the way of the pointer) until the close is over.
        clips.Add(new UiClip(BottomWindow.CloseClip, BottomWindow.CloseSeconds)
            .Offset("", Ease.InCubic, (0f, Vector2.Zero), (SlideSeconds, new Vector2(0, Drop)), (BottomWindow.CloseSeconds, new Vector2(0, Drop))));
        clips.DefaultClip = OpenClip;
        root.SetActive(false);
        return window;
    }

    /// <summary>The gold ribbon over the panel's top edge: the content's icon, then its title.</summary>
    private static SceneObject Ribbon(out Label title, out Image icon)
    {
        var ribbon = Ui.Node("Ribbon").At(Place.Top, 0, -22, RibbonWidth, RibbonHeight);
        ribbon.Rect().Pivot = new Vector2(0.5f, 0f);
        var lip = ButtonSkin.LipHeight(RibbonHeight);
        var back = Ui.Picture("Lip", ButtonSkin.Lip(ButtonTone.Gold), Color.White).Fill();
        var face = Ui.Picture("Face", ButtonSkin.Face(ButtonTone.Gold), Color.White).Fill(0, 0, 0, lip);
        var side = RibbonHeight - lip - 8;
        var iconObj = Ui.Icon(Icons.Star, side, IconName).At(Place.TopLeft, 18 + side / 2, (RibbonHeight - lip) / 2);
        iconObj.Rect().Pivot = Place.Middle;
        icon = iconObj.GetComponent<Image>()!;
        var text = Ui.Label(TitleName, TextStyles.Title with { Size = RibbonHeight * 0.5f }, out title, text: "").Fill(side + 26, 2, side + 26, lip + 2);
        return Ui.Adopt(ribbon, back, face, iconObj, text);
    }
}
