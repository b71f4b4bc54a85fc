using Trundel.Content.Catalogue;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Game.Economy.Locker;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Content.Catalogue;

/// <summary>The catalogue's tables: sound as shipped, their faults named by file, row and column, the resource paths.</summary>
public sealed class CatalogueTableTests
{
    [Fact]
    public void The_shipped_tables_are_sound_and_hold_the_catalogue()
    {
        Assert.Empty(CatalogueTables.Problems());
        var counts = Enum.GetValues<CustomizationPart>().ToDictionary(p => p, p => CatalogueTables.Items.Count(r => r.Part == p));
        Assert.Equal([12, 10, 12, 8, 10, 10, 12], Enum.GetValues<CustomizationPart>().Select(p => counts[p]));
        Assert.Equal(0, CatalogueLooks.Item(CustomizationPart.Dance, LookCheck.DefaultDance).Price);
        Assert.Equal(5, CatalogueTables.PremiumKits.Count);
        Assert.Equal(4, CatalogueTables.VictoryDances.Count);
        Assert.Equal((4, 6), (CatalogueTables.Headgear.Count(h => !h.Reward), CatalogueTables.Headgear.Count(h => h.Reward)));
    }

    [Theory]
    [InlineData("OUTFIT,0,Plain,0,Coins,false,#FFFFFF #000000 #000000 #000000,Plain", 2, 7, "colours")]
    [InlineData("OUTFIT,1,Plain,0,Coins,false,#FFFFFF #000000 #000000 #000000 #000000,Plain", 2, 2, "run 0, 1, 2")]
    [InlineData("SHIRT,0,Plain,0,Coins,false,,", 2, 1, "is not one of")]
    [InlineData("BALL,0,Plain,0,Coins,false,#000000 #FFFFFF,", 2, 3, "needs a '_'")]
    [InlineData("BOOTS,0,Red,-5,Coins,false,#000000 #FFFFFF,Bold", 2, 4, "whole number")]
    [InlineData("HAIR,0,Top,0,Gold,false,,Short", 2, 5, "neither Coins nor Diamonds")]
    [InlineData("BEARD,0,Wild,0,Coins,maybe,,Full", 2, 6, "neither true nor false")]
    [InlineData("HAIR,0,Top,0,Coins,false,,Dreadlocks", 2, 8, "is not one of")]
    [InlineData("HAIR,0,Top,500,Coins,false,,Short", 2, 4, "worn by default")]
    [InlineData("SKIN,0,Pale,0,Coins,false,#F1C9A,", 2, 7, "#RRGGBB")]
    public void A_fault_in_the_items_table_is_named_by_its_file_row_and_column(string row, int line, int column, string says)
    {
        var problems = CatalogueTables.Check(CatalogueTables.ItemsFile, "Part,Id,Name,Price,Currency,Seasonal,Colours,Style\n" + row + "\n");
        Assert.Contains(problems, p => p.File == CatalogueTables.ItemsFile && p.Row == line && p.Column == column && p.Message.Contains(says, StringComparison.Ordinal));
    }

    [Fact]
    public void A_shifted_header_and_a_short_row_are_faults_too()
    {
        var problems = CatalogueTables.Check(CatalogueTables.HeadgearFile, "Name,Style,Reward\nCap,false\n");
        Assert.Contains(problems, p => p.Row == 1 && p.Column == 2);
        Assert.Contains(problems, p => p.Row == 2 && p.Message.Contains("2 cells", StringComparison.Ordinal));
    }

    [Fact]
    public void Resource_paths_follow_the_part_and_the_outfit_piece()
    {
        var outfit = new CustomizationItem { Part = CustomizationPart.Outfit, TextureFileName = "N" };
        Assert.Equal(
            ["Customization/SHIRT/N_SHIRT", "Customization/TROUSERS/N_TROUSERS", "Customization/SOCKS/N_SOCKS", "Customization/SOCKS/N_SOCKS"],
            new[] { 0, 1, 2, 5 }.Select(piece => ItemResources.TexturePath(outfit, piece)));
        var boots = new CustomizationItem { Part = CustomizationPart.Boots, TextureFileName = "B" };
        Assert.Equal("Customization/BOOTS/B", ItemResources.TexturePath(boots, 7));
        var ball = new CustomizationItem { Part = CustomizationPart.Ball, TextureFileName = "x_y_z" };
        Assert.Equal(("Customization/BALL/x_y_z", "Customization/BALL/Normal/x_y_NM"), (ItemResources.TexturePath(ball, -1), ItemResources.NormalPath(ball)));
        using var game = TestGame.Empty();
        Assert.Null(ItemResources.GetItemNormal(new CustomizationItem { Part = CustomizationPart.Skin, TextureFileName = "Fair" }));
        var catalogue = CharacterDresser.Catalogue!;
        foreach (var part in new[] { CustomizationPart.Ball, CustomizationPart.Boots })
            foreach (var item in catalogue.Items(part)) Assert.NotNull(ItemResources.GetItemTexture(item, -1));
        Assert.Equal(0, new CustomizationItemList([new CustomizationItem { Part = CustomizationPart.Boots, Price = 10 }]).CountFree(CustomizationPart.Boots));
        Assert.Equal(0, catalogue.CountFree(CustomizationPart.Skin) - catalogue.Items(CustomizationPart.Skin).Count);
    }
}
