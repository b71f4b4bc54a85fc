using Trundel.Content.Widgets;
using Trundel.Game.Core;
using Trundel.Game.Core.Loading;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes;

/// <summary>
/// The start scene's scene loader, with its loading screen, its waiting overlay and the notice of
/// the saved progress under it; it is kept across loads.
/// </summary>
internal static class LevelLoaderObject
{
    public const string Name = "LevelLoader";

    public static LevelLoader Build()
    {
        var root = new SceneObject(Name);
        var loading = LoadingScreen.Build(root);
        WorldCup.StadiumInfo.AddTo(loading);
        loading.Owner.SetActive(false);
        var waiting = WaitingOverlay.Build(root);
        SaveNoticeView.Build(root);
        var loader = root.AddComponent<LevelLoader>();
        loader.LoadingScreen = loading.Owner;
        loader.WaitingScreen = waiting.Owner;
        var bar = loading.Owner.AddComponent<LoadingBar>();
        bar.Loader = loader;
        bar.Screen = loading;
        return loader;
    }
}
