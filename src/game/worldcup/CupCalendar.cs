using System.Globalization;
using Trundel.Game.Core.Tables;

namespace Trundel.Game.WorldCup;

/// <summary>
/// The stadium and date of every match a player can play: the 48 group fixtures by fixture number
/// and each knock-out round by the player's index in the round's key array.
/// </summary>
public sealed class CupCalendar
{
    public const string FileName = "worldcup/calendar.csv";
    private const string DateFormat = "MMMM d, yyyy";

    private readonly Dictionary<CupRound, Fixture?[]> rounds;

    public CupCalendar(IReadOnlyList<FixtureRow> rows)
    {
        rounds = Rounds().ToDictionary(r => r, r => new Fixture?[MatchesIn(r)]);
        foreach (var row in rows)
            if (rounds.TryGetValue(row.Round, out var list) && row.Index < list.Length) list[row.Index] = new Fixture(row.Stadium, DateOf(row));
    }

    /// <summary>The matches of each round: group fixtures, or entries of the round's key array.</summary>
    public static int MatchesIn(CupRound round) => round switch
    {
        CupRound.Groups => CupRecord.GroupMatches,
        CupRound.RoundOf16 => 16,
        CupRound.QuarterFinals => 8,
        CupRound.SemiFinals => 4,
        CupRound.Final => 2,
        _ => 0,
    };

    private static IEnumerable<CupRound> Rounds() => Enum.GetValues<CupRound>().Where(r => r != CupRound.None);

    private static string DateOf(FixtureRow row) => string.Create(CultureInfo.InvariantCulture, $"{row.Month} {row.Day}, {row.Year}");

    /// <summary>The round's entry at the index, or null outside its range.</summary>
    public Fixture? Find(CupRound round, int index) =>
        rounds.TryGetValue(round, out var list) && index >= 0 && index < list.Length ? list[index] : null;

    /// <summary>Every match of every round once, each on a real date.</summary>
    public static void Check(IReadOnlyList<FixtureRow> rows, IReadOnlyList<int> lines, List<TableFault> faults)
    {
        var seen = new HashSet<(CupRound, int)>();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var line = i < lines.Count ? lines[i] : 0;
            if (row.Round == CupRound.None || row.Index >= MatchesIn(row.Round))
                faults.Add(new TableFault(FileName, line, nameof(FixtureRow.Index), $"{row.Round} has no match {row.Index}"));
            else if (!seen.Add((row.Round, row.Index)))
                faults.Add(new TableFault(FileName, line, nameof(FixtureRow.Index), $"{row.Round} {row.Index} is listed twice"));
            if (!DateTime.TryParseExact(DateOf(row), DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
                faults.Add(new TableFault(FileName, line, nameof(FixtureRow.Month), $"'{DateOf(row)}' is no date"));
        }
        foreach (var round in Rounds())
            for (var index = 0; index < MatchesIn(round); index++)
                if (!seen.Contains((round, index))) faults.Add(new TableFault(FileName, 0, nameof(FixtureRow.Index), $"{round} {index} has no stadium and date"));
    }
}
