namespace Trundel.Game.Core.Tables;

/// <summary>The rows read from a table's file, each with the row number that its faults name.</summary>
public sealed record TableRead(IReadOnlyList<object> Rows, IReadOnlyList<int> RowNumbers);
