using System.Globalization;
using Trundel.Game.Core.Save;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Economy.Progress;

/// <summary>The classic game's shot and progress counters, each with its share where it has one.</summary>
public sealed class ShotStatistics : Component
{
    public const int Rows = 10;

    /// <summary>The ten counters' texts and shares: shots, goals, top corners, posts, goal streak, distance, fireballs, missions, items, levels.</summary>
    public Label?[] Texts { get; set; } = new Label?[Rows];

    public Label?[] Percents { get; set; } = new Label?[Rows];

    public int TotalMissions { get; set; } = 1;

    public int TotalLevels { get; set; } = 1;

    /// <summary>The items the player owns and the catalogue's count of them.</summary>
    public Func<(int Owned, int Total)>? Items { get; set; }

    private PlayerRecord Record => Services.Get<PlayerRecord>();

    private PlayerSession Session => Services.Get<PlayerSession>();

    protected override void OnEnable()
    {
        var s = Record;
        // The counters are made consistent for the view only; nothing is saved here.
        if (s.TotalShots < s.TotalGoals) s.TotalGoals = s.TotalShots;
        if (s.TotalGoals < s.TopCornerGoals) s.TotalGoals = s.TopCornerGoals;
        if (s.TotalShots < s.TotalGoals) s.TotalShots = s.TotalGoals;
        var missions = Math.Max(0, s.CurrMission - 1);
        var (owned, total) = Items?.Invoke() ?? (0, 1);
        var levels = Session.CompletedLevels;
        Show(0, Count(s.TotalShots));
        Show(1, Count(s.TotalGoals), ShotShare(s.TotalGoals, s.TotalShots));
        Show(2, Count(s.TopCornerGoals), ShotShare(s.TopCornerGoals, s.TotalShots));
        Show(3, Count(s.PoleHits), ShotShare(s.PoleHits, s.TotalShots));
        Show(4, Count(s.BestGoalStreak));
        Show(5, Count(s.MaxDistGoal) + " m");
        Show(6, Count(s.SuperShotsDone));
        Show(7, $"{Count(missions)}/{Count(TotalMissions)}", Share(missions, TotalMissions));
        Show(8, $"{Count(owned)}/{Count(total)}", Share(owned, total));
        Show(9, $"{Count(levels)}/{Count(TotalLevels)}", Share(levels, TotalLevels));
    }

    /// <summary>A count out of a total as a whole percentage, ties to even.</summary>
    public static string Share(int count, int total) =>
        total <= 0 ? "" : Math.Round((double)((float)count / total * 100f), MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%";

    private static string ShotShare(int count, int shots) => count == 0 ? "" : Share(count, shots);

    private void Show(int row, string text, string? percent = null)
    {
        if (Texts.ElementAtOrDefault(row) is { } label) label.Text = text;
        if (percent is not null && Percents.ElementAtOrDefault(row) is { } share) share.Text = percent;
    }

    private static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);
}
