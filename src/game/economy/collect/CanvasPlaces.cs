using System.Numerics;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Economy.Collect;

/// <summary>
/// Where widgets are in the world, on their canvas's plane, and how an icon is put at a world
/// point: flights move in world units, so that they can cross from one canvas to another.
/// </summary>
public static class CanvasPlaces
{
    /// <summary>The world point of a widget's centre as drawn.</summary>
    public static Vector3 WorldCentre(UiRect rect) =>
        rect.Owner.GetComponentInParent<Canvas>() is { } canvas ? canvas.ToWorld(rect.Center) : Vector3.Zero;

    /// <summary>
    /// Anchors an icon at its parent's top-left with its pivot in the middle, so that it can be
    /// placed at once, before its first layout.
    /// </summary>
    public static void Float(UiRect icon)
    {
        icon.AnchorMin = icon.AnchorMax = Vector2.Zero;
        icon.Pivot = new Vector2(0.5f, 0.5f);
        icon.IgnoreLayout = true;
    }

    /// <summary>Puts a floating icon's centre on the canvas point that shows a world point.</summary>
    public static void PlaceAt(UiRect icon, Vector3 world)
    {
        if (icon.Owner.GetComponentInParent<Canvas>() is not { } canvas) return;
        var point = canvas.ToCanvas(world);
        if (icon.Owner.Parent?.GetComponent<UiRect>() is not { } parent)
        {
            icon.Position = point;
            return;
        }
        var drawn = parent.DrawnBox;
        var scale = parent.Box.Width > 1e-3f ? drawn.Width / parent.Box.Width : 1f;
        if (MathF.Abs(scale) < 1e-5f) scale = 1f;
        icon.Position = (point - new Vector2(drawn.X, drawn.Y)) / scale;
    }
}
