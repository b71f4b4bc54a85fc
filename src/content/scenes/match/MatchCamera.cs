using System.Numerics;
using Trundel.Game.Gameplay;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Match;

/// <summary>The main camera behind the ball, with the kicker's place beside it.</summary>
internal static class MatchCamera
{
    /// <summary>Where the kicker stands, seen from the camera: a little left of the ball and short of it.</summary>
    private static readonly Vector3 kickerPlace = new(-0.25f, -2.45f, 4.6f);

    public static CameraManager Build(SceneObject parent)
    {
        var holder = new SceneObject("CameraManager", parent);
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        var view = camera.AddComponent<Camera>();
        view.Near = 0.05f;
        view.Far = 800f;
        camera.AddComponent<SmoothLookAt>();
        camera.AddComponent<CameraShake>();
        Settings.AudioSwitches.AddTo(camera);
        var place = new SceneObject("PlayerFinalPos", camera);
        place.Transform.LocalPosition = kickerPlace;
        var back = new SceneObject("Back Camera");
        back.AddComponent<Camera>().Near = 0.05f;
        back.SetActive(false);
        var manager = holder.AddComponent<CameraManager>();
        manager.CameraMain = camera;
        manager.CameraBack = back;
        var switcher = holder.AddComponent<SwitchCamera>();
        switcher.CameraFront = camera;
        switcher.CameraBack = back;
        return manager;
    }
}
