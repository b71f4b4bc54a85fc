namespace Trundel.Content.Catalogue;

/// <summary>A data table that cannot be used, with every fault found in it.</summary>
public sealed class TableException(IReadOnlyList<TableProblem> problems)
    : FormatException(string.Join(Environment.NewLine, problems))
{
    public IReadOnlyList<TableProblem> Problems { get; } = problems;
}
