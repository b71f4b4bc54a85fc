/*
 * Fills one column of the conflict choice from a CloudSaveRecord; InitController holds one panel
 * for the local copy and one for the other, so both are counted and formatted alike. UpdateData
 * reads the record, Owned adds up the item counts, and Set writes the text, skipping labels the
 * scene leaves unset.
 */
using System.Globalization;
using Trundel.Game.Economy;
using Trundel.Game.Core.Look;
using Trundel.Game.Economy.Locker;
using Trundel.Game.Online.Backend;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Online;

/// <summary>One side of the choice between the local and the cloud copy: its coins, diamonds, lives, stars, items and level.</summary>
public sealed class AccountConflictPanel : Component
{
    public Label? Coins { get; set; }
    public Label? Diamonds { get; set; }
    public Label? Energy { get; set; }
    public Label? Stars { get; set; }
    public Label? Outfits { get; set; }
    public Label? Boots { get; set; }
    public Label? Balls { get; set; }
    public Label? Dance { get; set; }
    public Label? Hair { get; set; }
    public Label? Beard { get; set; }
    public Label? PlayerLevel { get; set; }
    public Image? ExpFill { get; set; }

    /// <summary>The catalogue whose free items every player owns.</summary>
    public CustomizationItemList? ItemList { get; set; }

    public void UpdateData(CloudSaveRecord data)
    {
        // The invariant culture fixes the separators whatever the device's language: 12500 shows
        // as "12,500".
        Set(Coins, data.Coins.ToString("N0", CultureInfo.InvariantCulture));
        Set(Diamonds, data.Diamonds.ToString("N0", CultureInfo.InvariantCulture));
        Set(Energy, $"{data.Energy.Energy}/{data.Energy.MaxEnergy}");
        Set(Stars, data.GetTotalStars().ToString(CultureInfo.InvariantCulture));
        var look = data.Custom;
        Owned(Outfits, look.OutfitsOwned, CustomizationPart.Outfit);
        Owned(Boots, look.BootsOwned, CustomizationPart.Boots);
        Owned(Balls, look.BallsOwned, CustomizationPart.Ball);
        Owned(Dance, look.DancesOwned, CustomizationPart.Dance);
        Owned(Hair, look.HairsOwned, CustomizationPart.Hair);
        Owned(Beard, look.BeardsOwned, CustomizationPart.Beard);
        // Level and fill are worked out from the record's experience by a temporary ExpDetails
        // with a new PlayerStats, so the numbers belong to this copy and not to the current
        // player.
        var exp = new ExpDetails(new SerializableExpDetails(data.Exp.ExpPlayer), new PlayerStats());
        Set(PlayerLevel, exp.GetLevelPlayer().ToString(CultureInfo.InvariantCulture));
        if (ExpFill is not null) ExpFill.FillAmount = Math.Clamp(exp.PercentageExpPlayer(), 0f, 1f);
    }

    /// <summary>
    /// Adds the catalogue's free items to the owned list, so 3 owned and 2 free show as "5".
    /// Without an ItemList only the owned ones count.
    /// </summary>
    private void Owned(Label? label, List<int> owned, CustomizationPart part) =>
        Set(label, (owned.Count + (ItemList?.CountFree(part) ?? 0)).ToString(CultureInfo.InvariantCulture));

    private static void Set(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
