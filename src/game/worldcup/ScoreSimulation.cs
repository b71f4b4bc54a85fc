namespace Trundel.Game.WorldCup;

/// <summary>
/// The simulated score of a match between two teams from their strengths: each side scores
/// 150 × a draw below strength + 1 plus 25 × a draw from −1 below strength + 1, kept within 0 to 500.
/// </summary>
public static class ScoreSimulation
{
    public const int BasePoints = 150;
    public const int ExtraPoints = 25;
    public const int MaxScore = 500;

    /// <summary>Scores of a first team X and a second team Y, drawn in the order X base, Y base, X extra, Y extra.</summary>
    public static (int X, int Y) Match(Random random, int strengthX, int strengthY)
    {
        var baseX = random.Next(0, strengthX + 1);
        var baseY = random.Next(0, strengthY + 1);
        var extraX = random.Next(-1, strengthX + 1);
        var extraY = random.Next(-1, strengthY + 1);
        return (Score(baseX, extraX), Score(baseY, extraY));
    }

    private static int Score(int baseDraw, int extraDraw) => Math.Clamp(BasePoints * baseDraw + ExtraPoints * extraDraw, 0, MaxScore);
}
