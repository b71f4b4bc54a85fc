/*
 * The owner's active state ties the two jobs together: ClosePopUp starts a routine that ends by
 * deactivating the owner, and that in turn runs OnDisable, which brings the listed objects back.
 */
using System.Collections;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui.Animation;

namespace Trundel.Game.Shell.Dialogs;

/// <summary>Closes a pop-up after a short clip, and hides other objects for as long as the pop-up is up.</summary>
public sealed class ClosingPopUps : Component
{
    public const float CloseSeconds = 0.2f;

    public bool DisableWhenEnabled { get; set; }

    public SceneObject[] ToDisable { get; set; } = [];

    public void ClosePopUp()
    {
        if (Owner.ActiveInHierarchy) Engine.Current.Routines.StartDetached(Close());
    }

    protected override void OnEnable()
    {
        if (!DisableWhenEnabled) return;
        foreach (var obj in ToDisable) obj.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (!DisableWhenEnabled) return;
        // Switches on every listed object, even one that was already off before the pop-up
        // appeared.
        foreach (var obj in ToDisable) obj.SetActive(true);
    }

    private IEnumerator Close()
    {
        GetComponent<UiAnimation>()?.Play(AnimationCloser.CloseClip);
        // Unscaled time keeps this running while the game is paused; frames of 0.03 s give seven
        // waits, whatever the clip's length.
        for (var waited = 0f; waited < CloseSeconds; waited += GameTime.UnscaledDeltaTime) yield return null;
        Owner.SetActive(false);
    }
}
