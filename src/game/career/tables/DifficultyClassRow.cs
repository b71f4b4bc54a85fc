using Trundel.Game.Core.Tables;

namespace Trundel.Game.Career.Tables;

/// <summary>A difficulty class: its factor and the factors of its first, second and third star.</summary>
public sealed record DifficultyClassRow(
    [RowKey, Numbered(0)] int Class,
    [ColumnRange(0.01, 10)] float Factor,
    [ColumnRange(0.01, 10)] float Star1Factor,
    [ColumnRange(0.01, 10)] float Star2Factor,
    [ColumnRange(0.01, 10)] float Star3Factor);
