using System.Numerics;

namespace Trundel.Platform.Ui;

/// <summary>A component that the pointer drags (scroll views, sliders). Points are canvas units.</summary>
public interface IDraggable
{
    bool CanDrag { get; }

    /// <summary>True: the drag starts with the press (a slider's knob); false: once the pointer has moved a little.</summary>
    bool DragsAtOnce { get; }

    void OnDragStart(Vector2 canvasPoint);

    void OnDrag(Vector2 canvasPoint, Vector2 delta);

    void OnDragEnd(Vector2 canvasPoint);
}
