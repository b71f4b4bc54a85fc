using System.Globalization;
using System.Numerics;
using Trundel.Platform.Audio;

namespace Trundel.Game.Gameplay;

/// <summary>The judge's scoring: which area a goal went through, its points and the pop-up.</summary>
public sealed partial class GoalDetermine
{
    public const int NormalPoints = 25;
    public const int SidePoints = 50;
    public const int CornerPoints = 100;

    /// <summary>Tests the areas top first, so a ball in both the top and a corner box scores the top.</summary>
    private Area AreaOf(Vector3 p) =>
        _areaTop.Contains(p) ? Area.Top
        : _areaLeft.Contains(p) ? Area.Left
        : _areaRight.Contains(p) ? Area.Right
        : _areaCornerLeft.Contains(p) ? Area.CornerLeft
        : _areaCornerRight.Contains(p) ? Area.CornerRight
        : Area.Normal;

    public static int BasePoints(Area area) => area switch
    {
        Area.Top or Area.Left or Area.Right => SidePoints,
        Area.CornerLeft or Area.CornerRight => CornerPoints,
        _ => NormalPoints,
    };

    private Area ScoreArea()
    {
        var area = AreaOf(_posCur);
        GoalArea = area;
        if (area != Area.Normal || LevelManager.PointsOrGoals)
        {
            var points = (int)(LevelManager.multiplicador * BasePoints(area) * (circleScript.multiplicator + 1));
            LevelManager.totalGoals += points;
            if (_prefabGoalSuccess is not null) _prefabGoalSuccess.Text = "+" + points.ToString(CultureInfo.InvariantCulture);
        }
        if (Effects.TryGetValue(area, out var effect)) effect.SetActive(true);
        setGoalSuccesIcon(area, _ball.Position);
        return area;
    }

    /// <summary>Shows the points pop-up where the ball went in, with the sound of its size.</summary>
    public void setGoalSuccesIcon(Area area, Vector3 position)
    {
        _ = area;
        _prefabGoalSuccess?.Show(position);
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
