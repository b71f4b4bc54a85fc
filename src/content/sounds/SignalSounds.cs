using Trundel.Content.Sounds.Synthesis;

namespace Trundel.Content.Sounds;

/// <summary>The stingers of scoring: the goal signals, the stadium horn, the points and the ring.</summary>
internal static class SignalSounds
{
    private const float SignalPeak = 0.8f;
    private const float Air = 9000f;
    private const float StingerLoudness = -19f;
    private const float HornLoudness = -17f;

    // Notes as MIDI numbers: C6, E6, G6, C7 and so on.
    private const int C6 = 84;

    /// <summary>A goal: a bright three-note chime over a low swell.</summary>
    public static Rendered Goal() => Chime([C6, C6 + 4, C6 + 7], spacing: 0.075f, length: 1.4f, sparkle: 0, seed: 1);

    /// <summary>A goal in a scoring area: the chime climbs further and sparkles.</summary>
    public static Rendered GoalExtra() => Chime([C6, C6 + 4, C6 + 7, C6 + 12, C6 + 16], spacing: 0.065f, length: 2f, sparkle: 24, seed: 2);

    /// <summary>A small award.</summary>
    public static Rendered Points25() => Chime([C6 + 7, C6 + 12], spacing: 0.06f, length: 0.7f, sparkle: 0, seed: 3);

    /// <summary>A medium award.</summary>
    public static Rendered Points50() => Chime([C6 + 4, C6 + 7, C6 + 12], spacing: 0.055f, length: 0.9f, sparkle: 6, seed: 4);

    /// <summary>The big award: a fast run up to the top and a shower of sparks.</summary>
    public static Rendered Points100() => Chime([C6, C6 + 4, C6 + 7, C6 + 12, C6 + 16, C6 + 19], spacing: 0.045f, length: 1.3f, sparkle: 18, seed: 5);

    /// <summary>The ball through a ring: a glassy ping with a shimmer that rises.</summary>
    public static Rendered Ring()
    {
        var mono = Dsp.Buffer(1.2);
        Dsp.Add(mono, Tones.FrequencyModulated(Tones.Midi(C6 + 9), ratio: 3.01f, index: 2.2f, seconds: 1.2f, attack: 0.002f, decay: 0.35f, indexDecay: 0.08f));
        Dsp.Add(mono, Tones.FrequencyModulated(Tones.Midi(C6 + 16), ratio: 2f, index: 1f, seconds: 0.9f, attack: 0.002f, decay: 0.25f, indexDecay: 0.1f), 0.07, gain: 0.6f);
        Dsp.Add(mono, Tones.Burst(0.5f, 4000f, 9000f, q: 2f, attack: 0.05f, decay: 0.12f, seed: 6), 0.02, gain: 0.5f);
        return MatchSounds.Roomy(Dsp.Soften(mono, Air), send: 0.3f, loudestDb: StingerLoudness);
    }

    /// <summary>The stadium's goal horn: a brassy chord that swells and holds, with a slow vibrato.</summary>
    public static Rendered Horn()
    {
        const float Seconds = 1.8f;
        var mono = Dsp.Buffer(Seconds);
        float[] chord = [Tones.Midi(53), Tones.Midi(57), Tones.Midi(60), Tones.Midi(65)];
        var filter = new Biquad();
        var phases = new float[chord.Length];
        for (var i = 0; i < mono.Length; i++)
        {
            var t = Dsp.Time(i);
            var env = Envelope.Hold(t, 0.12f, Seconds - 0.6f, 0.45f);
            var sum = 0f;
            for (var n = 0; n < chord.Length; n++)
            {
                var step = chord[n] * (1f + 0.004f * MathF.Sin(Dsp.TwoPi * 5f * t + n)) / Dsp.Rate;
                phases[n] = (phases[n] + step) % 1f;
                sum += Tones.Saw(phases[n], step);
            }
            if (i % 32 == 0) filter.SetLowPass(400f + 2600f * env, 0.9f);
            mono[i] = filter.Process(sum) * env;
        }
        return MatchSounds.Roomy(mono, send: 0.4f, loudestDb: HornLoudness);
    }

    private static Rendered Chime(int[] notes, float spacing, float length, int sparkle, uint seed)
    {
        var mono = Dsp.Buffer(length);
        for (var n = 0; n < notes.Length; n++)
        {
            var at = n * spacing;
            var bell = Tones.FrequencyModulated(Tones.Midi(notes[n]), ratio: 3.5f, index: 1.6f, seconds: length - at, attack: 0.002f, decay: 0.28f, indexDecay: 0.05f);
            var body = Tones.FrequencyModulated(Tones.Midi(notes[n] - 12), ratio: 1f, index: 0.6f, seconds: length - at, attack: 0.004f, decay: 0.3f, indexDecay: 0.2f);
            Dsp.Add(mono, bell, at, gain: 0.55f);
            Dsp.Add(mono, body, at, gain: 0.35f);
        }
        var random = new Noise(seed);
        for (var s = 0; s < sparkle; s++)
        {
            var at = notes.Length * spacing + random.Range(0f, length * 0.45f);
            var f = random.Range(3000f, 7000f);
            Dsp.Add(mono, Tones.Struck(0.25f, (f, 1f, 0.03f)), at, gain: random.Range(0.05f, 0.15f));
        }
        Dsp.Add(mono, Tones.Sweep(90f, 60f, 0.2f, length * 0.6f, attack: 0.03f, decay: 0.2f), gain: 0.35f);
        Dsp.Soften(mono, Air);
        var stereo = new float[mono.Length * 2];
        Dsp.AddPanned(stereo, mono, 0, MathF.Sqrt(2f), 0f);
        Reverb.AddTail(stereo, mono, 0.35f, size: 0.7f, damping: 0.35f);
        return Dsp.Finish(stereo, SignalPeak, channels: 2, loudestDb: StingerLoudness);
    }
}
