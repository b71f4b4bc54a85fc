using System.Collections;

namespace Trundel.Game.Core.Texts;

/// <summary>
/// One line of the text table, cut into cells by the table's own rules: a cell that opens with a
/// double quote runs to the first later piece that ends with one, and nothing else is special.
/// </summary>
public sealed class CsvRow : IEnumerable<string>
{
    public static readonly char[] DefaultSeparator = [','];

    private const char Quote = '"';

    public readonly List<string> ItemList = [];

    public CsvRow(string textRow) : this(textRow, DefaultSeparator[0]) { }

    public CsvRow(string textData, char separator)
    {
        var open = false;
        var cell = "";
        foreach (var piece in textData.Split(separator))
        {
            if (!open)
            {
                if (!piece.StartsWith(Quote)) ItemList.Add(piece);
                else if (piece.Length == 1) throw new FormatException($"A lone quote cannot open and close a cell: {textData}");
                else if (piece.EndsWith(Quote)) ItemList.Add(piece[1..^1]);
                else
                {
                    cell = piece[1..] + separator;
                    open = true;
                }
                continue;
            }
            cell += piece;
            if (piece.EndsWith(Quote))
            {
                ItemList.Add(cell[..^1]);
                cell = "";
                open = false;
            }
            else cell += separator;
        }
        // A quoted cell still open at the end of the line is dropped with the rest of the line.
    }

    public int Count => ItemList.Count;

    public string this[int index] => ItemList[index];

    public IEnumerator<string> GetEnumerator() => ItemList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
