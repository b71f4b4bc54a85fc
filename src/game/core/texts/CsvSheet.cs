using System.Collections;

namespace Trundel.Game.Core.Texts;

/// <summary>A whole text table: one row per line, an empty line included; a cell never spans lines.</summary>
public sealed class CsvSheet : IEnumerable<CsvRow>
{
    public readonly List<CsvRow> CsvRowList = [];

    public CsvSheet(string text)
    {
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line) CsvRowList.Add(new CsvRow(line));
    }

    public int Count => CsvRowList.Count;

    public CsvRow this[int index] => CsvRowList[index];

    public IEnumerator<CsvRow> GetEnumerator() => CsvRowList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
