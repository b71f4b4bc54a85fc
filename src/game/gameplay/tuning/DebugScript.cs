using System.Globalization;
using Trundel.Game.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>The points test panel: picks the points of a test goal and books one as the judge would.</summary>
public sealed class DebugScript : Component
{
    private static readonly int[] Steps = [0, 25, 50, 100];

    /// <summary>The points of the next test goal: 0, 25, 50 or 100.</summary>
    public int currPoints { get; private set; }

    public string scoreText { get; private set; } = "";

    protected override void OnStart() => RemovePoints();

    public void AddPoints() => Show(Steps[Math.Min(Array.IndexOf(Steps, currPoints) + 1, Steps.Length - 1)]);

    /// <summary>Steps down; from 0 it wraps round to 100.</summary>
    public void RemovePoints()
    {
        var i = Array.IndexOf(Steps, currPoints);
        Show(i <= 0 ? Steps[^1] : Steps[i - 1]);
    }

    /// <summary>Books a test goal of the chosen points into the score and the ring of the last ten shots.</summary>
    public void Goal()
    {
        LevelManager.totalGoals += (int)(LevelManager.multiplicador * currPoints * (circleScript.multiplicator + 1));
        if (DataSaver.instance is not { } saver || saver.lastGoalPoints.Count == 0) return;
        saver.lastGoalPoints.Add(Math.Max(0, Array.IndexOf(Steps, currPoints)));
        saver.lastGoalPoints.RemoveAt(0);
    }

    private void Show(int points)
    {
        currPoints = points;
        scoreText = points.ToString(CultureInfo.InvariantCulture);
    }
}
