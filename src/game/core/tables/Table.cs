namespace Trundel.Game.Core.Tables;

/// <summary>
/// A data table whose rows are records of <typeparamref name="T"/>, read by the game once they are
/// loaded; <paramref name="rules"/>, when given, finds the faults that only the rows together show.
/// </summary>
public sealed class Table<T>(string file, Func<IReadOnlyList<T>, IEnumerable<RuleFault>>? rules = null) : DataTable(file, typeof(T)) where T : class
{
    private volatile IReadOnlyList<T>? rows;

    /// <summary>The rows in the file's order.</summary>
    public IReadOnlyList<T> Rows => rows ?? throw new InvalidOperationException($"The table {File} is used before the game has loaded its tables");

    public override bool IsLoaded => rows is not null;

    public override void Keep(TableRead read) => rows = [.. read.Rows.Cast<T>()];

    protected override void CheckRules(TableRead read, List<TableFault> faults)
    {
        if (rules is null) return;
        foreach (var fault in rules([.. read.Rows.Cast<T>()]))
            faults.Add(new TableFault(File, fault.Row >= 0 && fault.Row < read.RowNumbers.Count ? read.RowNumbers[fault.Row] : 0, fault.Column, fault.Problem));
    }
}
