using System.Collections;

namespace Trundel.Game.Core;

/// <summary>A whole text table: one row per line, an empty line included; a cell never spans lines.</summary>
public sealed class CsvSheet : IEnumerable<CsvRow>
{
    public readonly List<CsvRow> csvRowList = [];

    public CsvSheet(string text)
    {
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line) csvRowList.Add(new CsvRow(line));
    }

    public int Count => csvRowList.Count;

    public CsvRow this[int index] => csvRowList[index];

    public IEnumerator<CsvRow> GetEnumerator() => csvRowList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
