using Trundel.Game.Core.Tables;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>An area of the goal mouth: the points a goal through it scores, its value in the ring of the last shots and its sound.</summary>
public sealed record AreaRow([RowKey] Area Area, [ColumnRange(0, 10_000)] int Points, [ColumnRange(1, 3)] int ShotValue, PointsChime Chime);
