using Trundel.Game.Core.Tables;

namespace Trundel.Game.Career.Tables;

/// <summary>A gift on the map: earned by passing the level before <see cref="Level"/>, it gives diamonds.</summary>
public sealed record GiftRow([Ascending, ColumnRange(2, 999)] int Level, [ColumnRange(1, 1000)] int Diamonds, bool Rating);
