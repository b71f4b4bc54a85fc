using Trundel.Game.Core.Tables;

namespace Trundel.Game.Career.Tables;

/// <summary>A mission: how many of its counted events it asks for and the coins it pays.</summary>
public sealed record MissionRow([Numbered(1)] int Mission, [ColumnRange(1, 10_000)] int Requirement, [ColumnRange(1, 100_000)] int Reward);
