namespace Trundel.Game.WorldCup;

/// <summary>The diamonds a retry of a lost cup match costs in each round, and the round's name.</summary>
public static class RetryPrices
{
    public static (int Price, string Stage)? For(CupRound round) => round switch
    {
        CupRound.Groups => (50, "Liguilla"),
        CupRound.RoundOf16 => (75, "Octavos"),
        CupRound.QuarterFinals => (100, "Cuartos"),
        CupRound.SemiFinals => (125, "Semis"),
        CupRound.Final => (150, "Final"),
        _ => null,
    };
}
