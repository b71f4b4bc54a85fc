namespace Trundel.Game.WorldCup;

/// <summary>
/// The 32 national teams by key, read from the team table and checked whole: keys 0 to 31 once
/// each in order, strengths 1 to 3, and one team of each continent owned from the start.
/// </summary>
public sealed class TeamTable
{
    public const string FileName = "worldcup/teams.csv";
    public const int TeamCount = 32;
    public const int MinStrength = 1;
    public const int MaxStrength = 3;
    private const int MaxFlagColours = 6;

    private readonly TeamDefinition[] teams;

    private TeamTable(TeamDefinition[] teams) => this.teams = teams;

    public IReadOnlyList<TeamDefinition> All => teams;

    public TeamDefinition this[int key] => teams[key];

    public bool IsKey(int key) => key >= 0 && key < teams.Length;

    /// <summary>The teams of a continent in the order of their buttons (by key).</summary>
    public IEnumerable<TeamDefinition> Of(Continent continent) => teams.Where(t => t.Continent == continent);

    public static TeamTable Parse(string text, string file = FileName)
    {
        var table = new DataTable(file, text);
        var list = new List<TeamDefinition>();
        foreach (var row in table.Rows)
        {
            var key = row.Int("key", 0, TeamCount - 1);
            if (key != list.Count) throw row.Error("key", $"key {key} where {list.Count} comes next");
            var emblem = row.Enum<FlagEmblem>("emblem");
            list.Add(new TeamDefinition(
                key,
                row.Text("name"),
                row.Text("short"),
                row.Enum<Continent>("continent"),
                row.Int("strength", MinStrength, MaxStrength),
                row.Bool("owned"),
                row.Enum<FlagLayout>("flag"),
                row.Colours("colours", 1, MaxFlagColours),
                emblem,
                row.Colour("emblemColour"),
                new Kit(row.Colour("shirt"), row.Colour("shorts"), row.Colour("socks"), row.Colour("boots"))));
        }
        var last = table.Rows.Count > 0 ? table.Rows[^1].Line : 1;
        if (list.Count != TeamCount) throw new TableException(file, last, "key", $"{list.Count} teams where {TeamCount} are wanted");
        foreach (var continent in Enum.GetValues<Continent>())
        {
            var owned = list.Count(t => t.Continent == continent && t.OwnedAtStart);
            if (owned != 1) throw new TableException(file, last, "owned", $"{owned} teams of {continent} owned from the start where one is wanted");
        }
        return new TeamTable([.. list]);
    }
}
