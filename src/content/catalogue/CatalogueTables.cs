using Trundel.Content.Clips;
using Trundel.Content.Models.Footballer;
using Trundel.Content.Models.Headgear;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;

namespace Trundel.Content.Catalogue;

/// <summary>
/// The locker room's tables in data/catalogue: the items of every part, the premium kits, the
/// victory dances, the headgear and the colour swatches. Each is checked as it is read; a table
/// with a fault stops the game with every fault named by file, row and column. <see cref="Problems"/>
/// gives the same faults to a lint without loading anything.
/// </summary>
public static class CatalogueTables
{
    public const string Folder = "data/catalogue/";
    public const string ItemsFile = "items.csv";
    public const string PremiumKitsFile = "premium-kits.csv";
    public const string VictoryDancesFile = "victory-dances.csv";
    public const string HeadgearFile = "headgear.csv";
    public const string SwatchesFile = "colours.csv";
    public const string HairColoursFile = "hair-colours.csv";

    private const int OutfitColours = 5;
    private const int BootColours = 2;
    private const int BallColours = 2;

    private static readonly Lazy<IReadOnlyList<ItemRow>> items = new(() => Checked(ItemsFile, ReadItems));
    private static readonly Lazy<IReadOnlyList<PremiumKitRow>> premiumKits = new(() => Checked(PremiumKitsFile, ReadPremiumKits));
    private static readonly Lazy<IReadOnlyList<VictoryDanceRow>> victoryDances = new(() => Checked(VictoryDancesFile, ReadVictoryDances));
    private static readonly Lazy<IReadOnlyList<HeadgearRow>> headgear = new(() => Checked(HeadgearFile, ReadHeadgear));
    private static readonly Lazy<IReadOnlyList<SwatchRow>> swatches = new(() => Checked(SwatchesFile, ReadSwatches));
    private static readonly Lazy<IReadOnlyList<SwatchRow>> hairColours = new(() => Checked(HairColoursFile, ReadSwatches));

    public static IReadOnlyList<ItemRow> Items => items.Value;

    public static IReadOnlyList<PremiumKitRow> PremiumKits => premiumKits.Value;

    public static IReadOnlyList<VictoryDanceRow> VictoryDances => victoryDances.Value;

    public static IReadOnlyList<HeadgearRow> Headgear => headgear.Value;

    public static IReadOnlyList<SwatchRow> Swatches => swatches.Value;

    public static IReadOnlyList<SwatchRow> HairColours => hairColours.Value;

    /// <summary>Every fault of every table of the catalogue; none when all are sound.</summary>
    public static IReadOnlyList<TableProblem> Problems() =>
    [
        .. Check(ItemsFile, ReadItems), .. Check(PremiumKitsFile, ReadPremiumKits), .. Check(VictoryDancesFile, ReadVictoryDances),
        .. Check(HeadgearFile, ReadHeadgear), .. Check(SwatchesFile, ReadSwatches), .. Check(HairColoursFile, ReadSwatches),
    ];

    /// <summary>The faults of one table's text, read as the file of that name (for a lint or a test's own table).</summary>
    public static IReadOnlyList<TableProblem> Check(string file, string text) => file switch
    {
        ItemsFile => Read(file, text, ReadItems).Problems,
        PremiumKitsFile => Read(file, text, ReadPremiumKits).Problems,
        VictoryDancesFile => Read(file, text, ReadVictoryDances).Problems,
        HeadgearFile => Read(file, text, ReadHeadgear).Problems,
        SwatchesFile or HairColoursFile => Read(file, text, ReadSwatches).Problems,
        _ => throw new ArgumentException($"No catalogue table '{file}'", nameof(file)),
    };

    /// <summary>The rows of one table's text; a table with a fault throws, naming each.</summary>
    public static IReadOnlyList<T> Parse<T>(string file, string text, Func<DataTable, IReadOnlyList<T>> read) where T : class
    {
        var (rows, problems) = Read(file, text, read);
        return problems.Count == 0 ? rows : throw new TableException(problems);
    }

    private static IReadOnlyList<TableProblem> Check<T>(string file, Func<DataTable, IReadOnlyList<T>> read) => Read(file, Text(file), read).Problems;

    private static IReadOnlyList<T> Checked<T>(string file, Func<DataTable, IReadOnlyList<T>> read)
    {
        var (rows, problems) = Read(file, Text(file), read);
        return problems.Count == 0 ? rows : throw new TableException(problems);
    }

    private static (IReadOnlyList<T> Rows, IReadOnlyList<TableProblem> Problems) Read<T>(string file, string text, Func<DataTable, IReadOnlyList<T>> read)
    {
        var table = file switch
        {
            ItemsFile => new DataTable(file, text, "Part", "Id", "Name", "Price", "Currency", "Seasonal", "Colours", "Style"),
            PremiumKitsFile => new DataTable(file, text, "Id", "Name", "Colours", "Style"),
            VictoryDancesFile => new DataTable(file, text, "Id", "Style"),
            HeadgearFile => new DataTable(file, text, "Name", "Reward", "Style"),
            _ => new DataTable(file, text, "Name", "Colour"),
        };
        var rows = read(table);
        return (rows, table.Problems);
    }

    internal static string Text(string file)
    {
        var assembly = typeof(CatalogueTables).Assembly;
        using var stream = assembly.GetManifestResourceStream(Folder + file) ?? throw new FileNotFoundException($"No table {Folder}{file}");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private static IReadOnlyList<ItemRow> ReadItems(DataTable table)
    {
        var rows = new List<ItemRow>();
        var sources = new List<DataRow>();
        var next = new Dictionary<CustomizationPart, int>();
        foreach (var row in table.Rows)
        {
            var part = row.Enum<CustomizationPart>("Part");
            var id = row.Int("Id", 0);
            var expected = next.GetValueOrDefault(part);
            if (id != expected) row.Problem("Id", $"{part} ids must run 0, 1, 2 … in order: {expected} comes next, not {id}");
            next[part] = expected + 1;
            var name = row.Name("Name");
            if (rows.Any(r => r.Part == part && r.Name == name)) row.Problem("Name", $"another {part} is named '{name}'");
            var price = row.Int("Price", 0);
            var currency = row.Text("Currency");
            if (currency is not ("Coins" or "Diamonds")) row.Problem("Currency", $"'{currency}' is neither Coins nor Diamonds");
            var seasonal = row.Bool("Seasonal");
            if (seasonal && price != 0) row.Problem("Price", "a seasonal item is won, never sold: its price must be 0");
            var colours = row.Colours("Colours", part switch
            {
                CustomizationPart.Outfit => OutfitColours,
                CustomizationPart.Boots => BootColours,
                CustomizationPart.Ball => BallColours,
                CustomizationPart.Skin => 1,
                _ => 0,
            });
            CheckStyle(row, part, name);
            rows.Add(new ItemRow(part, id, name, price, currency == "Diamonds", seasonal, colours, row.Text("Style")));
            sources.Add(row);
        }
        foreach (var part in Enum.GetValues<CustomizationPart>())
        {
            var byDefault = LookCheck.DefaultOf(part);
            var worn = rows.FirstOrDefault(r => r.Part == part && r.Id == byDefault);
            if (worn is null) table.Problem(table.Rows.Count + 1, 1, $"{part} needs an item {byDefault}, worn by default");
            else if (worn.Price != 0 || worn.Seasonal) sources[rows.IndexOf(worn)].Problem("Price", $"{part} {byDefault} is worn by default and must be a free item on sale");
        }
        return rows;
    }

    private static void CheckStyle(DataRow row, CustomizationPart part, string name)
    {
        switch (part)
        {
            case CustomizationPart.Outfit: row.Enum<ShirtPattern>("Style"); break;
            case CustomizationPart.Boots: row.Enum<BootStyle>("Style"); break;
            case CustomizationPart.Hair: row.Enum<HairStyle>("Style"); break;
            case CustomizationPart.Beard: row.Enum<BeardStyle>("Style"); break;
            case CustomizationPart.Dance: row.Enum<DanceMove>("Style"); break;
            case CustomizationPart.Ball:
                // A ball's normal map is found by the first two pieces of its name.
                if (name.Split('_').Length < 2) row.Problem("Name", $"a ball's name needs a '_' (as in Classic_Black), not '{name}'");
                break;
        }
    }

    private static IReadOnlyList<PremiumKitRow> ReadPremiumKits(DataTable table)
    {
        var rows = new List<PremiumKitRow>();
        foreach (var row in table.Rows)
        {
            var id = row.Int("Id", 0);
            if (id != rows.Count) row.Problem("Id", $"kit ids must run 0, 1, 2 … in order: {rows.Count} comes next, not {id}");
            var national = id == 0;
            var colours = row.Colours("Colours", national ? 0 : OutfitColours);
            var pattern = national ? ShirtPattern.Plain : row.Enum<ShirtPattern>("Style");
            rows.Add(new PremiumKitRow(id, row.Text("Name"), colours, pattern));
        }
        if (rows.Count == 0) table.Problem(2, 0, "kit 0, the national side's own kit, is missing");
        return rows;
    }

    private static IReadOnlyList<VictoryDanceRow> ReadVictoryDances(DataTable table)
    {
        var rows = new List<VictoryDanceRow>();
        foreach (var row in table.Rows)
        {
            var id = row.Int("Id", 0);
            if (id != rows.Count) row.Problem("Id", $"dance ids must run 0, 1, 2 … in order: {rows.Count} comes next, not {id}");
            rows.Add(new VictoryDanceRow(id, row.Enum<DanceMove>("Style")));
        }
        return rows;
    }

    private static IReadOnlyList<HeadgearRow> ReadHeadgear(DataTable table)
    {
        var rows = new List<HeadgearRow>();
        foreach (var row in table.Rows)
        {
            var name = row.Name("Name");
            if (rows.Any(r => r.Name == name)) row.Problem("Name", $"another headgear is named '{name}'");
            rows.Add(new HeadgearRow(name, row.Bool("Reward"), row.Enum<HeadgearStyle>("Style")));
        }
        return rows;
    }

    private static IReadOnlyList<SwatchRow> ReadSwatches(DataTable table) =>
        [.. table.Rows.Select(row => new SwatchRow(row.Name("Name"), row.Colours("Colour", 1)[0]))];
}
