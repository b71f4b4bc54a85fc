using System.Numerics;
using Trundel.Content.Scenes.Shell;
using Trundel.Game.Shell.Home;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Home;

/// <summary>
/// Home: the floodlit stadium behind the mode menu, the top bar with the settings gear, the exit
/// question on the back key, and, with the debug setting, the developer's panel.
/// </summary>
public sealed class HomeScene : SceneDefinition
{
    public const string CanvasName = "HomeCanvas";

    private static readonly Vector3 BackdropEye = new(0f, 3.2f, -24f);
    private static readonly Vector3 BackdropTarget = new(0f, 4.5f, 0f);

    public override string Name => SceneNames.Home;

    public override void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Transform.Position = BackdropEye;
        camera.Transform.LookAt(BackdropTarget);
        camera.AddComponent<Camera>().FieldOfView = 50f;
        Art.Stadium.Build(new SceneObject("World"), Art.StadiumSets.Day);
        Models.GoalModel.Build(new SceneObject("Goal"));
        Settings.AudioSwitches.AddTo(camera);
        // Home's own holder hands over to the start scene's, or holds the state when Home is opened first.
        new SceneObject("DataSaver").AddComponent<Game.Core.DataSaver>();
        SceneTexts.Ensure();
        var canvas = Widgets.Ui.Canvas(CanvasName, 0);
        var menu = ModeMenuView.Build(canvas);
        var navigation = new SceneObject(nameof(HomeButtonAction)).AddComponent<HomeButtonAction>();
        navigation.MainMenu = [menu.Owner];
        TopBarView.Build(navigation.DoAction);
        Settings.SettingsWindow.AddOpener();
        ExitWindow.Build();
        if (Platform.Core.Debug.IsOn) DebugPanel.Build();
    }
}
