using Trundel.Game.Shell.Dialogs;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Content.Widgets;

/// <summary>
/// Opens and closes a window with its pop: "OpenAnim" plays each time the window is shown,
/// "CloseAnim" plays on <see cref="Close"/> and the window hides when it ends. While it closes
/// its buttons take no clicks.
/// </summary>
public sealed class Popup : Component
{
    public const string OpenClip = "OpenAnim";
    public const float PopSeconds = 0.2f;

    private Action? afterClose;

    public UiAnimation Animation => GetComponent<UiAnimation>()!;

    public bool IsClosing { get; private set; }

    /// <summary>The two clips of a window: fade the whole, pop the panel at the path.</summary>
    public static void AddClips(UiAnimation animation, string panelPath)
    {
        animation.Add(new UiClip(OpenClip, PopSeconds)
            .Alpha("", Ease.OutQuad, (0f, 0f), (PopSeconds * 0.6f, 1f))
            .Scale(panelPath, Ease.OutBack, (0f, 0.72f), (PopSeconds, 1f)));
        animation.Add(new UiClip(AnimationCloser.CloseClip, PopSeconds)
            .Alpha("", Ease.InQuad, (0f, 1f), (PopSeconds, 0f))
            .Scale(panelPath, Ease.InBack, (0f, 1f), (PopSeconds, 0.75f)));
        animation.DefaultClip = OpenClip;
        animation.PlayOnEnable = true;
    }

    public void Open()
    {
        Log.Info($"Window '{Owner.Name}' opens");
        IsClosing = false;
        SetInteractable(true);
        if (Owner.ActiveSelf) Animation.Play(OpenClip);
        else Owner.SetActive(true);
    }

    /// <summary>Pops the window out and hides it, then calls <paramref name="then"/>.</summary>
    public void Close(Action? then = null)
    {
        if (!Owner.ActiveInHierarchy)
        {
            then?.Invoke();
            return;
        }
        IsClosing = true;
        afterClose = then;
        SetInteractable(false);
        Animation.Play(AnimationCloser.CloseClip);
    }

    protected override void OnFrame()
    {
        if (IsClosing && !Animation.IsPlayingClip(AnimationCloser.CloseClip)) Owner.SetActive(false);
    }

    /// <summary>However the window was hidden (its close ended, or something hid it mid-close), the close is over.</summary>
    protected override void OnDisable()
    {
        if (!IsClosing) return;
        IsClosing = false;
        SetInteractable(true);
        var then = afterClose;
        afterClose = null;
        then?.Invoke();
    }

    private void SetInteractable(bool on)
    {
        if (GetComponent<CanvasGroup>() is { } group) group.Interactable = on;
    }
}
