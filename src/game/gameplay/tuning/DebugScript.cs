using System.Globalization;
using Trundel.Game.Core;
using Trundel.Game.Core.Save;
using Trundel.Platform.Scenes;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Gameplay.Modes;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>The points test panel: picks the points of a test goal and books one as the judge would.</summary>
public sealed class DebugScript : Component
{
    private PlayerRecord Record => Services.Get<PlayerRecord>();

    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);


    private static readonly int[] steps = [0, 25, 50, 100];

    /// <summary>The points of the next test goal: 0, 25, 50 or 100.</summary>
    public int CurrPoints { get; private set; }

    public string ScoreText { get; private set; } = "";

    protected override void OnStart() => RemovePoints();

    public void AddPoints() => Show(steps[Math.Min(Array.IndexOf(steps, CurrPoints) + 1, steps.Length - 1)]);

    /// <summary>Steps down; from 0 it wraps round to 100.</summary>
    public void RemovePoints()
    {
        var i = Array.IndexOf(steps, CurrPoints);
        Show(i <= 0 ? steps[^1] : steps[i - 1]);
    }

    /// <summary>Books a test goal of the chosen points into the score and the ring of the last ten shots.</summary>
    public void Goal()
    {
        Run.TotalGoals += (int)(Run.Multiplier * CurrPoints * (Run.RingsThisShot + 1));
        var saver = Record;
        if (saver.LastGoalPoints.Count == 0) return;
        saver.LastGoalPoints.Add(Math.Max(0, Array.IndexOf(steps, CurrPoints)));
        saver.LastGoalPoints.RemoveAt(0);
    }

    private void Show(int points)
    {
        CurrPoints = points;
        ScoreText = points.ToString(CultureInfo.InvariantCulture);
    }
}
