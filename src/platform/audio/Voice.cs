namespace Trundel.Platform.Audio;

/// <summary>One clip playing in the mixer.</summary>
internal sealed class Voice(AudioClip clip, AudioSource? source, float gain, bool loop, string bus)
{
    public AudioClip Clip { get; } = clip;

    public AudioSource? Source { get; } = source;

    public float Gain { get; } = gain;

    public bool Loop { get; } = loop;

    public string Bus { get; } = bus;

    /// <summary>Frames into the clip (fractional when the pitch is not 1).</summary>
    public double Position { get; set; }

    public bool Paused { get; set; }

    public bool Finished { get; set; }
}
