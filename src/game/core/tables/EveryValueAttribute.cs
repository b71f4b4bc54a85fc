namespace Trundel.Game.Core.Tables;

/// <summary>Every value of the column's enumeration has a row: for a table the game asks about each of them.</summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property)]
public sealed class EveryValueAttribute : Attribute;
