namespace Trundel.Game.Core.Tables;

/// <summary>
/// The column counts the rows in order from <see cref="From"/>: for a table that the game reads by
/// place, so that a row left out or put in twice cannot shift every later one unseen.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property)]
public sealed class NumberedAttribute(int from) : Attribute
{
    public int From { get; } = from;
}
