using Trundel.Game.Career;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Level;

/// <summary>
/// Lets a level scene start without the level map: fills the carrier on its own object from one
/// level row, the way the map fills it.
/// </summary>
public sealed class TrundelDebugLevel : Component
{
    private const int TimerLimit = 1;
    private const int PointsScore = 0;
    private const int SecondsPerShot = 3;

    /// <summary>The level row: 1 for a timed level, else shots.</summary>
    public int GameLimit { get; set; }

    /// <summary>0 when scored in points, else in goals.</summary>
    public int ScoreType { get; set; }

    public int MaxShots { get; set; } = 10;

    /// <summary>The coins each star pays, by star (0 is the first star).</summary>
    public int[] Rewards { get; set; } = new int[LevelData.StarCount];

    /// <summary>The points each star needs, by star.</summary>
    public int[] Requirements { get; set; } = new int[LevelData.StarCount];

    public int Cost { get; set; }

    public int SelectedGameMode { get; set; }

    public int GKLevel { get; set; }

    public bool Wall { get; set; }

    public int CheckpointNumber { get; set; }

    /// <summary>Copies the row into the carrier on this object and returns the carrier.</summary>
    public LevelData GetDebugLevelData()
    {
        var data = GetComponent<LevelData>() ?? Owner.AddComponent<LevelData>();
        data.IsTimer = GameLimit == TimerLimit;
        data.IsPoints = ScoreType == PointsScore;
        data.MaxShots = data.IsTimer ? MaxShots * SecondsPerShot : MaxShots;
        data.Rewards = [.. Rewards];
        data.Requirements = [.. Requirements];
        data.Cost = Cost;
        data.SelectedGameMode = SelectedGameMode;
        data.GKLevel = GKLevel;
        data.IsWallKick = Wall;
        data.CheckpointNumber = CheckpointNumber;
        data.MovingTarget = SelectedGameMode == LevelModes.MapMovingBoard;
        data.Tournament = SelectedGameMode == LevelModes.MapTournament;
        return data;
    }
}
