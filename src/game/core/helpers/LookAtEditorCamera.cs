using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Core.Helpers;

/// <summary>Keeps the scene's main camera pointed at an object.</summary>
// A scene attaches it to the object its camera follows; the engine runs it (no scene of the game does yet).
public sealed class LookAtEditorCamera : Component
{
    public Camera? Cam { get; set; }

    /// <summary>The object to look at.</summary>
    public Transform? Target { get; set; }

    protected override void OnStart() => Cam = Camera.Main;

    protected override void OnFrame()
    {
        if (Target is not null && Cam.Exists()) Cam.Transform.LookAt(Target.Position);
    }
}
