using System.Numerics;

namespace Trundel.Platform.Ui;

/// <summary>
/// A list larger than its window: the content moves under the widget's rectangle (which clips
/// it) when dragged or turned with the wheel, glides on after a flick, and never leaves its ends.
/// The content should be a child anchored to the top-left with its pivot there.
/// </summary>
public sealed class ScrollView : UiElement, IDraggable, IWheelTarget
{
    /// <summary>Canvas units per wheel turn.</summary>
    public const float DefaultWheelStep = 90f;

    /// <summary>The share of a flick's speed left after one second.</summary>
    private const float Deceleration = 0.06f;
    private const float StopSpeed = 5f;

    private Vector2 offset;
    private Vector2 velocity;
    private bool dragging;
    private bool movedThisFrame;

    public ScrollView() => BlocksPointer = true;

    public UiRect? Content { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    public float WheelStep { get; set; } = DefaultWheelStep;

    public bool CanDrag => IsActiveAndEnabled;

    public bool DragsAtOnce => false;

    /// <summary>How far the content has moved from its start (right and down are positive).</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = Clamp(value);
            Apply();
        }
    }

    /// <summary>The furthest the content can move each way.</summary>
    public Vector2 Range
    {
        get
        {
            if (Content is null) return Vector2.Zero;
            var view = Rect.Box;
            var content = Content.Box;
            return new Vector2(Horizontal ? MathF.Max(0, content.Width - view.Width) : 0, Vertical ? MathF.Max(0, content.Height - view.Height) : 0);
        }
    }

    public void OnDragStart(Vector2 canvasPoint)
    {
        dragging = true;
        velocity = Vector2.Zero;
    }

    public void OnDrag(Vector2 canvasPoint, Vector2 delta)
    {
        var scale = Scale();
        var step = new Vector2(Horizontal ? -delta.X / scale.X : 0, Vertical ? -delta.Y / scale.Y : 0);
        Offset = offset + step;
        velocity = step / Time.GameClock.FrameStep;
        movedThisFrame = true;
    }

    public void OnDragEnd(Vector2 canvasPoint) => dragging = false;

    public void OnWheel(float turns)
    {
        velocity = Vector2.Zero;
        Offset = offset - (Vertical ? new Vector2(0, turns * WheelStep) : new Vector2(turns * WheelStep, 0));
    }

    protected override void OnStart()
    {
        if (Owner.GetComponent<Mask>() is null) Owner.AddComponent<Mask>();
        Apply();
    }

    protected override void OnLateFrame()
    {
        if (dragging && !movedThisFrame) velocity = Vector2.Zero;
        movedThisFrame = false;
        if (dragging || velocity == Vector2.Zero)
        {
            Offset = offset;
            return;
        }
        var dt = Time.GameClock.FrameStep;
        Offset = offset + velocity * dt;
        velocity *= MathF.Pow(Deceleration, dt);
        if (velocity.Length() < StopSpeed) velocity = Vector2.Zero;
    }

    internal override void Draw(UiDrawContext context) { }

    private Vector2 Clamp(Vector2 value)
    {
        var range = Range;
        return new Vector2(Math.Clamp(value.X, 0, range.X), Math.Clamp(value.Y, 0, range.Y));
    }

    private void Apply()
    {
        if (Content is not null) Content.Position = -offset;
    }

    private Vector2 Scale()
    {
        var box = Rect.Box;
        var drawn = Rect.DrawnBox;
        return new Vector2(box.Width > 0 ? drawn.Width / box.Width : 1, box.Height > 0 ? drawn.Height / box.Height : 1);
    }
}
