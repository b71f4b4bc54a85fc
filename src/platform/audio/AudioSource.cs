using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Audio;

/// <summary>Plays clips: one at a time with play, pause and stop, or overlapping one-shots.</summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;
    private float pitch = 1f;

    public AudioClip? Clip { get; set; }

    public float Volume { get => volume; set => volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f; }

    public float Pitch { get => pitch; set => pitch = float.IsFinite(value) ? Math.Clamp(value, 0.05f, 4f) : 1f; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnStart { get; set; }

    /// <summary>The mixer bus the source plays through ("Music", "Effects", "Ambient" …).</summary>
    public string Bus { get; set; } = AudioMixer.EffectsBus;

    public int Priority { get; set; } = 128;

    public bool IsPlaying => Voice is { Paused: false, Finished: false };

    /// <summary>Seconds into the clip.</summary>
    public float Time => Voice is { } v && Clip is { } c ? (float)(v.Position / c.SampleRate) : 0f;

    internal Voice? Voice { get; set; }

    public void Play()
    {
        Stop();
        if (Clip is null) return;
        Voice = Owner.Engine.Audio.Start(this, Clip, 1f, Loop);
    }

    public void Pause()
    {
        if (Voice is { } v) v.Paused = true;
    }

    public void UnPause()
    {
        if (Voice is { } v) v.Paused = false;
    }

    public void Stop()
    {
        if (Voice is { } v) v.Finished = true;
        Voice = null;
    }

    /// <summary>Plays a clip over whatever this source plays, at this source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is not null) Owner.Engine.Audio.Start(this, clip, volumeScale, loop: false);
    }

    /// <summary>Plays a clip once through the effects bus, from no source.</summary>
    public static void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        _ = position;
        if (clip is not null) Core.Engine.Current.Audio.StartDetached(clip, volume, AudioMixer.EffectsBus);
    }

    protected override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnDisable() => Stop();
}
