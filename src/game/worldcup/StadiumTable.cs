/*
 * Turns the stadium rows into definitions looked up by position, with a separate check that
 * reports a wrong row count.
 */
using Trundel.Game.Core.Tables;

namespace Trundel.Game.WorldCup;

/// <summary>The twelve stadiums by index, from the stadium table.</summary>
public sealed class StadiumTable
{
    public const string FileName = "worldcup/stadiums.csv";
    public const int StadiumCount = 12;

    private readonly StadiumDefinition[] stadiums;

    /// <summary>
    /// Row order decides the lookup index; the Index column is copied but not consulted here.
    /// </summary>
    public StadiumTable(IReadOnlyList<StadiumRow> rows) => stadiums = [.. rows.Select(r => new StadiumDefinition(r))];

    public IReadOnlyList<StadiumDefinition> All => stadiums;

    public bool IsIndex(int index) => index >= 0 && index < stadiums.Length;

    /// <summary>
    /// Throws outside the range that IsIndex accepts.
    /// </summary>
    public StadiumDefinition this[int index] => stadiums[index];

    public static void Check(IReadOnlyList<StadiumRow> rows, List<TableFault> faults)
    {
        if (rows.Count != StadiumCount) faults.Add(new TableFault(FileName, 0, nameof(StadiumRow.Index), $"{rows.Count} stadiums where {StadiumCount} are wanted"));
    }
}
