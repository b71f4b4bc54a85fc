using Trundel.Content.Catalogue;
using Trundel.Game.Economy.Locker;
using Trundel.Game.WorldCup;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>The premium kits of the locker room as the cup match wears them: the chosen one, or the national team's.</summary>
internal sealed class LockerPremiumKits : IPremiumKits
{
    private const int ShirtColour = 0;
    private const int ShortsColour = 3;
    private const int SocksColour = 4;

    public int SelectedSlot => PremiumItems.Kits.Selected;

    public Kit? Kit(int slot) =>
        Row(slot) is { IsNationalKit: false } row && row.Colours.Count > SocksColour
            ? new Kit(row.Colours[ShirtColour], row.Colours[ShortsColour], row.Colours[SocksColour], row.Colours[ShirtColour], slot)
            : null;

    /// <summary>The table's row of a premium kit, or null for a slot it does not have.</summary>
    public static PremiumKitRow? Row(int slot) =>
        slot > 0 && slot < CatalogueTables.PremiumKitTable.Rows.Count ? CatalogueTables.PremiumKitTable.Rows[slot] : null;
}
