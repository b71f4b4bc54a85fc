namespace Trundel.Content.Catalogue;

/// <summary>A fault in a data table: the file, the row (the header is row 1) and the column where it lies.</summary>
public sealed record TableProblem(string File, int Row, int Column, string ColumnName, string Message)
{
    public override string ToString() => $"{File}, row {Row}, column {Column} ({ColumnName}): {Message}";
}
