using Trundel.Game.Core.Tables;

namespace Trundel.Game.Career.Tables;

/// <summary>A star chest: the stars it needs beyond the chests before it, and the prize it holds.</summary>
public sealed record StarChestRow([Numbered(1)] int Chest, [ColumnRange(1, 1000)] int Stars, [RefersTo(typeof(ChestPrizeRow))] string Prize);
