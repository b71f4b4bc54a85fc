using Trundel.Content.Sounds.Synthesis;

namespace Trundel.Content.Sounds;

/// <summary>The stands: the murmuring bed under every match, the roar at a goal and the groan at a miss.</summary>
internal static class CrowdSounds
{
    private const float BedPeak = 0.42f;
    private const float ReactionPeak = 0.85f;

    private static readonly (float F1, float F2)[] chatter = [(730, 1090), (530, 1840), (300, 2200), (570, 840), (440, 1020), (660, 1700)];
    private static readonly (float F1, float F2)[] shout = [(800, 1250), (750, 1400), (650, 1750)];
    private static readonly (float F1, float F2)[] oh = [(520, 860), (450, 800), (400, 750)];

    // "O-le, o-le, o-le-o-le", sung low by one end of the ground.
    private static readonly Chant.Syllable[] ole =
    [
        new(55, 0.5f, 500, 850), new(52, 1f, 480, 1800),
        new(55, 0.5f, 500, 850), new(52, 1f, 480, 1800),
        new(55, 0.5f, 500, 850), new(52, 0.5f, 480, 1800), new(55, 0.5f, 500, 850), new(52, 1.5f, 480, 1800),
    ];

    /// <summary>Twelve seconds of a full stadium talking, singing a little and clapping; it loops without a seam.</summary>
    public static Rendered Bed()
    {
        var style = new CrowdStyle
        {
            Voices = 90,
            Seconds = 12f,
            Pitch = (110f, 260f),
            Vowels = chatter,
            SyllableRate = 4.5f,
            Loop = true,
            Claps = 6f,
            Whistles = 2,
            Swell = k => 0.85f + 0.15f * MathF.Sin(Dsp.TwoPi * k * 2f),
            Seed = 101,
        };
        var bed = Crowd.Render(style);
        Chant.Sing(bed, ole, tempo: 120f, at: 4f, voices: 40, gain: 0.35f, seed: 104);
        return Dsp.Finish(bed, BedPeak, channels: 2, loop: true);
    }

    /// <summary>A goal: the whole stadium rises into a held roar with whistles and applause, then settles.</summary>
    public static Rendered Roar()
    {
        var style = new CrowdStyle
        {
            Voices = 70,
            Seconds = 4.5f,
            Pitch = (190f, 420f),
            Vowels = shout,
            PitchGlide = 1.12f,
            Claps = 40f,
            Whistles = 6,
            Swell = k => Envelope.Smooth(k / 0.08f) * (k < 0.45f ? 1f : MathF.Exp(-(k - 0.45f) * 3.2f)),
            Seed = 202,
        };
        return Dsp.Finish(Crowd.Render(style), ReactionPeak, channels: 2);
    }

    /// <summary>A miss: a sinking "oh" from every side that dies into the murmur.</summary>
    public static Rendered Groan()
    {
        var style = new CrowdStyle
        {
            Voices = 60,
            Seconds = 3f,
            Pitch = (170f, 300f),
            Vowels = oh,
            PitchGlide = 0.72f,
            Claps = 2f,
            Swell = k => Envelope.Smooth(k / 0.1f) * MathF.Exp(-MathF.Max(0f, k - 0.25f) * 3f),
            Seed = 303,
        };
        return Dsp.Finish(Crowd.Render(style), ReactionPeak * 0.9f, channels: 2);
    }
}
