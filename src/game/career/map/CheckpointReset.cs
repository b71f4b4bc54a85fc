using Trundel.Platform.Core;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;

namespace Trundel.Game.Career.Map;

/// <summary>
/// The checkpoint reset: the stars of a checkpoint's levels are given up and the lives refilled.
/// Level numbers outside the current stage's list are passed over, so a stale group never writes
/// past the stars the player has.
/// </summary>
public sealed class CheckpointReset
{
    private readonly List<int> levelsToReset = [];
    private int firstLevel;

    public required LevelMap Map { get; init; }

    public required PlayerStore Store { get; init; }

    public required PlayerSession Session { get; init; }

    /// <summary>Shows the window with the checkpoint's levels.</summary>
    public Action? Show { get; set; }

    /// <summary>Loads the scene again once the reset is saved.</summary>
    public Action? Reload { get; set; }

    public IReadOnlyList<int> LevelsToReset => levelsToReset;

    public void Offer(IEnumerable<int> levels, int first)
    {
        levelsToReset.Clear();
        levelsToReset.AddRange(levels);
        firstLevel = first;
        Show?.Invoke();
    }

    /// <summary>The window's confirm button.</summary>
    public void Confirm()
    {
        if (levelsToReset.Count == 0) return;
        var saver = Store.Record;
        var stage = saver.CurrentStage;
        if (stage < 0 || stage >= saver.PassedLevelsStars.Count) return;
        var stars = saver.PassedLevelsStars[stage];
        foreach (var level in levelsToReset)
        {
            if (level < 1 || level >= stars.Count) continue;
            Session.CompletedLevels = firstLevel - 1;
            stars[level] = 0;
        }
        if (saver.Hearts < saver.MaxHearts) saver.Hearts = saver.MaxHearts;
        Map.RefreshTopBar();
        saver.Energy.SetEnergy((int)saver.Hearts, (int)saver.MaxHearts);
        Store.SaveData();
        levelsToReset.Clear();
        Reload?.Invoke();
    }
}
