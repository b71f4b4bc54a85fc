using Trundel.Game.Core.Tables;

namespace Trundel.Game.Career.Tables;

/// <summary>A skill level: the factor it puts on star requirements and the last ten shots' sum that raises it.</summary>
public sealed record SkillStepRow([Numbered(0)] int Skill, [ColumnRange(0.01, 10)] float Curve, [ColumnRange(1, 30)] int LevelUp);
