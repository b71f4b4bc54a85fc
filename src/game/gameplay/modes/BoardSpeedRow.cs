using Trundel.Game.Core.Tables;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>How fast the moving board runs through its movement in an online cup.</summary>
public sealed record BoardSpeedRow([Numbered(1)] int Cup, [ColumnRange(0.1, 5)] float Speed);
