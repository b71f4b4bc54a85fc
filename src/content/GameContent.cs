using Trundel.Platform.Core;

namespace Trundel.Content;

/// <summary>Registers every scene and resource of the game with a new engine.</summary>
public static class GameContent
{
    /// <summary>The scene a normal start opens.</summary>
    public const string FirstScene = SceneNames.Splash;

    public static void Install(Engine engine)
    {
        SceneCatalog.Register(engine);
        ResourceCatalogue.Register(engine);
    }
}
