namespace Trundel.Game.Core.Tables;

/// <summary>The range a number of the column (or each number of a list) must lie in, ends included.</summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property)]
public sealed class ColumnRangeAttribute(double min, double max) : Attribute
{
    public double Min { get; } = min;

    public double Max { get; } = max;
}
