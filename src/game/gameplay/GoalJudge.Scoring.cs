using System.Globalization;
using System.Numerics;
using Trundel.Platform.Audio;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Gameplay.Modes;

namespace Trundel.Game.Gameplay;

/// <summary>The judge's scoring: which area a goal went through, its points and the pop-up.</summary>
public sealed partial class GoalJudge
{
    /// <summary>Tests the areas top first, so a ball in both the top and a corner box scores the top.</summary>
    private Area AreaOf(Vector3 p) =>
        AreaTop.Contains(p) ? Area.Top
        : AreaLeft.Contains(p) ? Area.Left
        : AreaRight.Contains(p) ? Area.Right
        : AreaCornerLeft.Contains(p) ? Area.CornerLeft
        : AreaCornerRight.Contains(p) ? Area.CornerRight
        : Area.Normal;

    /// <summary>The points of a goal through the area; an area the table leaves out scores as the plain middle.</summary>
    public static int BasePoints(Area area) => (AreaRowOf(area) ?? AreaRowOf(Area.Normal)!).Points;

    /// <summary>The table's row of an area, or null for one it leaves out (no area, the groups of areas).</summary>
    public static AreaRow? AreaRowOf(Area area) => ModeTables.Areas.Rows.FirstOrDefault(r => r.Area == area);

    private AudioClip? Chime(PointsChime chime) => chime switch
    {
        PointsChime.Points100 => Points100,
        PointsChime.Points50 => Points50,
        _ => Points25,
    };

    private Area ScoreArea()
    {
        var area = AreaOf(posCur);
        GoalArea = area;
        if (area != Area.Normal || Run.PointsOrGoals)
        {
            var points = (int)(Run.Multiplier * BasePoints(area) * (Run.RingsThisShot + 1));
            Run.TotalGoals += points;
            if (PrefabGoalSuccess is not null) PrefabGoalSuccess.Text = "+" + points.ToString(CultureInfo.InvariantCulture);
        }
        if (Effects.TryGetValue(area, out var effect)) effect.SetActive(true);
        SetGoalSuccessIcon(area, ball.Position);
        return area;
    }

    /// <summary>Shows the points pop-up where the ball went in, with the sound of its size.</summary>
    public void SetGoalSuccessIcon(Area area, Vector3 position)
    {
        _ = area;
        PrefabGoalSuccess?.Show(position);
        if (PointsSound is null) return;
        PointsSound.Clip = AreaRowOf(GoalArea) is { } row ? Chime(row.Chime) : null;
        if (PointsSound.Clip is not null) PointsSound.Play();
    }
}
