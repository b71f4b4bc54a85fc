namespace Trundel.Game.Career.Tables;

/// <summary>A skill level: the factor it puts on star requirements and the last ten shots' sum that raises it.</summary>
public sealed record SkillStepRow(int Skill, float Curve, int LevelUpRequirement);
