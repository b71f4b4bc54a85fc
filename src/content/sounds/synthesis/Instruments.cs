/*
 * Renders single hits and notes as fresh mono buffers, with no state kept between calls. The drums
 * layer ready-made sounds from Tones, while the pitched voices run an oscillator, a filter and an
 * envelope sample by sample. Pitched voices take a frequency in Hz and a length in seconds, and
 * their buffers run longer than that length to hold the release, so a mixer must let neighbouring
 * notes overlap. Noise seeds are fixed, so repeated drum hits are identical.
 */
namespace Trundel.Content.Sounds.Synthesis;

/// <summary>The band's voices: drum kit, a plucked bass, pads and stabs, and a bright lead.</summary>
internal static class Instruments
{
    public static float[] Kick()
    {
        // The pitch drops quickly, to about 92 Hz after 0.03 s, which gives the thump; the short
        // noise burst added next is the click of the beater.
        var kick = Tones.Sweep(from: 160f, to: 52f, sweepSeconds: 0.03f, seconds: 0.4f, attack: 0.001f, decay: 0.13f);
        Dsp.Add(kick, Tones.Burst(0.02f, 3500f, 2000f, q: 1f, attack: 0.0002f, decay: 0.003f, seed: 301), gain: 0.3f);
        return kick;
    }

    public static float[] Snare()
    {
        var snare = Tones.Band(0.25f, 1400f, 8000f, attack: 0.001f, hold: 0.005f, release: 0.2f, seed: 302);
        // Band's own envelope stays near full at first, so this decay makes the crack, down to 5%
        // by 0.18 s. It must come before the body is added, which has its own decay.
        for (var i = 0; i < snare.Length; i++) snare[i] *= MathF.Exp(-Dsp.Time(i) / 0.06f);
        Dsp.Add(snare, Tones.Sweep(230f, 180f, 0.02f, 0.15f, attack: 0.0008f, decay: 0.04f), gain: 0.6f);
        return snare;
    }

    public static float[] Hat(bool open)
    {
        var seconds = open ? 0.3f : 0.06f;
        var hat = Tones.Band(seconds, 7000f, 16000f, attack: 0.0005f, hold: 0f, release: seconds, seed: open ? 303u : 304u);
        // The decay sets the character: a closed hat is down to about 2% at 0.06 s, an open one to
        // about 4% at 0.3 s.
        for (var i = 0; i < hat.Length; i++) hat[i] *= MathF.Exp(-Dsp.Time(i) / (open ? 0.09f : 0.015f));
        return hat;
    }

    /// <summary>A round synth bass: a sawtooth whose filter opens at the pluck and closes over the note.</summary>
    public static float[] Bass(float frequency, float length)
    {
        var buffer = Dsp.Buffer(length + 0.05f);
        var filter = new Biquad();
        var phase = 0f;
        var sub = 0f;
        var step = frequency / Dsp.Rate;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = Dsp.Time(i);
            phase = (phase + step) % 1f;
            sub += Dsp.TwoPi * step;
            // The cutoff falls from 12 times the note towards twice it: a 55 Hz note starts at 660
            // Hz and nears 110 Hz.
            if (i % 16 == 0) filter.SetLowPass(frequency * (2f + 10f * MathF.Exp(-t / 0.06f)), 1.2f);
            var env = Envelope.Hold(t, 0.004f, length - 0.03f, 0.03f);
            // The sine bypasses the filter, so the fundamental stays firm as the saw darkens.
            buffer[i] = (filter.Process(Tones.Saw(phase, step)) * 0.7f + MathF.Sin(sub) * 0.3f) * env;
        }
        return buffer;
    }

    /// <summary>A warm held chord note: three detuned saws through a soft filter, swelling in.</summary>
    public static float[] Pad(float frequency, float length)
    {
        var buffer = Dsp.Buffer(length + 0.3f);
        // Six times the note up to about 367 Hz, then capped, so high pads stay soft.
        var filter = Biquad.LowPass(Math.Min(2200f, frequency * 6f), 0.6f);
        float[] detune = [0.994f, 1f, 1.006f];
        var phases = new float[detune.Length];
        for (var i = 0; i < buffer.Length; i++)
        {
            var sum = 0f;
            for (var d = 0; d < detune.Length; d++)
            {
                var step = frequency * detune[d] / Dsp.Rate;
                phases[d] = (phases[d] + step) % 1f;
                sum += Tones.Saw(phases[d], step);
            }
            // The divisor is the number of detuned saws and must change with that list.
            buffer[i] = filter.Process(sum / 3f) * Envelope.Hold(Dsp.Time(i), 0.12f, length - 0.12f, 0.3f);
        }
        return buffer;
    }

    /// <summary>A short bright chord hit.</summary>
    public static float[] Stab(float frequency, float length)
    {
        var buffer = Dsp.Buffer(length + 0.12f);
        var filter = new Biquad();
        // Offset phases keep the two oscillators' jumps from landing together at the attack.
        float phaseA = 0f, phaseB = 0.3f;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = Dsp.Time(i);
            var stepA = frequency * 0.997f / Dsp.Rate;
            var stepB = frequency * 1.003f / Dsp.Rate;
            phaseA = (phaseA + stepA) % 1f;
            phaseB = (phaseB + stepB) % 1f;
            if (i % 16 == 0) filter.SetLowPass(frequency * (2f + 8f * MathF.Exp(-t / 0.05f)), 0.9f);
            var env = Envelope.Hold(t, 0.003f, length, 0.1f);
            buffer[i] = filter.Process(Tones.Saw(phaseA, stepA) + Tones.Pulse(phaseB, stepB, 0.4f)) * 0.5f * env;
        }
        return buffer;
    }

    /// <summary>The lead: a hollow pulse with a touch of FM bell at the attack and a delayed vibrato.</summary>
    public static float[] Lead(float frequency, float length)
    {
        var buffer = Dsp.Buffer(length + 0.15f);
        var soft = Biquad.LowPass(Math.Min(7000f, frequency * 8f));
        var phase = 0f;
        var bell = Tones.FrequencyModulated(frequency * 2f, 1f, 1.5f, 0.2f, 0.001f, 0.05f, 0.03f);
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = Dsp.Time(i);
            // No vibrato before 0.15 s and full depth from 0.4 s, so short notes stay steady.
            var vibrato = 1f + 0.006f * MathF.Sin(Dsp.TwoPi * 5.8f * t) * Math.Clamp((t - 0.15f) * 4f, 0f, 1f);
            var step = frequency * vibrato / Dsp.Rate;
            phase = (phase + step) % 1f;
            var env = Envelope.Hold(t, 0.006f, length - 0.006f, 0.12f) * (0.75f + 0.25f * MathF.Exp(-t / 0.15f));
            buffer[i] = soft.Process(Tones.Pulse(phase, step, 0.3f)) * 0.6f * env;
            // Added after the filter and envelope, so the bell keeps its own brightness and decay.
            // It lasts 0.2 s and is cut short by a smaller buffer.
            if (i < bell.Length) buffer[i] += bell[i] * 0.25f;
        }
        return buffer;
    }
}
