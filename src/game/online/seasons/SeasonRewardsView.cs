using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Online.Seasons;

/// <summary>
/// The season rewards' table, opened from the leaderboard: what each interval of final places
/// pays, the player's interval marked by the place the leaderboard recorded (none before it was
/// seen: an unplaced player is in no interval), and the rank every prize needs.
/// </summary>
public sealed class SeasonRewardsView : Component
{
    public const string ReceiveKey = "Rewards.Receive";
    public const string RequirementsKey = "Rewards.Requirements";
    public const string Placeholder = "XXX";

    public Label? Requirements { get; set; }

    /// <summary>Makes an empty row under the table's container.</summary>
    public Func<RewardIntervalView>? CreateRow { get; set; }

    /// <summary>The prize table; the content's by default.</summary>
    public IReadOnlyList<LeaderboardPrize>? Prizes { get; set; }

    public List<RewardIntervalView> Rows { get; } = [];

    public Action? Open { get; set; }

    /// <summary>Fills the table afresh and opens it.</summary>
    public void Show()
    {
        Fill();
        Open?.Invoke();
    }

    public void Fill()
    {
        var able = Services.Get<PlayerRecord>().ExpDetails.SeasonLevel >= SeasonTables.MinRankReward;
        if (Requirements is { } text)
            text.Text = able ? Localization.Get(ReceiveKey) : Localization.Get(RequirementsKey).Replace(Placeholder, SeasonTables.MinRankReward.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var row in Rows) SceneObject.Destroy(row.Owner);
        Rows.Clear();
        var prizes = Prizes ?? SeasonTables.LeaderboardPrizes.Rows;
        var position = Services.Find<ConnectionState>()?.CurrentLeaderboardPosition ?? 0;
        var mine = SeasonTables.IntervalOf(position, prizes);
        for (var i = 0; i < prizes.Count && CreateRow is not null; i++)
        {
            var row = CreateRow();
            row.Owner.Name = "SeasonRewardsRow" + (i + 1);
            row.UpdateInterval(prizes[i], i == 0 ? 1 : prizes[i - 1].LastPosition + 1, prizes[i].LastPosition, i == mine, able);
            Rows.Add(row);
        }
    }
}
