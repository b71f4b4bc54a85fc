using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Core;

namespace Trundel.Game.Career.Map;

/// <summary>The map's checkpoints: groups of levels whose stars the player may give up to have the lives refilled.</summary>
public sealed partial class LevelMap
{
    /// <summary>The window that confirms a checkpoint reset.</summary>
    public CheckpointReset? Reset { get; set; }

    /// <summary>Makes the checkpoints from the table's groups and unlocks those the player has reached.</summary>
    public void SetupCheckpoints(PlayerRecord saver)
    {
        Checkpoints.Clear();
        Session.ActiveCheckPoints = 0;
        foreach (var group in levels.Skip(1).GroupBy(l => l.Row.Checkpoint).Where(g => g.Key > 0).OrderBy(g => g.Key))
        {
            var members = group.Select(l => l.Number).Order().ToList();
            var checkpoint = new MapCheckpoint { Number = group.Key, FirstLevel = members[0], Levels = members };
            checkpoint.LowestGrade = group.Min(l => l.Grade);
            checkpoint.Locked = Session.CompletedLevels < checkpoint.FirstLevel - 1;
            if (!checkpoint.Locked) Session.ActiveCheckPoints += 1;
            Checkpoints.Add(checkpoint);
        }
    }

    /// <summary>A checkpoint was chosen: with lives short of the maximum the reset window offers its levels.</summary>
    public void SendResetData(int index)
    {
        if (index < 0 || index >= Checkpoints.Count) return;
        var saver = Record;
        var checkpoint = Checkpoints[index];
        Log.Info($"Checkpoint {checkpoint.Number} chosen");
        if (checkpoint.Locked) return;
        if (saver.Hearts != saver.MaxHearts && Session.ActiveCheckPoints == checkpoint.Number)
            Reset?.Offer(checkpoint.Levels, checkpoint.FirstLevel);
    }
}
