using Trundel.Game.Core.Tables;

namespace Trundel.Content.Scenes;

/// <summary>How many of its counted events a mission asks for, by the mission's number.</summary>
public sealed record MissionRequirementRow([Numbered(0)] int Mission, [ColumnRange(1, 10_000)] int Requirement);
