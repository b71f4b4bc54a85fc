using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Game.Career.Tables;
using Trundel.Content.Scenes.Career.Map;
using Trundel.Content.Widgets;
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
        var mapCanvas = Ui.Canvas("MapCanvas", 4);
        var map = LevelMapScreen.Build(mapCanvas, CareerTables.Loaded());
        var menu = HomeMenu.Build(() => ShowMap(map, true));
        map.Leave = () =>
        {
            ShowMap(map, false);
            menu.SetActive(true);
        };
        if (ClassicScreen.IsOpen) ShowMap(map, true);
        menu.SetActive(!ClassicScreen.IsOpen);
        Settings.SettingsWindow.AddOpener();
    }

    /// <summary>Shows the classic career's map in place of the mode menu, or puts it away.</summary>
    private static void ShowMap(LevelMapScreen map, bool show)
    {
        ClassicScreen.IsOpen = show;
        if (Platform.Core.Engine.Current.Scenes.FindObject("HomeCanvas") is { } menu) menu.SetActive(!show);
        map.Owner.SetActive(show);
    }
}
