namespace Trundel.Game.WorldCup;

/// <summary>The twelve stadiums by index, read from the stadium table.</summary>
public sealed class StadiumTable
{
    public const string FileName = "worldcup/stadiums.csv";
    public const int StadiumCount = 12;

    private readonly StadiumDefinition[] stadiums;

    private StadiumTable(StadiumDefinition[] stadiums) => this.stadiums = stadiums;

    public IReadOnlyList<StadiumDefinition> All => stadiums;

    public bool IsIndex(int index) => index >= 0 && index < stadiums.Length;

    public StadiumDefinition this[int index] => stadiums[index];

    public static StadiumTable Parse(string text, string file = FileName)
    {
        var table = new DataTable(file, text);
        var list = new List<StadiumDefinition>();
        foreach (var row in table.Rows)
        {
            var index = row.Int("index", 0, StadiumCount - 1);
            if (index != list.Count) throw row.Error("index", $"index {index} where {list.Count} comes next");
            list.Add(new StadiumDefinition(index, row.Text("cityKey"), row.Text("city"), row.Colour("skyTop"), row.Colour("skyBottom"),
                row.Colour("stands"), row.Colour("roof"), row.Enum<StadiumShape>("shape")));
        }
        if (list.Count != StadiumCount)
            throw new TableException(file, table.Rows.Count > 0 ? table.Rows[^1].Line : 1, "index", $"{list.Count} stadiums where {StadiumCount} are wanted");
        return new StadiumTable([.. list]);
    }
}
