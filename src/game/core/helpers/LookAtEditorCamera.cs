using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Core;

/// <summary>Keeps the scene's main camera pointed at an object.</summary>
public sealed class LookAtEditorCamera : Component
{
    public Camera? cam { get; set; }

    /// <summary>The object to look at.</summary>
    public Transform? t { get; set; }

    protected override void OnStart() => cam = Camera.Main;

    protected override void OnFrame()
    {
        if (t is not null && cam.Exists()) cam.Transform.LookAt(t.Position);
    }
}
