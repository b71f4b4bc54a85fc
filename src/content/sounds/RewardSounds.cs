/*
 * Synthesises the reward sounds from oscillators, filters and noise. Each public method sizes a
 * mono buffer in seconds, adds layers at chosen start times and gains, and ends in Dsp.Finish, or
 * in MatchSounds.Roomy for Star, Chest and Fanfare. The private Brass, Square and Creak build
 * their layers sample by sample, with a phase and a filter that live for one call. The class keeps
 * no mutable state, which matters because SoundKit makes its clips in parallel.
 */
using Trundel.Content.Sounds.Synthesis;

namespace Trundel.Content.Sounds;

/// <summary>The sounds of winning things: coins, hearts, stars, chests, the prize wheel, the result bar and the fanfare.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// The sounds that use this scale it down: Coin and Heart to 0.6, WheelTick to 0.525 and
    /// BarFill to 0.45. Star, Chest and Fanfare go through Roomy without it, so changing it leaves
    /// them as they are.
    /// </summary>
    private const float RewardPeak = 0.75f;
    private const float Air = 9000f;
    private const float RewardLoudness = -19f;
    private const float FanfareLoudness = -17f;

    /// <summary>A coin: two bright square-ish notes, the second ringing.</summary>
    public static Rendered Coin()
    {
        var clip = Dsp.Buffer(0.45);
        Dsp.Add(clip, Square(Tones.Midi(83), 0.07f, 0.03f));
        Dsp.Add(clip, Square(Tones.Midi(88), 0.38f, 0.1f), 0.065);
        return Dsp.Finish(Dsp.Soften(clip, Air), RewardPeak * 0.8f, loudestDb: RewardLoudness);
    }

    /// <summary>A heart: a soft rounded pop that rises.</summary>
    public static Rendered Heart()
    {
        var clip = Dsp.Buffer(0.3);
        Dsp.Add(clip, Tones.Sweep(from: 380f, to: 900f, sweepSeconds: 0.05f, seconds: 0.25f, attack: 0.003f, decay: 0.06f));
        Dsp.Add(clip, Tones.FrequencyModulated(Tones.Midi(88), 1f, 0.8f, 0.25f, 0.004f, 0.06f, 0.05f), 0.04, gain: 0.4f);
        return Dsp.Finish(clip, RewardPeak * 0.8f);
    }

    /// <summary>A star won: a sweep of twinkles up to a held bell.</summary>
    public static Rendered Star()
    {
        var mono = Dsp.Buffer(1.3);
        int[] run = [76, 79, 83, 86, 88, 91, 95];
        for (var n = 0; n < run.Length; n++)
            Dsp.Add(mono, Tones.FrequencyModulated(Tones.Midi(run[n]), 4f, 1.1f, 0.5f, 0.001f, 0.09f, 0.03f), n * 0.03, gain: 0.4f);
        Dsp.Add(mono, Tones.FrequencyModulated(Tones.Midi(100), 3.5f, 1.3f, 1.1f, 0.002f, 0.3f, 0.06f), 0.22, gain: 0.7f);
        return MatchSounds.Roomy(Dsp.Soften(mono, Air), send: 0.35f, loudestDb: RewardLoudness);
    }

    /// <summary>A chest opening: a wooden creak and knock, then a burst of sparkle.</summary>
    public static Rendered Chest()
    {
        var mono = Dsp.Buffer(1.6);
        Dsp.Add(mono, Creak(0.35f));
        Dsp.Add(mono, Tones.Struck(0.4f, (220f, 1f, 0.07f), (510f, 0.6f, 0.05f), (930f, 0.35f, 0.03f)), 0.35, gain: 0.8f);
        Dsp.Add(mono, Tones.Burst(0.08f, 1200f, 500f, q: 0.7f, attack: 0.0005f, decay: 0.02f, seed: 11), 0.35, gain: 0.5f);
        var random = new Noise(12);
        for (var s = 0; s < 20; s++)
        {
            // Each spark draws its start, pitch and gain, in that order, from one seeded
            // generator, so an added or moved draw changes the sparks after it. The latest start
            // is 0.9 s, and 0.3 s of spark still fits in the 1.6 s buffer.
            var at = 0.4f + random.Range(0f, 0.5f);
            Dsp.Add(mono, Tones.FrequencyModulated(random.Range(2000f, 5200f), 2.5f, 1f, 0.3f, 0.001f, 0.05f, 0.02f), at, gain: random.Range(0.06f, 0.16f));
        }
        Dsp.Add(mono, Tones.FrequencyModulated(Tones.Midi(84), 3f, 1f, 1f, 0.01f, 0.3f, 0.1f), 0.45, gain: 0.35f);
        return MatchSounds.Roomy(Dsp.Soften(mono, Air), send: 0.3f, loudestDb: RewardLoudness);
    }

    /// <summary>One peg of the prize wheel passing the pointer: a tiny plastic tick.</summary>
    public static Rendered WheelTick()
    {
        var clip = Dsp.Buffer(0.05);
        Dsp.Add(clip, Tones.Burst(0.04f, 3200f, 2400f, q: 3f, attack: 0.0002f, decay: 0.004f, seed: 13));
        Dsp.Add(clip, Tones.Struck(0.04f, (1750f, 1f, 0.006f)), gain: 0.3f);
        return Dsp.Finish(clip, RewardPeak * 0.7f);
    }

    /// <summary>The result bar filling: a soft ratchet that climbs, half a second long, played looped.</summary>
    public static Rendered BarFill()
    {
        const float Seconds = 0.5f;
        const int Ticks = 8;
        var frames = Dsp.Frames(Seconds);
        // The extra 0.05 s is room for ticks that ring past the loop point. With eight ticks the
        // last starts at 7 * 0.5 / 8 = 0.4375 s and ends at 0.4875 s, so only later or longer
        // ticks would need it.
        var clip = new float[frames + Dsp.Frames(0.05)];
        for (var n = 0; n < Ticks; n++)
        {
            // The notes run 72, 74, 76, 78 and then the same again: two whole climbs, so the loop
            // restarts just where a new climb is due.
            var f = Tones.Midi(72 + n % 4 * 2);
            Dsp.Add(clip, Tones.FrequencyModulated(f, 2f, 0.7f, 0.05f, 0.0008f, 0.012f, 0.01f), n * Seconds / Ticks, gain: 0.6f);
        }
        return Dsp.Finish(Dsp.WrapTail(clip, frames, 1), RewardPeak * 0.6f, loop: true);
    }

    /// <summary>A fanfare of brass: a pickup, a rising call and a held major chord.</summary>
    public static Rendered Fanfare()
    {
        var mono = Dsp.Buffer(3.2);
        (int Note, float At, float Length)[] line = [(67, 0f, 0.14f), (67, 0.16f, 0.14f), (67, 0.32f, 0.14f), (72, 0.5f, 0.45f), (76, 0.98f, 0.3f), (79, 1.3f, 1.6f)];
        foreach (var (note, at, length) in line) Dsp.Add(mono, Brass(Tones.Midi(note), length), at, gain: 0.55f);
        foreach (var note in new[] { 48, 55, 64 }) Dsp.Add(mono, Brass(Tones.Midi(note), 1.6f), 1.3, gain: 0.3f);
        Dsp.Add(mono, Tones.Band(1.2f, 3000f, 12000f, attack: 0.01f, hold: 0.2f, release: 0.9f, seed: 14), 1.3, gain: 0.05f);
        return MatchSounds.Roomy(mono, send: 0.35f, loudestDb: FanfareLoudness);
    }

    /// <summary>
    /// The envelope's times add up to length + 0.2 s, so the release is over before the buffer's
    /// extra 0.25 s ends. A length under 0.03 s would make the hold negative.
    /// </summary>
    private static float[] Brass(float frequency, float length)
    {
        var buffer = Dsp.Buffer(length + 0.25f);
        var filter = new Biquad();
        var phase = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = Dsp.Time(i);
            var env = Envelope.Hold(t, 0.03f, length - 0.03f, 0.2f);
            var vibrato = 1f + 0.005f * MathF.Sin(Dsp.TwoPi * 5.5f * t) * Math.Min(1f, t * 2f);
            var step = frequency * vibrato / Dsp.Rate;
            phase = (phase + step) % 1f;
            // The cutoff follows the envelope, from 1.5 times the note's frequency at silence to
            // about 5 times once a held note settles. Recomputing it every 32 samples saves work,
            // but i = 0 has to be among them, as a new Biquad has zero coefficients and puts out
            // only zeros.
            if (i % 32 == 0) filter.SetLowPass(frequency * (1.5f + 5f * env * (0.7f + 0.3f * MathF.Exp(-t / 0.1f))), 1.1f);
            buffer[i] = filter.Process(Tones.Saw(phase, step)) * env;
        }
        return buffer;
    }

    private static float[] Square(float frequency, float seconds, float decay)
    {
        var buffer = Dsp.Buffer(seconds);
        var phase = 0f;
        var step = frequency / Dsp.Rate;
        var soft = Biquad.LowPass(6000f);
        for (var i = 0; i < buffer.Length; i++)
        {
            phase = (phase + step) % 1f;
            buffer[i] = soft.Process(Tones.Pulse(phase, step, 0.3f)) * Envelope.Strike(Dsp.Time(i), 0.001f, decay);
        }
        return buffer;
    }

    private static float[] Creak(float seconds)
    {
        var buffer = Dsp.Buffer(seconds);
        var body = Biquad.BandPass(700f, 4f);
        var pulses = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = Dsp.Time(i);
            // The click rate climbs from 40 to 130 a second, which makes about 30 clicks in 0.35
            // s. Each click is on for the first 8% of its cycle and sets the 700 Hz band-pass
            // ringing.
            var rate = 40f + 90f * t / seconds;
            pulses += rate / Dsp.Rate;
            var click = pulses % 1f < 0.08f ? 1f : 0f;
            buffer[i] = body.Process(click) * Envelope.Hold(t, 0.05f, seconds - 0.1f, 0.05f) * 3f;
        }
        return buffer;
    }
}
