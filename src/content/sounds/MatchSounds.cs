using Trundel.Content.Sounds.Synthesis;

namespace Trundel.Content.Sounds;

/// <summary>The sounds of the ball and the pitch: the kick, the keeper's gloves, the woodwork, the net, the wall, the whistle.</summary>
internal static class MatchSounds
{
    private const float EffectPeak = 0.89f;

    /// <summary>A whistle sits where the ear is keenest, so it is kept quieter than the thuds.</summary>
    private const float WhistleLoudness = -21f;

    /// <summary>Distance takes the top off a sound.</summary>
    private const float FarTop = 4000f;
    private const float FarLoudness = -20f;

    /// <summary>Cord and mesh rustle, but they do not hiss.</summary>
    private const float NetTop = 7000f;

    /// <summary>A boot on leather: a deep thump, the slap of the panel and the air behind the ball.</summary>
    public static Rendered Kick()
    {
        var clip = Dsp.Buffer(0.45);
        Dsp.Add(clip, Tones.Sweep(from: 190f, to: 55f, sweepSeconds: 0.018f, seconds: 0.3f, attack: 0.0008f, decay: 0.06f));
        Dsp.Add(clip, Tones.Burst(0.07f, 2600f, 1100f, q: 0.9f, attack: 0.0004f, decay: 0.011f, seed: 11), gain: 0.9f);
        Dsp.Add(clip, Tones.Band(0.4f, 500f, 3500f, attack: 0.04f, hold: 0.03f, release: 0.3f, seed: 12), atSeconds: 0.015, gain: 0.06f);
        return Dsp.Finish(clip, EffectPeak);
    }

    /// <summary>Another player's kick, heard from along the pitch: duller, with more of the stadium in it.</summary>
    public static Rendered FarKick()
    {
        var mono = Dsp.Buffer(0.6);
        Dsp.Add(mono, Tones.Sweep(from: 170f, to: 58f, sweepSeconds: 0.02f, seconds: 0.3f, attack: 0.001f, decay: 0.055f));
        Dsp.Add(mono, Tones.Burst(0.07f, 1900f, 900f, q: 0.9f, attack: 0.0005f, decay: 0.012f, seed: 13), gain: 0.7f);
        return Roomy(Dsp.Soften(mono, FarTop), send: 0.3f, loudestDb: FarLoudness);
    }

    /// <summary>The keeper's catch: two glove slaps a hair apart and the ball into the chest.</summary>
    public static Rendered Catch()
    {
        var clip = Dsp.Buffer(0.4);
        Dsp.Add(clip, Tones.Burst(0.09f, 1900f, 800f, q: 0.8f, attack: 0.0003f, decay: 0.017f, seed: 21));
        Dsp.Add(clip, Tones.Burst(0.07f, 1500f, 650f, q: 0.8f, attack: 0.0003f, decay: 0.014f, seed: 22), atSeconds: 0.011, gain: 0.6f);
        Dsp.Add(clip, Tones.Sweep(150f, 70f, 0.03f, 0.25f, attack: 0.001f, decay: 0.05f), atSeconds: 0.004, gain: 0.9f);
        Dsp.Add(clip, Tones.Band(0.2f, 2500f, 7000f, attack: 0.004f, hold: 0.02f, release: 0.12f, seed: 23), atSeconds: 0.02, gain: 0.05f);
        return Dsp.Finish(clip, EffectPeak);
    }

    /// <summary>The crossbar: an aluminium tube rung hard, with the stadium's echo.</summary>
    public static Rendered Crossbar() => Metal(seconds: 1.6f, seed: 31, scale: 1f, thump: 0.5f);

    /// <summary>The post's own body: lower and rounder than the bar, under the same ring.</summary>
    public static Rendered Post() => Metal(seconds: 1.4f, seed: 32, scale: 0.62f, thump: 0.9f);

    private static Rendered Metal(float seconds, uint seed, float scale, float thump)
    {
        var mono = Dsp.Buffer(seconds);
        Dsp.Add(mono, Tones.Struck(seconds,
            (420f * scale, 1f, 0.55f), (1150f * scale, 0.7f, 0.33f), (2190f * scale, 0.45f, 0.2f),
            (3530f * scale, 0.28f, 0.12f), (5120f * scale, 0.16f, 0.07f)), gain: 0.5f);
        Dsp.Add(mono, Tones.Burst(0.05f, 3000f, 1500f, q: 0.7f, attack: 0.0002f, decay: 0.006f, seed: seed), gain: 0.8f);
        Dsp.Add(mono, Tones.Sweep(160f, 80f, 0.02f, 0.25f, attack: 0.0008f, decay: 0.05f), gain: thump);
        return Roomy(mono, send: 0.35f);
    }

    /// <summary>The net taking the ball: strands rustling in a quick flurry over a soft thud.</summary>
    public static Rendered Net()
    {
        var mono = Dsp.Buffer(0.8);
        var random = new Noise(41);
        for (var strand = 0; strand < 14; strand++)
        {
            var at = random.Range(0f, 0.22f);
            var burst = Tones.Burst(0.25f, random.Range(1100f, 2600f), random.Range(500f, 900f), q: 1.4f, attack: 0.015f, decay: 0.05f, seed: 42u + (uint)strand);
            Dsp.Add(mono, burst, at, gain: random.Range(0.3f, 0.6f));
        }
        Dsp.Add(mono, Tones.Band(0.7f, 400f, 2500f, attack: 0.01f, hold: 0.05f, release: 0.55f, seed: 43), gain: 0.22f);
        Dsp.Add(mono, Tones.Sweep(110f, 60f, 0.03f, 0.3f, attack: 0.003f, decay: 0.07f), gain: 0.6f);
        return Roomy(Dsp.Soften(mono, NetTop), send: 0.12f);
    }

    /// <summary>The ball into a defender: a dull body thud and the slap of a shirt.</summary>
    public static Rendered Wall()
    {
        var clip = Dsp.Buffer(0.45);
        Dsp.Add(clip, Tones.Sweep(125f, 52f, 0.025f, 0.35f, attack: 0.001f, decay: 0.07f));
        Dsp.Add(clip, Tones.Burst(0.1f, 950f, 380f, q: 0.7f, attack: 0.0005f, decay: 0.02f, seed: 51), gain: 0.75f);
        Dsp.Add(clip, Tones.Band(0.15f, 1500f, 5000f, attack: 0.003f, hold: 0.01f, release: 0.1f, seed: 52), atSeconds: 0.005, gain: 0.06f);
        return Dsp.Finish(clip, EffectPeak);
    }

    /// <summary>The ball bouncing away off the advertising boards. It fades in over a frame or two, so that restarting it every frame while the ball rolls on stays quiet.</summary>
    public static Rendered BallOut()
    {
        var clip = Dsp.Buffer(0.6);
        Dsp.Add(clip, Tones.Struck(0.5f, (180f, 1f, 0.09f), (410f, 0.6f, 0.06f), (760f, 0.3f, 0.04f)), atSeconds: 0.03, gain: 0.6f);
        Dsp.Add(clip, Tones.Burst(0.12f, 700f, 300f, q: 0.8f, attack: 0.001f, decay: 0.025f, seed: 61), atSeconds: 0.03, gain: 0.7f);
        Dsp.Add(clip, Tones.Sweep(110f, 55f, 0.03f, 0.3f, attack: 0.001f, decay: 0.06f), atSeconds: 0.25, gain: 0.35f);
        return Dsp.Finish(clip, EffectPeak * 0.8f);
    }

    /// <summary>A referee's pea whistle: a short blast and a long one.</summary>
    public static Rendered Whistle() => Blasts(0.55f, (0f, 0.16f), (0.26f, 0.55f));

    /// <summary>The end of a level: the referee's three blasts, the last one long.</summary>
    public static Rendered FinalWhistle() => Blasts(0.7f, (0f, 0.3f), (0.42f, 0.3f), (0.84f, 0.9f));

    /// <summary>A turn begins: one short, light toot.</summary>
    public static Rendered Toot() => Blasts(0.4f, (0f, 0.12f));

    private static Rendered Blasts(float tail, params (float At, float Length)[] blasts)
    {
        var end = blasts.Max(b => b.At + b.Length) + tail;
        var mono = Dsp.Buffer(end);
        uint seed = 71;
        foreach (var (at, length) in blasts) Dsp.Add(mono, Blast(length, seed++), at);
        return Roomy(mono, send: 0.25f, loudestDb: WhistleLoudness);
    }

    private static float[] Blast(float length, uint seed)
    {
        const float Pitch = 2850f;
        const float Pea = 38f;
        var buffer = Dsp.Buffer(length);
        var noise = new Noise(seed);
        var breath = Biquad.BandPass(Pitch, 3f);
        var breathTop = Biquad.LowPass(4500f);
        var phase = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = Dsp.Time(i);
            var trill = MathF.Sin(Dsp.TwoPi * Pea * t);
            var rise = 1f - 0.06f * MathF.Exp(-t / 0.02f);
            phase += Dsp.TwoPi * (Pitch + 110f * trill) * rise / Dsp.Rate;
            var env = Envelope.Hold(t, 0.012f, length - 0.05f, 0.038f);
            var tone = MathF.Sin(phase) + 0.18f * MathF.Sin(2f * phase);
            buffer[i] = (tone * (0.78f + 0.22f * trill) + 1.3f * breathTop.Process(breath.Process(noise.Next()))) * env;
        }
        return buffer;
    }

    /// <summary>A mono hit placed in the stadium: dry in the middle, its echo wide.</summary>
    public static Rendered Roomy(float[] mono, float send, float loudestDb = 0f)
    {
        var stereo = new float[mono.Length * 2];
        Dsp.AddPanned(stereo, mono, 0, MathF.Sqrt(2f), 0f);
        Reverb.AddTail(stereo, mono, send, size: 0.6f, damping: 0.5f);
        return Dsp.Finish(stereo, EffectPeak, channels: 2, loudestDb: loudestDb);
    }
}
