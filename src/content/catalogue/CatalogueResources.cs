/*
 * Puts the catalogue's rows into the engine's resources: the item list as a whole, and a painted
 * texture for each ball and boot. Register walks the rows once and turns each into a
 * CustomizationItem through Item, which is what the texture's path is made from. The painting sits
 * in closures that hold their own row, so nothing is drawn during the walk.
 */
using Trundel.Content.Models;
using Trundel.Content.Models.Footballer;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Game.Economy.Locker;
using Trundel.Platform.Core;

namespace Trundel.Content.Catalogue;

/// <summary>
/// Registers the catalogue made from its table, and each ball's and boot's texture at its item's
/// path, painted when first loaded.
/// </summary>
internal static class CatalogueResources
{
    public static void Register(Engine engine)
    {
        engine.Resources.Register(CustomizationItemList.ResourcePath, () => new CustomizationItemList(CatalogueTables.Items.Select(Item)));
        foreach (var row in CatalogueTables.Items)
        {
            var item = Item(row);
            switch (row.Part)
            {
                case CustomizationPart.Ball:
                    engine.Resources.Register(ItemResources.TexturePath(item, -1), () => BallPanels.For(row.Colours[0], row.Colours[1]));
                    break;
                case CustomizationPart.Boots:
                    // Colours 0 and 1 are there because ItemRules demands exactly two for boots,
                    // and the style can be compared as text because the same rules hold it to an
                    // exact enum name.
                    engine.Resources.Register(ItemResources.TexturePath(item, -1), () => BootPainter.Texture(FootballerLook.Striker with
                    {
                        Boots = row.Colours[0],
                        BootsTrim = row.Colours[1],
                        BootStripes = row.Style == nameof(BootStyle.Bold),
                    }));
                    break;
            }
        }
    }

    public static CustomizationItem Item(ItemRow row) => new()
    {
        Part = row.Part,
        Id = row.Id,
        TextureFileName = row.Name,
        Price = row.Price,
        PaidWithHardCurrency = row.PaidWithDiamonds,
        Seasonal = row.Seasonal,
    };
}
