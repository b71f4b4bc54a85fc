namespace Trundel.Content.Sounds.Synthesis;

/// <summary>
/// A terrace song: many voices singing the same short tune, each a little early or late, sharp
/// or flat, over a big drum, as one end of the stadium takes it up.
/// </summary>
internal static class Chant
{
    private const float FormantQ = 6f;
    private const float TimingJitter = 0.035f;
    private const float PitchJitterCents = 25f;

    /// <summary>One sung syllable: a MIDI note, its length in beats and its vowel.</summary>
    public readonly record struct Syllable(int Note, float Beats, float F1, float F2);

    /// <summary>Adds the tune, sung by <paramref name="voices"/> people from <paramref name="at"/> seconds, to a stereo buffer that may wrap round.</summary>
    public static void Sing(float[] stereo, Syllable[] tune, float tempo, float at, int voices, float gain, uint seed)
    {
        var beat = 60f / tempo;
        var random = new Noise(seed);
        var mono = new float[stereo.Length / 2];
        for (var v = 0; v < voices; v++)
        {
            var voice = Voice(tune, beat, ref random);
            var start = at + random.Range(-TimingJitter, TimingJitter);
            Dsp.AddPanned(stereo, voice, start, gain, random.Range(-0.7f, 0.7f), wrap: true);
            var first = Dsp.Frames(start);
            for (var i = 0; i < voice.Length; i++) mono[(first + i) % mono.Length] += voice[i] * gain;
        }
        AddDrum(stereo, mono, tune, beat, at, gain * voices * 0.12f);
        Reverb.AddTail(stereo, mono, send: 1f, size: 0.9f, damping: 0.5f, wrap: true);
    }

    private static float[] Voice(Syllable[] tune, float beat, ref Noise random)
    {
        var seconds = tune.Sum(s => s.Beats) * beat + 0.3f;
        var buffer = Dsp.Buffer(seconds);
        var detune = MathF.Pow(2f, random.Range(-PitchJitterCents, PitchJitterCents) / 1200f);
        var octave = random.Unit() < 0.3f ? 2f : 1f;
        var f1 = new Biquad();
        var f2 = new Biquad();
        var tone = Biquad.LowPass(3000f);
        var phase = random.Unit();
        var start = 0f;
        foreach (var s in tune)
        {
            var length = s.Beats * beat;
            var f = Tones.Midi(s.Note) * detune * octave;
            f1.SetBandPass(s.F1, FormantQ);
            f2.SetBandPass(s.F2, FormantQ);
            var from = Dsp.Frames(start);
            var to = Math.Min(buffer.Length, Dsp.Frames(start + length));
            for (var i = from; i < to; i++)
            {
                var t = Dsp.Time(i - from);
                var step = f * (1f + 0.01f * MathF.Sin(Dsp.TwoPi * 5f * t)) / Dsp.Rate;
                phase = (phase + step) % 1f;
                var source = tone.Process(Tones.Saw(phase, step));
                var env = Envelope.Hold(t, 0.04f, length - 0.12f, 0.08f);
                buffer[i] += (f1.Process(source) + 0.5f * f2.Process(source)) * env;
            }
            start += length;
        }
        return buffer;
    }

    private static void AddDrum(float[] stereo, float[] mono, Syllable[] tune, float beat, float at, float gain)
    {
        var drum = Tones.Sweep(from: 110f, to: 55f, sweepSeconds: 0.03f, seconds: 0.5f, attack: 0.002f, decay: 0.12f);
        var beats = (int)tune.Sum(s => s.Beats);
        for (var b = 0; b < beats; b++)
        {
            var when = at + b * beat;
            Dsp.AddPanned(stereo, drum, when, gain, -0.3f, wrap: true);
            var first = Dsp.Frames(when);
            for (var i = 0; i < drum.Length; i++) mono[(first + i) % mono.Length] += drum[i] * gain * 0.3f;
        }
    }
}
