using System.Globalization;
using Trundel.Game.Core.Texts;
using Trundel.Game.Economy.Collect;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Online.Seasons;

/// <summary>
/// The end-of-season windows: the prize of the place the player finished in, already paid, whose
/// collect button plays the bursts and closes it; and the greeting of a new season. It pays nothing.
/// </summary>
public sealed class SeasonPrizePanel : Component
{
    public const string BodyKey = "Rewards.Individual.Body";
    public const string Placeholder = "XXX";
    public const string LivesKey = "Shop.Lives";
    public const string CoinsKey = "Shop.Coins";
    public const string DiamondsKey = "Shop.Diamonds";

    private LeaderboardPrize? shown;

    public Label? Body { get; set; }

    /// <summary>The slots of lives, coins and diamonds, each shown only for an amount above 0.</summary>
    public (SceneObject Slot, Label Amount)[] Slots { get; set; } = [];

    public Action? OpenPrize { get; set; }

    public Action? ClosePrize { get; set; }

    public Action? OpenNewSeason { get; set; }

    public bool IsOpen => shown is not null;

    /// <summary>The paid prize of a final place (1-based): the text with its amounts, line by line, and the slots.</summary>
    public void ShowPrize(int position, LeaderboardPrize prize)
    {
        shown = prize;
        if (Body is { } body) body.Text = Text(position, prize);
        int[] amounts = [prize.Lives, prize.Coins, prize.Diamonds];
        for (var i = 0; i < Slots.Length && i < amounts.Length; i++)
        {
            Slots[i].Slot.SetActive(amounts[i] > 0);
            Slots[i].Amount.Text = amounts[i].ToString("N0", CultureInfo.InvariantCulture);
        }
        Services.Find<Shell.TopBar.TopBarControl>()?.UpdateTopBar(true);
        OpenPrize?.Invoke();
    }

    /// <summary>The text of the prize: the place, two line breaks, then a line per amount paid (lives, coins, diamonds).</summary>
    public static string Text(int position, LeaderboardPrize prize)
    {
        var text = Localization.Get(BodyKey).Replace(Placeholder, position.ToString(CultureInfo.InvariantCulture)) + "\n\n";
        foreach (var (key, amount) in new[] { (LivesKey, prize.Lives), (CoinsKey, prize.Coins), (DiamondsKey, prize.Diamonds) })
            if (amount > 0) text += $"{Localization.Get(key)}: {amount.ToString(CultureInfo.InvariantCulture)}\n";
        return text;
    }

    public void ShowNewSeason() => OpenNewSeason?.Invoke();

    /// <summary>The collect button: the bursts of what was paid, then the window closes (a second press does nothing).</summary>
    public void Collect()
    {
        if (shown is not { } prize) return;
        shown = null;
        var bursts = Services.Find<SceneBursts>();
        if (prize.Lives > 0) bursts?.Hearts?.Play(false, false);
        if (prize.Coins > 0) bursts?.Coins?.Play(false, false);
        if (prize.Diamonds > 0) bursts?.Diamonds?.Play(false, false);
        ClosePrize?.Invoke();
    }
}
