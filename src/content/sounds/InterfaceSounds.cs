using Trundel.Content.Sounds.Synthesis;

namespace Trundel.Content.Sounds;

/// <summary>The screens' sounds: buttons, windows, the stamp, the pen and the splash.</summary>
internal static class InterfaceSounds
{
    private const float ClickPeak = 0.7f;
    private const float ClickLoudness = -21f;
    private const float SplashLoudness = -17f;

    /// <summary>A press: a soft click and a short rising blip.</summary>
    public static Rendered Button() => Blip(from: 900f, to: 1500f, seconds: 0.09f, seed: 1);

    /// <summary>Going back: the same click with the blip falling.</summary>
    public static Rendered Back() => Blip(from: 1100f, to: 650f, seconds: 0.1f, seed: 2);

    private static Rendered Blip(float from, float to, float seconds, uint seed)
    {
        var clip = Dsp.Buffer(seconds + 0.05f);
        var phase = 0f;
        for (var i = 0; i < Dsp.Frames(seconds); i++)
        {
            var t = Dsp.Time(i);
            var f = from * MathF.Pow(to / from, t / seconds);
            phase += Dsp.TwoPi * f / Dsp.Rate;
            clip[i] = (MathF.Sin(phase) + 0.2f * MathF.Sin(2 * phase)) * Envelope.Strike(t, 0.002f, seconds / 4f) * 0.6f;
        }
        Dsp.Add(clip, Tones.Burst(0.02f, 4000f, 2500f, q: 1.5f, attack: 0.0002f, decay: 0.003f, seed: seed), gain: 0.8f);
        return Dsp.Finish(clip, ClickPeak, loudestDb: ClickLoudness);
    }

    /// <summary>A window sliding in or out: a quick airy swish.</summary>
    public static Rendered Window()
    {
        var clip = Tones.Burst(0.3f, 500f, 2400f, q: 1.1f, attack: 0.08f, decay: 0.06f, seed: 3);
        return Dsp.Finish(clip, ClickPeak * 0.8f);
    }

    /// <summary>A stamp coming down on paper: a thud and a papery slap.</summary>
    public static Rendered Stamp()
    {
        var clip = Dsp.Buffer(0.35);
        Dsp.Add(clip, Tones.Sweep(160f, 70f, 0.02f, 0.3f, attack: 0.0008f, decay: 0.05f));
        Dsp.Add(clip, Tones.Burst(0.1f, 2200f, 900f, q: 0.6f, attack: 0.0003f, decay: 0.018f, seed: 4), gain: 0.8f);
        return Dsp.Finish(clip, ClickPeak + 0.1f);
    }

    /// <summary>Signing a player: a pen's quick scribble and a bright "done".</summary>
    public static Rendered Signing()
    {
        var mono = Dsp.Buffer(1.1);
        var random = new Noise(5);
        for (var stroke = 0; stroke < 6; stroke++)
            Dsp.Add(mono, Tones.Band(0.09f, 2500f, 7000f, attack: 0.01f, hold: 0.04f, release: 0.04f, seed: 6u + (uint)stroke), stroke * 0.075f + random.Range(0f, 0.02f), gain: 0.25f);
        Dsp.Add(mono, Tones.FrequencyModulated(Tones.Midi(79), 2f, 1.2f, 0.6f, 0.003f, 0.18f, 0.08f), 0.5, gain: 0.6f);
        Dsp.Add(mono, Tones.FrequencyModulated(Tones.Midi(84), 2f, 1.2f, 0.6f, 0.003f, 0.22f, 0.08f), 0.58, gain: 0.6f);
        return MatchSounds.Roomy(mono, send: 0.2f);
    }

    /// <summary>
    /// The splash's marks: a high glassy bell with a breath of air, made bright because the
    /// splash plays it slowed to a quarter and a little more, where it becomes a warm low chime.
    /// </summary>
    public static Rendered Splash()
    {
        var mono = Dsp.Buffer(0.7);
        Dsp.Add(mono, Tones.FrequencyModulated(Tones.Midi(96), ratio: 2.76f, index: 1.4f, seconds: 0.7f, attack: 0.001f, decay: 0.16f, indexDecay: 0.05f));
        Dsp.Add(mono, Tones.FrequencyModulated(Tones.Midi(103), ratio: 2f, index: 0.8f, seconds: 0.5f, attack: 0.001f, decay: 0.1f, indexDecay: 0.04f), 0.01, gain: 0.4f);
        Dsp.Add(mono, Tones.Burst(0.3f, 6000f, 12000f, q: 1.5f, attack: 0.01f, decay: 0.06f, seed: 7), gain: 0.25f);
        return MatchSounds.Roomy(mono, send: 0.3f, loudestDb: SplashLoudness);
    }
}
