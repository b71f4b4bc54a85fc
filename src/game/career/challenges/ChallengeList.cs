using System.Globalization;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Career.Challenges;

/// <summary>
/// The list of the challenges, opened from the map: a row per challenge with its objectives in the
/// player's language and its button that plays it. It opens by itself when a challenge comes back
/// to Home.
/// </summary>
public sealed class ChallengeList : Component
{
    public const string NumberText = "Challenge.Number";
    public const string ShotsText = "Challenge.Shots";

    /// <summary>A row: the challenge's button, and its texts: its name, its objectives and its shots.</summary>
    public sealed record Row(ChallengeLevelSetter Setter, Label Title, Label Objectives, Label Shots);

    public List<Row> Rows { get; } = [];

    /// <summary>Shows the list's window (with its animation).</summary>
    public Action? ShowWindow { get; set; }

    protected override void OnStart()
    {
        if (Engine.Current.Scenes.ActiveScene?.Name == SceneNames.HomeAfterChallenge) Open();
    }

    /// <summary>Opens the list with every row's objectives written afresh.</summary>
    public void Open()
    {
        foreach (var row in Rows)
            if (row.Setter.Definition is { } definition)
            {
                row.Title.Text = Counted(NumberText, definition.LevelNumber + 1);
                row.Objectives.Text = string.Join("\n", definition.Objectives.Select(o => new ChallengeObjective(o).ToString()));
                row.Shots.Text = Counted(ShotsText, definition.Phases.Count);
            }
        ShowWindow?.Invoke();
    }

    private static string Counted(string key, int count) =>
        Localization.Get(key).Replace("XXX", count.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
