namespace Trundel.Game.Core.Tables;

/// <summary>The table has a row for each of these keys: the rows the game asks for by name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RequiredRowsAttribute(params string[] keys) : Attribute
{
    public IReadOnlyList<string> Keys { get; } = keys;
}
