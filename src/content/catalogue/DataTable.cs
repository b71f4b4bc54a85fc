using Trundel.Game.Core.Texts;

namespace Trundel.Content.Catalogue;

/// <summary>
/// A comma-separated table with a header of known columns, read by the text table's own rules.
/// Every cell read through a <see cref="DataRow"/> is checked, and a fault is noted with its file,
/// row and column instead of stopping the reading, so one pass reports them all.
/// </summary>
public sealed class DataTable
{
    private readonly List<DataRow> rows = [];
    private readonly List<TableProblem> problems = [];

    public DataTable(string file, string text, params string[] columns)
    {
        File = file;
        Columns = columns;
        using var lines = new StringReader(text);
        var header = lines.ReadLine() ?? "";
        var found = new CsvRow(header.TrimEnd('\r')).ToArray();
        for (var c = 0; c < columns.Length; c++)
            if (c >= found.Length || found[c] != columns[c])
                Problem(1, c, $"the header must name '{columns[c]}' here");
        var number = 1;
        while (lines.ReadLine() is { } line)
        {
            number++;
            line = line.TrimEnd('\r');
            if (line.Length == 0) continue;
            var cells = new CsvRow(line).ToArray();
            if (cells.Length != columns.Length)
            {
                Problem(number, Math.Min(cells.Length, columns.Length - 1), $"{cells.Length} cells where the header has {columns.Length}");
                continue;
            }
            rows.Add(new DataRow(this, number, cells));
        }
    }

    public string File { get; }

    public IReadOnlyList<string> Columns { get; }

    public IReadOnlyList<DataRow> Rows => rows;

    public IReadOnlyList<TableProblem> Problems => problems;

    internal void Problem(int row, int column, string message) =>
        problems.Add(new TableProblem(File, row, column + 1, Columns[Math.Clamp(column, 0, Columns.Count - 1)], message));

    internal int ColumnOf(string name)
    {
        for (var i = 0; i < Columns.Count; i++)
            if (Columns[i] == name) return i;
        throw new ArgumentException($"No column '{name}' in {File}", nameof(name));
    }
}
