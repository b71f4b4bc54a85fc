/*
 * Builds objectives straight from a definition, feeds them goal areas one at a time and compares
 * the count, the done flag and the text they give. Counting needs no game around it, so that test
 * works on the bare object. The two text tests first start an empty TestGame and then call
 * Localization.Initialize, because Describe takes its words from the localization. The language
 * goes into Describe as an argument, so no player's setting plays a part.
 */
using Trundel.Game.Career.Challenges;
using Trundel.Game.Core.Texts;
using Trundel.Game.Gameplay;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Career.Challenges;

/// <summary>Which goals count for an objective, when it is done, and how it reads in the player's language.</summary>
public sealed class ChallengeObjectiveTests
{
    /// <summary>
    /// With no requirements named, `params` passes an empty array, which is how the cases without
    /// rings are made.
    /// </summary>
    private static ChallengeObjective Objective(Area area, int goals, params ChallengeRequirement[] requirements) =>
        new(new ChallengeObjectiveDefinition(area, goals, requirements));

    /// <summary>
    /// Columns are the area asked for, the goals needed, the areas scored in, the count expected
    /// and whether the objective is done. In the second row only CornerLeft counts towards
    /// AnyCorner, giving 1 of 2. In the fourth, AnyCorner as the place of a goal does not stand in
    /// for CornerLeft: the wide meaning belongs to the objective, not to the goal.
    /// </summary>
    public static TheoryData<Area, int, Area[], int, bool> Goals => new()
    {
        { Area.AnyCorner, 2, [Area.CornerLeft, Area.CornerRight], 2, true },
        { Area.AnyCorner, 2, [Area.CornerLeft, Area.Normal, Area.Top], 1, false },
        { Area.AnyArea, 3, [Area.Normal, Area.Left, Area.CornerRight], 3, true },
        { Area.CornerLeft, 1, [Area.CornerRight, Area.AnyCorner], 0, false },
        // Goals go on counting once the objective is done.
        { Area.Top, 1, [Area.Top, Area.Top], 2, true },
    };

    [Theory]
    [MemberData(nameof(Goals))]
    public void A_goal_counts_for_its_own_area_any_area_or_either_top_corner_for_any_corner(Area area, int total, Area[] goals, int counted, bool done)
    {
        var objective = Objective(area, total);
        foreach (var goal in goals) objective.CheckObjective(goal);
        Assert.Equal((counted, done), (objective.CurrentGoals, objective.IsDone));
        // Checked after finished and unfinished objectives alike, so a reset has to clear the
        // count and the done state together.
        objective.Reset();
        Assert.Equal((0, false), (objective.CurrentGoals, objective.IsDone));
    }

    /// <summary>
    /// Ring, TargetBoard, Ring reads as "2 aros": rings are counted wherever they stand in the
    /// list, and the target board adds no words. AnyArea and None both leave the place out of the
    /// sentence.
    /// </summary>
    public static TheoryData<string, ChallengeObjective, string> Texts => new()
    {
        { "Spanish", Objective(Area.AnyCorner, 2), "Marca 2 goles por la escuadra (cualquiera)" },
        { "Spanish", Objective(Area.AnyArea, 2), "Marca 2 goles" },
        { "Spanish", Objective(Area.Top, 2, ChallengeRequirement.Ring, ChallengeRequirement.TargetBoard, ChallengeRequirement.Ring), "Marca 2 goles por el larguero pasando por 2 aros" },
        { "English", Objective(Area.CornerLeft, 1), "Score a goal in the top left corner" },
        { "English", Objective(Area.AnyCorner, 2), "Score 2 goals in the top corners" },
        { "German", Objective(Area.CornerRight, 3, ChallengeRequirement.Ring), "Erziele 3 Tore in den rechten Winkel durch einen Ring" },
        { "French", Objective(Area.None, 1), "Marque un but" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void The_objective_reads_as_its_goals_its_area_and_its_rings_in_the_language(string language, ChallengeObjective objective, string text)
    {
        using var game = TestGame.Empty();
        Localization.Initialize();
        Assert.Equal(text, objective.Describe(language));
    }

    [Fact]
    public void Every_area_reads_in_every_language()
    {
        using var game = TestGame.Empty();
        Localization.Initialize();
        // Walking the enum and the language list means a newly added area or language is tested
        // without a change here. Two goals and two rings ask for the plural wording.
        foreach (var area in Enum.GetValues<Area>())
            foreach (var language in Localization.Languages)
                Assert.DoesNotContain(Localization.KeyNotFound, Objective(area, 2, ChallengeRequirement.Ring, ChallengeRequirement.Ring).Describe(language), StringComparison.Ordinal);
    }
}
