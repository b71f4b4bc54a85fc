using System.Numerics;
using Trundel.Platform.Animation;
using Trundel.Platform.Audio;
using Trundel.Platform.Device;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>The drawn shot's projection into the pitch, its launch and its glide along the path.</summary>
public sealed partial class ShootSimulation
{
    private const float RayLength = 100f;
    private const float PlaneHalfSize = 25f;

    /// <summary>Turns the recorded drawing into way points and launches the flight.</summary>
    public void EmulationMouseEnd()
    {
        var camera = Camera.Main;
        if (!emulationPending || mousePositions.Count < 2 || camera is null || !ballRigidBody.Exists()) return;
        var cameraForward = camera.Transform.Forward;
        if (!HitPlane(camera.ScreenPointToRay(Flat(mousePositions[^1])), Vector3.Zero, Vector3.UnitZ, out var target)) return;
        targetPos = target;
        var ball = ballRigidBody.Position;
        var toTarget = target - ball;
        var e = toTarget.LengthSquared() > 1e-10f && HitPlane(new Ray(ball, Vector3.Normalize(toTarget)), Vector3.Zero, Vector3.UnitZ, out var onPlane)
            ? Vector3.Distance(ball, onPlane)
            : MathF.Abs(ball.Z);
        wayPointsIn3D = [ball];
        var lowest = (int)Screen.Height / DroppedZoneShare;
        for (var i = 0; i < mousePositions.Count;)
        {
            if (mousePositions[i].Y < lowest)
            {
                mousePositions.RemoveAt(i);
                continue;
            }
            var planeZ = -(e - e * i / mousePositions.Count);
            if (HitPlane(camera.ScreenPointToRay(Flat(mousePositions[i])), new Vector3(0f, 0f, planeZ), cameraForward, out var hit))
                wayPointsIn3D.Add(hit);
            i++;
        }
        CorrectEnd();
        if (wayPointsIn3D.Count <= 1) return;
        emulationPending = false;
        ShootNew();
    }

    /// <summary>Moves the way points so that the last lands on the goal point, earlier ones proportionally less.</summary>
    private void CorrectEnd()
    {
        var m = wayPointsIn3D.Count;
        var shift = targetPos - wayPointsIn3D[^1];
        for (var j = 1; j < m; j++)
        {
            var p = wayPointsIn3D[j] + shift * (j + 1) / m;
            wayPointsIn3D[j] = p with { Y = MathF.Max(LowestPoint, p.Y) };
        }
    }

    private void ShootNew()
    {
        var last = wayPointsIn3D[^1];
        var direction = last - wayPointsIn3D[^2];
        direction = direction.Length() > 1e-5f ? Vector3.Normalize(direction) : Vector3.Zero;
        var knots = new List<Vector3>(wayPointsIn3D) { last + direction * Extension };
        curve = new CubicBezierPath([.. knots], CubicBezierPath.Type.Open);
        var ball = ballRigidBody!;
        ball.UseGravity = false;
        ball.IsKinematic = true;
        flightVelocity = Vector3.Zero;
        Shoot.share?.Player?.Owner.GetComponentInChildren<Animator>()?.SetBool("Shoot", true);
        ball.GetComponent<AudioSource>()?.Play();
        Shoot.RaiseShoot();
        step = 0f;
        speed = (Shoot.share?._zVelocity ?? 0f) * LookAheadShare;
        isShot = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!isShot || curve is null || !ballRigidBody.Exists()) return;
        var ball = ballRigidBody;
        if (!ball.IsKinematic)
        {
            isShot = false;
            return;
        }
        var ahead = LookAhead(ball.Position);
        prevPosition = ball.Position;
        var next = Vector3.Lerp(ball.Position, ahead, Approach);
        ball.MovePosition(next);
        flightVelocity = (next - prevPosition) / GameTime.FixedStep;
        ball.Velocity = flightVelocity;
        if (next.Z > ReleaseZ || Shoot.share is not { } shoot || !shoot.IsShooting()) FinishTiro(next);
    }

    private Vector3 LookAhead(Vector3 ball)
    {
        var knots = curve!.GetNumCurveSegments() + 1;
        Vector3 p;
        do
        {
            step += StepAdvance;
            p = curve.GetPoint(step);
            p = p with { Y = MathF.Max(LowestPoint, p.Y) };
            var flat = new Vector2(p.X - ball.X, p.Y - ball.Y);
            if (Vector3.Distance(p, ball) >= speed || step >= knots || flat.Length() >= speed / 2f) break;
        }
        while (true);
        return p;
    }

    /// <summary>Hands the ball back to physics at the speed it was flying.</summary>
    private void FinishTiro(Vector3 finishPosition)
    {
        _ = finishPosition;
        isShot = false;
        if (!ballRigidBody.Exists()) return;
        ballRigidBody.IsKinematic = false;
        ballRigidBody.UseGravity = true;
        ballRigidBody.Velocity = flightVelocity;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>Where a ray meets the projection plane's face (50 m square), within the ray's reach.</summary>
    private static bool HitPlane(Ray ray, Vector3 centre, Vector3 normal, out Vector3 point)
    {
        point = default;
        var facing = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(facing) < 1e-6f) return false;
        var distance = Vector3.Dot(centre - ray.Origin, normal) / facing;
        if (distance < 0f || distance > RayLength) return false;
        point = ray.Origin + ray.Direction * distance;
        var offset = point - centre;
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, normal));
        var up = Vector3.Cross(normal, side);
        return MathF.Abs(Vector3.Dot(offset, side)) <= PlaneHalfSize && MathF.Abs(Vector3.Dot(offset, up)) <= PlaneHalfSize;
    }
}
