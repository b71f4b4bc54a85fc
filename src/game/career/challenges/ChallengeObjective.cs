using Trundel.Platform.Core;
using System.Globalization;
using Trundel.Game.Core.Texts;
using Trundel.Game.Gameplay;

namespace Trundel.Game.Career.Challenges;

/// <summary>
/// An objective of the challenge being played: so many goals through an area of the goal. Goals
/// go on counting once it is done; its row on the screen follows every change.
/// </summary>
public sealed class ChallengeObjective(ChallengeObjectiveDefinition definition)
{
    private const string Placeholder = "XXX";

    public int TotalGoals { get; } = definition.TotalGoals;

    public int CurrentGoals { get; private set; }

    public Area Area { get; } = definition.Area;

    /// <summary>What the ball is asked to pass, in the order designed.</summary>
    public IReadOnlyList<ChallengeRequirement> Requirements { get; } = [.. definition.Requirement];

    public bool IsDone { get; private set; }

    /// <summary>The objective's row on the challenge's screen, once it has one.</summary>
    public ChallengeObjectiveUI? Ui { get; set; }

    /// <summary>A goal through the area counts: the same area, any area at all, or either top corner for any corner.</summary>
    public void CheckObjective(Area goalArea)
    {
        if (goalArea == Area || Area == Area.AnyArea || (Area == Area.AnyCorner && goalArea is Area.CornerLeft or Area.CornerRight)) AddGoal();
    }

    public void AddGoal()
    {
        CurrentGoals += 1;
        if (CurrentGoals >= TotalGoals) IsDone = true;
        Ui?.UpdateChallenge(IsDone);
    }

    public void Reset()
    {
        CurrentGoals = 0;
        IsDone = false;
        Ui?.UpdateChallenge(false);
    }

    /// <summary>The objective's text in the player's language.</summary>
    public override string ToString() => Describe(Localization.LanguageOf(Engine.Current));

    /// <summary>
    /// The objective's text in a language: the goals to score, the area's phrase, and the rings the
    /// ball must pass when it is asked to pass any.
    /// </summary>
    public string Describe(string language)
    {
        var text = Counted(language, TotalGoals, "Challenge.Objective.One", "Challenge.Objective.Many");
        if (AreaKey(Area) is { } area) text += " " + Localization.GetString(language, area);
        var rings = Requirements.Count(r => r == ChallengeRequirement.Ring);
        if (rings > 0) text += " " + Counted(language, rings, "Challenge.Rings.One", "Challenge.Rings.Many");
        return text;
    }

    private static string Counted(string language, int count, string one, string many) =>
        Localization.GetString(language, count == 1 ? one : many).Replace(Placeholder, count.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>The text key of an area's phrase; a goal anywhere needs none.</summary>
    public static string? AreaKey(Area area) => area switch
    {
        Area.Top => "Challenge.Area.Top",
        Area.Left => "Challenge.Area.Left",
        Area.Right => "Challenge.Area.Right",
        Area.Normal => "Challenge.Area.Normal",
        Area.CornerLeft => "Challenge.Area.CornerLeft",
        Area.CornerRight => "Challenge.Area.CornerRight",
        Area.AnyCorner => "Challenge.Area.AnyCorner",
        _ => null,
    };
}
