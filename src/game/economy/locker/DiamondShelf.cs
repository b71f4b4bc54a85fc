using Trundel.Game.Core.Save;
using Trundel.Game.Shell.Analytics;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Core;

namespace Trundel.Game.Economy.Locker;

/// <summary>
/// A kind of item sold for diamonds beside the catalogue: the premium kits worn in World Cup
/// matches and the victory dances. Its record is read from its preference on first use and kept
/// for the run; a purchase takes the price once, and an owned id is never sold again.
/// </summary>
public sealed class DiamondShelf(string preferenceKey, Func<int> price, string purchaseEvent, int count)
{
    private readonly RunLocal<DiamondPurchases?> record = new();

    public string PreferenceKey { get; } = preferenceKey;

    public int Price => price();

    /// <summary>The analytics event a purchase sends.</summary>
    public string PurchaseEvent { get; } = purchaseEvent;

    /// <summary>How many there are, id 0 to Count - 1.</summary>
    public int Count { get; } = count;

    public DiamondPurchases Record => record.Value ??= DiamondPurchases.Load(PreferenceKey);

    /// <summary>The chosen id, or 0 when the record names one that does not exist.</summary>
    public int Selected => Record.IdSelected >= 0 && Record.IdSelected < Count && Owns(Record.IdSelected) ? Record.IdSelected : 0;

    private static TopBarControl? TopBar => Engine.Current.Services.Find<TopBarControl>();

    public bool Owns(int id) => Record.IdsUnlocked.Contains(id);

    /// <summary>Chooses an owned id and writes the record; false for one not owned.</summary>
    public bool Choose(int id)
    {
        if (!Owns(id)) return false;
        Record.IdSelected = id;
        Record.Save(PreferenceKey);
        return true;
    }

    /// <summary>Buys an id once: false, with nothing changed, when it is owned, unknown or the diamonds are short.</summary>
    public bool Purchase(int id, PlayerStore store)
    {
        if (id < 0 || id >= Count || Owns(id) || store.Record.Diamonds < Price) return false;
        Record.IdsUnlocked.Add(id);
        Record.IdSelected = id;
        Record.Save(PreferenceKey);
        store.Record.Diamonds -= Price;
        store.SaveData();
        TopBar?.UpdateTopBar(true);
        AnalyticsEvents.Send(PurchaseEvent);
        return true;
    }
}
