/*
 * Builds the game's buttons as scene objects: Clickable makes the sized, toned node with its click
 * handler, then each public method lays captions and icons on it and returns it for placing. The
 * lip height from ButtonSkin is taken off the bottom each time, so that content centres on the
 * face above the lip and not on the whole button. Labels that code has to change later are handed
 * back through out parameters.
 */
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;
using Trundel.Platform.Ui.Text;
using ButtonWidget = Trundel.Platform.Ui.Button;

namespace Trundel.Content.Widgets;

/// <summary>The buttons of the game's screens.</summary>
public static partial class Ui
{
    /// <summary>A button in a tone with a localized caption (and an icon before it, if given).</summary>
    public static SceneObject Button(string name, string key, ButtonTone tone, Action? onClick,
        float width = 220f, float height = ButtonHeight, Sprite? icon = null)
    {
        var obj = Clickable(name, tone, onClick, width, height);
        var lip = ButtonSkin.LipHeight(height);
        // Low buttons get smaller captions: a height of 56 gives 24.64, while from about 69 up the
        // style's own 30 applies.
        var style = TextStyles.ButtonText with { Size = MathF.Min(TextStyles.ButtonText.Size, height * 0.44f) };
        var caption = Label("Caption", style, out _, key: key);
        if (icon is null) return Adopt(obj, caption.Fill(14, 4, 14, 4 + lip));
        var side = (height - lip) * 0.72f;
        var iconObj = Icon(icon, side).At(Place.TopLeft, 14 + side / 2, (height - lip) / 2);
        // With the pivot in the middle, the offset above places the icon's centre, so its left
        // edge lies 14 in and its right edge at 14 + side. The caption's left inset of 22 + side
        // then leaves a gap of 8.
        iconObj.Rect().Pivot = Place.Middle;
        return Adopt(obj, iconObj, caption.Fill(22 + side, 4, 14, 4 + lip));
    }

    /// <summary>A square button that shows an icon (settings, pause, close).</summary>
    public static SceneObject IconButton(string name, Sprite icon, ButtonTone tone, Action? onClick, float size = 56f)
    {
        var obj = Clickable(name, tone, onClick, size, size);
        var lip = ButtonSkin.LipHeight(size);
        // Fill stretches the icon between the insets, so these decide its final size: at 56 the
        // sides take 10.64 each and leave 34.72 across.
        return Adopt(obj, Icon(icon, (size - lip) * 0.62f).Fill(size * 0.19f, size * 0.15f, size * 0.19f, size * 0.15f + lip));
    }

    /// <summary>The way back: an arrow button for the top-left corner.</summary>
    public static SceneObject BackButton(Action? onClick, string name = "Back") =>
        IconButton(name, Icons.Back, ButtonTone.Sky, onClick, 52f).GoesBack(closesWindow: false);

    /// <summary>A buy button: the currency's icon and the price, which code sets.</summary>
    public static SceneObject PriceButton(string name, Sprite currency, out Label price, Action? onClick,
        ButtonTone? tone = null, float width = 200f, float height = ButtonHeight)
    {
        var obj = Clickable(name, tone ?? ButtonTone.Go, onClick, width, height);
        var lip = ButtonSkin.LipHeight(height);
        var side = (height - lip) * 0.62f;
        var iconObj = Icon(currency, side);
        // The 40 covers the row's two side insets of 10 and the gap of 8, with 12 to spare. The
        // "0" is plain text, not a key, and stands until the caller writes to price.
        var number = Label("Price", TextStyles.Number with { Size = height * 0.44f }, out price, text: "0").Sized(width - side - 40, height - lip);
        var row = Row(8f, iconObj, number).Fill(10, 2, 10, 2 + lip);
        // The row's size comes from Fill, so fitting it to its content is turned off.
        row.GetComponent<Trundel.Platform.Ui.Layout.LayoutGroup>()!.FitContent = false;
        return Adopt(obj, row);
    }

    /// <summary>A wide menu button: a large icon, a title and a line under it (the modes of the home screen).</summary>
    public static SceneObject MenuButton(string name, string titleKey, string? lineKey, Sprite icon, ButtonTone tone,
        Action? onClick, out Label line, float width = 460f, float height = 88f)
    {
        var obj = Clickable(name, tone, onClick, width, height);
        var lip = ButtonSkin.LipHeight(height);
        var face = height - lip;
        var side = face * 0.78f;
        var iconObj = Icon(icon, side).At(Place.TopLeft, 24 + side / 2, face / 2);
        iconObj.Rect().Pivot = Place.Middle;
        // The icon ends at 24 + side, so the text starts 16 after it. Title and line both stop 16
        // short of the right edge.
        var left = 40 + side;
        var title = Label("Title", TextStyles.Title with { Size = face * 0.42f, Align = TextAlign.Left }, out _, key: titleKey)
            .At(Place.TopLeft, left, face * 0.1f, width - left - 16, face * 0.5f);
        // The title's box spans 10 to 60 percent of the face and this one 58 to 88 percent, so the
        // two overlap slightly.
        var sub = Label("Line", TextStyles.Small with { Align = TextAlign.Left }, out line, key: lineKey)
            .At(Place.TopLeft, left + 2, face * 0.58f, width - left - 18, face * 0.3f);
        // Without a key the label still exists, only empty, so the caller can always write to
        // line.
        if (lineKey is null) line.Text = "";
        return Adopt(obj, iconObj, title, sub);
    }

    /// <summary>
    /// A null onClick still gives a working button without a handler; callers can subscribe to its
    /// Clicked event later.
    /// </summary>
    private static SceneObject Clickable(string name, ButtonTone tone, Action? onClick, float width, float height)
    {
        var obj = Node(name).Sized(width, height);
        var button = obj.AddComponent<ButtonWidget>();
        button.Tone = tone;
        if (onClick is not null) button.Clicked += onClick;
        return obj;
    }
}
