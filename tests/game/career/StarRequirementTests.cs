/*
 * Checks StarRequirements.For with hand-made rows and settings whose factors are mostly 1, so that
 * results can be worked out on paper. Stars are counted from 0.
 */
using Trundel.Game.Career;
using Trundel.Game.Career.Tables;

namespace Trundel.Tests.Game.Career;

/// <summary>The points a star asks: shots times the mode's base, scaled by class, skill and star, cut to a multiple of 25.</summary>
public sealed class StarRequirementTests
{
    private static LevelRow Level(MapGameMode mode, int shots = 10, int number = 1) =>
        new(number, mode, GameLimit.Shots, ScoreType.Points, shots, 1, 0, false, 10, 20, 30, 300, 200, 100, 1, 0);

    private static DifficultySettings Settings(float factor = 1f, int skill = 0, params int[] recorded) => new()
    {
        SkillLevel = skill,
        LevelingDifficulty = [0, 0, 0, 0, 0, 0],
        DifficultyModifiers = [factor],
        StarsModifiers = [1f, 1f, 1f],
        LearningCurveModifiers = [1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 2f],
        OldCurveLevels = [.. recorded],
    };

    /// <summary>
    /// Ten free kicks at a base of 100 make 1000; times 0.93 is 930 and times 0.94 is 940, and both
    /// are cut to 925. Rings have a base of 200, so 1880 becomes 1875.
    /// </summary>
    [Theory]
    [InlineData(MapGameMode.FreeKick, 1f, 1000)]
    [InlineData(MapGameMode.FreeKick, 0.93f, 925)]
    [InlineData(MapGameMode.FreeKick, 0.94f, 925)]
    [InlineData(MapGameMode.Rings, 0.94f, 1875)]
    [InlineData(MapGameMode.StaticTarget, 1f, 1500)]
    [InlineData(MapGameMode.MovingTarget, 1f, 1000)]
    public void A_computed_star_is_shots_times_the_base_and_factors_cut_to_25(MapGameMode mode, float factor, int expected) =>
        Assert.Equal(expected, StarRequirements.For(Level(mode), Settings(factor), 2));

    /// <summary>
    /// The row's 300, 200 and 100 belong to stars 2, 1 and 0. The factor of 0.5 leaves them
    /// untouched, and a star past the third asks 0.
    /// </summary>
    [Theory]
    [InlineData(MapGameMode.Boxes, 0, 100)]
    [InlineData(MapGameMode.Boxes, 2, 300)]
    [InlineData(MapGameMode.Tournament, 1, 200)]
    [InlineData(MapGameMode.Boxes, 3, 0)]
    public void Boxes_and_tournaments_keep_the_tables_requirements(MapGameMode mode, int star, int expected) =>
        Assert.Equal(expected, StarRequirements.For(Level(mode), Settings(0.5f), star));

    [Fact]
    public void A_level_passed_before_asks_at_the_skill_it_was_first_passed_with()
    {
        // Levels 1 and 2 were passed at skill 0 and at a skill of 12, which counts as the top one.
        var settings = Settings(1f, 0, 0, 0, 12);
        Assert.Equal(1000, StarRequirements.For(Level(MapGameMode.FreeKick, number: 1), settings, 0));
        // Recorded skills are indexed by level number, and 12 is held to the curve's last index,
        // 9, whose factor is 2.
        Assert.Equal(2000, StarRequirements.For(Level(MapGameMode.FreeKick, number: 2), settings, 0));
        settings.SkillLevel = 9;
        // Level 3 has no recorded skill, so the current one applies.
        Assert.Equal(2000, StarRequirements.For(Level(MapGameMode.FreeKick, number: 3), settings, 0));
    }
}
