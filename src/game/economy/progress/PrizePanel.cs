using System.Globalization;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Economy.Progress;

/// <summary>
/// The window that shows one level or rank prize once it is paid: its title, the item it gave or
/// its amounts, and the confirm button that closes it. It pays nothing itself.
/// </summary>
public sealed class PrizePanel : Component
{
    public const string LevelTitleKey = "LevelUp.LvlUp";
    public const string RankTitleKey = "LevelUp.RankUp";
    public const string Placeholder = "XXX";

    public Label? Title { get; set; }

    /// <summary>The item prize's picture, in place of the amounts.</summary>
    public Image? ItemIcon { get; set; }

    /// <summary>The group of the amount slots.</summary>
    public SceneObject? Amounts { get; set; }

    /// <summary>The first slot: a level's coins or a rank's lives, with the icon of which.</summary>
    public SceneObject? FirstSlot { get; set; }

    public Label? FirstAmount { get; set; }

    public Image? FirstIcon { get; set; }

    public SceneObject? DiamondSlot { get; set; }

    public Label? DiamondAmount { get; set; }

    public Sprite? CoinIcon { get; set; }

    public Sprite? HeartIcon { get; set; }

    /// <summary>The picture of a catalogue item, by part and id; none when the catalogue has no such item.</summary>
    public Func<CustomizationPart, int, Sprite?>? ItemSprite { get; set; }

    public Action? OpenWindow { get; set; }

    public Action? CloseWindow { get; set; }

    /// <summary>The prize shown is a level's (else a rank's).</summary>
    public bool IsLevelPrize { get; private set; }

    /// <summary>A prize is on screen and waits for its confirmation.</summary>
    public bool IsOpen { get; private set; }

    public void ShowLevel(int level, int coins, int diamonds)
    {
        IsLevelPrize = true;
        SetTitle(LevelTitleKey, level);
        ShowItem(null);
        ShowSlot(FirstSlot, FirstAmount, coins, "+" + coins.ToString("N0", CultureInfo.InvariantCulture));
        if (FirstIcon is { } icon) icon.Sprite = CoinIcon;
        ShowSlot(DiamondSlot, DiamondAmount, diamonds, "+" + diamonds.ToString("N0", CultureInfo.InvariantCulture));
        Open();
    }

    public void ShowRank(int rank, RankPrize prize)
    {
        IsLevelPrize = false;
        SetTitle(RankTitleKey, rank);
        var item = prize.ItemPart is { } part ? ItemSprite?.Invoke(part, prize.ItemId) : null;
        ShowItem(item);
        if (item is null)
        {
            ShowSlot(FirstSlot, FirstAmount, prize.Lives, prize.Lives.ToString(CultureInfo.InvariantCulture));
            if (FirstIcon is { } icon) icon.Sprite = HeartIcon;
            ShowSlot(DiamondSlot, DiamondAmount, prize.Diamonds, prize.Diamonds.ToString(CultureInfo.InvariantCulture));
        }
        Open();
    }

    /// <summary>The confirm button.</summary>
    public void Confirm()
    {
        if (!IsOpen) return;
        IsOpen = false;
        CloseWindow?.Invoke();
    }

    private void Open()
    {
        IsOpen = true;
        OpenWindow?.Invoke();
    }

    private void SetTitle(string key, int number)
    {
        if (Title is { } title) title.Text = Localization.Get(key).Replace(Placeholder, number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    private void ShowItem(Sprite? item)
    {
        ItemIcon?.Owner.SetActive(item is not null);
        if (item is not null && ItemIcon is { } icon) icon.Sprite = item;
        Amounts?.SetActive(item is null);
    }

    private static void ShowSlot(SceneObject? slot, Label? label, int amount, string text)
    {
        slot?.SetActive(amount > 0);
        if (label is not null) label.Text = text;
    }
}
