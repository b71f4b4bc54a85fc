namespace Trundel.Game.WorldCup;

/// <summary>The diamonds a retry of a lost cup match costs in each round, and the round's name.</summary>
public static class RetryPrices
{
    public static (int Price, string Stage)? For(CupRound round) =>
        WorldCupTables.RetryPrices.Rows.FirstOrDefault(r => r.Round == round) is { } row ? (row.Price, row.Stage) : null;
}
