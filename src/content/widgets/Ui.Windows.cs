using System.Numerics;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Content.Widgets;

/// <summary>Windows, ribbons and counters.</summary>
public static partial class Ui
{
    public const float WindowWidth = 470f;

    /// <summary>
    /// A window over a dimmed screen: a panel holding the children in a column under a gold title
    /// ribbon (when a title key is given). It pops in when shown; its <see cref="Popup"/> closes it.
    /// </summary>
    public static SceneObject Window(string name, string? title, params SceneObject[] children)
    {
        var root = Node(name).Fill();
        root.AddComponent<CanvasGroup>();
        var panel = Panel("Panel", WindowWidth, children);
        if (title is not null)
        {
            var layout = panel.GetComponent<Platform.Ui.Layout.LayoutGroup>()!;
            layout.Padding = layout.Padding with { Y = 62 };
            var ribbon = Ribbon("Title", title, ButtonTone.Gold, WindowWidth - 70, 58).At(Place.Top, 0, -20);
            ribbon.Rect().IgnoreLayout = true;
            Adopt(panel, ribbon);
        }
        Adopt(root, Dimmer(), panel);
        Popup.AddClips(root.AddComponent<UiAnimation>(), "Panel");
        root.AddComponent<Popup>();
        return root;
    }

    /// <summary>A banner in a tone with a title on it, for the top of a window.</summary>
    public static SceneObject Ribbon(string name, string key, ButtonTone tone, float width, float height)
    {
        var obj = Node(name).Sized(width, height);
        var lip = ButtonSkin.LipHeight(height);
        var back = Picture("Lip", ButtonSkin.Lip(tone), Platform.Rendering.Color.White).Fill();
        var face = Picture("Face", ButtonSkin.Face(tone), Platform.Rendering.Color.White).Fill(0, 0, 0, lip);
        var text = Label("Text", TextStyles.Title with { Size = height * 0.5f }, out _, key: key).Fill(16, 2, 16, lip + 2);
        return Adopt(obj, back, face, text);
    }

    /// <summary>A counter of the top bar: an icon overlapping the left end of a dark pill with a number.</summary>
    public static SceneObject Counter(string name, Sprite icon, out Label value, float width = 150f, float height = 34f, string valueName = "Value")
    {
        var obj = Node(name).Sized(width, height);
        var side = height * 1.3f;
        var pill = Picture("Pill", Panels.Pill, Platform.Rendering.Color.White).Fill(side * 0.45f, 0, 0, 0);
        var number = Label(valueName, TextStyles.Number with { Size = height * 0.68f, Align = Platform.Ui.Text.TextAlign.Right }, out value, text: "0")
            .Fill(side * 0.9f, 0, 12, 0);
        var iconObj = Icon(icon, side).At(new Vector2(0, 0.5f), 0, 0);
        iconObj.Rect().Pivot = new Vector2(0, 0.5f);
        return Adopt(obj, pill, number, iconObj);
    }
}
