/*
 * After the frame's updates it turns its transform to face the target, by a share of the remaining
 * angle or at once.
 */
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>Turns its camera smoothly towards a target.</summary>
public sealed class SmoothLookAt : Component
{
    public Transform? Target { get; set; }

    public float Damping { get; set; } = 6f;

    public bool Smooth { get; set; } = true;

    protected override void OnLateFrame()
    {
        if (Target is null || !Target.Owner.Exists()) return;
        var to = Target.Position - Transform.Position;
        // A target at the same spot gives no direction to look in.
        if (to.LengthSquared() < 1e-8f) return;
        var look = Rotations.LookRotation(to, System.Numerics.Vector3.UnitY);
        // At 60 frames a second the default damping covers 6 / 60 = 0.1 of the remaining turn each
        // frame; the clamp stops a long frame overshooting.
        Transform.Rotation = Smooth
            ? System.Numerics.Quaternion.Slerp(Transform.Rotation, look, Math.Clamp(GameTime.DeltaTime * Damping, 0f, 1f))
            : look;
    }
}
