
namespace Trundel.Game.Gameplay.Level;

/// <summary>
/// How full the level's score bar is: three segments up to the three star thresholds, then a
/// last stretch that fills as the score grows past the third.
/// </summary>
public static class ScoreBar
{
    public const float FirstSegment = 0.31f;
    public const float SecondSegment = 0.287f;
    public const float ThirdSegment = 0.268f;
    private const float SecondStart = FirstSegment;
    private const float ThirdStart = FirstSegment + SecondSegment;
    private const float OverflowScale = 1.2f;

    /// <summary>The fill fraction for a score and the three stars' requirements.</summary>
    public static float Fill(int score, IReadOnlyList<int> requirements)
    {
        var (req1, req2, req3) = (requirements[0], requirements[1], requirements[2]);
        float g = score;
        if (g <= req1) return FirstSegment * Part(g, req1);
        if (g <= req2) return SecondStart + SecondSegment * Part(g - req1, req2 - req1);
        if (g <= req3) return ThirdStart + ThirdSegment * Part(g - req2, req3 - req2);
        return MathF.Min(1f, OverflowScale * Part(g, req3));
    }

    /// <summary>A share of a stretch; an empty stretch counts as already filled.</summary>
    private static float Part(float done, float span) => span > 0f ? done / span : 1f;
}
