using Trundel.Game.Core.Names;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>Turns a knock-down box into steel: it stops the ball like the net, never scores, and barely moves.</summary>
public static class SteelBox
{
    private const float Mass = 99999f;

    public static Rigidbody? Harden(SceneObject box, Material? steel)
    {
        box.Tag = Tags.Net;
        var body = box.GetComponent<Rigidbody>();
        if (body is not null) body.Mass = Mass;
        if (box.GetComponent<BoxScript>() is { } script) script.GroundObject = true;
        if (steel is not null && box.GetComponent<MeshRenderer>() is { } renderer) renderer.Material = steel;
        return body;
    }
}
