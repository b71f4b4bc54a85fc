namespace Trundel.Game.Core.Tables;

/// <summary>The column names a row of another table by that table's key column (each item, for a list).</summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property)]
public sealed class RefersToAttribute(Type rowType) : Attribute
{
    public Type RowType { get; } = rowType;
}
