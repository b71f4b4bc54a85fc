using Trundel.Game.Core.Tables;

namespace Trundel.Game.Online.Cup;

/// <summary>The online cup's tables: each cup's phases, and the first names of the search's invented nicks.</summary>
public static class OnlineCupTables
{
    public const int FirstNameCount = 51;

    public static readonly Table<OnlinePhase> Phases = new("online/phases.csv", CheckPhases);

    public static readonly Table<FirstNameRow> FirstNames = new("online/first-names.csv");

    public static IReadOnlyList<DataTable> All => [Phases, FirstNames];

    /// <summary>
    /// The phases of a cup in order. A cup number below the first cup, as a match scene opened
    /// without a search has, plays the first cup's list.
    /// </summary>
    public static IReadOnlyList<OnlinePhase> Of(int cup)
    {
        var rows = Phases.Rows.Where(r => r.Cup == Math.Max(cup, 1)).ToArray();
        return rows.Length > 0 ? rows : [.. Phases.Rows.Where(r => r.Cup == 1)];
    }

    /// <summary>Every cup from 1 to 4 has a list, numbered from 1 without a gap.</summary>
    private static IEnumerable<RuleFault> CheckPhases(IReadOnlyList<OnlinePhase> rows)
    {
        for (var cup = 1; cup <= 4; cup++)
        {
            var phases = rows.Where(r => r.Cup == cup).Select(r => r.Phase).ToArray();
            if (phases.Length == 0) yield return new RuleFault(-1, nameof(OnlinePhase.Cup), $"cup {cup} has no phases");
            else if (!phases.SequenceEqual(Enumerable.Range(1, phases.Length))) yield return new RuleFault(-1, nameof(OnlinePhase.Phase), $"the phases of cup {cup} are not numbered 1, 2, 3… in order");
        }
    }
}
