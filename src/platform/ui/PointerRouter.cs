/*
 * Turns one frame's input into calls on the components under the pointer. Route hit-tests the
 * canvas once, then runs hover, press or move, release and wheel against that one hit. The pressed
 * component and the drag target are chosen at the press, kept between frames and cleared at the
 * release; they may differ, as with a button inside a list. The hit test reads the nodes of the
 * last layout, so UiSystem.DispatchInput lays out first.
 */
using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Ui;

/// <summary>
/// Gives the pointer to the topmost widget under it: hover, press, click on release over the same
/// widget, a drag once the press has moved a little (which takes the press away from a button
/// inside a list), and the wheel.
/// </summary>
internal sealed class PointerRouter(UiSystem ui, Engine engine)
{
    private Component? hovered;
    private Component? pressed;
    private Component? dragTarget;
    private bool dragging;
    private bool pressBeganOnUi;
    private Vector2 pressStart;
    private Vector2 last;

    public void Route()
    {
        var input = engine.Input;
        var point = ui.ViewToCanvas(input.PointerPosition);
        ui.PointerPosition = point;
        var hit = ui.HitTest(point);
        var target = hit is { Interactable: true } h ? Find<IClickable>(h.Element.Owner) : null;
        var clickable = target is IClickable { CanClick: true } ? target : null;

        // While the pointer is held, hover changes only if the widget under it is the pressed one
        // or both are null, so a press sliding over other buttons does not light them.
        if (!input.PointerHeld || pressed == clickable) Hover(clickable);
        if (input.PointerPressed) Press(point, hit, clickable);
        else if (input.PointerHeld) Move(point);
        if (input.PointerReleased) Release(point, clickable);
        if (input.Wheel != 0 && hit is { } over && Find<IWheelTarget>(over.Element.Owner) is IWheelTarget wheel)
            Safe(() => wheel.OnWheel(input.Wheel), "Wheel");

        // A press keeps its starting side through the release frame: one that began on the 3D
        // scene and ends over a button still reports false.
        ui.PointerOverUi = input.PointerHeld || input.PointerReleased ? pressBeganOnUi : hit is not null;
        last = point;
    }

    private void Press(Vector2 point, UiNode? hit, Component? clickable)
    {
        pressBeganOnUi = hit is not null;
        pressStart = point;
        dragging = false;
        pressed = clickable;
        if (clickable is IClickable c) Safe(() => c.OnPress(true), "Press");
        if (clickable is not InputField) ui.Focused?.Blur();
        // Only the nearest draggable is asked; if its CanDrag is false, the search does not go on
        // to one further up.
        dragTarget = hit is { Interactable: true } h && Find<IDraggable>(h.Element.Owner) is { } d && d is IDraggable { CanDrag: true } ? d : null;
        if (dragTarget is IDraggable { DragsAtOnce: true } now)
        {
            dragging = true;
            Safe(() => now.OnDragStart(point), "Drag");
        }
    }

    private void Move(Vector2 point)
    {
        if (!dragTarget.Exists()) dragTarget = null;
        if (dragTarget is not IDraggable drag) return;
        var from = last;
        if (!dragging && Vector2.Distance(point, pressStart) > UiSystem.DragThreshold)
        {
            dragging = true;
            // The first step counts from the press, so no movement is lost to the threshold: a
            // press at y 200 that reaches 212 (12 > 9) starts at 200 and drags by 12.
            from = pressStart;
            Safe(() => drag.OnDragStart(pressStart), "Drag");
            if (pressed is IClickable p && pressed != dragTarget)
            {
                Safe(() => p.OnPress(false), "Press");
                pressed = null;
            }
        }
        if (dragging && point != from) Safe(() => drag.OnDrag(point, point - from), "Drag");
    }

    private void Release(Vector2 point, Component? clickable)
    {
        // Applies the movement of the release frame first, so a quick flick can still become a
        // drag and cancel the click.
        Move(point);
        if (dragging && dragTarget is IDraggable drag && dragTarget.Exists()) Safe(() => drag.OnDragEnd(point), "Drag");
        if (pressed is IClickable p && pressed.Exists())
        {
            Safe(() => p.OnPress(false), "Press");
            if (pressed == clickable) Safe(() => p.OnClick(point), $"Click on '{pressed.Name}'");
        }
        pressed = null;
        dragTarget = null;
        dragging = false;
    }

    private void Hover(Component? over)
    {
        if (hovered == over) return;
        if (hovered is IClickable old && hovered.Exists()) Safe(() => old.OnHover(false), "Hover");
        hovered = over;
        if (over is IClickable now) Safe(() => now.OnHover(true), "Hover");
    }

    /// <summary>The nearest component of the kind on the object or above it.</summary>
    internal static Component? Find<T>(SceneObject obj) where T : class
    {
        // Disabled components are skipped and the climb goes on, but one that merely has CanClick
        // false is returned and hides those above it.
        for (var o = obj; o is not null; o = o.Parent)
            foreach (var c in o.Components)
                if (c is T && c is { Enabled: true, IsDestroyed: false }) return c;
        return null;
    }

    private void Safe(Action action, string what)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            engine.ReportError(e, what);
        }
    }
}
