/*
 * Turns the pointer's state into events, at most one step of a touch per frame. OnFrame picks the
 * step (began, held, ended or no pointer), the step updates the shared positions, times and phase,
 * and only then are the events raised. Subscribers receive the hub itself and read those
 * properties during the call, as later frames overwrite them. Several touches at once suspend all
 * this until they are down to one or none.
 */
using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Input;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>A hub of touch and swipe notifications for test scenes: taps, moves and swipes in four directions.</summary>
public sealed class EventTouch : Component
{
    public const string ObjectName = "EventTouchSingleTon";

    public delegate void EventTouchDelegate(EventTouch touch);

    public event EventTouchDelegate? EventTouched;
    public event EventTouchDelegate? EventSwipeLeft;
    public event EventTouchDelegate? EventSwipeRight;
    public event EventTouchDelegate? EventSwipeUp;
    public event EventTouchDelegate? EventSwipeDown;
    public event EventTouchDelegate? EventTap;
    public event EventTouchDelegate? EventTouchBegan;
    public event EventTouchDelegate? EventTouchStationary;
    public event EventTouchDelegate? EventTouchMoved;
    public event EventTouchDelegate? EventTouchEnded;
    public event EventTouchDelegate? EventTouchMultiTouchBegan;
    public event EventTouchDelegate? EventTouchMultiTouchEnded;

    /// <summary>The slowest swipe, in pixels per second.</summary>
    public float TouchThreshold { get; set; } = 50f;

    public Vector3 PreviousPos { get; private set; }

    public Vector3 CurrentPos { get; private set; }

    public Vector3 DeltaPos { get; private set; }

    /// <summary>
    /// The time between the last two movements, not the length of a frame; zero from a press until
    /// the first movement.
    /// </summary>
    public float DeltaTime { get; private set; }

    public float CurrentTime { get; private set; }

    /// <summary>The pointer's phase this frame; none when no pointer is down (a cancelled touch).</summary>
    public TouchPhase? Phase { get; private set; }

    public bool IsMoved { get; private set; }

    public Vector2 TouchStartPos { get; private set; }

    private bool multiTouch;

    /// <summary>The game's hub, made on first use.</summary>
    public static EventTouch In(Services services) =>
        services.Find<EventTouch>() ?? new SceneObject(ObjectName).AddComponent<EventTouch>();

    protected override void OnCreate()
    {
        // The first hub registers itself, which is how In finds it again; a second one leaves that
        // registration alone.
        if (Services.Find<EventTouch>() is null) Services.Register(this);
    }

    protected override void OnDestroy() => Services.Unregister(this);

    protected override void OnFrame()
    {
        // The multi-touch event repeats on each frame with more than one touch, and the
        // single-touch state stays frozen meanwhile.
        if (Pointer.TouchCount > 1)
        {
            multiTouch = true;
            EventTouchMultiTouchBegan?.Invoke(this);
            return;
        }
        var pointer = new Vector3(Pointer.Position, 0f);
        if (multiTouch)
        {
            // Raised before the reset, so subscribers still see the values from before the second
            // touch. The reset then takes the remaining finger's place as CurrentPos, so the next
            // movement is measured from there and not from the old position.
            EventTouchMultiTouchEnded?.Invoke(this);
            (CurrentPos, CurrentTime, Phase, DeltaPos, DeltaTime, IsMoved, multiTouch) = (pointer, GameTime.Now, TouchPhase.Began, Vector3.Zero, 0f, false, false);
            return;
        }
        if (Pointer.Pressed) Began(pointer);
        else if (Pointer.Held) Held(pointer);
        else if (Pointer.Released) Ended(pointer);
        else Phase = null;
        // Goes out last, after the step's own events, and also on frames with no pointer down,
        // when Phase is null.
        EventTouched?.Invoke(this);
    }

    private void Began(Vector3 pointer)
    {
        (PreviousPos, CurrentPos, CurrentTime, Phase) = (pointer, pointer, GameTime.Now, TouchPhase.Began);
        (DeltaPos, DeltaTime, IsMoved, TouchStartPos) = (Vector3.Zero, 0f, false, new Vector2(pointer.X, pointer.Y));
        EventTouchBegan?.Invoke(this);
    }

    private void Held(Vector3 pointer)
    {
        // A resting pointer leaves DeltaPos, DeltaTime and CurrentTime as the last movement set
        // them. The next movement therefore counts the whole rest: moves at 1.0 and 1.3 seconds
        // give a DeltaTime of 0.3.
        if (pointer == CurrentPos)
        {
            Phase = TouchPhase.Stationary;
            EventTouchStationary?.Invoke(this);
            return;
        }
        // The old CurrentTime and CurrentPos must be read before they are replaced, or both
        // differences would come out as zero.
        DeltaTime = GameTime.Now - CurrentTime;
        CurrentTime = GameTime.Now;
        PreviousPos = CurrentPos;
        DeltaPos = pointer - PreviousPos;
        CurrentPos = pointer;
        Phase = TouchPhase.Moved;
        IsMoved = true;
        EventTouchMoved?.Invoke(this);
    }

    private void Ended(Vector3 pointer)
    {
        Phase = TouchPhase.Ended;
        PreviousPos = CurrentPos;
        CurrentPos = pointer;
        // The release does not touch DeltaPos or DeltaTime, so the swipe is judged by the last
        // movement seen while the pointer was held.
        SwipeTest();
        // A tap is a touch in which no held frame saw the position change; its DeltaTime is still
        // zero, so SwipeTest has raised nothing for it.
        if (!IsMoved) EventTap?.Invoke(this);
        EventTouchEnded?.Invoke(this);
    }

    /// <summary>Raises the swipe of the last movement when it was fast enough, along its larger axis.</summary>
    public void SwipeTest()
    {
        var (dx, dy) = (DeltaPos.X, DeltaPos.Y);
        if (DeltaTime <= 0f) return;
        // Equal distances on both axes count as vertical. For example, 12 pixels right and 5 up in
        // 0.1 seconds is horizontal at 120 pixels per second, which passes the default threshold
        // of 50.
        if (MathF.Abs(dx) > MathF.Abs(dy))
        {
            if (MathF.Abs(dx / DeltaTime) < TouchThreshold) return;
            (dx > 0f ? EventSwipeRight : EventSwipeLeft)?.Invoke(this);
            return;
        }
        if (MathF.Abs(dy / DeltaTime) <= TouchThreshold) return;
        if (dy > 0f) EventSwipeUp?.Invoke(this);
        else if (dy < 0f) EventSwipeDown?.Invoke(this);
    }

    protected override void OnAppQuit()
    {
        (EventTouched, EventSwipeLeft, EventSwipeRight, EventSwipeUp, EventSwipeDown, EventTap) = (null, null, null, null, null, null);
        (EventTouchBegan, EventTouchStationary, EventTouchMoved, EventTouchEnded) = (null, null, null, null);
        (EventTouchMultiTouchBegan, EventTouchMultiTouchEnded) = (null, null);
        SceneObject.Destroy(Owner);
    }
}
