namespace Trundel.Platform.Audio;

/// <summary>
/// A sound made by our code: interleaved samples at <see cref="SampleRate"/>, kept as 16-bit
/// numbers, which hold the finished clips as well as a sound device would play them, in half the
/// memory of floats.
/// </summary>
public sealed class AudioClip
{
    public const int StandardRate = 44100;

    /// <summary>The 16-bit value of full scale.</summary>
    private const float FullScale = short.MaxValue;

    private readonly short[] samples;

    /// <summary>Takes the samples (from -1 to 1, louder ones are cut off); a sample that is no number is refused.</summary>
    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = StandardRate)
    {
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        this.samples = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = samples[i];
            if (!float.IsFinite(s)) throw new ArgumentException($"Sample {i} of sound '{name}' is not a number", nameof(samples));
            this.samples[i] = (short)MathF.Round(Math.Clamp(s, -1f, 1f) * FullScale);
        }
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public int SampleCount => samples.Length;

    public int FrameCount => samples.Length / Channels;

    /// <summary>The length in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>One interleaved sample, from -1 to 1.</summary>
    public float Sample(int index) => samples[index] / FullScale;

    /// <summary>The samples as numbers from -1 to 1, copied.</summary>
    public float[] CopySamples()
    {
        var copy = new float[samples.Length];
        for (var i = 0; i < copy.Length; i++) copy[i] = samples[i] / FullScale;
        return copy;
    }
}
