namespace Trundel.Game.Core.Tables;

/// <summary>A fault a table's own rules find: the row by its place among the rows read (-1 for the whole table), the column and the problem.</summary>
public sealed record RuleFault(int Row, string Column, string Problem);
