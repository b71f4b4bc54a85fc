using Trundel.Game.Core.Look;

namespace Trundel.Game.Economy.Locker;

/// <summary>
/// The catalogue: every item that can be worn, bought or won, one list per part, each item at the
/// index of its id. The content registers it as the resource at <see cref="ResourcePath"/>.
/// </summary>
public sealed class CustomizationItemList
{
    public const string ResourcePath = "Customization/Items";

    private readonly Dictionary<CustomizationPart, IReadOnlyList<CustomizationItem>> lists;

    public CustomizationItemList(IEnumerable<CustomizationItem> items)
    {
        lists = Enum.GetValues<CustomizationPart>().ToDictionary(p => p, p => (IReadOnlyList<CustomizationItem>)[.. items.Where(i => i.Part == p).OrderBy(i => i.Id)]);
        foreach (var (part, list) in lists)
            for (var i = 0; i < list.Count; i++)
                if (list[i].Id != i) throw new ArgumentException($"{part} item {list[i].Id} stands at index {i}", nameof(items));
    }

    /// <summary>The part's items in list order.</summary>
    public IReadOnlyList<CustomizationItem> Items(CustomizationPart part) => lists.GetValueOrDefault(part) ?? [];

    public bool Knows(CustomizationPart part, int id) => id >= 0 && id < Items(part).Count;

    /// <summary>The item of a part by id, or the part's default when the catalogue has no such item.</summary>
    public CustomizationItem Item(CustomizationPart part, int id) => Items(part)[LookCheck.Worn(part, id, i => Knows(part, i))];

    /// <summary>How many of the part's items are free to all (and count as owned without being stored); a season's prize is not.</summary>
    public int CountFree(CustomizationPart part) => Items(part).Count(i => i.Price == 0 && !i.Seasonal);
}
