/*
 * Builds interactive controls as small object trees. Each public builder makes a root of a set
 * size, puts the behaviour component on it, creates the child graphics and gives the component the
 * references it drives. The component leaves through the out parameter for later reading or
 * wiring, while the returned root is what a caller places. Adopt comes last and parents the
 * children in argument order. Nothing is kept between calls.
 */
using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Layout;
using Trundel.Platform.Ui.Painting;
using Trundel.Platform.Ui.Text;

namespace Trundel.Content.Widgets;

/// <summary>Switches, sliders, lists and text fields.</summary>
public static partial class Ui
{
    /// <summary>An on/off switch: a dark track with a knob in a tone that slides to the right when on.</summary>
    public static SceneObject Switch(string name, bool on, Action<bool>? onChange, out Toggle toggle, ButtonTone? tone = null)
    {
        var obj = Node(name).Sized(92, 44);
        toggle = obj.AddComponent<Toggle>();
        var track = Picture("Track", Panels.BarTrack, Color.White).Fill(0, 4, 0, 4);
        var onKnob = Knob("On", tone ?? ButtonTone.Go, Icons.Check).At(new Vector2(1, 0.5f), -2, 0);
        var offKnob = Knob("Off", ButtonTone.Off, Icons.Close).At(new Vector2(0, 0.5f), 2, 0);
        // Each knob's pivot moves to the edge it is anchored to, so the offset of 2 is a gap from
        // that edge: in a width of 92, the off knob covers 2 to 46 and the on knob 46 to 90.
        onKnob.Rect().Pivot = new Vector2(1, 0.5f);
        offKnob.Rect().Pivot = new Vector2(0, 0.5f);
        toggle.OnGraphic = onKnob;
        toggle.OffGraphic = offKnob;
        // The starting state is set once both graphics are known and before onChange is attached,
        // so building the switch doesn't report a change.
        toggle.SetWithoutNotify(on);
        if (onChange is not null) toggle.Changed += onChange;
        return Adopt(obj, track, onKnob, offKnob);
    }

    /// <summary>A slider: a bar's track and fill with a round knob.</summary>
    public static SceneObject Slider(string name, float min, float max, float value, Action<float>? onChange, out Slider slider, float width = 300f)
    {
        var obj = Node(name).Sized(width, 40);
        slider = obj.AddComponent<Slider>();
        var track = Picture("Track", Panels.BarTrack, Color.White).Fill(0, 11, 0, 11);
        // Three units inside the track on each side: the track is 40 - 22 = 18 high, the fill 40 -
        // 28 = 12.
        var fillObj = Picture("Fill", Panels.BarFill(ButtonTone.Sky), Color.White).Fill(3, 14, 3, 14);
        var fill = fillObj.GetComponent<Image>()!;
        fill.Mode = ImageMode.Sliced;
        var knob = Icon(Icons.Knob, 38, "Knob").At(new Vector2(0, 0.5f));
        slider.Fill = fill;
        slider.Handle = knob.Rect();
        slider.Min = min;
        slider.Max = max;
        slider.Value = value;
        // Attached after Value is set, so the starting value never reaches onChange.
        if (onChange is not null) slider.Changed += onChange;
        return Adopt(obj, track, fillObj, knob);
    }

    /// <summary>A list that scrolls by drag and wheel: its items sit in a column inside a clipped window of the size given.</summary>
    public static SceneObject ScrollList(string name, float width, float height, out ScrollView view, params SceneObject[] items)
    {
        var obj = Node(name).Sized(width, height);
        obj.AddComponent<Mask>();
        view = obj.AddComponent<ScrollView>();
        var content = Node("Content");
        var rect = content.Rect();
        rect.AnchorMin = Vector2.Zero;
        // The anchors span the window's full width at y = 0, so Size.X stays 0; the height is only
        // a start, as FitContent is on.
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = Vector2.Zero;
        rect.Size = new Vector2(0, height);
        var layout = content.AddComponent<LayoutGroup>();
        layout.Kind = LayoutKind.Column;
        layout.Spacing = 12;
        layout.Padding = new Vector4(0, 8, 0, 8);
        layout.FitContent = true;
        view.Content = rect;
        return Adopt(obj, Adopt(content, items));
    }

    /// <summary>A text field on a dark pill, with a greyed hint while it is empty.</summary>
    public static SceneObject InputBox(string name, string hintKey, out InputField field, int maxLength = 0, bool masked = false, float width = 380f)
    {
        // Picture ignores the pointer by default; blocks makes the pill take presses.
        var obj = Picture(name, Panels.Pill, Color.White, blocks: true).Sized(width, 52);
        field = obj.AddComponent<InputField>();
        field.MaxLength = maxLength;
        field.Masked = masked;
        var style = TextStyles.Body with { Size = 22, Wrap = false, Align = TextAlign.Left };
        var text = Label("Text", style, out var textLabel, text: "").Fill(22, 4, 22, 4);
        // Same insets as the typed text, so the hint sits exactly where typing will appear.
        var hint = Label("Hint", style with { Fill = TextStyles.Muted, OutlineWidth = 0, ShadowOffset = 0 }, out var hintLabel, key: hintKey)
            .Fill(22, 4, 22, 4);
        field.TextLabel = textLabel;
        field.Placeholder = hintLabel;
        return Adopt(obj, hint, text);
    }

    private static SceneObject Knob(string name, ButtonTone tone, Sprite icon)
    {
        var obj = Node(name).Sized(44, 44);
        var back = Picture("Face", Icons.Disc(tone), Color.White);
        // Insets of 12 in a face of 44 leave the icon 20 square.
        return Adopt(obj, back.Fill(), Icon(icon, 20).Fill(12, 12, 12, 12));
    }
}
