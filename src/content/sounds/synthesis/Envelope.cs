namespace Trundel.Content.Sounds.Synthesis;

/// <summary>Amplitude shapes over time in seconds.</summary>
internal static class Envelope
{
    /// <summary>A linear rise over <paramref name="attack"/>, then an exponential fall with the given time constant.</summary>
    public static float Strike(float t, float attack, float decay)
    {
        if (t < 0f) return 0f;
        if (t < attack) return t / attack;
        return MathF.Exp(-(t - attack) / decay);
    }

    /// <summary>Rise, hold at full, then release, each linear with rounded corners.</summary>
    public static float Hold(float t, float attack, float hold, float release)
    {
        if (t < 0f) return 0f;
        if (t < attack) return Smooth(t / attack);
        t -= attack;
        if (t < hold) return 1f;
        t -= hold;
        return t < release ? Smooth(1f - t / release) : 0f;
    }

    /// <summary>A raised-cosine window from 0 to 1 over the span.</summary>
    public static float Smooth(float x) => 0.5f - 0.5f * MathF.Cos(Math.Clamp(x, 0f, 1f) * MathF.PI);
}
