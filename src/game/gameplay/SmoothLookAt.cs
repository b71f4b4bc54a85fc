using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>Turns its camera smoothly towards a target.</summary>
public sealed class SmoothLookAt : Component
{
    public Transform? target { get; set; }

    public float damping { get; set; } = 6f;

    public bool smooth { get; set; } = true;

    protected override void OnLateFrame()
    {
        if (target is null || !target.Owner.Exists()) return;
        var to = target.Position - Transform.Position;
        if (to.LengthSquared() < 1e-8f) return;
        var look = Rotations.LookRotation(to, System.Numerics.Vector3.UnitY);
        Transform.Rotation = smooth
            ? System.Numerics.Quaternion.Slerp(Transform.Rotation, look, Math.Clamp(GameTime.DeltaTime * damping, 0f, 1f))
            : look;
    }
}
