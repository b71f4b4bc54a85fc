namespace Trundel.Platform.Audio;

/// <summary>A sound made by our code: interleaved float samples at <see cref="SampleRate"/>.</summary>
public sealed class AudioClip(string name, float[] samples, int channels = 1, int sampleRate = AudioClip.StandardRate)
{
    public const int StandardRate = 44100;

    public string Name { get; } = name;

    public float[] Samples { get; } = samples;

    public int Channels { get; } = channels;

    public int SampleRate { get; } = sampleRate;

    public int FrameCount => Samples.Length / Channels;

    /// <summary>The length in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;
}
