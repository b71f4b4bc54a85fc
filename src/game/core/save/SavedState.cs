using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Lives;

namespace Trundel.Game.Core.Save;

/// <summary>The rules a saved state must meet before it is put in place, and the repairs that make a state whole.</summary>
internal static class SavedState
{
    /// <summary>
    /// Repairs the record, putting each value out of its range right. True when a value
    /// that was there had to change (a number out of its range, a list of the wrong shape, a
    /// recharge date far in the future); a member left out only takes its default.
    /// </summary>
    public static bool Check(DataSaver.SaveClass s)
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
        if (s.Energy is { Date.IsValid: false } broken)
        {
            s.Energy = new SerializableEnergyManager(new SerializableDateTime(GlobalDateTime.GetOnlineDateTime()), broken.Energy, broken.MaxEnergy);
            changed = true;
        }
        // A spin whose date is lost counts as made now: a claim without its record is never paid again.
        if (s.LastWheelSpin is { IsValid: false })
        {
            s.LastWheelSpin = new SerializableDateTime(GlobalDateTime.GetOnlineDateTime());
            changed = true;
        }
        (s.Coins, s.Diamonds, s.Hearts, s.MaxHearts, s.SuperShots) = (
            Currency(s.Coins, ref changed),
            Currency(s.Diamonds, ref changed),
            Lives(s.Hearts, DataSaver.StartingLives, 0f, ref changed),
            Lives(s.MaxHearts, DataSaver.StartingLives, 1f, ref changed),
            Fireballs(s.SuperShots, ref changed));
        if (s.Energy is { } energy) s.Energy = LivesCounter(energy, ref changed);
        return changed;
    }

    /// <summary>Makes the numbers of a state whole: the same ranges as a loaded file's.</summary>
    public static void Numbers(DataSaver state)
    {
        var changed = false;
        state.Coins = Currency(state.Coins, ref changed);
        state.Diamonds = Currency(state.Diamonds, ref changed);
        state.Hearts = Lives(state.Hearts, DataSaver.StartingLives, 0f, ref changed);
        state.MaxHearts = Lives(state.MaxHearts, DataSaver.StartingLives, 1f, ref changed);
        state.SuperShots = Fireballs(state.SuperShots, ref changed);
    }

    /// <summary>At least one stage, and every stage with its placeholder entry.</summary>
    public static List<List<int>> Stars(List<List<int>>? stages)
    {
        var changed = false;
        return Stars(stages, ref changed);
    }

    public static List<List<int>> Stages(List<List<int>>? stages)
    {
        var changed = false;
        return Stages(stages, ref changed);
    }

    /// <summary>Exactly the last ten shots: the newest ones kept, missing ones counted as misses.</summary>
    public static List<int> LastShots(List<int>? shots)
    {
        var changed = false;
        return LastShots(shots, ref changed);
    }

    public static bool[] Switches(bool[]? switches)
    {
        var changed = false;
        return Switches(switches, ref changed);
    }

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

    private static List<int> LastShots(List<int>? shots, ref bool changed)
    {
        changed |= shots is not null && shots.Count != DataSaver.LastShotsKept;
        var kept = (shots ?? []).TakeLast(DataSaver.LastShotsKept).ToList();
        while (kept.Count < DataSaver.LastShotsKept) kept.Insert(0, 0);
        return kept;
    }

    private static bool[] Switches(bool[]? switches, ref bool changed)
    {
        changed |= switches is not null && switches.Length != DataSaver.AudioSwitches;
        var whole = new bool[DataSaver.AudioSwitches];
        if (switches is not null) Array.Copy(switches, whole, Math.Min(switches.Length, whole.Length));
        return whole;
    }

    /// <summary>Coins and diamonds: a number, never below nothing.</summary>
    private static float Currency(float value, ref bool changed) => Ranged(value, 0f, 0f, float.MaxValue, ref changed);

    /// <summary>Lives or their maximum: a number from the lowest to <see cref="DataSaver.MaxLives"/>; one that is no number takes the start's.</summary>
    private static float Lives(float value, float fallback, float lowest, ref bool changed) =>
        Ranged(value, fallback, lowest, DataSaver.MaxLives, ref changed);

    private static float Fireballs(float value, ref bool changed) => Ranged(value, DataSaver.StartingFireballs, 0f, float.MaxValue, ref changed);

    private static float Ranged(float value, float fallback, float lowest, float highest, ref bool changed)
    {
        var whole = float.IsFinite(value) ? Math.Clamp(value, lowest, highest) : fallback;
        changed |= !whole.Equals(value);
        return whole;
    }

    /// <summary>The saved lives counter within the lives' ranges, its date no further ahead than a whole recharge.</summary>
    private static SerializableEnergyManager LivesCounter(SerializableEnergyManager energy, ref bool changed)
    {
        var count = Math.Clamp(energy.Energy, 0, DataSaver.MaxLives);
        var max = Math.Clamp(energy.MaxEnergy, 1, DataSaver.MaxLives);
        var date = energy.Date;
        var now = GlobalDateTime.GetOnlineDateTime();
        if (EnergyManager.IsBeyondFullRecharge(date.ToDateTime(), max, now)) date = new SerializableDateTime(now);
        if (count == energy.Energy && max == energy.MaxEnergy && ReferenceEquals(date, energy.Date)) return energy;
        changed = true;
        return new SerializableEnergyManager(date, count, max);
    }
}
