
namespace Trundel.Game.Core.Save;

/// <summary>The rules a saved state must meet before it is put in place, and the repairs that make a state whole.</summary>
internal static class SavedState
{
    /// <summary>Repairs the record's lists and throws when what is left cannot describe a state.</summary>
    public static void Check(DataSaver.SaveClass s)
    {
        s.PassedLevelsStars = Stars(s.PassedLevelsStars);
        s.PassedLevelsSkillLevel = Stages(s.PassedLevelsSkillLevel);
        s.Trophies ??= [];
        s.LastGoalPoints = LastShots(s.LastGoalPoints);
        s.AudioBools = Switches(s.AudioBools);
        if (s.MaxWorld < 0 || s.MaxWorld >= s.PassedLevelsStars.Count)
            throw new InvalidDataException($"The furthest stage {s.MaxWorld} has no star list");
        if (s.Energy is { Date.IsValid: false }) throw new InvalidDataException("The lives recharge date is not a date");
        if (s.LastWheelSpin is { IsValid: false }) throw new InvalidDataException("The roulette date is not a date");
    }

    /// <summary>At least one stage, and every stage with its placeholder entry.</summary>
    public static List<List<int>> Stars(List<List<int>>? stages)
    {
        var whole = Stages(stages);
        if (whole.Count == 0) whole.Add([0]);
        foreach (var stage in whole)
            if (stage.Count == 0) stage.Add(0);
        return whole;
    }

    public static List<List<int>> Stages(List<List<int>>? stages) => stages is null ? [] : [.. stages.Select(stage => stage ?? [])];

    /// <summary>Exactly the last ten shots: the newest ones kept, missing ones counted as misses.</summary>
    public static List<int> LastShots(List<int>? shots)
    {
        var kept = (shots ?? []).TakeLast(DataSaver.LastShotsKept).ToList();
        while (kept.Count < DataSaver.LastShotsKept) kept.Insert(0, 0);
        return kept;
    }

    public static bool[] Switches(bool[]? switches)
    {
        var whole = new bool[DataSaver.AudioSwitches];
        if (switches is not null) Array.Copy(switches, whole, Math.Min(switches.Length, whole.Length));
        return whole;
    }
}
