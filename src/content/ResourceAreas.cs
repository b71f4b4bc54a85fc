using Trundel.Platform.Core;

namespace Trundel.Content;

/// <summary>The content areas that register their resources or start making them, one line each.</summary>
internal static class ResourceAreas
{
    public static readonly Action<Engine>[] All =
    [
        Sounds.SoundKit.Register,
        LocalizationTable.Register,
        Models.Footballer.FootballerKit.Register,
        Models.Headgear.HeadgearTemplates.Register,
        Catalogue.CatalogueResources.Register,
        Scenes.Home.GameManagerTemplate.Register,
        Scenes.Shell.HouseAdCard.Register,
    ];
}
