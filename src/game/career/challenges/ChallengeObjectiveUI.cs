using System.Globalization;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Career.Challenges;

/// <summary>An objective's row on the challenge's screen: its text, and its progress until it is done, then a tick.</summary>
public sealed class ChallengeObjectiveUI : Component
{
    public Label? Objective { get; set; }

    public SceneObject? Check { get; set; }

    public Label? Progress { get; set; }

    /// <summary>The objective shown.</summary>
    public ChallengeObjective? Tracked { get; private set; }

    public void SetChallengeUI(ChallengeObjective o)
    {
        Tracked = o;
        Check?.SetActive(false);
        UpdateChallenge(o.IsDone);
    }

    public void UpdateChallenge(bool isDone)
    {
        if (Tracked is not { } o) return;
        if (Objective is not null) Objective.Text = o.ToString();
        if (Progress is not null)
        {
            Progress.Text = o.CurrentGoals.ToString(CultureInfo.InvariantCulture) + "/" + o.TotalGoals.ToString(CultureInfo.InvariantCulture);
            Progress.Owner.SetActive(!isDone);
        }
        Check?.SetActive(isDone);
    }
}
