/*
 * Declares the catalogue's six tables and gives the rest of the game their rows. Each table is
 * tied to its CSV file, and three of them also to a rule method that takes the whole list of rows
 * and yields a fault for each breach, with the row's index and the column. The rules carry on
 * after a fault, so one run lists them all. CatalogueLooks and CatalogueResources lean on these
 * rules: they index colours and look up default items without testing for them again.
 */
using Trundel.Content.Clips;
using Trundel.Content.Models.Footballer;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Tables;

namespace Trundel.Content.Catalogue;

/// <summary>
/// The locker room's tables in data/catalogue: the items of every part, the premium kits that the
/// World Cup reads, the victory dances, the headgear and the colour swatches. They load with the
/// game's other tables; beyond their schemas, the rules here hold across their rows (each part's
/// ids in order, the colours and style each part needs, a free default), and the lint checks them
/// with the same code.
/// </summary>
public static class CatalogueTables
{
    public const string ItemsFile = "catalogue/items.csv";
    public const string PremiumKitsFile = "catalogue/premium-kits.csv";
    public const string VictoryDancesFile = "catalogue/victory-dances.csv";
    public const string HeadgearFile = "catalogue/headgear.csv";
    public const string SwatchesFile = "catalogue/colours.csv";
    public const string HairColoursFile = "catalogue/hair-colours.csv";

    /// <summary>
    /// These counts match the indices read elsewhere: WithOutfit in CatalogueLooks takes colours 0
    /// to 4, boots and balls 0 and 1. Raise or lower one only together with its readers.
    /// </summary>
    private const int OutfitColours = 5;
    private const int BootColours = 2;
    private const int BallColours = 2;

    /// <summary>
    /// Static fields are filled in the order they are written, so the tables must stay above All,
    /// which would otherwise collect nulls.
    /// </summary>
    public static readonly Table<ItemRow> ItemTable = new(ItemsFile, ItemRules);
    public static readonly Table<PremiumKitRow> PremiumKitTable = new(PremiumKitsFile, KitRules);
    public static readonly Table<VictoryDanceRow> VictoryDanceTable = new(VictoryDancesFile);
    public static readonly Table<HeadgearRow> HeadgearTable = new(HeadgearFile, HeadgearRules);
    public static readonly Table<SwatchRow> SwatchTable = new(SwatchesFile);
    public static readonly Table<SwatchRow> HairColourTable = new(HairColoursFile);

    /// <summary>The catalogue's tables, for the game's list of every table.</summary>
    public static readonly IReadOnlyList<DataTable> All = [ItemTable, PremiumKitTable, VictoryDanceTable, HeadgearTable, SwatchTable, HairColourTable];

    public static IReadOnlyList<ItemRow> Items => ItemTable.Rows;

    public static IReadOnlyList<PremiumKitRow> PremiumKits => PremiumKitTable.Rows;

    public static IReadOnlyList<VictoryDanceRow> VictoryDances => VictoryDanceTable.Rows;

    public static IReadOnlyList<HeadgearRow> Headgear => HeadgearTable.Rows;

    public static IReadOnlyList<SwatchRow> Swatches => SwatchTable.Rows;

    public static IReadOnlyList<SwatchRow> HairColours => HairColourTable.Rows;

    private static IEnumerable<RuleFault> ItemRules(IReadOnlyList<ItemRow> rows)
    {
        var next = new Dictionary<CustomizationPart, int>();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            // A part not seen yet gives 0, so its ids start there. The count goes up by one per
            // row whatever id was read: ids 0, 1, 3, 4 fault the 3 (2 was due) and the 4 (3 was
            // due), so one gap marks the rows after it too.
            var expected = next.GetValueOrDefault(row.Part);
            if (row.Id != expected) yield return new(i, nameof(ItemRow.Id), $"{row.Part} ids must run 0, 1, 2 … in order: {expected} comes next, not {row.Id}");
            next[row.Part] = expected + 1;
            if (!IsName(row.Name)) yield return new(i, nameof(ItemRow.Name), $"'{row.Name}' must be letters, digits and underscores: resource paths are made of it");
            // Only earlier rows are searched, so of two equal names the later one is faulted.
            // Different parts may share a name.
            if (rows.Take(i).Any(r => r.Part == row.Part && r.Name == row.Name)) yield return new(i, nameof(ItemRow.Name), $"another {row.Part} is named '{row.Name}'");
            if (row.Price < 0) yield return new(i, nameof(ItemRow.Price), $"a price of {row.Price} is below 0");
            if (row.Seasonal && row.Price != 0) yield return new(i, nameof(ItemRow.Price), "a seasonal item is won, never sold: its price must be 0");
            var colours = ColoursOf(row.Part);
            if (row.Colours.Count != colours) yield return new(i, nameof(ItemRow.Colours), $"{row.Colours.Count} colours where a {row.Part} has {colours}");
            // ItemRow.StyleAs parses the style with Enum.Parse, which throws on an unknown name;
            // here the same mistake becomes a fault with its row.
            if (StyleProblem(row) is { } style) yield return new(i, nameof(ItemRow.Style), style);
            // A ball's normal map is found by the first two pieces of its name.
            if (row.Part == CustomizationPart.Ball && !row.Name.Contains('_', StringComparison.Ordinal))
                yield return new(i, nameof(ItemRow.Name), $"a ball's name needs a '_' (as in Classic_Black), not '{row.Name}'");
        }
        // A missing item has no row to be found on, so the parts themselves are walked once all
        // rows have been seen.
        foreach (var part in Enum.GetValues<CustomizationPart>())
        {
            // CatalogueLooks.Item falls back on this item for an unknown id and ends in First,
            // which throws when no row matches.
            var byDefault = LookCheck.DefaultOf(part);
            var worn = rows.ToList().FindIndex(r => r.Part == part && r.Id == byDefault);
            // An index of -1 marks a fault that belongs to no single row.
            if (worn < 0) yield return new(-1, nameof(ItemRow.Id), $"{part} needs an item {byDefault}, worn by default");
            else if (rows[worn].Price != 0 || rows[worn].Seasonal)
                yield return new(worn, nameof(ItemRow.Price), $"{part} {byDefault} is worn by default and must be a free item on sale");
        }
    }

    private static int ColoursOf(CustomizationPart part) => part switch
    {
        CustomizationPart.Outfit => OutfitColours,
        CustomizationPart.Boots => BootColours,
        CustomizationPart.Ball => BallColours,
        CustomizationPart.Skin => 1,
        _ => 0,
    };

    /// <summary>What is wrong with the style an item names for its part, or null.</summary>
    private static string? StyleProblem(ItemRow row) => row.Part switch
    {
        CustomizationPart.Outfit => Named<ShirtPattern>(row.Style),
        CustomizationPart.Boots => Named<BootStyle>(row.Style),
        CustomizationPart.Hair => Named<HairStyle>(row.Style),
        CustomizationPart.Beard => Named<BeardStyle>(row.Style),
        CustomizationPart.Dance => Named<DanceMove>(row.Style),
        _ => row.Style == ItemRow.NoStyle ? null : $"a {row.Part} has no style: write {ItemRow.NoStyle}, not '{row.Style}'",
    };

    /// <summary>
    /// TryParse also reads numbers, so "1" would pass as whichever member has that value; the test
    /// for a leading letter turns it down. That test comes last because TryParse has by then
    /// refused an empty style, which has no first character.
    /// </summary>
    private static string? Named<T>(string style) where T : struct, Enum =>
        Enum.TryParse<T>(style, ignoreCase: false, out var value) && Enum.IsDefined(value) && char.IsAsciiLetter(style[0])
            ? null
            : $"'{style}' is not one of {string.Join(", ", Enum.GetNames<T>())}";

    private static IEnumerable<RuleFault> KitRules(IReadOnlyList<PremiumKitRow> rows)
    {
        if (rows.Count == 0) yield return new(-1, nameof(PremiumKitRow.Id), "kit 0, the national side's own kit, is missing");
        for (var i = 0; i < rows.Count; i++)
        {
            // PremiumKitRow.IsNationalKit goes by an empty colour list, not by the id, so this
            // rule keeps the two in step: kit 0 has no colours and every other kit has five. A
            // missing style is a fault only for the others, since Pattern would quietly show them
            // as Plain.
            var national = rows[i].Id == 0;
            if (rows[i].Colours.Count != (national ? 0 : OutfitColours))
                yield return new(i, nameof(PremiumKitRow.Colours), national ? "kit 0 is the national side's own: it has no colours" : $"{rows[i].Colours.Count} colours where a kit has {OutfitColours}");
            if (!national && rows[i].Style is null) yield return new(i, nameof(PremiumKitRow.Style), "a kit needs its shirt's pattern");
        }
    }

    private static IEnumerable<RuleFault> HeadgearRules(IReadOnlyList<HeadgearRow> rows)
    {
        for (var i = 0; i < rows.Count; i++)
            if (!IsName(rows[i].Name)) yield return new(i, nameof(HeadgearRow.Name), $"'{rows[i].Name}' must be letters and digits: its resource path is made of it");
    }

    /// <summary>
    /// The length is tested because All is true of an empty string. Letters are ASCII only, so "é"
    /// is refused.
    /// </summary>
    private static bool IsName(string name) => name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');
}
