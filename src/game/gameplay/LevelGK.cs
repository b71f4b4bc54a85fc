using Trundel.Game.Core.Tables;

namespace Trundel.Game.Gameplay;

/// <summary>One goalkeeper difficulty: how fast it steps sideways and how far beyond its clip it dives. The level a player steers is never one of the table's.</summary>
public sealed record LevelGK(
    [Numbered(0), ColumnRange(0, GoalKeeperLevel.HumanLevel - 1)] int Level,
    [ColumnRange(0, 10)] float Responsive,
    [ColumnRange(0, 5)] float FlyDistance,
    [ColumnRange(0, 10)] float MoveSpeed);
