using Trundel.Game.Core;
using Trundel.Platform.Core;

namespace Trundel.Game.Career.Map;

/// <summary>
/// The player's skill level: it rises by one when the last ten shots add up to the current
/// level's threshold, and each level keeps the skill level of its first pass, so that replaying
/// it asks what it asked then.
/// </summary>
public static class SkillProgress
{
    /// <summary>The skill a stage list is padded with when its record was missing.</summary>
    public const int RepairedSkill = 9;

    /// <summary>Copies the player's skill values into the map's settings, as every build needs them.</summary>
    public static void CopyInto(DifficultySettings settings, DataSaver saver)
    {
        settings.SkillLevel = Math.Min(saver.skillLevel, StarRequirements.TopSkill);
        var stage = saver.currentStage;
        settings.OldCurveLevels = stage >= 0 && stage < saver.passedLevelsSkillLevel.Count ? saver.passedLevelsSkillLevel[stage] : [];
    }

    /// <summary>Raises the stored skill level by one when the last ten shots reach its threshold; true when it rose.</summary>
    public static bool LevelUp(DifficultySettings settings, DataSaver saver)
    {
        if (settings.SkillLevel >= StarRequirements.TopSkill)
        {
            settings.SkillLevel = StarRequirements.TopSkill;
            return false;
        }
        var sum = saver.lastGoalPoints.Sum();
        var skill = Math.Clamp(saver.skillLevel, 0, settings.SkillLevelUpRequirements.Length - 1);
        if (settings.SkillLevelUpRequirements.Length == 0 || sum < settings.SkillLevelUpRequirements[skill]) return false;
        saver.skillLevel += 1;
        for (var i = 0; i < saver.lastGoalPoints.Count; i++) saver.lastGoalPoints[i] = 0;
        saver.SaveData();
        return true;
    }

    /// <summary>Records the working skill level for a level passed for the first time.</summary>
    public static void AddPermanent(DifficultySettings settings, DataSaver saver, int level)
    {
        if (Chests.StarChest.PreviousStars == 0 && Chests.StarChest.CurrentStars > 0 && CurrentList(saver) is { } list)
        {
            list.Add(settings.SkillLevel);
            Log.Info($"Recorded skill level {settings.SkillLevel} for level {level}");
        }
        saver.SaveData();
    }

    /// <summary>Gives every stage a skill list: the missing ones come empty, and the current one is padded to its star list.</summary>
    public static void FixLists(DataSaver saver)
    {
        var missing = saver.passedLevelsStars.Count - saver.passedLevelsSkillLevel.Count;
        for (var i = 0; i < missing; i++)
        {
            saver.passedLevelsSkillLevel.Add([]);
            var stage = saver.currentStage;
            if (stage < 0 || stage >= saver.passedLevelsSkillLevel.Count || stage >= saver.passedLevelsStars.Count) continue;
            var skills = saver.passedLevelsSkillLevel[stage];
            while (skills.Count < saver.passedLevelsStars[stage].Count) skills.Add(RepairedSkill);
        }
    }

    private static List<int>? CurrentList(DataSaver saver) =>
        saver.currentStage >= 0 && saver.currentStage < saver.passedLevelsSkillLevel.Count ? saver.passedLevelsSkillLevel[saver.currentStage] : null;
}
