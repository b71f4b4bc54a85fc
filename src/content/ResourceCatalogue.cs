using Trundel.Platform.Core;

namespace Trundel.Content;

/// <summary>Registers the game's resources by path: sounds, textures, templates.</summary>
internal static class ResourceCatalogue
{
    public static void Register(Engine engine)
    {
        foreach (var register in ResourceAreas.All) register(engine);
    }
}
