using System.Numerics;

namespace Trundel.Platform.Ui;

/// <summary>
/// A list larger than its window: the content moves under the widget's rectangle (which clips
/// it) when dragged or turned with the wheel and glides on after a flick. Dragged past an end it
/// stretches a little and springs back when let go.
/// The content should be a child anchored to the top-left with its pivot there.
/// </summary>
public sealed class ScrollView : UiElement, IDraggable, IWheelTarget
{
    /// <summary>Canvas units per wheel turn.</summary>
    public const float DefaultWheelStep = 90f;

    /// <summary>The share of a flick's speed left after one second.</summary>
    private const float Deceleration = 0.06f;
    private const float StopSpeed = 5f;

    /// <summary>How much of a drag past an end the list follows, and how fast it springs back (per second).</summary>
    private const float Stretch = 0.35f;
    private const float SpringBack = 14f;
    private const float Settled = 0.5f;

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
        var range = Range;
        offset = new Vector2(Pull(offset.X, step.X, range.X), Pull(offset.Y, step.Y, range.Y));
        Apply();
        velocity = step / Time.GameTime.UnscaledDeltaTime;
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
        if (dragging) return;
        var dt = Time.GameTime.UnscaledDeltaTime;
        var inside = Clamp(offset);
        if (inside != offset)
        {
            velocity = Vector2.Zero;
            var over = (offset - inside) * MathF.Exp(-SpringBack * dt);
            offset = over.Length() < Settled ? inside : inside + over;
            Apply();
            return;
        }
        if (velocity == Vector2.Zero)
        {
            Offset = offset;
            return;
        }
        var next = offset + velocity * dt;
        Offset = next;
        if (offset.X != next.X) velocity.X = 0;
        if (offset.Y != next.Y) velocity.Y = 0;
        velocity *= MathF.Pow(Deceleration, dt);
        if (velocity.Length() < StopSpeed) velocity = Vector2.Zero;
    }

    /// <summary>One axis of a drag: past an end the list follows only part of the way, like a stretched sheet.</summary>
    private static float Pull(float value, float step, float max)
    {
        var next = value + step;
        if (next < 0 && step < 0) return value >= 0 ? next * Stretch : value + step * Stretch;
        if (next > max && step > 0) return value <= max ? max + (next - max) * Stretch : value + step * Stretch;
        return next;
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
