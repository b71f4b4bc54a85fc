using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Lives;

namespace Trundel.Game.Core.Save;

/// <summary>The rules a saved state must meet before it is put in place, and the repairs that make a state whole.</summary>
internal static class SavedState
{
    /// <summary>
    /// Repairs a record read from a file, putting each value out of its range right.
    /// True when a value that was there had to change (a number out of its range, a list of the
    /// wrong shape, a recharge date far in the future); a member left out only takes its default.
    /// </summary>
    public static bool Check(PlayerRecord s)
    {
        var changed = false;
        s.PassedLevelsStars = Stars(s.PassedLevelsStars, ref changed);
        s.PassedLevelsSkillLevel = Stages(s.PassedLevelsSkillLevel, ref changed);
        s.Trophies ??= [];
        s.LastGoalPoints = LastShots(s.LastGoalPoints, ref changed);
        s.AudioBools = Switches(s.AudioBools, ref changed);
        // One value out of its range is put right and the rest kept, never the whole save lost.
        if (s.MaxWorld < 0 || s.MaxWorld >= s.PassedLevelsStars.Count)
        {
            s.MaxWorld = Math.Clamp(s.MaxWorld, 0, s.PassedLevelsStars.Count - 1);
            changed = true;
        }
        Numbers(s, ref changed);
        // A file without a lives counter starts one now, from the lives it holds.
        if (s.Energy is null) s.Energy = new EnergyManager((int)s.Hearts, (int)s.MaxHearts);
        else changed |= s.Energy.Repair(GlobalDateTime.GetOnlineDateTime());
        s.MaxLevel = s.PassedLevelsStars[s.MaxWorld].Count;
        // A saved total below 0 asks for the experience rebuilt from the statistics.
        if (s.ExpDetails.ExpPlayer < 0) s.ExpDetails.ConvertStatsToExp(s.PlayerStats);
        return changed;
    }

    /// <summary>Makes a record whole: every number finite and in its range, no list missing, a first stage, ten last shots, two switches.</summary>
    public static void Normalise(PlayerRecord s)
    {
        var changed = false;
        Numbers(s, ref changed);
        s.PassedLevelsStars = Stars(s.PassedLevelsStars, ref changed);
        s.Trophies ??= [];
        s.PassedLevelsSkillLevel = Stages(s.PassedLevelsSkillLevel, ref changed);
        s.LastGoalPoints = LastShots(s.LastGoalPoints, ref changed);
        s.AudioBools = Switches(s.AudioBools, ref changed);
    }

    private static void Numbers(PlayerRecord s, ref bool changed)
    {
        s.Coins = Currency(s.Coins, ref changed);
        s.Diamonds = Currency(s.Diamonds, ref changed);
        var livesRepaired = false;
        s.Hearts = Lives(s.Hearts, PlayerRecord.StartingLives, 0f, ref livesRepaired);
        s.MaxHearts = Lives(s.MaxHearts, PlayerRecord.StartingLives, 1f, ref changed);
        // Lives above the maximum come from a grant, never from a repair: lives put right end at the maximum at most.
        if (livesRepaired) s.Hearts = Math.Min(s.Hearts, s.MaxHearts);
        changed |= livesRepaired;
        s.SuperShots = Fireballs(s.SuperShots, ref changed);
    }

    /// <summary>At least one stage, and every stage with its placeholder entry.</summary>
    private static List<List<int>> Stars(List<List<int>>? stages, ref bool changed)
    {
        var whole = Stages(stages, ref changed);
        if (whole.Count == 0)
        {
            whole.Add([0]);
            changed |= stages is not null;
        }
        foreach (var stage in whole)
        {
            if (stage.Count != 0) continue;
            stage.Add(0);
            changed = true;
        }
        return whole;
    }

    private static List<List<int>> Stages(List<List<int>>? stages, ref bool changed)
    {
        if (stages is null) return [];
        changed |= stages.Contains(null!);
        return [.. stages.Select(stage => stage ?? [])];
    }

    /// <summary>Exactly the last ten shots: the newest ones kept, missing ones counted as misses.</summary>
    private static List<int> LastShots(List<int>? shots, ref bool changed)
    {
        changed |= shots is not null && shots.Count != PlayerRecord.LastShotsKept;
        var kept = (shots ?? []).TakeLast(PlayerRecord.LastShotsKept).ToList();
        while (kept.Count < PlayerRecord.LastShotsKept) kept.Insert(0, 0);
        return kept;
    }

    private static bool[] Switches(bool[]? switches, ref bool changed)
    {
        changed |= switches is not null && switches.Length != PlayerRecord.AudioSwitches;
        var whole = new bool[PlayerRecord.AudioSwitches];
        if (switches is not null) Array.Copy(switches, whole, Math.Min(switches.Length, whole.Length));
        return whole;
    }

    /// <summary>Coins and diamonds: a number, never below nothing.</summary>
    private static float Currency(float value, ref bool changed) => Ranged(value, 0f, 0f, float.MaxValue, ref changed);

    /// <summary>Lives or their maximum: a number from the lowest to <see cref="PlayerRecord.MaxLives"/>; one that is no number takes the start's.</summary>
    private static float Lives(float value, float fallback, float lowest, ref bool changed) =>
        Ranged(value, fallback, lowest, PlayerRecord.MaxLives, ref changed);

    private static float Fireballs(float value, ref bool changed) => Ranged(value, PlayerRecord.StartingFireballs, 0f, float.MaxValue, ref changed);

    private static float Ranged(float value, float fallback, float lowest, float highest, ref bool changed)
    {
        var whole = float.IsFinite(value) ? Math.Clamp(value, lowest, highest) : fallback;
        changed |= !whole.Equals(value);
        return whole;
    }
}
