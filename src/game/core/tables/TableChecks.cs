using System.Globalization;

namespace Trundel.Game.Core.Tables;

/// <summary>
/// The checks of the tables beyond each cell's type: ranges, numbered and key columns, references
/// from one table into another, and text keys that must have a text in every language.
/// </summary>
public static class TableChecks
{
    /// <summary>The problem of a value outside its column's range, or null.</summary>
    public static string? RangeProblem(TableColumn column, object? value)
    {
        if (column.Range is not { } range || value is null) return null;
        foreach (var item in value is System.Collections.IEnumerable items and not string ? items.Cast<object>() : [value])
        {
            var number = item switch
            {
                int i => i,
                float f => (double)f,
                _ => double.NaN,
            };
            if (double.IsNaN(number) || (number >= range.Min && number <= range.Max)) continue;
            return string.Create(CultureInfo.InvariantCulture, $"{item} is outside {range.Min} to {range.Max}");
        }
        return null;
    }

    /// <summary>
    /// Faults of one table on its own: no rows at all, a row count not the one the game reads, a
    /// row the game asks for by name missing, a numbered column out of step, a rising one that
    /// falls, a value with no row, a key given twice.
    /// </summary>
    public static void CheckRows(DataTable table, TableRead read, List<TableFault> faults)
    {
        if (read.Rows.Count == 0) faults.Add(new TableFault(table.File, 0, "-", "the table has no rows"));
        if (table.Schema.RowCount is { } count && read.Rows.Count != count)
            faults.Add(new TableFault(table.File, 0, "-", $"{read.Rows.Count} rows where the table must have {count}"));
        CheckRequiredRows(table, read, faults);
        foreach (var column in table.Schema.Columns)
        {
            if (column.Numbered is { } numbered)
                for (var i = 0; i < read.Rows.Count; i++)
                    if (!Equals(column.ValueOf(read.Rows[i]), numbered.From + i))
                        faults.Add(new TableFault(table.File, read.RowNumbers[i], column.Name, $"the rows must be numbered in order from {numbered.From}: this one should be {numbered.From + i}"));
            if (column.IsAscending)
                for (var i = 1; i < read.Rows.Count; i++)
                    if (Convert.ToDouble(column.ValueOf(read.Rows[i]), CultureInfo.InvariantCulture) <= Convert.ToDouble(column.ValueOf(read.Rows[i - 1]), CultureInfo.InvariantCulture))
                        faults.Add(new TableFault(table.File, read.RowNumbers[i], column.Name, "the column must rise from row to row"));
            if (column.NeedsEveryValue && column.Type.IsEnum)
                foreach (var missing in Enum.GetValues(column.Type).Cast<object>().Where(v => read.Rows.All(r => !Equals(column.ValueOf(r), v))))
                    faults.Add(new TableFault(table.File, 0, column.Name, $"no row for {missing}"));
            if (!column.IsKey) continue;
            var seen = new HashSet<object?>();
            for (var i = 0; i < read.Rows.Count; i++)
                if (!seen.Add(column.ValueOf(read.Rows[i])))
                    faults.Add(new TableFault(table.File, read.RowNumbers[i], column.Name, $"'{column.ValueOf(read.Rows[i])}' names another row too"));
        }
    }

    private static void CheckRequiredRows(DataTable table, TableRead read, List<TableFault> faults)
    {
        if (table.Schema.RequiredRows.Count == 0) return;
        if (table.Schema.Key is not { } key)
        {
            faults.Add(new TableFault(table.File, 0, "-", "the table names the rows it needs but has no key column"));
            return;
        }
        foreach (var name in table.Schema.RequiredRows.Where(name => read.Rows.All(r => !Equals(key.ValueOf(r), name))))
            faults.Add(new TableFault(table.File, 0, key.Name, $"no row '{name}', which the game asks for"));
    }

    /// <summary>
    /// Faults between tables: every reference names a row of the table it refers to, and every
    /// text key has a text in each language (<paramref name="hasText"/> answers for a key and a language).
    /// </summary>
    public static void CheckReferences(IReadOnlyList<(DataTable Table, TableRead Read)> tables, IReadOnlyList<string> languages,
        Func<string, string, bool> hasText, List<TableFault> faults)
    {
        foreach (var (table, read) in tables)
            foreach (var column in table.Schema.Columns.Where(c => c.RefersTo is not null || c.IsTextKey))
                for (var i = 0; i < read.Rows.Count; i++)
                    foreach (var value in column.ValuesOf(read.Rows[i]))
                    {
                        if (column.RefersTo is { } target && Problem(tables, target, value) is { } problem)
                            faults.Add(new TableFault(table.File, read.RowNumbers[i], column.Name, problem));
                        if (!column.IsTextKey) continue;
                        var missing = languages.Where(language => !hasText(value.ToString()!, language)).ToList();
                        if (missing.Count > 0)
                            faults.Add(new TableFault(table.File, read.RowNumbers[i], column.Name, $"the text '{value}' is missing in {string.Join(", ", missing)}"));
                    }
    }

    private static string? Problem(IReadOnlyList<(DataTable Table, TableRead Read)> tables, Type target, object value)
    {
        var (table, read) = tables.FirstOrDefault(t => t.Table.Schema.Type == target);
        if (table is null) return $"no table has rows of {target.Name}";
        if (table.Schema.Key is not { } key) return $"{table.File} has no key column";
        return read.Rows.Any(r => Equals(key.ValueOf(r), value)) ? null : $"'{value}' is no {key.Name} of {table.File}";
    }
}
