using Trundel.Platform.Scenes;

namespace Trundel.Game.Career;

/// <summary>
/// The chosen level's parameters, carried from the level map into the level scene on an object
/// named "LevelData" that survives the scene load.
/// </summary>
public sealed class LevelData : Component
{
    public const string ObjectName = "LevelData";
    public const int StarCount = 3;

    /// <summary>The mode in the level map's numbering (0 free kick to 8 moving target board).</summary>
    public int SelectedGameMode { get; set; }

    public int LevelInt { get; set; }

    public bool IsTimer { get; set; }

    /// <summary>The level is scored in points; otherwise only goals count.</summary>
    public bool IsPoints { get; set; }

    /// <summary>Shots, or for a timed level the seconds (three a shot).</summary>
    public int MaxShots { get; set; }

    /// <summary>The points each star needs, by star (0 is the first star).</summary>
    public int[] Requirements { get; set; } = new int[StarCount];

    /// <summary>The coins each star pays, by star (0 is the first star).</summary>
    public int[] Rewards { get; set; } = new int[StarCount];

    public int Best { get; set; }

    /// <summary>Lives the level costs.</summary>
    public int Cost { get; set; }

    public bool IsWallKick { get; set; }

    public int GKLevel { get; set; }

    public int CheckpointNumber { get; set; }

    public bool MovingTarget { get; set; }

    public bool Tournament { get; set; }

    public bool Wheel { get; set; }

    protected override void OnStart() => Owner.KeepAcrossLoads();

    /// <summary>Makes a carrier object in the current scene, kept across the next load.</summary>
    public static LevelData Create(Action<LevelData> fill)
    {
        var data = new SceneObject(ObjectName).AddComponent<LevelData>();
        fill(data);
        data.Owner.KeepAcrossLoads();
        return data;
    }
}
