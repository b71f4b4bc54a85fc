using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Home;

/// <summary>The Home screen until the shell's own arrives: the way into the test scene and the debug levels.</summary>
public sealed class HomeScene : SceneDefinition
{
    public override string Name => SceneNames.Home;

    public override void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Transform.Position = new Vector3(0f, 2.5f, -8f);
        camera.AddComponent<Camera>().Background = Color.Hex("#0E2250");
        Settings.AudioSwitches.AddTo(camera);
        // Home's own holder hands over to the start scene's, or holds the state when Home is opened first.
        new SceneObject("DataSaver").AddComponent<Game.Core.DataSaver>();
        SceneTexts.Ensure();
        HomeMenu.Build();
        Settings.SettingsWindow.AddOpener();
    }
}
