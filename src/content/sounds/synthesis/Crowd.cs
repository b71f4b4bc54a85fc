/*
 * Builds a crowd clip in layers: voices, claps and whistles go both into a panned stereo buffer
 * and into a mono buffer that later feeds the reverb, so the two must receive matching layers. The
 * order in Render matters: the wash takes its level from the loudest sample so far, the swell then
 * shapes both buffers, and the reverb comes last so its tail can ring on through a dip in the
 * swell. One random generator runs through voices, claps and whistles, so an extra draw anywhere
 * changes everything drawn after it. The result is not normalised, and summed voices can go past
 * 1.
 */
namespace Trundel.Content.Sounds.Synthesis;

/// <summary>
/// A stadium crowd: many singers, each a buzzing voice through two moving formants, panned across
/// the stands, with claps, whistles and a wash of distant noise, all in a large room.
/// </summary>
internal static class Crowd
{
    private const float FormantQ = 5f;
    private const float VoiceBrightness = 3200f;
    private const float WashLow = 150f;
    private const float WashHigh = 1400f;
    /// <summary>
    /// A share of the dry mix's peak, not an absolute level: a peak of 4 scales the filtered noise
    /// by 0.48.
    /// </summary>
    private const float WashLevel = 0.12f;

    /// <summary>The third formant, where a voice's edge and presence sit.</summary>
    private const float Presence = 2600f;

    /// <summary>Renders the crowd as interleaved stereo.</summary>
    public static float[] Render(CrowdStyle style)
    {
        var frames = Dsp.Frames(style.Seconds);
        var dry = new float[frames * 2];
        var mono = new float[frames];
        // Noise is a struct, so the helpers take it by ref; a copy passed by value would hand
        // every voice the same draws.
        var random = new Noise(style.Seed);
        for (var v = 0; v < style.Voices; v++)
        {
            var voice = Voice(style, ref random, out var start);
            var pan = random.Range(-0.9f, 0.9f);
            Dsp.AddPanned(dry, voice, start, 1f, pan, style.Loop);
            AddMono(mono, voice, start, style.Loop);
        }
        AddClaps(style, dry, mono, ref random);
        AddWhistles(style, dry, mono, ref random);
        AddWash(style, dry, mono);
        ApplySwell(style, dry);
        ApplySwell(style, mono, channels: 1);
        Reverb.AddTail(dry, mono, send: 0.9f, size: 0.85f, damping: 0.45f, wrap: style.Loop);
        return dry;
    }

    /// <summary>
    /// Sings one person's part and reports where it starts. A held shout begins in the first 8% of
    /// the clip and keeps one vowel; a talker starts anywhere, lasts 1.5 to 4 seconds and moves
    /// between vowels. Vowels must not be empty, since its length is a divisor.
    /// </summary>
    private static float[] Voice(CrowdStyle style, ref Noise random, out float start)
    {
        var held = style.SyllableRate <= 0f;
        var length = held ? style.Seconds * random.Range(0.7f, 1f) : random.Range(1.5f, 4f);
        start = held ? random.Range(0f, style.Seconds * 0.08f) : random.Range(0f, style.Seconds);
        var buffer = Dsp.Buffer(length);
        var pitch = random.Range(style.Pitch.Low, style.Pitch.High);
        var vowel = style.Vowels[(int)(random.Unit() * style.Vowels.Length) % style.Vowels.Length];
        // Starting with both ends equal keeps the first syllable on one vowel.
        var next = vowel;
        var f1 = Biquad.BandPass(vowel.F1, FormantQ);
        var f2 = Biquad.BandPass(vowel.F2, FormantQ);
        var tone = Biquad.LowPass(VoiceBrightness);
        var f3 = Biquad.BandPass(Presence * random.Range(0.9f, 1.1f), FormantQ);
        var phase = random.Unit();
        var syllable = held ? length : 1f / (style.SyllableRate * random.Range(0.7f, 1.3f));
        var syllableStart = 0f;
        // An offset in radians, so that the voices' vibratos do not move together.
        var drift = random.Range(0f, 6f);
        var level = random.Range(0.4f, 1f);
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = Dsp.Time(i);
            if (!held && t - syllableStart >= syllable)
            {
                syllableStart = t;
                // The old target becomes the new starting point, so the formants carry on from
                // where the last glide ended.
                vowel = next;
                next = style.Vowels[(int)(random.Unit() * style.Vowels.Length) % style.Vowels.Length];
            }
            var k = (t - syllableStart) / syllable;
            // Equal times give equal pitch ratios: a glide of 0.5 is at about 0.71 halfway and 0.5
            // at the end.
            var glide = MathF.Pow(style.PitchGlide, t / length);
            var f = pitch * glide * (1f + 0.02f * MathF.Sin(Dsp.TwoPi * 4.7f * t + drift) + 0.01f * MathF.Sin(Dsp.TwoPi * 0.6f * t));
            var step = f / Dsp.Rate;
            phase = (phase + step) % 1f;
            var source = tone.Process(Tones.Saw(phase, step));
            // The formants move slowly, so retuning every 64 samples is enough and saves work per
            // sample.
            if (i % 64 == 0)
            {
                f1.SetBandPass(Lerp(vowel.F1, next.F1, k), FormantQ);
                f2.SetBandPass(Lerp(vowel.F2, next.F2, k), FormantQ);
            }
            // A syllable rises over its first quarter and falls over its last third. The held
            // shape needs at least 0.75 s for its hold not to be negative; as a voice may last
            // only 0.7 of the clip, that means clips of about 1.07 s or more.
            var shape = held ? Envelope.Hold(t, 0.25f, length - 0.75f, 0.5f) : Envelope.Smooth(k * 4f) * Envelope.Smooth((1f - k) * 3f);
            // The three spans add up to length, so a talker whose buffer ends in mid-syllable
            // still fades to silence.
            var whole = Envelope.Hold(t, 0.05f, length - 0.35f, 0.3f);
            buffer[i] = (f1.Process(source) + 0.6f * f2.Process(source) + 0.35f * f3.Process(source)) * shape * whole * level;
        }
        return buffer;
    }

    /// <summary>
    /// Scatters short noise bursts over the clip. The count is cut to a whole number: 2.5 claps a
    /// second over 3 seconds gives 7.
    /// </summary>
    private static void AddClaps(CrowdStyle style, float[] dry, float[] mono, ref Noise random)
    {
        var count = (int)(style.Claps * style.Seconds);
        for (var c = 0; c < count; c++)
        {
            var at = random.Range(0f, style.Seconds);
            // The odd multiplier gives each clap a different seed. The product passes the uint
            // range from the third clap on and relies on unchecked arithmetic to wrap.
            var clap = Tones.Burst(0.05f, random.Range(900f, 1600f), 700f, 1.2f, 0.0005f, 0.008f, (uint)c * 2654435761u + style.Seed);
            var gain = random.Range(0.05f, 0.15f) * style.Swell(at / style.Seconds);
            Dsp.AddPanned(dry, clap, at, gain, random.Range(-1f, 1f), style.Loop);
            AddMono(mono, clap, at, style.Loop, gain);
        }
    }

    private static void AddWhistles(CrowdStyle style, float[] dry, float[] mono, ref Noise random)
    {
        for (var w = 0; w < style.Whistles; w++)
        {
            var at = random.Range(0f, style.Seconds * 0.5f);
            var length = random.Range(0.4f, 1.2f);
            var f = random.Range(1800f, 3000f);
            var buffer = Dsp.Buffer(length);
            var phase = 0f;
            for (var i = 0; i < buffer.Length; i++)
            {
                var t = Dsp.Time(i);
                // The pitch bows up by 8% and back: 2000 Hz reaches 2160 Hz at the middle of the
                // whistle.
                phase += Dsp.TwoPi * f * (1f + 0.08f * MathF.Sin(MathF.PI * t / length)) / Dsp.Rate;
                buffer[i] = MathF.Sin(phase) * Envelope.Hold(t, 0.05f, length - 0.2f, 0.15f);
            }
            var gain = random.Range(0.02f, 0.05f);
            Dsp.AddPanned(dry, buffer, at, gain, random.Range(-1f, 1f), style.Loop);
            AddMono(mono, buffer, at, style.Loop, gain);
        }
    }

    /// <summary>
    /// Lays filtered noise under the stereo mix only; mono gives just the frame count, so the wash
    /// gets no reverb.
    /// </summary>
    private static void AddWash(CrowdStyle style, float[] dry, float[] mono)
    {
        var peak = 0f;
        foreach (var s in dry) peak = Math.Max(peak, Math.Abs(s));
        var frames = mono.Length;
        var white = new float[frames];
        for (var side = 0; side < 2; side++)
        {
            // Each side has its own seed, so left and right differ and the wash sounds wide.
            var noise = new Noise(style.Seed * 31u + (uint)side);
            for (var f = 0; f < frames; f++) white[f] = noise.Next();
            var lp = Biquad.LowPass(WashHigh);
            var hp = Biquad.HighPass(WashLow);
            // A loop runs the same noise through the filters twice and keeps the second lap, so its end meets its start.
            var laps = style.Loop ? 2 : 1;
            for (var lap = 0; lap < laps; lap++)
                for (var f = 0; f < frames; f++)
                {
                    var x = hp.Process(lp.Process(white[f])) * WashLevel * peak;
                    if (lap == laps - 1) dry[f * 2 + side] += x;
                }
        }
    }

    /// <summary>
    /// Scales every frame by the swell at its position, which runs from 0 to just under 1: four
    /// frames ask for 0, 0.25, 0.5 and 0.75.
    /// </summary>
    private static void ApplySwell(CrowdStyle style, float[] samples, int channels = 2)
    {
        var frames = samples.Length / channels;
        for (var f = 0; f < frames; f++)
        {
            var g = style.Swell(f / (float)frames);
            for (var c = 0; c < channels; c++) samples[f * channels + c] *= g;
        }
    }

    /// <summary>
    /// Follows the placement rule of Dsp.AddPanned, so the reverb hears each layer where the stereo
    /// mix has it. The start must not be negative.
    /// </summary>
    private static void AddMono(float[] mono, float[] layer, float at, bool wrap, float gain = 1f)
    {
        var start = Dsp.Frames(at);
        for (var i = 0; i < layer.Length; i++)
        {
            var f = start + i;
            if (f >= mono.Length)
            {
                if (!wrap) break;
                f %= mono.Length;
            }
            mono[f] += layer[i] * gain;
        }
    }

    private static float Lerp(float a, float b, float k) => a + (b - a) * Math.Clamp(k, 0f, 1f);
}
