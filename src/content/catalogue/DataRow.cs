using System.Globalization;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Catalogue;

/// <summary>One row of a <see cref="DataTable"/>: each cell read as its column's type, a fault noted where it does not read.</summary>
public sealed class DataRow
{
    private readonly DataTable table;
    private readonly string[] cells;

    internal DataRow(DataTable table, int number, string[] cells)
    {
        this.table = table;
        Number = number;
        this.cells = cells;
    }

    /// <summary>The row's line in its file (the header is 1).</summary>
    public int Number { get; }

    public string Text(string column) => cells[table.ColumnOf(column)].Trim();

    public void Problem(string column, string message) => table.Problem(Number, table.ColumnOf(column), message);

    public int Int(string column, int min = int.MinValue)
    {
        if (int.TryParse(Text(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value >= min) return value;
        Problem(column, min == int.MinValue ? $"'{Text(column)}' is not a whole number" : $"'{Text(column)}' is not a whole number of {min} or more");
        return Math.Max(min, 0);
    }

    public bool Bool(string column)
    {
        switch (Text(column))
        {
            case "true": return true;
            case "false": return false;
            default:
                Problem(column, $"'{Text(column)}' is neither true nor false");
                return false;
        }
    }

    public T Enum<T>(string column) where T : struct, System.Enum
    {
        var text = Text(column);
        if (text.Length > 0 && char.IsLetter(text[0]) && System.Enum.TryParse<T>(text, ignoreCase: true, out var value)) return value;
        Problem(column, $"'{text}' is not one of {string.Join(", ", System.Enum.GetNames<T>())}");
        return default;
    }

    /// <summary>A cell of colours written "#RRGGBB" and separated by spaces, exactly <paramref name="count"/> of them.</summary>
    public Color[] Colours(string column, int count)
    {
        var text = Text(column);
        var pieces = text.Length == 0 ? [] : text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length != count)
        {
            Problem(column, $"{pieces.Length} colours where {count} are needed");
            return [.. Enumerable.Repeat(Color.White, count)];
        }
        var colours = new Color[count];
        for (var i = 0; i < count; i++)
        {
            if (IsHex(pieces[i])) colours[i] = Color.Hex(pieces[i]);
            else
            {
                Problem(column, $"'{pieces[i]}' is not a colour written #RRGGBB");
                colours[i] = Color.White;
            }
        }
        return colours;
    }

    /// <summary>A name made only of letters, digits and underscores, as resource paths are built from it.</summary>
    public string Name(string column)
    {
        var text = Text(column);
        if (text.Length == 0 || !text.All(c => char.IsAsciiLetterOrDigit(c) || c == '_')) Problem(column, $"'{text}' must be letters, digits and underscores");
        return text;
    }

    private static bool IsHex(string s) => s.Length == 7 && s[0] == '#' && s[1..].All(char.IsAsciiHexDigit);
}
