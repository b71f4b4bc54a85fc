using Trundel.Content.Scenes.Settings;
using Trundel.Game.Core;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Content.Widgets;
using Trundel.Game.Online;
using Trundel.Game.Online.Login;
using Trundel.Game.Online.Social;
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
        new SceneObject(nameof(BackendLogin)).AddComponent<BackendLogin>();
        new SceneObject(nameof(SocialSignIn)).AddComponent<SocialSignIn>();
        new SceneObject(nameof(GamesServiceSignIn)).AddComponent<GamesServiceSignIn>();
        Login.ClubSignInView.Build(Platform.Core.Engine.Current);
        Ui.Canvas("Title Canvas", 10,
            Ui.Label("Name", TextStyles.Title with { Size = 72, OutlineWidth = 6f, ShadowOffset = 5f }, out _, text: "TRUNDEL").At(Place.Top, 0, 50, 520, 96));
        var flow = new SceneObject("InitController");
        flow.AddComponent<LoginSync>();
        Login.LoginWindows.Build(flow);
    }
}
