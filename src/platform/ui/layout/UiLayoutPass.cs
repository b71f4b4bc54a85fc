using System.Numerics;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui.Layout;

namespace Trundel.Platform.Ui;

/// <summary>
/// Lays out one canvas, parents before children: places each rectangle in its parent (or where
/// its row or column puts it), works out the scales, clips, alphas and touch rules that reach it
/// from above, and lists its widgets in draw order.
/// </summary>
internal static class UiLayoutPass
{
    public static void Canvas(Canvas canvas, List<UiNode> into) =>
        Visit(canvas.Owner, UiBox.Canvas, Matrix3x2.Identity, UiBox.Unclipped, new UiInherited(1f, 0f, true, true), into, root: true);

    private static void Visit(SceneObject obj, UiBox parentBox, Matrix3x2 parentMatrix, UiBox clip, UiInherited inherited, List<UiNode> into, bool root = false)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        var parts = Parts.Of(obj);
        if (!root && parts.Canvas is not null) return;
        var box = parentBox;
        var matrix = parentMatrix;
        var rect = root ? null : parts.Rect;
        var group = parts.Group;
        if (group is not null) FitLabels(obj);
        if (rect is not null)
        {
            if (!rect.LaidOutByGroup && parts.Label is { FitWidthUpTo: > 0 } label) label.FitWidth();
            box = rect.LaidOutByGroup ? rect.Box : rect.Place(parentBox);
            rect.LaidOutByGroup = false;
            if (group is { Enabled: true }) box = group.Fit(box, rect);
            var motion = rect.Motion;
            var pivot = new Vector2(box.X + rect.Pivot.X * box.Width, box.Y + rect.Pivot.Y * box.Height);
            matrix = Place(box, rect, pivot, motion) * parentMatrix;
            inherited = inherited with { Alpha = inherited.Alpha * motion.Alpha, Rotation = inherited.Rotation + rect.Rotation + motion.Rotation };
            rect.Box = box;
            rect.Matrix = matrix;
        }
        if (parts.CanvasGroup is { Enabled: true } canvasGroup)
            inherited = new UiInherited(inherited.Alpha * canvasGroup.Alpha, inherited.Rotation,
                inherited.Interactable && canvasGroup.Interactable, inherited.BlocksTouch && canvasGroup.BlocksTouch);
        if (group is { Enabled: true }) group.Arrange(box);
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is UiElement { Enabled: true, IsDestroyed: false } element)
                into.Add(new UiNode(element, box, matrix, clip, inherited.Alpha, inherited.Rotation, inherited.Interactable, inherited.BlocksTouch));
        if (parts.Mask is { Enabled: true }) clip = clip.Intersect(box.Transformed(matrix));
        if (rect is { ChildAlpha: < 1f }) inherited = inherited with { Alpha = inherited.Alpha * rect.ChildAlpha };
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i].Owner, box, matrix, clip, inherited, into);
    }

    /// <summary>Labels that size to their text do so before their row places them.</summary>
    private static void FitLabels(SceneObject obj)
    {
        foreach (var child in obj.Transform.Children)
            if (child.Owner.ActiveSelf && child.Owner.GetComponent<Label>() is { FitWidthUpTo: > 0 } label) label.FitWidth();
    }

    /// <summary>
    /// The widget's own scale about its pivot, then its animation's scale and its hover swell about
    /// its centre (a window pops from its middle wherever it is anchored), then the offsets.
    /// </summary>
    private static Matrix3x2 Place(UiBox box, UiRect rect, Vector2 pivot, UiMotion motion)
    {
        var own = rect.Scale;
        var centre = (box.Center - pivot) * own + pivot;
        return Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(own) * Matrix3x2.CreateTranslation(pivot)
            * Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(motion.Scale * rect.Swell)
            * Matrix3x2.CreateTranslation(centre + motion.Offset + rect.Nudge);
    }

    /// <summary>The components of one object that its layout reads, found in one pass over them (the first of each kind).</summary>
    private struct Parts
    {
        public Canvas? Canvas;
        public UiRect? Rect;
        public LayoutGroup? Group;
        public Label? Label;
        public CanvasGroup? CanvasGroup;
        public Mask? Mask;

        public static Parts Of(SceneObject obj)
        {
            var parts = default(Parts);
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (c.IsDestroyed) continue;
                switch (c)
                {
                    case UiRect rect: parts.Rect ??= rect; break;
                    case Label label: parts.Label ??= label; break;
                    case LayoutGroup group: parts.Group ??= group; break;
                    case CanvasGroup canvasGroup: parts.CanvasGroup ??= canvasGroup; break;
                    case Mask mask: parts.Mask ??= mask; break;
                    case Canvas canvas: parts.Canvas ??= canvas; break;
                }
            }
            return parts;
        }
    }

    private readonly record struct UiInherited(float Alpha, float Rotation, bool Interactable, bool BlocksTouch);
}
