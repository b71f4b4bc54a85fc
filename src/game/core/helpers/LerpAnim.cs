using System.Numerics;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Core.Helpers;

/// <summary>Eases its object towards another one: each frame it covers a share of the distance left.</summary>
// A scene attaches it to the object that eases; the engine runs it (no scene of the game does yet).
public sealed class LerpAnim : Component
{
    public Transform? PosToLerp { get; set; }

    public float Speed { get; set; } = 1f;

    protected override void OnFrame()
    {
        if (PosToLerp is null) return;
        var k = Math.Clamp(GameTime.DeltaTime * Speed, 0f, 1f);
        Transform.Position = Vector3.Lerp(Transform.Position, PosToLerp.Position, k);
    }
}
