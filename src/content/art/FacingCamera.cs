using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Art;

/// <summary>Turns a flat glow to face the main camera every frame, so a halo looks round from anywhere.</summary>
public sealed class FacingCamera : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;
        var toCamera = camera.Transform.Position - Transform.Position;
        if (toCamera.LengthSquared() > 1e-6f) Transform.Rotation = Rotations.LookRotation(-toCamera, camera.Transform.Up);
    }
}
