namespace Trundel.Game.Core.Tables;

/// <summary>The column's numbers rise strictly from row to row: for a table the game looks up between neighbouring rows.</summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property)]
public sealed class AscendingAttribute : Attribute;
