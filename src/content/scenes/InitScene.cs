using Trundel.Content.Scenes.Settings;
using Trundel.Game.Core;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Online;
using Trundel.Game.Shell.Ads;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes;

/// <summary>The start scene: the player state comes up here and the login flow leads on.</summary>
public sealed class InitScene : SceneDefinition
{
    public override string Name => SceneNames.Init;

    public override void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>().Background = Color.Hex("#0E2250");
        AudioSwitches.AddTo(camera);
        new SceneObject(PlayerStateHolder.ObjectName).AddComponent<PlayerStateHolder>();
        LevelLoaderObject.Build();
        // Only the developer's ads panel asks for a banner; the game's own screens never do.
        new SceneObject(nameof(AdsManager)).AddComponent<AdsManager>().BannersEnabled = true;
        new SceneObject("InitController").AddComponent<InitController>();
    }
}
