namespace Trundel.Game.WorldCup;

/// <summary>A data table that cannot be used, naming the file, the row (1 is the header) and the column.</summary>
public sealed class TableException(string file, int row, string column, string problem)
    : Exception($"{file}, row {row}, column {column}: {problem}")
{
    public string File { get; } = file;

    public int Row { get; } = row;

    public string Column { get; } = column;
}
