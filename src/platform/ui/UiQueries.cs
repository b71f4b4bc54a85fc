/*
 * Answers questions about the interface by reading the nodes of the last layout, which UiSystem
 * refreshes before each call. Nodes are in draw order, so a forward walk meets the lowest widget
 * first and a backward walk the topmost. The tap queries gather clickables through
 * PointerRouter.Find and confirm each with Reachable, which hit-tests its centre; the text queries
 * read what labels show. Widgets below a small alpha count as absent throughout.
 */
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Ui;

/// <summary>What is on screen, as a player sees it: the widgets a tap would reach and the texts shown.</summary>
internal static class UiQueries
{
    /// <summary>
    /// Higher than the 0.001 at which drawing stops, so a widget at the very end of a fade may
    /// still be drawn yet is not found here.
    /// </summary>
    private const float VisibleAlpha = 0.05f;
    private const float RowTolerance = 6f;

    /// <summary>The drawn box of the clickable widget with this name or shown text that a tap at its centre would reach.</summary>
    public static UiBox? FindTappable(UiSystem ui, string nameOrText)
    {
        var candidates = new List<Component>();
        foreach (var node in ui.Nodes)
        {
            if (node.Alpha < VisibleAlpha || !node.Interactable) continue;
            // A button's face and caption are separate nodes that lead to the same clickable, so
            // it is listed once.
            if (PointerRouter.Find<IClickable>(node.Element.Owner) is not { } clickable || candidates.Contains(clickable)) continue;
            candidates.Add(clickable);
        }
        // The exact pass covers all candidates before case is ignored, so "Play" prefers a later
        // "Play" to an earlier "PLAY". Within a pass the first reachable one in draw order wins.
        foreach (var exact in new[] { true, false })
            foreach (var clickable in candidates)
            {
                if (!Matches(ui, clickable, nameOrText, exact)) continue;
                var box = clickable.GetComponent<UiRect>()?.DrawnBox;
                if (box is not { } b || !Reachable(ui, clickable, b)) continue;
                return b;
            }
        return null;
    }

    /// <summary>The topmost clickable widget carrying a component of the kind that a tap at its centre would reach.</summary>
    public static Component? TopmostReachable<TMark>(UiSystem ui, Func<TMark, bool>? wanted) where TMark : Component
    {
        for (var i = ui.Nodes.Count - 1; i >= 0; i--)
        {
            var node = ui.Nodes[i];
            if (node.Alpha < VisibleAlpha || !node.Interactable) continue;
            if (PointerRouter.Find<IClickable>(node.Element.Owner) is not { } clickable || clickable.GetComponent<TMark>() is not { } mark || wanted?.Invoke(mark) == false) continue;
            if (clickable.GetComponent<UiRect>()?.DrawnBox is { } box && Reachable(ui, clickable, box)) return clickable;
        }
        return null;
    }

    /// <summary>The text of the label with this name or right under it; else the first shown anywhere under it (a button's caption).</summary>
    public static string? FindText(UiSystem ui, string name)
    {
        // The label's own name matches, or its parent's does, unless that parent carries a label
        // itself, which then answers for the name. An empty text also ends the search here, while
        // the second loop passes over empty ones.
        foreach (var node in ui.Nodes)
            if (node.Element is Label label && node.Alpha >= VisibleAlpha && (label.Name == name || label.Owner.Parent?.Name == name && !HasOwnLabel(label.Owner.Parent, name)))
                return label.Shown;
        foreach (var node in ui.Nodes)
            if (node.Element is Label label && node.Alpha >= VisibleAlpha && label.Shown.Length > 0 && HasAncestor(label.Owner, name))
                return label.Shown;
        return null;
    }

    private static bool HasAncestor(SceneObject obj, string name)
    {
        // Starts at the parent, so an object is not its own ancestor; IsUnder starts at the object
        // itself.
        for (var o = obj.Parent; o is not null; o = o.Parent)
            if (o.Name == name) return true;
        return false;
    }

    /// <summary>True while the widget with this name, or something drawn under it, shows on the canvas.</summary>
    public static bool IsShown(UiSystem ui, string name)
    {
        foreach (var node in ui.Nodes)
        {
            if (node.Alpha < VisibleAlpha || !node.Element.Exists()) continue;
            var box = node.Drawn;
            // A row scrolled out of its list fails the clip test even when its box lies on the
            // canvas.
            if (!box.Overlaps(UiBox.Canvas) || !box.Overlaps(node.Clip)) continue;
            if (node.Element.Owner.Name == name || HasAncestor(node.Element.Owner, name)) return true;
        }
        return false;
    }

    public static IReadOnlyList<string> VisibleTexts(UiSystem ui)
    {
        var shown = new List<(UiBox Box, string Text)>();
        foreach (var node in ui.Nodes)
        {
            if (node.Element is not Label label || node.Alpha < VisibleAlpha) continue;
            var box = node.Drawn;
            if (!box.Overlaps(UiBox.Canvas) || !box.Overlaps(node.Clip)) continue;
            var text = label.Shown;
            if (text.Length > 0) shown.Add((box, text));
        }
        // Rounding groups labels of nearly equal height into one row, read left to right: centres
        // at 100 and 104 both give row 17, while 110 gives 18.
        return shown.OrderBy(s => MathF.Round(s.Box.Center.Y / RowTolerance)).ThenBy(s => s.Box.X).Select(s => s.Text).ToList();
    }

    private static bool HasOwnLabel(SceneObject obj, string name) => obj.Name == name && obj.GetComponent<Label>() is not null;

    private static bool Matches(UiSystem ui, Component clickable, string wanted, bool exact)
    {
        var comparison = exact ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        if (string.Equals(clickable.Name, wanted, comparison)) return true;
        foreach (var node in ui.Nodes)
            if (node.Element is Label label && node.Alpha >= VisibleAlpha && IsUnder(label.Owner, clickable.Owner)
                && string.Equals(label.Shown.Trim(), wanted, comparison)
                && PointerRouter.Find<IClickable>(label.Owner) == clickable)
                return true;
        return false;
    }

    private static bool IsUnder(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }

    /// <summary>
    /// Applies the same conditions as PointerRouter.Route does before a click, so the two must
    /// change together. The hit may be another element, such as the caption over a button's face,
    /// as long as it leads to the same clickable; a popup covering the centre makes this false.
    /// </summary>
    private static bool Reachable(UiSystem ui, Component clickable, UiBox box)
    {
        var centre = box.Center;
        if (!UiBox.Canvas.Contains(centre)) return false;
        return ui.HitTest(centre) is { Interactable: true } hit
            && PointerRouter.Find<IClickable>(hit.Element.Owner) == clickable
            && clickable is IClickable { CanClick: true };
    }
}
