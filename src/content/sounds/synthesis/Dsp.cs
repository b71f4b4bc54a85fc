namespace Trundel.Content.Sounds.Synthesis;

/// <summary>Buffers and the finishing steps every clip goes through: mixing, edges, DC and level.</summary>
internal static class Dsp
{
    public const int Rate = Platform.Audio.AudioClip.StandardRate;
    public const float TwoPi = MathF.PI * 2f;

    /// <summary>The lowest frequency kept; below it is only DC and rumble.</summary>
    private const float DcCutoff = 25f;
    private const float EdgeInSeconds = 0.0015f;
    private const float EdgeOutSeconds = 0.012f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float[] Buffer(double seconds) => new float[Frames(seconds)];

    public static float Time(int frame) => frame / (float)Rate;

    /// <summary>Adds a mono layer into a mono buffer, starting at the given time.</summary>
    public static void Add(float[] into, float[] layer, double atSeconds = 0, float gain = 1f)
    {
        var start = Frames(atSeconds);
        var count = Math.Min(layer.Length, into.Length - start);
        for (var i = 0; i < count; i++) into[start + i] += layer[i] * gain;
    }

    /// <summary>Adds a mono layer into an interleaved stereo buffer at a pan from -1 (left) to 1 (right).</summary>
    public static void AddPanned(float[] stereo, float[] layer, double atSeconds, float gain, float pan, bool wrap = false)
    {
        var frames = stereo.Length / 2;
        var start = Frames(atSeconds);
        var left = gain * MathF.Cos((pan + 1) * MathF.PI / 4);
        var right = gain * MathF.Sin((pan + 1) * MathF.PI / 4);
        for (var i = 0; i < layer.Length; i++)
        {
            var f = start + i;
            if (f >= frames)
            {
                if (!wrap) break;
                f %= frames;
            }
            stereo[f * 2] += layer[i] * left;
            stereo[f * 2 + 1] += layer[i] * right;
        }
    }

    /// <summary>
    /// Removes DC, softens the first and last milliseconds and scales the loudest sample to
    /// <paramref name="peak"/>, or lower where the clip's average level would pass <paramref name="loudestDb"/>
    /// (dB of full scale), so that dense sounds sit with sparse ones.
    /// </summary>
    public static Rendered Finish(float[] samples, float peak, int channels = 1, bool loop = false, float loudestDb = 0f)
    {
        RemoveDc(samples, channels, loop);
        if (!loop) SoftenEdges(samples, channels);
        Normalize(samples, peak);
        var rms = Rms(samples);
        var ceiling = MathF.Pow(10f, loudestDb / 20f);
        if (rms > ceiling)
            for (var i = 0; i < samples.Length; i++) samples[i] *= ceiling / rms;
        return new Rendered(samples, channels);
    }

    public static float Rms(float[] samples)
    {
        var sum = 0.0;
        foreach (var s in samples) sum += s * s;
        return samples.Length == 0 ? 0f : (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Takes the air off the top of a bright sound so that it rings without hissing.</summary>
    public static float[] Soften(float[] samples, float cutoff)
    {
        var filter = Biquad.LowPass(cutoff, 0.6f);
        for (var i = 0; i < samples.Length; i++) samples[i] = filter.Process(samples[i]);
        return samples;
    }

    public static void Normalize(float[] samples, float peak)
    {
        var max = 0f;
        foreach (var s in samples) max = Math.Max(max, Math.Abs(s));
        if (max <= 0f) return;
        var k = peak / max;
        for (var i = 0; i < samples.Length; i++) samples[i] *= k;
    }

    private static void RemoveDc(float[] samples, int channels, bool loop)
    {
        var frames = samples.Length / channels;
        for (var c = 0; c < channels; c++)
        {
            var filter = Biquad.HighPass(DcCutoff);
            // A loop primes the filter with one lap, so that its state at the seam is the steady one.
            if (loop)
                for (var f = 0; f < frames; f++) filter.Process(samples[f * channels + c]);
            for (var f = 0; f < frames; f++) samples[f * channels + c] = filter.Process(samples[f * channels + c]);
        }
    }

    private static void SoftenEdges(float[] samples, int channels)
    {
        var frames = samples.Length / channels;
        var fadeIn = Math.Min(Frames(EdgeInSeconds), frames);
        var fadeOut = Math.Min(Frames(EdgeOutSeconds), frames);
        for (var f = 0; f < fadeIn; f++)
            for (var c = 0; c < channels; c++) samples[f * channels + c] *= f / (float)fadeIn;
        for (var f = 0; f < fadeOut; f++)
            for (var c = 0; c < channels; c++) samples[(frames - 1 - f) * channels + c] *= f / (float)fadeOut;
    }

    /// <summary>Folds whatever rang on past the end of a loop back onto its start, so the seam is seamless.</summary>
    public static float[] WrapTail(float[] rendered, int loopFrames, int channels)
    {
        var loop = new float[loopFrames * channels];
        for (var i = 0; i < rendered.Length; i++) loop[i % loop.Length] += rendered[i];
        return loop;
    }
}
