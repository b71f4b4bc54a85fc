using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Input;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>A hub of touch and swipe notifications for test scenes: taps, moves and swipes in four directions.</summary>
public sealed class EventTouch : Component
{
    public const string ObjectName = "EventTouchSingleTon";
    private static readonly RunLocal<EventTouch?> instance = new();

    public delegate void EventTouchDelegate(EventTouch touch);

    public event EventTouchDelegate? eventTouch;
    public event EventTouchDelegate? eventSwipeLeft;
    public event EventTouchDelegate? eventSwipeRight;
    public event EventTouchDelegate? eventSwipeUp;
    public event EventTouchDelegate? eventSwipeDown;
    public event EventTouchDelegate? eventTap;
    public event EventTouchDelegate? eventTouchBegan;
    public event EventTouchDelegate? eventTouchStationary;
    public event EventTouchDelegate? eventTouchMoved;
    public event EventTouchDelegate? eventTouchEnded;
    public event EventTouchDelegate? eventTouchMultiTouchBegan;
    public event EventTouchDelegate? eventTouchMultiTouchEnded;

    /// <summary>The slowest swipe, in pixels per second.</summary>
    public float _touchThresHold { get; set; } = 50f;

    public Vector3 _previousPos { get; private set; }

    public Vector3 _currentPos { get; private set; }

    public Vector3 _deltaPos { get; private set; }

    public float _deltaTime { get; private set; }

    public float _currentTime { get; private set; }

    /// <summary>The pointer's phase this frame; none when no pointer is down (a cancelled touch).</summary>
    public TouchPhase? _phase { get; private set; }

    public bool _isMoved { get; private set; }

    public Vector2 _touchStartPos { get; private set; }

    private bool multiTouch;

    /// <summary>The hub of the run, made on first use.</summary>
    public static EventTouch share() => instance.Value.OrNull() ?? new SceneObject(ObjectName).AddComponent<EventTouch>();

    protected override void OnCreate() => instance.Value ??= this;

    protected override void OnFrame()
    {
        if (Pointer.TouchCount > 1)
        {
            multiTouch = true;
            eventTouchMultiTouchBegan?.Invoke(this);
            return;
        }
        var pointer = new Vector3(Pointer.Position, 0f);
        if (multiTouch)
        {
            eventTouchMultiTouchEnded?.Invoke(this);
            (_currentPos, _currentTime, _phase, _deltaPos, _deltaTime, _isMoved, multiTouch) = (pointer, GameTime.Now, TouchPhase.Began, Vector3.Zero, 0f, false, false);
            return;
        }
        if (Pointer.Pressed) Began(pointer);
        else if (Pointer.Held) Held(pointer);
        else if (Pointer.Released) Ended(pointer);
        else _phase = null;
        eventTouch?.Invoke(this);
    }

    private void Began(Vector3 pointer)
    {
        (_previousPos, _currentPos, _currentTime, _phase) = (pointer, pointer, GameTime.Now, TouchPhase.Began);
        (_deltaPos, _deltaTime, _isMoved, _touchStartPos) = (Vector3.Zero, 0f, false, new Vector2(pointer.X, pointer.Y));
        eventTouchBegan?.Invoke(this);
    }

    private void Held(Vector3 pointer)
    {
        if (pointer == _currentPos)
        {
            _phase = TouchPhase.Stationary;
            eventTouchStationary?.Invoke(this);
            return;
        }
        _deltaTime = GameTime.Now - _currentTime;
        _currentTime = GameTime.Now;
        _previousPos = _currentPos;
        _deltaPos = pointer - _previousPos;
        _currentPos = pointer;
        _phase = TouchPhase.Moved;
        _isMoved = true;
        eventTouchMoved?.Invoke(this);
    }

    private void Ended(Vector3 pointer)
    {
        _phase = TouchPhase.Ended;
        _previousPos = _currentPos;
        _currentPos = pointer;
        SwipeTest();
        if (!_isMoved) eventTap?.Invoke(this);
        eventTouchEnded?.Invoke(this);
    }

    /// <summary>Raises the swipe of the last movement when it was fast enough, along its larger axis.</summary>
    public void SwipeTest()
    {
        var (dx, dy) = (_deltaPos.X, _deltaPos.Y);
        if (_deltaTime <= 0f) return;
        if (MathF.Abs(dx) > MathF.Abs(dy))
        {
            if (MathF.Abs(dx / _deltaTime) < _touchThresHold) return;
            (dx > 0f ? eventSwipeRight : eventSwipeLeft)?.Invoke(this);
            return;
        }
        if (MathF.Abs(dy / _deltaTime) <= _touchThresHold) return;
        if (dy > 0f) eventSwipeUp?.Invoke(this);
        else if (dy < 0f) eventSwipeDown?.Invoke(this);
    }

    protected override void OnAppQuit()
    {
        (eventTouch, eventSwipeLeft, eventSwipeRight, eventSwipeUp, eventSwipeDown, eventTap) = (null, null, null, null, null, null);
        (eventTouchBegan, eventTouchStationary, eventTouchMoved, eventTouchEnded) = (null, null, null, null);
        (eventTouchMultiTouchBegan, eventTouchMultiTouchEnded) = (null, null);
        SceneObject.Destroy(Owner);
    }
}
