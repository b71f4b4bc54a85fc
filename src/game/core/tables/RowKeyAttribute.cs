namespace Trundel.Game.Core.Tables;

/// <summary>The column that names a row: unique in its table, and what other tables refer to.</summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property)]
public sealed class RowKeyAttribute : Attribute;
