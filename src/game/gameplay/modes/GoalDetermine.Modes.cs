using System.Globalization;
using Trundel.Platform.Audio;

namespace Trundel.Game.Gameplay;

/// <summary>The judge's scoring of a goal in the target-board and steel-wall modes.</summary>
public sealed partial class GoalDetermine
{
    public const int SteelWallPoints = 100;
    private const int CentreMission = 11;
    private const int SteelWallMission = 10;
    private static readonly int[] BoardPoints = [150, 100, 50];

    /// <summary>Scores a goal of a mode whose points do not come from the goal's area.</summary>
    private Area ScoreSpecialMode()
    {
        if (LevelManager.LevelGameMode == GameMode.Diana) ScoreBoard();
        else if (LevelManager.LevelGameMode == GameMode.GoalSpot) ScoreSteelWall();
        return Area.Normal;
    }

    /// <summary>A goal through the board scores its ring; one beside the board scores nothing.</summary>
    private void ScoreBoard()
    {
        var ring = LevelManager.Instance?.MyDianaScript?.RingAt(_posCur) ?? -1;
        if (ring < 0) return;
        var points = (int)(LevelManager.multiplicador * BoardPoints[ring] * (circleScript.multiplicator + 1));
        LevelManager.totalGoals += points;
        if (_prefabGoalSuccess is not null) _prefabGoalSuccess.Text = points.ToString(CultureInfo.InvariantCulture);
        ShowBoardPoints(ring);
        if (ring == 0 && !LevelManager.EsMundial && !LevelManager.EsOnline) LevelCounters.CountMission(CentreMission);
    }

    private void ShowBoardPoints(int ring)
    {
        _prefabGoalSuccess?.Show(_ball.Position);
        if (PointsSound is null) return;
        PointsSound.Clip = ring switch
        {
            0 => Points100,
            1 => Points50,
            _ => Points25,
        };
        if (PointsSound.Clip is not null) PointsSound.Play();
    }

    private void ScoreSteelWall()
    {
        var points = (int)(LevelManager.multiplicador * SteelWallPoints);
        if (_prefabGoalSuccess is not null) _prefabGoalSuccess.Text = "+" + points.ToString(CultureInfo.InvariantCulture);
        setGoalSuccesIcon(Area.Normal, _ball.Position);
        LevelManager.totalGoals += points;
        if (!LevelManager.EsMundial && !LevelManager.EsOnline) LevelCounters.CountMission(SteelWallMission);
    }
}
