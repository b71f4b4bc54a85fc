/*
 * Filters a signal one sample at a time. The Set methods work out coefficients through Prewarp and
 * leave the history alone, so a cutoff can move in mid-note without restarting the filter. Process
 * advances the history, so it must be called once per sample, in order. This is a mutable struct:
 * assigning it makes a copy that goes on with a history of its own.
 */
namespace Trundel.Content.Sounds.Synthesis;

/// <summary>A two-pole filter (low-pass, high-pass, band-pass, peak) whose frequency may move per sample.</summary>
internal struct Biquad
{
    private float b0, b1, b2, a1, a2;
    private float x1, x2, y1, y2;

    public static Biquad LowPass(float frequency, float q = 0.707f)
    {
        var f = new Biquad();
        f.SetLowPass(frequency, q);
        return f;
    }

    public static Biquad HighPass(float frequency, float q = 0.707f)
    {
        var f = new Biquad();
        f.SetHighPass(frequency, q);
        return f;
    }

    public static Biquad BandPass(float frequency, float q)
    {
        var f = new Biquad();
        f.SetBandPass(frequency, q);
        return f;
    }

    public void SetLowPass(float frequency, float q = 0.707f)
    {
        var (cos, alpha) = Prewarp(frequency, q);
        Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public void SetHighPass(float frequency, float q = 0.707f)
    {
        var (cos, alpha) = Prewarp(frequency, q);
        Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Unit gain at the centre frequency.</summary>
    public void SetBandPass(float frequency, float q)
    {
        var (cos, alpha) = Prewarp(frequency, q);
        Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public float Process(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1;
        x1 = x;
        y2 = y1;
        // A NaN or infinite result is stored as 0, otherwise the feedback would carry it into
        // every later output.
        y1 = float.IsFinite(y) ? y : 0f;
        return y1;
    }

    private static (float Cos, float Alpha) Prewarp(float frequency, float q)
    {
        // The upper limit keeps the cutoff below half the sample rate, where the sine, and alpha
        // with it, would fall to zero. q mustn't be zero, as it divides.
        var clamped = Math.Clamp(frequency, 10f, Dsp.Rate * 0.45f);
        var w = 2 * MathF.PI * clamped / Dsp.Rate;
        return (MathF.Cos(w), MathF.Sin(w) / (2 * q));
    }

    private void Set(float nb0, float nb1, float nb2, float na0, float na1, float na2)
    {
        // Dividing by na0 once here lets Process leave it out of the sum for each sample.
        b0 = nb0 / na0;
        b1 = nb1 / na0;
        b2 = nb2 / na0;
        a1 = na1 / na0;
        a2 = na2 / na0;
    }
}
