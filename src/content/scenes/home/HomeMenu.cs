using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Home;

/// <summary>How the developer's buttons of Home start a debug level or open a scene.</summary>
internal static class HomeMenu
{
    private static LevelLoader? Loader => Engine.Current.Services.Find<LevelLoader>();

    /// <summary>The entry's name in one word (a script taps it by that name).</summary>
    public static string ButtonName(DebugLevels.Entry entry) => entry.Name.Replace(" ", "", StringComparison.Ordinal);

    public static void Play(DebugLevels.Entry entry)
    {
        if (Engine.Current.Scenes.FindObject(Game.Career.LevelData.ObjectName) is { } old) SceneObject.DestroyNow(old);
        DebugLevels.Carry(entry);
        Go(SceneNames.Level);
    }

    public static void Go(string scene)
    {
        if (Loader is { } loader) loader.LoadScene(scene, true);
        else Engine.Current.Scenes.LoadAsync(scene);
    }
}
