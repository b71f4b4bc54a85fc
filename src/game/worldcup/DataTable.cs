/*
 * Turns comma-separated text into rows whose cells are checked only when they are read. The
 * constructor splits the text, takes the first line that is neither blank nor a comment as the
 * header, and requires as many cells in each later row. A Row keeps a reference to its table, so
 * its typed readers look the column up by name in the shared header and then parse the cell
 * through Text. Failures to find, parse or range-check a cell surface as a TableException carrying
 * file, line and column.
 */
using System.Globalization;

namespace Trundel.Game.WorldCup;

/// <summary>
/// A small comma-separated table with a header of column names: cells hold no commas or quotes,
/// blank lines and lines starting with '#' are skipped, and every read names its row and column on failure.
/// </summary>
public sealed class DataTable
{
    private readonly string[] header;

    public DataTable(string file, string text)
    {
        File = file;
        var lines = text.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        var rows = new List<Row>();
        string[]? head = null;
        for (var i = 0; i < lines.Length; i++)
        {
            // Skipped lines still advance i, so i + 1 in rows and errors is the line number an
            // editor shows.
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var cells = line.Split(',').Select(c => c.Trim()).ToArray();
            if (head is null)
            {
                head = cells;
                continue;
            }
            // With too few cells the error names the first column left without one: 2 cells under
            // a header of 3 report head[2]. With too many it names the last column.
            if (cells.Length != head.Length)
                throw new TableException(file, i + 1, cells.Length > head.Length ? head[^1] : head[cells.Length],
                    $"{cells.Length} cells where the header has {head.Length}");
            // The row gets the table before header is set, so no cell may be read until the
            // constructor has finished.
            rows.Add(new Row(this, i + 1, cells));
        }
        // A header with no rows below it is accepted and gives an empty Rows.
        header = head ?? throw new TableException(file, 1, "-", "the table is empty");
        Rows = rows;
    }

    public string File { get; }

    public IReadOnlyList<Row> Rows { get; }

    private int Column(string name, int line)
    {
        // The match is exact, case included.
        var index = Array.IndexOf(header, name);
        return index >= 0 ? index : throw new TableException(File, line, name, "the header has no such column");
    }

    /// <summary>One line of the table.</summary>
    public sealed class Row(DataTable table, int line, string[] cells)
    {
        public int Line { get; } = line;

        public string Text(string column)
        {
            // An empty cell is an error, so the typed readers built on this have no optional
            // values.
            var value = cells[table.Column(column, Line)];
            return value.Length > 0 ? value : throw Error(column, "is empty");
        }

        public int Int(string column, int min, int max)
        {
            // Both bounds are inclusive. A number too large for int fails the parse and is
            // reported as not whole.
            var text = Text(column);
            if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                throw Error(column, $"'{text}' is not a whole number");
            return value >= min && value <= max ? value : throw Error(column, $"{value} is not between {min} and {max}");
        }

        public bool Bool(string column) => Text(column) switch
        {
            "yes" => true,
            "no" => false,
            var other => throw Error(column, $"'{other}' is neither yes nor no"),
        };

        /// <summary>
        /// TryParse also accepts digits, so IsDefined is needed to reject a number such as 99 that
        /// no member has.
        /// </summary>
        public T Enum<T>(string column) where T : struct, System.Enum =>
            System.Enum.TryParse<T>(Text(column), ignoreCase: false, out var value) && System.Enum.IsDefined(value)
                ? value
                : throw Error(column, $"'{Text(column)}' is none of {string.Join(", ", System.Enum.GetNames<T>())}");

        /// <summary>A colour as #RRGGBB.</summary>
        public string Colour(string column) => Colours(column, 1, 1)[0];

        /// <summary>Colours as #RRGGBB separated by '/'.</summary>
        public string[] Colours(string column, int min, int max)
        {
            // A trailing '/' yields an empty last part, which counts towards max and fails the
            // length check.
            var parts = Text(column).Split('/');
            if (parts.Length < min || parts.Length > max) throw Error(column, $"{parts.Length} colours where {min} to {max} are wanted");
            foreach (var part in parts)
                if (part.Length != 7 || part[0] != '#' || !part.Skip(1).All(Uri.IsHexDigit))
                    throw Error(column, $"'{part}' is not a colour like #1FA83C");
            return parts;
        }

        /// <summary>
        /// Returns the exception instead of throwing it, so callers can use it in throw
        /// expressions.
        /// </summary>
        public TableException Error(string column, string problem) => new(table.File, Line, column, problem);
    }
}
