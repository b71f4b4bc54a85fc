/*
 * Turns the text cells of one parsed line into typed values on demand. Each typed read fetches its
 * cell through one lookup, which asks the owning table for the column's position, then converts it
 * and checks the result. A missing column, unreadable text or a value out of bounds ends in a
 * TableException carrying the table's file and this row's line, so callers get a usable value or
 * an exception.
 */
using System.Globalization;

namespace Trundel.Game.Career.Tables;

/// <summary>One row of a <see cref="Table"/>: typed, range-checked reads of its cells by column name.</summary>
public sealed class TableRow
{
    private readonly Table table;
    private readonly string[] cells;

    internal TableRow(Table table, int line, string[] cells)
    {
        this.table = table;
        Line = line;
        this.cells = cells;
    }

    /// <summary>The row's line in its file (the header is line 1).</summary>
    public int Line { get; }

    public string Text(string column)
    {
        var cell = Cell(column);
        return cell.Length > 0 ? cell : throw Fault(column, "the cell is empty");
    }

    /// <summary>
    /// Both bounds are inclusive: with min 1 and max 99, "99" is returned and "100" faults.
    /// </summary>
    public int Int(string column, int min = int.MinValue, int max = int.MaxValue)
    {
        var cell = Cell(column);
        // Only a leading sign is allowed, so "-5" reads, while "1.0" and a number too big for int
        // fault here.
        if (!int.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            throw Fault(column, $"'{cell}' is not a whole number");
        return value >= min && value <= max ? value : throw Fault(column, $"{value} is outside {min} to {max}");
    }

    public float Float(string column, float min = float.MinValue, float max = float.MaxValue)
    {
        var cell = Cell(column);
        // TryParse accepts "NaN" and "Infinity"; IsFinite makes them fault like unreadable text.
        if (!float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
            throw Fault(column, $"'{cell}' is not a number");
        return value >= min && value <= max ? value : throw Fault(column, $"{value.ToString(CultureInfo.InvariantCulture)} is outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");
    }

    /// <summary>
    /// Matching is exact, so "Yes" or an empty cell faults.
    /// </summary>
    public bool Bool(string column) => Cell(column) switch
    {
        "yes" => true,
        "no" => false,
        var other => throw Fault(column, $"'{other}' is neither yes nor no"),
    };

    public T Enum<T>(string column) where T : struct, System.Enum
    {
        var cell = Cell(column);
        // TryParse also accepts digits, so "1" could pass as a defined member; the int check
        // leaves only names valid.
        return System.Enum.TryParse<T>(cell, ignoreCase: false, out var value) && System.Enum.IsDefined(value) && !int.TryParse(cell, out _)
            ? value
            : throw Fault(column, $"'{cell}' is not one of {string.Join(", ", System.Enum.GetNames<T>())}");
    }

    /// <summary>A fault of this row's cell, to throw when a value is readable but wrong for the table.</summary>
    public TableException Fault(string column, string problem) => new(table.File, Line, column, problem);

    /// <summary>
    /// The index fits because Table.Parse rejects a line whose cell count differs from the
    /// header's.
    /// </summary>
    private string Cell(string column) => cells[table.ColumnIndex(column, Line)];
}
