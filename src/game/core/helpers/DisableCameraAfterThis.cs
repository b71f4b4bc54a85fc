using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Core.Helpers;

/// <summary>Switches the main camera off two seconds after its object is enabled, each time it is.</summary>
// A scene attaches it to the object whose enabling ends the camera; the engine runs it (no scene of the game does yet).
public sealed class DisableCameraAfterThis : Component
{
    public const float Delay = 2f;

    protected override void OnEnable() => Invoke(DisableMainCamera, Delay);

    private static void DisableMainCamera()
    {
        if (Camera.Main is { } main) main.Enabled = false;
    }
}
