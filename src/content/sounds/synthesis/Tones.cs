namespace Trundel.Content.Sounds.Synthesis;

/// <summary>The building blocks of the clips: swept sines, filtered noise bursts, struck metal and FM voices.</summary>
internal static class Tones
{
    /// <summary>A sine whose pitch falls exponentially from <paramref name="from"/> to <paramref name="to"/> (a thump, a drum).</summary>
    public static float[] Sweep(float from, float to, float sweepSeconds, float seconds, float attack, float decay)
    {
        var buffer = Dsp.Buffer(seconds);
        var phase = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = Dsp.Time(i);
            var f = to + (from - to) * MathF.Exp(-t / sweepSeconds);
            phase += Dsp.TwoPi * f / Dsp.Rate;
            buffer[i] = MathF.Sin(phase) * Envelope.Strike(t, attack, decay);
        }
        return FadeTail(buffer);
    }

    /// <summary>Noise through a band-pass whose centre glides from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static float[] Burst(float seconds, float from, float to, float q, float attack, float decay, uint seed)
    {
        var buffer = Dsp.Buffer(seconds);
        var noise = new Noise(seed);
        var filter = new Biquad();
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = Dsp.Time(i);
            var k = t / seconds;
            filter.SetBandPass(from * MathF.Pow(to / from, k), q);
            buffer[i] = filter.Process(noise.Next()) * Envelope.Strike(t, attack, decay);
        }
        return FadeTail(buffer);
    }

    /// <summary>Noise that is low-passed then high-passed: a band with gentle slopes.</summary>
    public static float[] Band(float seconds, float low, float high, float attack, float hold, float release, uint seed)
    {
        var buffer = Dsp.Buffer(seconds);
        var noise = new Noise(seed);
        var lp = Biquad.LowPass(high);
        var hp = Biquad.HighPass(low);
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] = hp.Process(lp.Process(noise.Next())) * Envelope.Hold(Dsp.Time(i), attack, hold, release);
        return FadeTail(buffer);
    }

    /// <summary>A struck body: decaying sine partials at fixed frequencies (metal, wood).</summary>
    public static float[] Struck(float seconds, params (float Frequency, float Level, float Decay)[] partials)
    {
        var buffer = Dsp.Buffer(seconds);
        foreach (var (frequency, level, decay) in partials)
        {
            var w = Dsp.TwoPi * frequency / Dsp.Rate;
            for (var i = 0; i < buffer.Length; i++)
                buffer[i] += MathF.Sin(w * i) * level * Envelope.Strike(Dsp.Time(i), 0.0005f, decay);
        }
        return FadeTail(buffer);
    }

    /// <summary>
    /// Two-operator FM: a carrier at <paramref name="frequency"/> modulated at <paramref name="ratio"/> times it,
    /// the index falling with the amplitude so that the start is bright and the tail pure (bells, brass, plucks).
    /// </summary>
    public static float[] FrequencyModulated(float frequency, float ratio, float index, float seconds, float attack, float decay, float indexDecay, float vibrato = 0f)
    {
        var buffer = Dsp.Buffer(seconds);
        float carrier = 0f, modulator = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = Dsp.Time(i);
            var wobble = 1f + vibrato * MathF.Sin(Dsp.TwoPi * 5.5f * t) * Math.Min(1f, t * 3f);
            var f = frequency * wobble;
            modulator += Dsp.TwoPi * f * ratio / Dsp.Rate;
            var depth = index * MathF.Exp(-t / indexDecay);
            carrier += Dsp.TwoPi * f / Dsp.Rate;
            buffer[i] = MathF.Sin(carrier + depth * MathF.Sin(modulator)) * Envelope.Strike(t, attack, decay);
        }
        return FadeTail(buffer);
    }

    /// <summary>A band-limited sawtooth (poly-BLEP) sample for a phase in 0..1 advancing by <paramref name="step"/>.</summary>
    public static float Saw(float phase, float step)
    {
        var value = 2f * phase - 1f;
        return value - Blep(phase, step);
    }

    /// <summary>A band-limited square of the given duty cycle.</summary>
    public static float Pulse(float phase, float step, float duty = 0.5f)
    {
        var value = phase < duty ? 1f : -1f;
        value += Blep(phase, step);
        value -= Blep((phase + 1f - duty) % 1f, step);
        return value;
    }

    private static float Blep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }

    /// <summary>Brings the last few milliseconds down to silence, so a layer cut off at its end does not click.</summary>
    private static float[] FadeTail(float[] buffer)
    {
        const float FadeSeconds = 0.004f;
        var n = Math.Min(buffer.Length, Dsp.Frames(FadeSeconds));
        for (var i = 0; i < n; i++) buffer[buffer.Length - 1 - i] *= i / (float)n;
        return buffer;
    }

    public static float Midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);
}
