namespace Trundel.Game.Core.Tables;

/// <summary>A data table whose rows are records of <typeparamref name="T"/>, read by the game once they are loaded.</summary>
public sealed class Table<T>(string file) : DataTable(file, typeof(T)) where T : class
{
    private volatile IReadOnlyList<T>? rows;

    /// <summary>The rows in the file's order.</summary>
    public IReadOnlyList<T> Rows => rows ?? throw new InvalidOperationException($"The table {File} is used before the game has loaded its tables");

    public override bool IsLoaded => rows is not null;

    public override void Keep(TableRead read) => rows = [.. read.Rows.Cast<T>()];
}
