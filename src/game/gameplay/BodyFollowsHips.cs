using System.Numerics;
using Trundel.Platform.Animation;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>Keeps a footballer's body collider at the height its animation gives the hips, so a jump blocks higher.</summary>
public sealed class BodyFollowsHips : Component
{
    /// <summary>
    /// The collider moves once the hips are this far from where it follows them: the sway of a
    /// footballer at rest would otherwise rebuild the solver's shape at every step.
    /// </summary>
    private const float LeastLift = 0.01f;

    private Collider? body;
    private float applied;
    private Transform? hips;
    private Vector3 restCenter;
    private float restHips;

    protected override void OnStart()
    {
        body = GetComponent<Collider>();
        hips = GetComponent<Animator>()?.Bone("Hips");
        restCenter = body?.Center ?? Vector3.Zero;
        restHips = hips is null ? 0f : Transform.InverseTransformPoint(hips.Position).Y;
    }

    protected override void OnPhysicsStep()
    {
        if (body is null || hips is null) return;
        var lift = Transform.InverseTransformPoint(hips.Position).Y - restHips;
        if (MathF.Abs(lift - applied) < LeastLift) return;
        applied = lift;
        body.Center = restCenter + new Vector3(0f, lift, 0f);
    }
}
