using System.Globalization;

namespace Trundel.Game.WorldCup;

/// <summary>
/// The stadium and date of every match a player can play: the 48 group fixtures by fixture number
/// and each knock-out round by the player's index in the round's key array.
/// </summary>
public sealed class CupCalendar
{
    public const string FileName = "worldcup/calendar.csv";
    private const string DateFormat = "MMMM d, yyyy";

    private readonly Dictionary<CupRound, Fixture[]> rounds;

    private CupCalendar(Dictionary<CupRound, Fixture[]> rounds) => this.rounds = rounds;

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

    /// <summary>The round's entry at the index, or null outside its range.</summary>
    public Fixture? Find(CupRound round, int index) =>
        rounds.TryGetValue(round, out var list) && index >= 0 && index < list.Length ? list[index] : null;

    public static CupCalendar Parse(string text, int stadiumCount, string file = FileName)
    {
        var table = new DataTable(file, text);
        var rounds = new Dictionary<CupRound, Fixture[]>();
        foreach (var round in Enum.GetValues<CupRound>().Where(r => r != CupRound.None))
            rounds[round] = new Fixture[MatchesIn(round)];
        foreach (var row in table.Rows)
        {
            var round = row.Enum<CupRound>("round");
            if (round == CupRound.None) throw row.Error("round", "None is no round of the cup");
            var list = rounds[round];
            var index = row.Int("index", 0, list.Length - 1);
            if (list[index] is not null) throw row.Error("index", $"{round} {index} is listed twice");
            var date = $"{row.Text("month")} {row.Int("day", 1, 31)}, {row.Int("year", 1, 9999)}";
            if (!DateTime.TryParseExact(date, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
                throw row.Error("month", $"'{date}' is no date");
            list[index] = new Fixture(row.Int("stadium", 0, stadiumCount - 1), date);
        }
        foreach (var (round, list) in rounds)
        {
            var missing = Array.FindIndex(list, f => f is null);
            if (missing >= 0) throw new TableException(file, table.Rows.Count > 0 ? table.Rows[^1].Line : 1, "index", $"{round} {missing} has no stadium and date");
        }
        return new CupCalendar(rounds);
    }
}
