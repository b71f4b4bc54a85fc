namespace Trundel.Game.Career;

/// <summary>
/// The level map's star-requirement and skill settings: the difficulty class of each level, the
/// factors of each class and of its stars, the factor of each skill level, the skill recorded for
/// each level of the current stage, and the last ten shots' sums that raise the skill level.
/// </summary>
public sealed class DifficultySettings
{
    /// <summary>The map's working skill level: the player's, capped at the top one.</summary>
    public int SkillLevel { get; set; }

    /// <summary>Difficulty class by level number (entry 0 stands for no level).</summary>
    public int[] LevelingDifficulty { get; init; } = [0];

    /// <summary>Factor of star k (0 to 2) of class d at index 3d + k.</summary>
    public float[] StarsModifiers { get; init; } = [1f, 1f, 1f];

    public float[] DifficultyModifiers { get; init; } = [1f];

    /// <summary>Factor of each skill level 0 to 9.</summary>
    public float[] LearningCurveModifiers { get; init; } = [.. Enumerable.Repeat(1f, 10)];

    /// <summary>
    /// The skill level recorded for each level of the current stage: the stage's own list, so an
    /// entry recorded during a build counts at once.
    /// </summary>
    public List<int> OldCurveLevels { get; set; } = [0];

    /// <summary>The last ten shots' sum that raises each skill level 0 to 9.</summary>
    public int[] SkillLevelUpRequirements { get; init; } = [.. Enumerable.Repeat(20, 10)];
}
