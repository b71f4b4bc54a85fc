using Trundel.Game.Career;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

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
    public int gameLimit { get; set; }

    /// <summary>0 when scored in points, else in goals.</summary>
    public int scoreType { get; set; }

    public int maxShots { get; set; } = 10;

    public int goldReward { get; set; }

    public int silverReward { get; set; }

    public int bronzeReward { get; set; }

    public int star1Req { get; set; }

    public int star2Req { get; set; }

    public int star3Req { get; set; }

    public int cost { get; set; }

    public int selectedGameMode { get; set; }

    public int GKLevel { get; set; }

    public bool wall { get; set; }

    public int checkPointNumber { get; set; }

    /// <summary>Copies the row into the carrier on this object and returns the carrier.</summary>
    public LevelData GetDebugLevelData()
    {
        var data = GetComponent<LevelData>() ?? Owner.AddComponent<LevelData>();
        data.IsTimer = gameLimit == TimerLimit;
        data.IsPoints = scoreType == PointsScore;
        data.MaxShots = data.IsTimer ? maxShots * SecondsPerShot : maxShots;
        (data.GoldRew, data.SilverRew, data.BronzeRew) = (goldReward, silverReward, bronzeReward);
        (data.GoldReq, data.SilverReq, data.BronzeReq) = (star3Req, star2Req, star1Req);
        data.Cost = cost;
        data.SelectedGameMode = selectedGameMode;
        data.GKLevel = GKLevel;
        data.isWallKick = wall;
        data.checkpointnumber = checkPointNumber;
        data.DianaMobile = selectedGameMode == LevelModes.MapMovingBoard;
        data.Tournament = selectedGameMode == LevelModes.MapTournament;
        return data;
    }
}
