namespace Trundel.Game.Core.Tables;

/// <summary>
/// One fault of a data table: its file, its row (a line of a comma-separated file, where the
/// header is line 1; the place in the list of a structured file, from 1; 0 for the whole file),
/// the column and what is wrong.
/// </summary>
public sealed record TableFault(string File, int Row, string Column, string Problem)
{
    public override string ToString() => $"{File}, row {Row}, column {Column}: {Problem}";
}
