using Trundel.Game.Core.Tables;

namespace Trundel.Game.WorldCup;

/// <summary>
/// The 32 national teams by key, from the team table: keys 0 to 31 in order, strengths 1 to 3,
/// and one team of each continent owned from the start.
/// </summary>
public sealed class TeamTable
{
    public const string FileName = "worldcup/teams.csv";
    public const int TeamCount = 32;
    public const int MinStrength = 1;
    public const int MaxStrength = 3;

    private readonly TeamDefinition[] teams;

    public TeamTable(IReadOnlyList<TeamRow> rows) => teams = [.. rows.Select(r => new TeamDefinition(r))];

    public IReadOnlyList<TeamDefinition> All => teams;

    public TeamDefinition this[int key] => teams[key];

    public bool IsKey(int key) => key >= 0 && key < teams.Length;

    /// <summary>The teams of a continent in the order of their buttons (by key).</summary>
    public IEnumerable<TeamDefinition> Of(Continent continent) => teams.Where(t => t.Continent == continent);

    /// <summary>What the rows of the file must hold together, beyond each row's own checks.</summary>
    public static void Check(IReadOnlyList<TeamRow> rows, List<TableFault> faults)
    {
        if (rows.Count != TeamCount) faults.Add(new TableFault(FileName, 0, nameof(TeamRow.Key), $"{rows.Count} teams where {TeamCount} are wanted"));
        foreach (var continent in Enum.GetValues<Continent>())
        {
            var owned = rows.Count(t => t.Continent == continent && t.Owned);
            if (owned != 1) faults.Add(new TableFault(FileName, 0, nameof(TeamRow.Owned), $"{owned} teams of {continent} owned from the start where one is wanted"));
        }
        foreach (var row in rows.Where(r => r.Colours.Count == 0))
            faults.Add(new TableFault(FileName, row.Key + 2, nameof(TeamRow.Colours), "the flag has no colour"));
    }
}
