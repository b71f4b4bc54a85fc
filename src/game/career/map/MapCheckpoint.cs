namespace Trundel.Game.Career.Map;

/// <summary>A group of levels whose stars the player may give up to have the lives refilled.</summary>
public sealed class MapCheckpoint
{
    public bool Locked { get; set; } = true;

    /// <summary>Number of the checkpoint's first level.</summary>
    public int FirstLevel { get; set; }

    /// <summary>The checkpoint's own number, counted from 1.</summary>
    public int Number { get; set; }

    /// <summary>The level numbers of the checkpoint.</summary>
    public List<int> Levels { get; set; } = [6];

    /// <summary>The lowest grade among its levels.</summary>
    public int LowestGrade { get; set; }
}
