namespace Trundel.Game.Core.Tables;

/// <summary>Thrown at start-up when a data table is missing or breaks its schema; the message names each fault's file, row and column.</summary>
public sealed class TableException : Exception
{
    public TableException(IReadOnlyList<TableFault> faults)
        : base("The game's data tables are damaged:" + Environment.NewLine + string.Join(Environment.NewLine, faults)) => Faults = faults;

    public IReadOnlyList<TableFault> Faults { get; }
}
