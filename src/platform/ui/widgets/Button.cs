using System.Collections;
using System.Numerics;
using Trundel.Platform.Audio;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Platform.Ui;

/// <summary>
/// A button: a glossy face in a tone over a darker lip, lighter under the pointer, sinking while
/// pressed, clicking with a sound. A click starts <see cref="ClickRoutine"/> when there is one,
/// and the button stays busy until it ends, so a double click never runs an action twice.
/// </summary>
public sealed class Button : UiElement, IClickable
{
    public const string DefaultClickSound = "Sound/button";
    private const float HoverGlow = 0.2f;
    private const float HoverSwell = 1.03f;
    private const float PressedScale = 0.97f;
    private const float DisabledCaption = 0.55f;

    /// <summary>The face's colours; null draws no face (the button is its children).</summary>
    public ButtonTone? Tone { get; set; } = ButtonTone.Sky;

    public bool Interactable { get; set; } = true;

    /// <summary>While set the button takes no clicks (an action it started is still running).</summary>
    public bool Busy { get; set; }

    /// <summary>The resource path of the click's sound; null for none.</summary>
    public string? ClickSound { get; set; } = DefaultClickSound;

    /// <summary>Run on a click as a routine of the button; the button is busy until it ends.</summary>
    public Func<IEnumerator>? ClickRoutine { get; set; }

    public bool Hovered { get; private set; }

    public bool Pressed { get; private set; }

    public bool CanClick => Interactable && !Busy && IsActiveAndEnabled;

    public event Action? Clicked;

    /// <summary>Clicks the button as the pointer would (for keys and shortcuts), if it can be clicked.</summary>
    public void Click()
    {
        if (CanClick) OnClick(Rect.Center);
    }

    void IClickable.OnHover(bool over)
    {
        Hovered = over;
        Rect.Swell = over ? HoverSwell : 1f;
    }

    void IClickable.OnPress(bool pressed)
    {
        Pressed = pressed;
        var shift = Tone is null ? 0f : ButtonSkin.LipHeight(Rect.Box.Height) * 0.7f;
        Rect.Nudge = pressed ? new Vector2(0, shift) : Vector2.Zero;
        if (Tone is null) Rect.Scale = pressed ? new Vector2(PressedScale) : Vector2.One;
    }

    void IClickable.OnClick(Vector2 canvasPoint) => OnClick(canvasPoint);

    private void OnClick(Vector2 canvasPoint)
    {
        _ = canvasPoint;
        PlaySound();
        if (ClickRoutine is { } routine)
        {
            Busy = true;
            StartRoutine(RunBusy(routine()));
        }
        Clicked?.Invoke();
    }

    private IEnumerator RunBusy(IEnumerator action)
    {
        try
        {
            while (action.MoveNext()) yield return action.Current;
        }
        finally
        {
            Busy = false;
        }
    }

    private void PlaySound()
    {
        if (ClickSound is null) return;
        var engine = Owner.Engine;
        if (engine.Resources.Load<AudioClip>(ClickSound) is { } clip) engine.Audio.StartDetached(clip, 1f, AudioMixer.EffectsBus);
    }

    protected override void OnLateFrame()
    {
        Rect.ChildAlpha = Interactable ? 1f : DisabledCaption;
        if (Hovered && !CanClick) Rect.Swell = 1f;
    }

    protected override void OnDisable()
    {
        Hovered = Pressed = false;
        Rect.Swell = 1f;
        Rect.Nudge = System.Numerics.Vector2.Zero;
    }

    internal override void Draw(UiDrawContext context)
    {
        if (Tone is not { } tone) return;
        if (!Interactable) tone = ButtonTone.Off;
        var box = context.Box;
        var lip = ButtonSkin.LipHeight(box.Height);
        var shift = Rect.Nudge.Y;
        var lipBox = box with { Y = box.Y - shift, Height = box.Height };
        context.Quad(ButtonSkin.Lip(tone).Get(lipBox.Size, context.PixelScale), lipBox, Color);
        var face = box with { Height = box.Height - lip };
        var image = ButtonSkin.Face(tone).Get(face.Size, context.PixelScale);
        context.Quad(image, face, Color);
        if (Hovered && CanClick) context.Quad(image, face, Color with { A = Color.A * HoverGlow }, additive: true);
    }
}
