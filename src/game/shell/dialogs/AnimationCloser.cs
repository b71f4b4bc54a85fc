using System.Collections;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui.Animation;

namespace Trundel.Game.Shell.Dialogs;

/// <summary>
/// Closes a window with its closing clip and the sound it opened with; can also open a window by
/// chance, decided once per window.
/// </summary>
public sealed class AnimationCloser : Component
{
    public const string CloseClip = "CloseAnim";

    /// <summary>Draws 0 to 9 and opens at 3 or less: four chances in ten.</summary>
    private const int Draws = 10;
    private const int OpensAtMost = 3;

    private int shouldOpen = OpensAtMost;
    private bool prepared;

    /// <summary>The window's sound, played as it opens and as it closes.</summary>
    public AudioSource? Audio { get; set; }

    public AudioClip? OpenWindowSound { get; set; }

    public void CloseWindow()
    {
        PlayOpenSound();
        if (Owner.ActiveInHierarchy) Engine.Current.Routines.StartDetached(Close());
    }

    /// <summary>Opens the window with a chance of four in ten, drawn the first time and kept.</summary>
    public void CheckOpen()
    {
        if (!prepared)
        {
            shouldOpen = Engine.Current.Random.Next(Draws);
            prepared = true;
        }
        if (shouldOpen <= OpensAtMost) Owner.SetActive(true);
    }

    public void PlayOpenSound()
    {
        if (Audio is null) return;
        Audio.Clip = OpenWindowSound;
        Audio.Play();
    }

    private IEnumerator Close()
    {
        // As long as the clip lasts, in the interface's own time, which a paused game does not stop.
        var animation = GetComponent<UiAnimation>();
        if (animation?.Play(CloseClip) == true)
            while (animation.IsPlayingClip(CloseClip)) yield return null;
        Owner.SetActive(false);
    }
}
