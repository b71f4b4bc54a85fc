/*
 * Tests the catalogue's data tables and the resource paths built from its items. The shipped
 * tables are checked as they are; the fault tests go through With, which runs the same check with
 * one file's text swapped and the others read as shipped. A fault is recognised by its file, row,
 * column and a fragment of its problem text. The last test builds items by hand to pin the path
 * rules, then looks up textures for the real catalogue's balls and boots.
 */
using Trundel.Content.Catalogue;
using Trundel.Content.Tables;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Tables;
using Trundel.Game.Economy;
using Trundel.Game.Economy.Locker;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Content.Catalogue;

/// <summary>The catalogue's tables: sound as shipped, their faults named by file, row and column, the resource paths.</summary>
public sealed class CatalogueTableTests
{
    /// <summary>
    /// Counts as row 1, so the single line a test appends after it is reported as row 2.
    /// </summary>
    private const string ItemsHeader = "Part,Id,Name,Price,Currency,Seasonal,Colours,Style\n";

    /// <summary>The faults of every table when one catalogue file reads as the text given.</summary>
    private static List<TableFault> With(string file, string text) => DataTables.Check(path => path == file ? text : DataFiles.Read(path));

    [Fact]
    public void The_shipped_tables_are_sound_and_hold_the_catalogue()
    {
        // Faults in tables outside the catalogue folder are left out. Turning the rest into text
        // makes a failing Assert.Empty print what is wrong and where.
        Assert.Empty(DataTables.Check(DataFiles.Read).Where(f => f.File.StartsWith("catalogue/", StringComparison.Ordinal)).Select(f => f.ToString()));
        using var game = TestGame.Empty();
        // Enum.GetValues returns the parts in order of their numeric value, so the expected counts
        // below follow that order. Adding an item to the table, or a part to the enum, means
        // changing them.
        var counts = Enum.GetValues<CustomizationPart>().Select(p => CatalogueTables.Items.Count(r => r.Part == p));
        Assert.Equal([12, 10, 12, 8, 10, 10, 12], counts);
        // The dance worn by default has to cost nothing.
        Assert.Equal(0, CatalogueLooks.Item(CustomizationPart.Dance, LookCheck.DefaultDance).Price);
        Assert.Equal(5, CatalogueTables.PremiumKits.Count);
        Assert.Equal(4, CatalogueTables.VictoryDances.Count);
        Assert.Equal((4, 6), (CatalogueTables.Headgear.Count(h => !h.Reward), CatalogueTables.Headgear.Count(h => h.Reward)));
    }

    /// <summary>
    /// Each case gives one data row, the column to be blamed and a fragment of the message. The two
    /// outfit rows differ in their colours and id: the first has four colours and must be blamed
    /// for that, the second has five but starts at id 1 where the run begins at 0. The hair row at
    /// price 500 has id 0 and is refused as the style worn by default.
    /// </summary>
    [Theory]
    [InlineData("Outfit,0,Plain,0,Coins,no,#FFFFFF #000000 #000000 #000000,Plain", "Colours", "4 colours")]
    [InlineData("Outfit,1,Plain,0,Coins,no,#FFFFFF #000000 #000000 #000000 #000000,Plain", "Id", "run 0, 1, 2")]
    [InlineData("Shirt,0,Plain,0,Coins,no,,None", "Part", "is not one of")]
    [InlineData("Ball,0,Plain,0,Coins,no,#000000 #FFFFFF,None", "Name", "needs a '_'")]
    [InlineData("Boots,0,Red,-5,Coins,no,#000000 #FFFFFF,Bold", "Price", "below 0")]
    [InlineData("Hair,0,Top,0,Gold,no,,Short", "Currency", "is not one of")]
    [InlineData("Beard,0,Wild,0,Coins,maybe,,Full", "Seasonal", "neither yes nor no")]
    [InlineData("Hair,0,Top,0,Coins,no,,Dreadlocks", "Style", "is not one of")]
    [InlineData("Hair,0,Top,500,Coins,no,,Short", "Price", "worn by default")]
    [InlineData("Skin,0,Pale,0,Coins,no,#F1C9A,None", "Colours", "#RRGGBB")]
    [InlineData("Hair,0,../Top,0,Coins,no,,Short", "Name", "letters, digits and underscores")]
    public void A_fault_in_the_items_table_is_named_by_its_file_row_and_column(string row, string column, string says)
    {
        // The row replaces the whole items table, so other faults may turn up beside the expected
        // one; the assertion therefore looks for a match and not for a single fault.
        var faults = With(CatalogueTables.ItemsFile, ItemsHeader + row + "\n");
        Assert.Contains(faults, f => f.File == CatalogueTables.ItemsFile && f.Row == 2 && f.Column == column && f.Problem.Contains(says, StringComparison.Ordinal));
    }

    [Fact]
    public void A_short_row_a_kit_without_its_colours_and_a_headgear_path_are_faults_too()
    {
        Assert.Contains(With(CatalogueTables.HeadgearFile, "Name,Reward,Style\nCap,no\n"), f => f.Row == 2 && f.Problem.Contains("2 cells", StringComparison.Ordinal));
        Assert.Contains(With(CatalogueTables.HeadgearFile, "Name,Reward,Style\nCap/../x,no,Cap\n"), f => f.Row == 2 && f.Column == "Name");
        // The header is row 1 and National row 2, so Legend, which has one colour, is expected to
        // be blamed at row 3.
        Assert.Contains(With(CatalogueTables.PremiumKitsFile, "Id,Name,Colours,Style\n0,National,,\n1,Legend,#F5C400,Band\n"), f => f.Row == 3 && f.Column == "Colours");
    }

    [Fact]
    public void Resource_paths_follow_the_part_and_the_outfit_piece()
    {
        // For an outfit the piece number picks the folder and the suffix: 0 is the shirt, 1 the
        // trousers, and both 2 and 5 lead to the socks.
        var outfit = new CustomizationItem { Part = CustomizationPart.Outfit, TextureFileName = "N" };
        Assert.Equal(
            ["Customization/SHIRT/N_SHIRT", "Customization/TROUSERS/N_TROUSERS", "Customization/SOCKS/N_SOCKS", "Customization/SOCKS/N_SOCKS"],
            new[] { 0, 1, 2, 5 }.Select(piece => ItemResources.TexturePath(outfit, piece)));
        var boots = new CustomizationItem { Part = CustomizationPart.Boots, TextureFileName = "B" };
        // Boots take no suffix, whatever piece number is passed.
        Assert.Equal("Customization/BOOTS/B", ItemResources.TexturePath(boots, 7));
        var ball = new CustomizationItem { Part = CustomizationPart.Ball, TextureFileName = "x_y_z" };
        // The normal map's name swaps the part after the last underscore for NM, so x_y_z becomes
        // x_y_NM. This is why a ball's name needs an underscore in the items table.
        Assert.Equal(("Customization/BALL/x_y_z", "Customization/BALL/Normal/x_y_NM"), (ItemResources.TexturePath(ball, -1), ItemResources.NormalPath(ball)));
        using var game = TestGame.Empty();
        Assert.Null(ItemResources.GetItemNormal(new CustomizationItem { Part = CustomizationPart.Skin, TextureFileName = "Fair" }));
        var catalogue = CharacterDresser.Catalogue!;
        foreach (var part in new[] { CustomizationPart.Ball, CustomizationPart.Boots })
            foreach (var item in catalogue.Items(part)) Assert.NotNull(ItemResources.GetItemTexture(item, -1));
        // A list whose one pair of boots costs 10 has no free boots.
        Assert.Equal(0, new CustomizationItemList([new CustomizationItem { Part = CustomizationPart.Boots, Price = 10 }]).CountFree(CustomizationPart.Boots));
        // A difference of zero means that all the skins are free.
        Assert.Equal(0, catalogue.CountFree(CustomizationPart.Skin) - catalogue.Items(CustomizationPart.Skin).Count);
    }
}
