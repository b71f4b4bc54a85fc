namespace Trundel.Game.Core.Tables;

/// <summary>
/// A table of the game kept as a data file: its path under the content's data folder, the record
/// type that is its schema and, once the game has loaded it at start-up, its rows. A file whose
/// name ends in ".json" is a list of objects; any other is comma-separated with a header.
/// </summary>
public abstract class DataTable
{
    private const string JsonEnding = ".json";

    protected DataTable(string file, Type rowType)
    {
        File = file;
        Schema = RowSchema.For(rowType);
    }

    /// <summary>The file's path under the data folder, as "area/name.csv".</summary>
    public string File { get; }

    public RowSchema Schema { get; }

    public abstract bool IsLoaded { get; }

    /// <summary>Reads the file's text (null when the file is missing), adding a fault for each row that breaks the schema and leaving that row out.</summary>
    public TableRead Read(string? text, List<TableFault> faults)
    {
        if (text is null)
        {
            faults.Add(new TableFault(File, 0, "-", "the file is missing"));
            return new TableRead([], []);
        }
        var before = faults.Count;
        var read = File.EndsWith(JsonEnding, StringComparison.Ordinal)
            ? JsonRows.Read(File, text, Schema, faults)
            : CsvRows.Read(File, text, Schema, faults);
        // A row left out for a bad cell would put every later one out of step: the checks across
        // rows wait until each row reads.
        if (faults.Count == before) TableChecks.CheckRows(this, read, faults);
        if (faults.Count == before) CheckRules(read, faults);
        return read;
    }

    /// <summary>The table's own rules across its rows, beyond what its schema says (none unless the table has some).</summary>
    protected virtual void CheckRules(TableRead read, List<TableFault> faults) { }

    /// <summary>Keeps the rows as the table's for the rest of the process.</summary>
    public abstract void Keep(TableRead read);
}
