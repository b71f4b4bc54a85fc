using Trundel.Game.Core;

namespace Trundel.Game.Economy.Locker;

/// <summary>
/// The catalogue: every item that can be worn, bought or won, one list per part, each item at the
/// index of its id. The content registers it as the resource at <see cref="ResourcePath"/>.
/// </summary>
public sealed class CustomizationItemList
{
    public const string ResourcePath = "Customization/Items";

    private readonly Dictionary<CUSTOMIZATION_PART, IReadOnlyList<CustomizationItem>> lists;

    public CustomizationItemList(IEnumerable<CustomizationItem> items)
    {
        lists = Enum.GetValues<CUSTOMIZATION_PART>().ToDictionary(p => p, p => (IReadOnlyList<CustomizationItem>)[.. items.Where(i => i.part == p).OrderBy(i => i.id)]);
        foreach (var (part, list) in lists)
            for (var i = 0; i < list.Count; i++)
                if (list[i].id != i) throw new ArgumentException($"{part} item {list[i].id} stands at index {i}", nameof(items));
    }

    /// <summary>The part's items in list order.</summary>
    public IReadOnlyList<CustomizationItem> Items(CUSTOMIZATION_PART part) => lists.GetValueOrDefault(part) ?? [];

    public bool Knows(CUSTOMIZATION_PART part, int id) => id >= 0 && id < Items(part).Count;

    /// <summary>The item of a part by id, or the part's default when the catalogue has no such item.</summary>
    public CustomizationItem Item(CUSTOMIZATION_PART part, int id) => Items(part)[LookCheck.Worn(part, id, i => Knows(part, i))];

    /// <summary>How many of the part's items are free to all (and count as owned without being stored); a season's prize is not.</summary>
    public int CountFree(CUSTOMIZATION_PART part) => Items(part).Count(i => i.Price == 0 && !i.Seasonal);
}
