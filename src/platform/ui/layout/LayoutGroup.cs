using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Ui.Layout;

/// <summary>
/// Places its widget's children in a row, a column or a grid, with padding and spacing. Children
/// keep their own size, except that flexible ones share the spare room along the line and
/// stretched ones fill across it. With <see cref="FitContent"/> the widget grows to hold them all
/// (a list inside a scroll view).
/// </summary>
public sealed class LayoutGroup : Component
{
    public LayoutKind Kind { get; set; } = LayoutKind.Column;

    public float Spacing { get; set; } = 10f;

    /// <summary>Left, top, right, bottom.</summary>
    public Vector4 Padding { get; set; }

    /// <summary>Along the line, when the children leave room over.</summary>
    public LayoutAlign Align { get; set; } = LayoutAlign.Center;

    /// <summary>Across the line.</summary>
    public LayoutAlign CrossAlign { get; set; } = LayoutAlign.Center;

    /// <summary>The size of each cell of a grid.</summary>
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Cells in a row of a grid (0: as many as fit).</summary>
    public int Columns { get; set; }

    /// <summary>
    /// The widget takes the length of its content along the line (the height of a grid), and
    /// keeps it as its size, so that a row or column around it makes room for it.
    /// </summary>
    public bool FitContent { get; set; }

    internal UiBox Fit(UiBox box, UiRect own)
    {
        if (!FitContent) return box;
        var children = Children();
        if (Kind == LayoutKind.Row)
        {
            var width = Padding.X + Padding.Z + Length(children, horizontal: true);
            if (own.AnchorMin.X == own.AnchorMax.X) own.Size = own.Size with { X = width };
            return box with { X = box.X + own.Pivot.X * (box.Width - width), Width = width };
        }
        var height = Padding.Y + Padding.W + (Kind == LayoutKind.Grid ? GridHeight(box, children.Count) : Length(children, horizontal: false));
        if (own.AnchorMin.Y == own.AnchorMax.Y) own.Size = own.Size with { Y = height };
        return box with { Y = box.Y + own.Pivot.Y * (box.Height - height), Height = height };
    }

    internal void Arrange(UiBox box)
    {
        var inner = box.Inset(Padding.X, Padding.Y, Padding.Z, Padding.W);
        var children = Children();
        if (Kind == LayoutKind.Grid) ArrangeGrid(inner, children);
        else ArrangeLine(inner, children, Kind == LayoutKind.Row);
    }

    private List<UiRect> Children()
    {
        var found = new List<UiRect>();
        foreach (var child in Transform.Children)
            if (child.Owner.ActiveSelf && child.Owner.GetComponent<UiRect>() is { IgnoreLayout: false } rect) found.Add(rect);
        return found;
    }

    private float Length(List<UiRect> children, bool horizontal) =>
        children.Sum(c => horizontal ? c.Size.X : c.Size.Y) + Spacing * Math.Max(0, children.Count - 1);

    private void ArrangeLine(UiBox inner, List<UiRect> children, bool horizontal)
    {
        var room = horizontal ? inner.Width : inner.Height;
        var spare = room - Length(children, horizontal);
        var flexible = children.Sum(c => c.Flexible);
        var at = horizontal ? inner.X : inner.Y;
        if (flexible <= 0 && spare > 0)
            at += Align switch { LayoutAlign.Center => spare / 2, LayoutAlign.End => spare, _ => 0 };
        var gap = Spacing + (flexible <= 0 && spare > 0 && Align == LayoutAlign.Stretch && children.Count > 1 ? spare / (children.Count - 1) : 0);
        foreach (var child in children)
        {
            var main = (horizontal ? child.Size.X : child.Size.Y) + (flexible > 0 && spare > 0 ? spare * child.Flexible / flexible : 0);
            var crossRoom = horizontal ? inner.Height : inner.Width;
            var cross = CrossAlign == LayoutAlign.Stretch ? crossRoom : horizontal ? child.Size.Y : child.Size.X;
            var crossAt = (horizontal ? inner.Y : inner.X) + CrossAlign switch
            {
                LayoutAlign.Center => (crossRoom - cross) / 2,
                LayoutAlign.End => crossRoom - cross,
                _ => 0,
            };
            Place(child, horizontal ? new UiBox(at, crossAt, main, cross) : new UiBox(crossAt, at, cross, main));
            at += main + gap;
        }
    }

    private int GridColumns(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing) / (CellSize.X + Spacing)));

    private float GridHeight(UiBox box, int count)
    {
        var columns = GridColumns(box.Width - Padding.X - Padding.Z);
        var rows = (count + columns - 1) / columns;
        return rows * CellSize.Y + Spacing * Math.Max(0, rows - 1);
    }

    private void ArrangeGrid(UiBox inner, List<UiRect> children)
    {
        var columns = GridColumns(inner.Width);
        var rowWidth = columns * CellSize.X + (columns - 1) * Spacing;
        var left = inner.X + Align switch
        {
            LayoutAlign.Center => (inner.Width - rowWidth) / 2,
            LayoutAlign.End => inner.Width - rowWidth,
            _ => 0,
        };
        for (var i = 0; i < children.Count; i++)
        {
            var (row, col) = Math.DivRem(i, columns);
            Place(children[i], new UiBox(left + col * (CellSize.X + Spacing), inner.Y + row * (CellSize.Y + Spacing), CellSize.X, CellSize.Y));
        }
    }

    private static void Place(UiRect child, UiBox box)
    {
        child.Box = box;
        child.LaidOutByGroup = true;
    }
}
