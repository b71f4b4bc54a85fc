using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Ui;

/// <summary>
/// Where a widget sits in its parent: anchors (0 to 1 from the parent's top-left), a pivot, an
/// offset of the pivot from its anchor point and a size (added to the anchors' span when they
/// stretch). Canvas units, y down. Scale and rotation turn about the pivot.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The pivot's offset from its anchor point.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size; with stretched anchors, what is added to the anchors' span.</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise on screen.</summary>
    public float Rotation { get; set; }

    /// <summary>A layout group of the parent leaves this widget where it is.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>The share of a layout row's or column's spare room this widget takes (0: none).</summary>
    public float Flexible { get; set; }

    /// <summary>Offset, scale, turn and alpha that a clip animation adds on top of the layout.</summary>
    public UiMotion Motion { get; set; } = UiMotion.None;

    /// <summary>The laid-out rectangle in canvas units, before scales (x, y, width, height).</summary>
    public UiBox Box { get; internal set; }

    /// <summary>Canvas position of a point in this widget's layout box, after every scale above it.</summary>
    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, Matrix);

    /// <summary>The rectangle as drawn on the canvas, after every scale above it.</summary>
    public UiBox DrawnBox => Box.Transformed(Matrix);

    internal Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    /// <summary>A small shift of the widget and its children that a widget makes for itself (a pressed button sinks).</summary>
    internal Vector2 Nudge { get; set; }

    /// <summary>A scale the widget gives itself on top of <see cref="Scale"/> (a hovered button swells).</summary>
    internal float Swell { get; set; } = 1f;

    /// <summary>The alpha of what is under the widget, on top of its groups (a disabled button's caption).</summary>
    internal float ChildAlpha { get; set; } = 1f;

    internal bool LaidOutByGroup { get; set; }

    public Vector2 Center => DrawnBox.Center;

    /// <summary>The pivot on the canvas, after every scale above the widget.</summary>
    public Vector2 PivotOnCanvas => Vector2.Transform(new Vector2(Box.X + Pivot.X * Box.Width, Box.Y + Pivot.Y * Box.Height), Matrix);

    /// <summary>
    /// The pivot's place in the world, on its canvas's plane (effects fly between the interface and
    /// the pitch). Setting it moves the widget's position so that its pivot lands there.
    /// </summary>
    public Vector3 WorldPosition
    {
        get => Owner.GetComponentInParent<Canvas>() is { } canvas ? canvas.ToWorld(PivotOnCanvas) : Vector3.Zero;
        set
        {
            if (Owner.GetComponentInParent<Canvas>() is not { } canvas) return;
            var scale = Owner.Parent?.GetComponent<UiRect>()?.Matrix.M11 ?? 1f;
            var step = (canvas.ToCanvas(value) - PivotOnCanvas) / (MathF.Abs(scale) > 1e-5f ? scale : 1f);
            Position += step;
            Box = Box with { X = Box.X + step.X, Y = Box.Y + step.Y };
        }
    }

    /// <summary>Stretches over the whole parent, inset by margins.</summary>
    public UiRect Fill(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetMargins(left, top, right, bottom);
        return this;
    }

    /// <summary>With stretched anchors: the distances from the anchor box's edges.</summary>
    public void SetMargins(float left, float top, float right, float bottom)
    {
        Size = new Vector2(-(left + right), -(top + bottom));
        Position = new Vector2(left - Pivot.X * (left + right), top - Pivot.Y * (top + bottom));
    }

    /// <summary>Anchors and pivot at the same point of the parent (0..1 each way).</summary>
    public UiRect Anchor(Vector2 at, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = at;
        Position = position;
        Size = size;
        return this;
    }

    internal UiBox Place(UiBox parent)
    {
        var min = new Vector2(parent.X + AnchorMin.X * parent.Width, parent.Y + AnchorMin.Y * parent.Height);
        var max = new Vector2(parent.X + AnchorMax.X * parent.Width, parent.Y + AnchorMax.Y * parent.Height);
        var size = max - min + Size;
        var pivotPoint = Vector2.Lerp(min, max, Pivot) + Position;
        return new UiBox(pivotPoint.X - Pivot.X * size.X, pivotPoint.Y - Pivot.Y * size.Y, size.X, size.Y);
    }
}
