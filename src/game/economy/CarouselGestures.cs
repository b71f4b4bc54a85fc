using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;

namespace Trundel.Game.Economy;

/// <summary>
/// The touch area of the shop's carousel: a drag on it scrolls the shop's list up and down, and a
/// quick flick across turns the carousel a page (to the left: the next one); a slower drag snaps it
/// back to the nearest page. A drag takes the press away from the offer's button under it, so a
/// flick never buys. Finger movement is measured in the view's pixels, frame to frame.
/// </summary>
public sealed class CarouselGestures : Component, IDraggable
{
    public const float DefaultSpeed = 0.5f;
    public const int ScreenUnitsPerThreshold = 400;

    private Vector2 beginDragPos;
    private double gestureStartTime;
    private long lastMoveFrame = -1;
    private Vector2 pressPos;
    private double pressTime;

    /// <summary>The shop's list, scrolled up and down.</summary>
    public ScrollView? Scroll { get; set; }

    /// <summary>List scroll per pixel of finger movement.</summary>
    public float Speed { get; set; } = DefaultSpeed;

    /// <summary>Movement below this, in pixels, counts as none: the view's width over 400, whole.</summary>
    public float MinDiff { get; private set; }

    /// <summary>The longest gesture that counts as a flick, in seconds.</summary>
    public float MaxGestureTime { get; set; } = 0.35f;

    public ScrollMagnet? Magnet { get; set; }

    public bool Dragging { get; private set; }

    /// <summary>The finger's movement across in the last frame, pixels.</summary>
    public float LastDiff { get; private set; }

    public bool CanDrag => IsActiveAndEnabled;

    public bool DragsAtOnce => false;

    /// <summary>The movement threshold for a view of this width in pixels.</summary>
    public static int ThresholdFor(float viewWidth) => (int)viewWidth / ScreenUnitsPerThreshold;

    protected override void OnStart() => MinDiff = ThresholdFor(Engine.Current.Input.ViewSize.X);

    /// <summary>The gesture began with the press, a little before the pointer moved far enough to count as a drag.</summary>
    public void OnDragStart(Vector2 canvasPoint)
    {
        gestureStartTime = pressTime;
        beginDragPos = pressPos;
        Dragging = true;
        LastDiff = 0f;
    }

    public void OnDrag(Vector2 canvasPoint, Vector2 delta)
    {
        if (!Dragging) return;
        var current = Pointer;
        if (MathF.Abs(current.Y - beginDragPos.Y) > MinDiff && Scroll is not null)
        {
            // A finger going up (the view's pixels run up) lifts the content: the list scrolls on down.
            var offset = Scroll.Offset.Y + (current.Y - beginDragPos.Y) * Speed;
            Scroll.Offset = new Vector2(Scroll.Offset.X, offset < 0f ? 0f : offset);
        }
        LastDiff = current.X - beginDragPos.X;
        beginDragPos = current;
        lastMoveFrame = GameTime.FrameCount;
    }

    public void OnDragEnd(Vector2 canvasPoint)
    {
        Dragging = false;
        if (Magnet is { } magnet)
        {
            if (GameTime.Now - gestureStartTime < MaxGestureTime && MathF.Abs(LastDiff) > MinDiff) magnet.GoToNextPosition(LastDiff < 0f);
            else magnet.UpdatePosition();
        }
        LastDiff = 0f;
    }

    protected override void OnLateFrame()
    {
        if (Engine.Current.Input.PointerPressed)
        {
            pressPos = Pointer;
            pressTime = GameTime.Now;
        }
        // A frame the finger held still counts as no movement, as a frame-to-frame gesture reads it.
        if (Dragging && lastMoveFrame != GameTime.FrameCount) LastDiff = 0f;
    }

    private static Vector2 Pointer => Engine.Current.Input.PointerPosition;
}
