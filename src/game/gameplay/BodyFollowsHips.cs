using System.Numerics;
using Trundel.Platform.Animation;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>Keeps a footballer's body collider at the height its animation gives the hips, so a jump blocks higher.</summary>
public sealed class BodyFollowsHips : Component
{
    private Collider? body;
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
        body.Center = restCenter + new Vector3(0f, lift, 0f);
    }
}
