using System.Numerics;

namespace Trundel.Platform.Ui;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/> shown as a bar's fill and a knob's
/// place, left to right. When interactable, pressing or dragging along it sets the value.
/// </summary>
public sealed class Slider : UiElement, IDraggable
{
    private float min;
    private float max = 1f;
    private float value;

    public Slider() => BlocksPointer = true;

    public float Min { get => min; set { min = value; Value = this.value; } }

    public float Max { get => max; set { max = value; Value = this.value; } }

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var next = Clamp(value);
            if (next == this.value) { Show(); return; }
            this.value = next;
            Show();
            Changed?.Invoke(next);
        }
    }

    /// <summary>0 to 1 along the slider.</summary>
    public float Normalized
    {
        get => max > min ? (value - min) / (max - min) : 0f;
        set => Value = min + (max - min) * Math.Clamp(value, 0f, 1f);
    }

    public Image? Fill { get; set; }

    /// <summary>The knob, placed along the slider by its anchors.</summary>
    public UiRect? Handle { get; set; }

    public bool Interactable { get; set; } = true;

    public bool CanDrag => Interactable && IsActiveAndEnabled;

    public bool DragsAtOnce => true;

    public event Action<float>? Changed;

    public void OnDragStart(Vector2 canvasPoint) => Follow(canvasPoint);

    public void OnDrag(Vector2 canvasPoint, Vector2 delta) => Follow(canvasPoint);

    public void OnDragEnd(Vector2 canvasPoint) => Follow(canvasPoint);

    protected override void OnStart() => Show();

    internal override void Draw(UiDrawContext context) { }

    private void Follow(Vector2 canvasPoint)
    {
        var box = Rect.DrawnBox;
        if (box.Width > 0) Normalized = (canvasPoint.X - box.X) / box.Width;
    }

    private float Clamp(float v)
    {
        if (!float.IsFinite(v)) v = min;
        v = Math.Clamp(v, MathF.Min(min, max), MathF.Max(min, max));
        return WholeNumbers ? MathF.Round(v) : v;
    }

    private void Show()
    {
        var t = Normalized;
        if (Fill is not null) Fill.FillAmount = t;
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = t };
            Handle.AnchorMax = Handle.AnchorMax with { X = t };
        }
    }
}
