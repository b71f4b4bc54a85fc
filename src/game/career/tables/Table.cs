namespace Trundel.Game.Career.Tables;

/// <summary>
/// A comma-separated data table with a header line: its rows, read by column name, each cell
/// checked as it is read so that a damaged table names its file, row and column.
/// </summary>
public sealed class Table
{
    private readonly Dictionary<string, int> columns;

    private Table(string file, string[] header, List<TableRow> rows)
    {
        File = file;
        Header = header;
        Rows = rows;
        columns = [];
        for (var i = 0; i < header.Length; i++) columns[header[i]] = i;
    }

    public string File { get; }

    public IReadOnlyList<string> Header { get; }

    public IReadOnlyList<TableRow> Rows { get; }

    /// <summary>Reads a table whose header must hold every one of the named columns; blank lines are skipped.</summary>
    public static Table Parse(string file, string text, params string[] required)
    {
        var lines = text.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        if (lines.Length == 0 || lines[0].Trim().Length == 0) throw new TableException(file, 1, "-", "the header is missing");
        var header = Split(lines[0]);
        var rows = new List<TableRow>();
        var table = new Table(file, header, rows);
        foreach (var name in required)
            if (!table.columns.ContainsKey(name)) throw new TableException(file, 1, name, "the column is missing");
        for (var i = 1; i < lines.Length; i++)
        {
            if (lines[i].Trim().Length == 0) continue;
            var cells = Split(lines[i]);
            if (cells.Length != header.Length)
                throw new TableException(file, i + 1, "-", $"the row has {cells.Length} cells where the header has {header.Length}");
            rows.Add(new TableRow(table, i + 1, cells));
        }
        return table;
    }

    internal int ColumnIndex(string column, int row) =>
        columns.TryGetValue(column, out var index) ? index : throw new TableException(File, row, column, "the column is missing");

    private static string[] Split(string line) => [.. line.Split(',').Select(c => c.Trim())];
}
