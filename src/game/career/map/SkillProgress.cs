using Trundel.Game.Shell.Home;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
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
    public static void CopyInto(DifficultySettings settings, PlayerRecord saver)
    {
        settings.SkillLevel = Math.Min(saver.SkillLevel, StarRequirements.TopSkill);
        var stage = saver.CurrentStage;
        settings.OldCurveLevels = stage >= 0 && stage < saver.PassedLevelsSkillLevel.Count ? saver.PassedLevelsSkillLevel[stage] : [];
    }

    /// <summary>Raises the stored skill level by one when the last ten shots reach its threshold; true when it rose.</summary>
    public static bool LevelUp(DifficultySettings settings, PlayerStore store)
    {
        var saver = store.Record;
        if (settings.SkillLevel >= StarRequirements.TopSkill)
        {
            settings.SkillLevel = StarRequirements.TopSkill;
            return false;
        }
        var sum = saver.LastGoalPoints.Sum();
        var skill = Math.Clamp(saver.SkillLevel, 0, settings.SkillLevelUpRequirements.Length - 1);
        if (settings.SkillLevelUpRequirements.Length == 0 || sum < settings.SkillLevelUpRequirements[skill]) return false;
        saver.SkillLevel += 1;
        for (var i = 0; i < saver.LastGoalPoints.Count; i++) saver.LastGoalPoints[i] = 0;
        store.SaveData();
        return true;
    }

    /// <summary>Records the working skill level for a level passed for the first time.</summary>
    public static void AddPermanent(DifficultySettings settings, PlayerStore store, HomeState home, int level)
    {
        if (home.ChosenLevelStars == 0 && home.PlayedLevelStars > 0 && CurrentList(store.Record) is { } list)
        {
            list.Add(settings.SkillLevel);
            Log.Info($"Recorded skill level {settings.SkillLevel} for level {level}");
        }
        store.SaveData();
    }

    /// <summary>Gives every stage a skill list: the missing ones come empty, and the current one is padded to its star list.</summary>
    public static void FixLists(PlayerRecord saver)
    {
        var missing = saver.PassedLevelsStars.Count - saver.PassedLevelsSkillLevel.Count;
        for (var i = 0; i < missing; i++)
        {
            saver.PassedLevelsSkillLevel.Add([]);
            var stage = saver.CurrentStage;
            if (stage < 0 || stage >= saver.PassedLevelsSkillLevel.Count || stage >= saver.PassedLevelsStars.Count) continue;
            var skills = saver.PassedLevelsSkillLevel[stage];
            while (skills.Count < saver.PassedLevelsStars[stage].Count) skills.Add(RepairedSkill);
        }
    }

    private static List<int>? CurrentList(PlayerRecord saver) =>
        saver.CurrentStage >= 0 && saver.CurrentStage < saver.PassedLevelsSkillLevel.Count ? saver.PassedLevelsSkillLevel[saver.CurrentStage] : null;
}
