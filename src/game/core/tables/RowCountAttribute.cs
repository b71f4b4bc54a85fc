namespace Trundel.Game.Core.Tables;

/// <summary>The table has exactly this many rows: for a table whose rows the game reads by place, each for its own purpose.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RowCountAttribute(int count) : Attribute
{
    public int Count { get; } = count;
}
