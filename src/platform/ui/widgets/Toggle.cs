using System.Numerics;
using Trundel.Platform.Audio;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Ui;

/// <summary>
/// A switch that a click turns on or off. It shows <see cref="OnGraphic"/> while on and
/// <see cref="OffGraphic"/> while off (either may be missing).
/// </summary>
public sealed class Toggle : UiElement, IClickable
{
    private bool isOn;

    public Toggle() => BlocksPointer = true;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public SceneObject? OnGraphic { get; set; }

    public SceneObject? OffGraphic { get; set; }

    public bool Interactable { get; set; } = true;

    public string? ClickSound { get; set; } = Button.DefaultClickSound;

    public bool CanClick => Interactable && IsActiveAndEnabled;

    public event Action<bool>? Changed;

    /// <summary>Sets the state and its look without raising <see cref="Changed"/>.</summary>
    public void SetWithoutNotify(bool on)
    {
        isOn = on;
        Show();
    }

    void IClickable.OnHover(bool over) { }

    void IClickable.OnPress(bool pressed) => Rect.Nudge = pressed ? new Vector2(0, 2) : Vector2.Zero;

    void IClickable.OnClick(Vector2 canvasPoint)
    {
        if (ClickSound is not null && Owner.Engine.Resources.Load<AudioClip>(ClickSound) is { } clip)
            Owner.Engine.Audio.StartDetached(clip, 1f, AudioMixer.EffectsBus);
        IsOn = !isOn;
    }

    protected override void OnStart() => Show();

    internal override void Draw(UiDrawContext context) { }

    private void Show()
    {
        OnGraphic?.SetActive(isOn);
        OffGraphic?.SetActive(!isOn);
    }
}
