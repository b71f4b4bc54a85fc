using System.Globalization;
using Trundel.Platform.Audio;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Gameplay.Modes;

namespace Trundel.Game.Gameplay;

/// <summary>The judge's scoring of a goal in the target-board and steel-wall modes.</summary>
public sealed partial class GoalDetermine
{
    private const int CentreMission = 11;
    private const int SteelWallMission = 10;

    /// <summary>Scores a goal of a mode whose points do not come from the goal's area.</summary>
    private Area ScoreSpecialMode()
    {
        if (Run.LevelGameMode == GameMode.Target) ScoreBoard();
        else if (Run.LevelGameMode == GameMode.GoalSpot) ScoreSteelWall();
        return Area.Normal;
    }

    /// <summary>A goal through the board scores its ring; one beside the board scores nothing.</summary>
    private void ScoreBoard()
    {
        var ring = Run.Level?.Board?.RingAt(posCur) ?? -1;
        if (ring < 0) return;
        var points = (int)(Run.Multiplier * ModeTables.BoardRings.Rows[ring].Points * (CircleScript.Multiplier + 1));
        Run.TotalGoals += points;
        if (PrefabGoalSuccess is not null) PrefabGoalSuccess.Text = points.ToString(CultureInfo.InvariantCulture);
        ShowBoardPoints(ring);
        if (ring == 0 && !Run.PlayingWorldCup && !Run.IsOnlineRun) LevelCounters.CountMission(CentreMission);
    }

    private void ShowBoardPoints(int ring)
    {
        PrefabGoalSuccess?.Show(ball.Position);
        if (PointsSound is null) return;
        PointsSound.Clip = Chime(ModeTables.BoardRings.Rows[ring].Chime);
        if (PointsSound.Clip is not null) PointsSound.Play();
    }

    private void ScoreSteelWall()
    {
        var points = (int)(Run.Multiplier * ModeTables.PointsOf(ModeHit.SteelWall));
        if (PrefabGoalSuccess is not null) PrefabGoalSuccess.Text = "+" + points.ToString(CultureInfo.InvariantCulture);
        SetGoalSuccessIcon(Area.Normal, ball.Position);
        Run.TotalGoals += points;
        if (!Run.PlayingWorldCup && !Run.IsOnlineRun) LevelCounters.CountMission(SteelWallMission);
    }
}
