using Trundel.Game.Core.Tables;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>The points of a mode's scoring hit.</summary>
public sealed record ModePointsRow([RowKey, EveryValue] ModeHit Hit, [ColumnRange(0, 10_000)] int Points);
