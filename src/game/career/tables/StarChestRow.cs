namespace Trundel.Game.Career.Tables;

/// <summary>A star chest: the stars it needs beyond the chests before it, and the prize it holds.</summary>
public sealed record StarChestRow(int Number, int Stars, string Prize);
