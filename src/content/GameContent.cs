using Trundel.Game.Core.Names;
using Trundel.Platform.Core;

namespace Trundel.Content;

/// <summary>Registers every scene and resource of the game with a new engine.</summary>
public static class GameContent
{
    /// <summary>The scene a normal start opens.</summary>
    public const string FirstScene = SceneNames.Splash;

    /// <summary>The names of the game's scenes, in the order they are registered.</summary>
    public static IReadOnlyList<string> Scenes => SceneCatalog.Names;

    /// <summary>Loads the game's data tables (once per process), registers the scenes and resources and fills the game's services; a damaged table throws a <see cref="Game.Core.Tables.TableException"/>.</summary>
    public static void Install(Engine engine)
    {
        Tables.DataTables.Load();
        SceneCatalog.Register(engine);
        ResourceCatalogue.Register(engine);
        Game.Core.Loading.GameServices.Install(engine);
        // The cup screen is built hidden, and the stadium part of the loading screen lives hidden
        // with the scene loader: the game's services find either, shown or not.
        Game.Core.Loading.SceneParts.Provide<Scenes.WorldCup.CupScreen>(engine);
        Game.Core.Loading.SceneParts.Provide<Scenes.WorldCup.StadiumInfo>(engine);
    }
}
