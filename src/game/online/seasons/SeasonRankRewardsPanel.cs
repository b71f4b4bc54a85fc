using System.Collections;
using System.Globalization;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Game.Economy.Progress;
using Trundel.Game.Online.Login;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Online.Seasons;

/// <summary>
/// The prizes of the season's ranks, for the current season's table: what each rank gives, the
/// ones the player has reached marked received, and the next one marked. Before the season is
/// known it waits under the waiting screen, at most <see cref="SeasonWaitSeconds"/>; then it
/// closes and says so, and the rank prizes stay pending for the prize window that pays them.
/// </summary>
public sealed class SeasonRankRewardsPanel : Component
{
    public const float SeasonWaitSeconds = 10f;
    public const string RankKey = "Rank.Name";

    /// <summary>The widgets of one row.</summary>
    public sealed record RankReward(Label LevelRequired, Label RewardAmount, Image RewardIcon, Image Background, SceneObject RewardReceived);

    private Routine? filling;

    public int PlayerRank { get; private set; }

    public int CurrentSeason { get; private set; }

    /// <summary>The window of the rows, hidden while the season is awaited.</summary>
    public SceneObject? SeasonRewardsWindow { get; set; }

    public Label? PlayerRankText { get; set; }

    public Sprite? DiamondSprite { get; set; }

    public Sprite? HeartSprite { get; set; }

    public Sprite? NextRewardSprite { get; set; }

    /// <summary>The player's marker, moved onto the next prize's row.</summary>
    public SceneObject? PlayerMarker { get; set; }

    public RankReward[] Rewards { get; set; } = [];

    /// <summary>Every season's rank prizes (the tables in turn).</summary>
    public IReadOnlyList<RankPrize> Prizes { get; set; } = [];

    /// <summary>The catalogue's picture of an item prize, or null.</summary>
    public Func<CustomizationPart, int, Sprite?>? ItemIcon { get; set; }

    public Action? Open { get; set; }

    public Action? Close { get; set; }

    /// <summary>Tells the player that the season could not be read.</summary>
    public Action? Unavailable { get; set; }

    /// <summary>Opens the panel and fills it for the player's rank and the current season.</summary>
    public void Show()
    {
        if (filling is not null) return;
        PlayerRank = Services.Get<PlayerRecord>().ExpDetails.SeasonLevel;
        if (PlayerRankText is { } text) text.Text = $"{Localization.Get(RankKey).ToUpperInvariant()} {PlayerRank.ToString(CultureInfo.InvariantCulture)}";
        Open?.Invoke();
        filling = StartRoutine(WaitAndFill());
    }

    protected override void OnDisable()
    {
        if (filling is null) return;
        StopRoutine(filling);
        filling = null;
        Services.Find<LevelLoader>()?.HideWaitingScreen();
    }

    private IEnumerator WaitAndFill()
    {
        if (Season() == -1)
        {
            var loader = Services.Find<LevelLoader>();
            loader?.ShowWaitingScreen();
            SeasonRewardsWindow?.SetActive(false);
            var asked = GameTime.RealTimeSinceStartup;
            while (Season() == -1 && GameTime.RealTimeSinceStartup - asked < SeasonWaitSeconds) yield return null;
            loader?.HideWaitingScreen();
            if (Season() == -1)
            {
                filling = null;
                Log.Warning("The season is not known: its rank prizes cannot be shown");
                Close?.Invoke();
                Unavailable?.Invoke();
                yield break;
            }
            SeasonRewardsWindow?.SetActive(true);
        }
        Fill(Season());
        filling = null;
    }

    private int Season() => Services.Find<BackendLogin>()?.ScoreVersion ?? -1;

    /// <summary>The rows of the season's table, in rank order; the rows past the table's end are hidden.</summary>
    public void Fill(int season)
    {
        var tables = Prizes.Select(p => p.Table).Distinct().Order().ToList();
        if (tables.Count == 0) return;
        CurrentSeason = ((season % tables.Count) + tables.Count) % tables.Count;
        var prizes = Prizes.Where(p => p.Table == tables[CurrentSeason]).OrderBy(p => p.Rank).ToList();
        var nextMarked = false;
        for (var i = 0; i < Rewards.Length; i++)
        {
            var row = Rewards[i];
            row.Background.Owner.SetActive(i < prizes.Count);
            if (i >= prizes.Count) continue;
            var prize = prizes[i];
            row.LevelRequired.Text = prize.Rank.ToString(CultureInfo.InvariantCulture);
            ShowPrize(row, prize);
            var reached = PlayerRank >= prize.Rank;
            row.RewardReceived.SetActive(reached);
            if (reached || nextMarked) continue;
            nextMarked = true;
            if (NextRewardSprite is not null) (row.Background.Sprite, row.Background.Color) = (NextRewardSprite, Color.White);
            if (PlayerMarker is { } marker) marker.Transform.SetParent(row.Background.Owner.Transform, keepWorld: false);
        }
    }

    private void ShowPrize(RankReward row, RankPrize prize)
    {
        if (prize.ItemPart is { } part)
        {
            if (part == CustomizationPart.Skin) Log.Error("A skin is never a season prize");
            else row.RewardIcon.Sprite = ItemIcon?.Invoke(part, prize.ItemId);
            row.RewardAmount.Owner.SetActive(false);
            return;
        }
        // A prize of lives alone shows its lives: its diamonds would read 0.
        var lives = prize.Diamonds == 0 && prize.Lives > 0;
        row.RewardAmount.Owner.SetActive(true);
        row.RewardAmount.Text = (lives ? prize.Lives : prize.Diamonds).ToString("N0", CultureInfo.InvariantCulture);
        row.RewardIcon.Sprite = lives ? HeartSprite : DiamondSprite;
    }
}
