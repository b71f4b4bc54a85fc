namespace Trundel.Game.Career.Tables;

/// <summary>A data table that cannot be used, naming the file, the row (its line in the file) and the column at fault.</summary>
public sealed class TableException(string file, int row, string column, string problem)
    : Exception($"{file}, row {row}, column {column}: {problem}")
{
    public string File { get; } = file;

    public int Row { get; } = row;

    public string Column { get; } = column;
}
