/*
 * Fills one row from the values its caller passes to UpdateInterval; a widget that is not set is
 * skipped, and a reward of 0 hides its widget instead of showing a zero.
 */
using System.Globalization;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Online.Seasons;

/// <summary>One row of the season rewards' table: the places it covers and its coins, diamonds and lives.</summary>
public sealed class RewardIntervalView : Component
{
    /// <summary>The background of the player's own interval.</summary>
    public static readonly Color Mine = new(0f, 1f, 0f, 1f);

    public Image? Background { get; set; }

    public SceneObject? CoinReward { get; set; }

    public SceneObject? DiamondReward { get; set; }

    public SceneObject? HeartReward { get; set; }

    public Label? Interval { get; set; }

    public Label? CoinsAmount { get; set; }

    public Label? DiamondsAmount { get; set; }

    public Label? HeartsAmount { get; set; }

    public void UpdateInterval(LeaderboardPrize prize, int min, int max, bool playersInterval, bool ableToGetRewards)
    {
        Show(CoinReward, CoinsAmount, prize.Coins);
        Show(DiamondReward, DiamondsAmount, prize.Diamonds);
        Show(HeartReward, HeartsAmount, prize.Lives);
        // Both ends come from the caller, as the prize itself knows only its last place.
        if (Interval is { } interval) interval.Text = $"{min}-{max}";
        if (Background is not { } background) return;
        if (playersInterval) background.Color = Mine;
        // Has to follow the line above: Mine is opaque and would undo the fading. The player's own
        // row without a claim to rewards ends as green at half opacity, (0, 1, 0, 0.5).
        if (!ableToGetRewards) background.Color = background.Color with { A = 0.5f };
    }

    private static void Show(SceneObject? widget, Label? amount, int value)
    {
        widget?.SetActive(value > 0);
        if (value > 0 && amount is not null) amount.Text = value.ToString("N0", CultureInfo.InvariantCulture);
    }
}
