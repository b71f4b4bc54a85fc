using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Layout;
using Trundel.Platform.Ui.Painting;
using Trundel.Platform.Ui.Text;

namespace Trundel.Content.Widgets;

/// <summary>
/// The builder functions screens are written with, so that a screen's code reads like its
/// picture: each makes a widget (with its children) and returns its object, to be placed with
/// the <see cref="Place"/> helpers or by the row or column it goes in.
/// </summary>
public static partial class Ui
{
    public const float ButtonHeight = 64f;

    /// <summary>A canvas of the whole screen.</summary>
    public static SceneObject Canvas(string name, int sortOrder, params SceneObject[] children)
    {
        var obj = new SceneObject(name);
        obj.AddComponent<Canvas>().SortOrder = sortOrder;
        return Adopt(obj, children);
    }

    /// <summary>A widget with only a rectangle, to group others.</summary>
    public static SceneObject Group(string name, params SceneObject[] children) => Adopt(Node(name), children);

    public static SceneObject Row(params SceneObject[] children) => Row(10f, children);

    public static SceneObject Row(float spacing, params SceneObject[] children) => Line("Row", LayoutKind.Row, spacing, children);

    public static SceneObject Column(params SceneObject[] children) => Column(12f, children);

    public static SceneObject Column(float spacing, params SceneObject[] children) => Line("Column", LayoutKind.Column, spacing, children);

    public static SceneObject Grid(Vector2 cell, int columns, float spacing, params SceneObject[] children)
    {
        var obj = Node("Grid");
        var layout = obj.AddComponent<LayoutGroup>();
        layout.Kind = LayoutKind.Grid;
        layout.CellSize = cell;
        layout.Columns = columns;
        layout.Spacing = spacing;
        return Adopt(obj, children);
    }

    /// <summary>Empty room in a row or a column.</summary>
    public static SceneObject Space(float size) => Node("Space").Sized(size, size);

    /// <summary>A text in the player's language (the key is looked up), in a style.</summary>
    public static SceneObject Text(string key, TextStyle? style = null, string? name = null) =>
        Label(name ?? key, style ?? TextStyles.Body, out _, key: key).Sized(420, 30);

    /// <summary>A text shown as given (names, numbers), not looked up.</summary>
    public static SceneObject Plain(string name, string text, TextStyle? style = null) =>
        Label(name, style ?? TextStyles.Body, out _, text: text).Sized(420, 30);

    /// <summary>A title in heavy italic capitals.</summary>
    public static SceneObject Title(string key, string? name = null) =>
        Label(name ?? key, TextStyles.Title, out _, key: key).Sized(440, 44);

    /// <summary>A number that code changes later (a score, a price, a count).</summary>
    public static SceneObject Number(out Label label, string name = "Number", TextStyle? style = null, string text = "0") =>
        Label(name, style ?? TextStyles.Number, out label, text: text).Sized(120, 36);

    public static SceneObject Icon(Sprite sprite, float size = 48f, string? name = null)
    {
        var obj = Node(name ?? sprite.Name).Sized(size, size);
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.BlocksPointer = false;
        return obj;
    }

    /// <summary>A plain image: a sprite, or a colour when there is none.</summary>
    public static SceneObject Picture(string name, Sprite? sprite, Color color, bool blocks = false)
    {
        var obj = Node(name);
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.BlocksPointer = blocks;
        return obj;
    }

    /// <summary>A rounded progress bar in a tone; its fill amount is the bar's value.</summary>
    public static SceneObject Bar(out Image fill, string name = "Bar", ButtonTone? tone = null, float width = 400f, float height = 22f)
    {
        var track = Node(name).Sized(width, height);
        var back = track.AddComponent<Image>();
        back.Sprite = Panels.BarTrack;
        back.BlocksPointer = false;
        var fillObj = Picture("Fill", Panels.BarFill(tone ?? ButtonTone.Go), Color.White).Fill(3, 3, 3, 3);
        fill = fillObj.GetComponent<Image>()!;
        fill.Mode = ImageMode.Sliced;
        fill.FillAmount = 0f;
        return Adopt(track, fillObj);
    }

    /// <summary>A full-screen dark veil that keeps taps from the scene under a window.</summary>
    public static SceneObject Dimmer(float alpha = 0.62f)
    {
        var obj = Picture("Dimmer", null, new Color(0.01f, 0.03f, 0.1f, alpha), blocks: true).Fill();
        return obj;
    }

    /// <summary>A panel in the look of the windows, holding its children in a column.</summary>
    public static SceneObject Panel(string name, float width, params SceneObject[] children)
    {
        var obj = Picture(name, Panels.Window, Color.White, blocks: true).Sized(width, 200);
        var layout = obj.AddComponent<LayoutGroup>();
        layout.Kind = LayoutKind.Column;
        layout.Spacing = 16;
        layout.Padding = new Vector4(24, 34, 24, 30);
        layout.FitContent = true;
        return Adopt(obj, children);
    }

    internal static SceneObject Label(string name, TextStyle style, out Label label, string? key = null, string? text = null)
    {
        var obj = Node(name);
        label = obj.AddComponent<Label>();
        label.Style = style;
        if (key is not null) label.Key = key;
        else label.Text = text ?? "";
        return obj;
    }

    internal static SceneObject Node(string name)
    {
        var obj = new SceneObject(name);
        obj.AddComponent<UiRect>();
        return obj;
    }

    internal static SceneObject Line(string name, LayoutKind kind, float spacing, SceneObject[] children)
    {
        var obj = Node(name);
        var layout = obj.AddComponent<LayoutGroup>();
        layout.Kind = kind;
        layout.Spacing = spacing;
        layout.FitContent = true;
        var rect = obj.GetComponent<UiRect>()!;
        var across = 0f;
        foreach (var child in children)
            if (child.GetComponent<UiRect>() is { } r) across = MathF.Max(across, kind == LayoutKind.Row ? r.Size.Y : r.Size.X);
        rect.Size = kind == LayoutKind.Row ? new Vector2(100, across) : new Vector2(across, 100);
        return Adopt(obj, children);
    }

    /// <summary>Makes the objects children of the parent, in order.</summary>
    public static SceneObject Adopt(SceneObject parent, params SceneObject[] children)
    {
        foreach (var child in children) child.Transform.SetParent(parent.Transform, keepWorld: false);
        return parent;
    }
}
