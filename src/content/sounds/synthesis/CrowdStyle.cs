namespace Trundel.Content.Sounds.Synthesis;

/// <summary>How a crowd sounds: how many people, how high they shout, which vowels, and how the whole swells.</summary>
internal sealed record CrowdStyle
{
    public required int Voices { get; init; }

    public required float Seconds { get; init; }

    /// <summary>The voices' pitch range in Hz.</summary>
    public required (float Low, float High) Pitch { get; init; }

    /// <summary>The vowels, as first and second formant in Hz.</summary>
    public required (float F1, float F2)[] Vowels { get; init; }

    /// <summary>Syllables per second of a talker; 0 for a held shout.</summary>
    public float SyllableRate { get; init; }

    /// <summary>Pitch at the end over pitch at the start (below 1 for a groan).</summary>
    public float PitchGlide { get; init; } = 1f;

    /// <summary>The loudness of the whole crowd over time (0..1).</summary>
    public Func<float, float> Swell { get; init; } = _ => 1f;

    /// <summary>The clip repeats: every sound that runs past the end comes in again at the start.</summary>
    public bool Loop { get; init; }

    /// <summary>Hand claps per second across the crowd.</summary>
    public float Claps { get; init; }

    /// <summary>Whistles across the crowd over the whole clip.</summary>
    public int Whistles { get; init; }

    public uint Seed { get; init; } = 1;
}
