using Trundel.Content.Scenes.Settings;
using Trundel.Game.Core;
using Trundel.Game.Core.Save;
using Trundel.Game.Online;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes;

/// <summary>The start scene: the player state comes up here and the login flow leads on.</summary>
public sealed class InitScene : SceneDefinition
{
    /// <summary>The requirement of each mission, by mission number.</summary>
    private static readonly int[] missionRequirements = [3, 5, 2, 10, 3, 5, 8, 4, 15, 6, 10, 5, 20, 8, 12, 6, 25, 10, 15, 30];

    public override string Name => SceneNames.Init;

    public override void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>().Background = Color.Hex("#0E2250");
        AudioSwitches.AddTo(camera);
        var state = new SceneObject("DataSaver");
        state.AddComponent<DataSaver>().MissionReqs = missionRequirements;
        LevelLoaderObject.Build();
        new SceneObject("InitController").AddComponent<InitController>();
    }
}
