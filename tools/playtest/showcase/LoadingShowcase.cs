/*
 * Registers a factory under a fixed scene name, so each opening builds a new instance; building
 * sets the text lookup and a tagged camera, then the loading screen.
 */
using Trundel.Content.Widgets;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Playtest.Showcase;

/// <summary>The loading screen fading in with its bar half full.</summary>
internal sealed class LoadingShowcase : SceneDefinition
{
    public const string SceneName = "Showcase/Loading";

    public override string Name => SceneName;

    public static void Register(Engine engine) => engine.Scenes.Register(SceneName, () => new LoadingShowcase());

    public override void Build()
    {
        // Only one key has a text here; another key comes back unchanged and would show as itself.
        Engine.Current.Ui.Localizer = key => key == "Loading.Text" ? "Loading…" : key;
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>().Background = Color.Black;
        var screen = LoadingScreen.Build(new SceneObject("Loader"));
        screen.Progress = 0.55f;
        screen.FadeIn(0.3f);
    }
}
