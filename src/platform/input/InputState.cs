/*
 * Buffers host events in queues and turns them into one snapshot per frame. Queue, QueueKey and
 * QueueText only append under the lock; BeginFrame clears the one-frame flags, replays the queued
 * events, pointer events through Apply, and then works out the movement. The properties and
 * GetTouch read that snapshot without the lock, so read them on the thread that runs BeginFrame.
 * An event that must wait stays at the head of its queue until the next BeginFrame.
 */
using System.Numerics;
using Trundel.Platform.Core;

namespace Trundel.Platform.Input;

/// <summary>
/// Mouse, keys and typed text of the current frame, fed by the host's event queue. A press and a
/// release that arrive within one frame are split over two frames, so a quick tap always counts.
/// </summary>
public sealed class InputState
{
    private readonly IHost host;
    private readonly Queue<PointerEvent> pointerQueue = new();
    private readonly Queue<(Key Key, bool Down)> keyQueue = new();
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
    private readonly System.Text.StringBuilder typed = new();
    private readonly System.Text.StringBuilder typedQueue = new();
    /// <summary>
    /// Guards the three queues only; the key sets, flags and positions are changed without regard
    /// to other threads' reads.
    /// </summary>
    private readonly object gate = new();
    private Vector2 lastPosition;

    internal InputState(IHost host) => this.host = host;

    public bool PointerHeld { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    /// <summary>Wheel turns of this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public string TypedText => typed.ToString();

    public Vector2 ViewSize => host.ViewSize;

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public bool WasReleased(Key key) => released.Contains(key);

    /// <summary>The touches of this frame: the mouse while it is pressed, and on its release frame.</summary>
    public int TouchCount => PointerHeld || PointerReleased ? 1 : 0;

    public Touch GetTouch(int index)
    {
        if (index != 0 || TouchCount == 0) throw new ArgumentOutOfRangeException(nameof(index));
        // Pressed and released are never both set, because BeginFrame splits them over frames.
        // Began is tested first, so a press that also moved within its frame still reports Began.
        var phase = PointerPressed ? TouchPhase.Began
            : PointerReleased ? TouchPhase.Ended
            : PointerDelta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary;
        return new Touch(0, phase, PointerPosition, PointerDelta);
    }

    /// <summary>Queues a pointer event (any thread); it takes effect at the next frame.</summary>
    public void Queue(PointerEvent e)
    {
        lock (gate) pointerQueue.Enqueue(e);
    }

    public void QueueKey(Key key, bool down)
    {
        lock (gate) keyQueue.Enqueue((key, down));
    }

    public void QueueText(string text)
    {
        lock (gate) typedQueue.Append(text);
    }

    internal void BeginFrame()
    {
        PointerPressed = PointerReleased = false;
        Wheel = 0f;
        pressed.Clear();
        released.Clear();
        typed.Clear();
        lock (gate)
        {
            while (pointerQueue.TryPeek(out var e))
            {
                // Down and Up queued together: the first frame applies Down and stops here, the
                // next clears PointerPressed and applies Up. Stopping, rather than skipping, keeps
                // later events in order.
                if (e.Action == PointerAction.Up && PointerPressed) break;
                if (e.Action == PointerAction.Down && PointerReleased) break;
                pointerQueue.Dequeue();
                Apply(e);
            }
            while (keyQueue.TryPeek(out var k))
            {
                // A release waits for the frame after its press, and keys queued behind it wait
                // too.
                if (!k.Down && pressed.Contains(k.Key)) break;
                keyQueue.Dequeue();
                // HashSet.Add returns false for a key already held, so repeated downs do not count
                // as new presses.
                if (k.Down && held.Add(k.Key)) pressed.Add(k.Key);
                else if (!k.Down && held.Remove(k.Key)) released.Add(k.Key);
            }
            typed.Append(typedQueue);
            typedQueue.Clear();
        }
        PointerDelta = PointerPosition - lastPosition;
        lastPosition = PointerPosition;
    }

    private void Apply(PointerEvent e)
    {
        switch (e.Action)
        {
            case PointerAction.Down:
                PointerPosition = e.Position;
                // Restarts the movement at the press point: Down at (10, 10) then Move to (14, 10)
                // in one frame gives a delta of (4, 0), without the jump to the press.
                lastPosition = e.Position;
                if (!PointerHeld) PointerPressed = true;
                PointerHeld = true;
                break;
            case PointerAction.Up:
                PointerPosition = e.Position;
                if (PointerHeld) PointerReleased = true;
                PointerHeld = false;
                break;
            case PointerAction.Move:
                PointerPosition = e.Position;
                break;
            case PointerAction.Wheel:
                Wheel += e.Wheel;
                break;
        }
    }
}
