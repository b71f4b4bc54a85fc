using Trundel.Game.Career.Tables;

namespace Trundel.Game.Career;

/// <summary>
/// The points a level's stars ask for: for most modes the level's shots times a base, scaled by
/// its difficulty class, the star and the skill level, cut down to a multiple of 25; boxes and
/// tournaments keep the requirements of the table.
/// </summary>
public static class StarRequirements
{
    public const int TopSkill = 9;
    private const int Step = 25;
    private const int StarsPerClass = 3;
    private const float TargetBase = 150f;
    private const float RingsBase = 200f;
    private const float OtherBase = 100f;

    public static bool IsComputed(MapGameMode mode) => mode is not (MapGameMode.Tournament or MapGameMode.Boxes) && Enum.IsDefined(mode);

    /// <summary>Points for star <paramref name="star"/> (0 one star, 1 two, 2 three) of a level.</summary>
    public static int For(LevelRow level, DifficultySettings settings, int star)
    {
        if (!IsComputed(level.Mode))
            return star is >= 0 and < LevelData.StarCount ? level.Requirements[star] : 0;
        var skill = SkillFor(level.Level, settings);
        var difficulty = At(settings.LevelingDifficulty, level.Level);
        var product = level.Shots * Base(level.Mode);
        product *= At(settings.DifficultyModifiers, difficulty);
        product *= At(settings.LearningCurveModifiers, skill);
        product *= At(settings.StarsModifiers, StarsPerClass * difficulty + star);
        return (int)(product / Step) * Step;
    }

    /// <summary>The skill level a level's requirements follow: the one recorded when it was first passed, else the working one.</summary>
    public static int SkillFor(int levelNumber, DifficultySettings settings)
    {
        var recorded = levelNumber >= 0 && levelNumber < settings.OldCurveLevels.Count ? settings.OldCurveLevels[levelNumber] : settings.SkillLevel;
        return Math.Clamp(recorded, 0, TopSkill);
    }

    private static float Base(MapGameMode mode) => mode switch
    {
        MapGameMode.StaticTarget => TargetBase,
        MapGameMode.Rings => RingsBase,
        _ => OtherBase,
    };

    // A table too short for an index counts as a factor of nothing rather than failing the map;
    // the tables' own check keeps them long enough.
    private static float At(float[] values, int index) => index >= 0 && index < values.Length ? values[index] : 0f;

    private static int At(int[] values, int index) => index >= 0 && index < values.Length ? values[index] : 0;
}
