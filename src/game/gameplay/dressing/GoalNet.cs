using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay.Dressing;

/// <summary>
/// Makes the goal's net give where the ball hits it: every knot of the mesh sits on a damped
/// spring back to its rest place, so a hit bulges the net outward and it shivers back. Knots
/// tied to the frame or the ground don't move.
/// </summary>
public sealed class GoalNet : Component
{
    /// <summary>How far from the hit, in metres, the net is pushed.</summary>
    public const float HitRadius = 1.0f;

    /// <summary>The largest bulge, in metres.</summary>
    public const float MaxBulge = 0.85f;

    /// <summary>How far from the hit the netting is drawn in towards the pocket.</summary>
    public const float PullRadius = 2.0f;

    /// <summary>The share of the push that draws the netting sideways into the pocket.</summary>
    private const float PullShare = 0.16f;

    // Soft and lightly damped: the pocket holds for about half a second and sways back over a
    // second, long enough to be seen from the kicker's camera 20 m and more away.
    private const float Stiffness = 36f;
    private const float Damping = 4.2f;

    /// <summary>No knot is pushed below this height: the net lies on the grass, it doesn't sink into it.</summary>
    private const float Ground = 0.01f;
    private const float ShareOfBallSpeed = 0.9f;
    private const float RestEnergy = 1e-6f;

    private Vector3[] rest = [];
    private Vector3[] offset = [];
    private Vector3[] velocity = [];
    private bool moving;

    /// <summary>The net's mesh; its vertices are moved in the object's own space.</summary>
    public Mesh? NetMesh { get; set; }

    /// <summary>Which knots stay put (along the posts, the bar and the ground).</summary>
    public bool[]? Tied { get; set; }

    public bool IsMoving => moving;

    /// <summary>The ball hit the net at a world point with a world velocity.</summary>
    public void Hit(Vector3 point, Vector3 ballVelocity)
    {
        if (!Ready()) return;
        var local = Transform.InverseTransformPoint(point);
        var push = Transform.InverseTransformDirection(ballVelocity) * ShareOfBallSpeed;
        var along = push.LengthSquared() > 1e-8f ? Vector3.Normalize(push) : Vector3.Zero;
        for (var i = 0; i < rest.Length; i++)
        {
            if (IsTied(i)) continue;
            var toHit = local - (rest[i] + offset[i]);
            var d = toHit.Length();
            if (d >= PullRadius) continue;
            if (d < HitRadius)
            {
                var falloff = 1f - d / HitRadius;
                velocity[i] += push * falloff * falloff * (3 - 2 * falloff);
            }
            // The pocket draws the netting round it in towards the ball, so the squares bend
            // towards the hit even where the bulge itself runs away from the camera.
            var across = toHit - Vector3.Dot(toHit, along) * along;
            if (across.LengthSquared() < 1e-8f) continue;
            var ring = MathF.Sin(MathF.PI * d / PullRadius);
            velocity[i] += Vector3.Normalize(across) * (push.Length() * PullShare * ring);
        }
        moving = true;
    }

    protected override void OnFrame()
    {
        if (!moving || !Ready()) return;
        var dt = MathF.Min(GameTime.DeltaTime, 1f / 30f);
        if (dt <= 0) return;
        var energy = 0f;
        for (var i = 0; i < rest.Length; i++)
        {
            if (IsTied(i)) continue;
            velocity[i] += (-offset[i] * Stiffness - velocity[i] * Damping) * dt;
            offset[i] += velocity[i] * dt;
            if (offset[i].LengthSquared() > MaxBulge * MaxBulge) offset[i] = Vector3.Normalize(offset[i]) * MaxBulge;
            if (rest[i].Y + offset[i].Y < Ground) offset[i].Y = MathF.Min(0f, Ground - rest[i].Y);
            energy += offset[i].LengthSquared() + velocity[i].LengthSquared() * 0.01f;
        }
        var vertices = NetMesh!.Vertices;
        for (var i = 0; i < rest.Length; i++) vertices[i] = rest[i] + offset[i];
        NetMesh.MarkChanged();
        if (energy < RestEnergy * rest.Length)
        {
            Array.Clear(offset);
            Array.Clear(velocity);
            for (var i = 0; i < rest.Length; i++) vertices[i] = rest[i];
            NetMesh.MarkChanged();
            moving = false;
        }
    }

    /// <summary>Takes the rest shape from the mesh the first time it is needed.</summary>
    private bool Ready()
    {
        NetMesh ??= GetComponent<Renderer>()?.Mesh;
        if (NetMesh is null || NetMesh.VertexCount == 0) return false;
        if (rest.Length != NetMesh.VertexCount)
        {
            rest = [.. NetMesh.Vertices];
            offset = new Vector3[rest.Length];
            velocity = new Vector3[rest.Length];
        }
        return true;
    }

    private bool IsTied(int i) => Tied is { } t && i < t.Length && t[i];
}
