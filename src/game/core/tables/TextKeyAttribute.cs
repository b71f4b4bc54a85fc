namespace Trundel.Game.Core.Tables;

/// <summary>The column holds a key of the text table, which must have a text in every language.</summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property)]
public sealed class TextKeyAttribute : Attribute;
