using Trundel.Platform.Audio;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Shell.Dialogs;

/// <summary>Plays the splash animation's sounds, each a little higher than the one before.</summary>
public sealed class SplashSound : Component
{
    private static readonly float[] pitches = [0.25f, 0.35f, 0.4f];

    public int SoundsPlayed { get; private set; }

    public void PlaySound(AudioClip clip)
    {
        if (GetComponent<AudioSource>() is not { } source) return;
        source.Pitch = pitches[Math.Min(SoundsPlayed, pitches.Length - 1)];
        SoundsPlayed++;
        source.Clip = clip;
        source.Play();
    }
}
