using System.Globalization;
using System.Numerics;
using Trundel.Platform.Audio;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Gameplay.Modes;

namespace Trundel.Game.Gameplay;

/// <summary>The judge's scoring: which area a goal went through, its points and the pop-up.</summary>
public sealed partial class GoalDetermine
{
    public const int NormalPoints = 25;
    public const int SidePoints = 50;
    public const int CornerPoints = 100;

    /// <summary>Tests the areas top first, so a ball in both the top and a corner box scores the top.</summary>
    private Area AreaOf(Vector3 p) =>
        AreaTop.Contains(p) ? Area.Top
        : AreaLeft.Contains(p) ? Area.Left
        : AreaRight.Contains(p) ? Area.Right
        : AreaCornerLeft.Contains(p) ? Area.CornerLeft
        : AreaCornerRight.Contains(p) ? Area.CornerRight
        : Area.Normal;

    public static int BasePoints(Area area) => area switch
    {
        Area.Top or Area.Left or Area.Right => SidePoints,
        Area.CornerLeft or Area.CornerRight => CornerPoints,
        _ => NormalPoints,
    };

    private Area ScoreArea()
    {
        var area = AreaOf(posCur);
        GoalArea = area;
        if (area != Area.Normal || LevelManager.PointsOrGoals)
        {
            var points = (int)(LevelManager.Multiplier * BasePoints(area) * (CircleScript.Multiplier + 1));
            LevelManager.TotalGoals += points;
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
        PointsSound.Clip = GoalArea switch
        {
            Area.CornerLeft or Area.CornerRight => Points100,
            Area.Normal => Points25,
            Area.Top or Area.Left or Area.Right => Points50,
            _ => null,
        };
        if (PointsSound.Clip is not null) PointsSound.Play();
    }
}
