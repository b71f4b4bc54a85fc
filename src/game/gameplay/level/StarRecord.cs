
namespace Trundel.Game.Gameplay.Level;

/// <summary>
/// Stores a finished level's stars in a stage's list (entry n holds level n's stars, so the
/// list's count is the next level to play). A replay never lowers what was earned before, so the
/// star chests cannot be refilled by earning the same stars again.
/// </summary>
public static class StarRecord
{
    /// <summary>Appends or raises level's entry; true when the stored value changed.</summary>
    public static bool Store(List<int> stageStars, int level, int stars)
    {
        if (level == stageStars.Count)
        {
            stageStars.Add(stars);
            return true;
        }
        if (level < 0 || level > stageStars.Count || stageStars[level] >= stars) return false;
        stageStars[level] = stars;
        return true;
    }

    /// <summary>Records the skill level the first time a level is finished.</summary>
    public static void StoreSkill(List<int> stageSkills, int level, int skillLevel)
    {
        if (stageSkills.Count == level) stageSkills.Add(skillLevel);
    }

    /// <summary>A retry from the pause window keeps a better run's stars, never a new level's.</summary>
    public static bool RaiseOnRetry(List<int> stageStars, int level, int stars) =>
        level >= 0 && level < stageStars.Count && Store(stageStars, level, stars);
}
