using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Home;

/// <summary>The Home screen until the shell's own arrives: the way into the test scene and the debug levels.</summary>
public sealed class HomeScene : SceneDefinition
{
    private static readonly Vector3 backdropEye = new(0f, 3.2f, -24f);
    private static readonly Vector3 backdropTarget = new(0f, 4.5f, 0f);

    public override string Name => SceneNames.Home;

    public override void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Transform.Position = backdropEye;
        camera.Transform.LookAt(backdropTarget);
        camera.AddComponent<Camera>().FieldOfView = 50f;
        Art.Stadium.Build(new SceneObject("World"), Art.StadiumSets.Day);
        Models.GoalModel.Build(new SceneObject("Goal"));
        Settings.AudioSwitches.AddTo(camera);
        // Home's own holder hands over to the start scene's, or holds the state when Home is opened first.
        new SceneObject("DataSaver").AddComponent<Game.Core.Save.DataSaver>();
        SceneTexts.Ensure();
        HomeMenu.Build();
        Settings.SettingsWindow.AddOpener();
    }
}
