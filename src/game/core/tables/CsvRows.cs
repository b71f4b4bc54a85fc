/*
 * Turns the text of a comma-separated table into row objects, with the file line of each kept
 * beside it. Read splits the text into lines, has Cells parse the header and Places match it to
 * the schema, then converts row after row through CellReader and TableChecks.RangeProblem before
 * RowSchema.Make builds the object. Problems go into the caller's fault list instead of being
 * thrown: one in the header ends the reading, one in a row leaves out just that row.
 */
using Trundel.Game.Core.Texts;

namespace Trundel.Game.Core.Tables;

/// <summary>
/// Reads a comma-separated table by the text table's own rules: a header of column names, then
/// one row a line; blank lines are skipped and cells are trimmed.
/// </summary>
internal static class CsvRows
{
    private const string AnyColumn = "-";

    public static TableRead Read(string file, string text, RowSchema schema, List<TableFault> faults)
    {
        var rows = new List<object>();
        var numbers = new List<int>();
        var lines = text.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        var first = Array.FindIndex(lines, l => l.Trim().Length > 0);
        if (first < 0)
        {
            faults.Add(new TableFault(file, 1, AnyColumn, "the header is missing"));
            return new TableRead(rows, numbers);
        }
        // A header that cannot be parsed counts as one without columns, so Places then also
        // reports each required column as missing.
        var header = Cells(file, first + 1, lines[first], faults) ?? [];
        var places = Places(file, first + 1, header, schema, faults);
        if (places is null) return new TableRead(rows, numbers);
        for (var i = first + 1; i < lines.Length; i++)
        {
            if (lines[i].Trim().Length == 0) continue;
            var line = i + 1;
            if (Cells(file, line, lines[i], faults) is not { } cells) continue;
            if (cells.Count != header.Count)
            {
                faults.Add(new TableFault(file, line, AnyColumn, $"{cells.Count} cells where the header has {header.Count}"));
                continue;
            }
            var values = new object?[schema.Columns.Count];
            var sound = true;
            for (var c = 0; c < schema.Columns.Count; c++)
            {
                // The value stays null for a column the header leaves out, and Make then gives it
                // its default.
                if (places[c] < 0) continue;
                var column = schema.Columns[c];
                var cell = cells[places[c]];
                var (value, problem) = cell.Length == 0 && column.MayBeEmpty ? (null, null) : CellReader.Read(cell, column.Type);
                problem ??= TableChecks.RangeProblem(column, value);
                if (problem is not null)
                {
                    faults.Add(new TableFault(file, line, column.Name, problem));
                    // The loop goes on after a bad cell, so one pass reports the problems of the
                    // whole row.
                    sound = false;
                }
                values[c] = value;
            }
            if (!sound) continue;
            // Both lists must grow together: later checks find the line of row i at index i of the
            // numbers.
            rows.Add(schema.Make(values));
            numbers.Add(line);
        }
        return new TableRead(rows, numbers);
    }

    private static List<string>? Cells(string file, int line, string text, List<TableFault> faults)
    {
        try
        {
            return [.. new CsvRow(text).Select(c => c.Trim())];
        }
        catch (FormatException e)
        {
            faults.Add(new TableFault(file, line, AnyColumn, e.Message));
            return null;
        }
    }

    /// <summary>Where each column of the schema sits in the header (-1 for one left out), or null when a required one is missing.</summary>
    private static int[]? Places(string file, int line, List<string> header, RowSchema schema, List<TableFault> faults)
    {
        var known = true;
        foreach (var name in header.Where(n => schema.Columns.All(c => c.Name != n)))
        {
            faults.Add(new TableFault(file, line, name, $"the schema has no such column (it has {string.Join(", ", schema.Columns.Select(c => c.Name))})"));
            known = false;
        }
        foreach (var name in header.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key))
        {
            faults.Add(new TableFault(file, line, name, "the column is given twice"));
            known = false;
        }
        // Places follow schema order: for columns a, b and a header "b,a" they are 1, 0.
        var places = schema.Columns.Select(c => header.IndexOf(c.Name)).ToArray();
        for (var c = 0; c < places.Length; c++)
        {
            if (places[c] >= 0 || !schema.Columns[c].Required) continue;
            faults.Add(new TableFault(file, line, schema.Columns[c].Name, "the column is missing"));
            known = false;
        }
        return known ? places : null;
    }
}
