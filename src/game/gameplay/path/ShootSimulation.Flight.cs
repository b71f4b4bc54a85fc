/*
 * Projects a finished drawing into the pitch and flies the ball along it. EmulationMouseEnd casts
 * the screen points onto planes set ever closer to the goal, CorrectEnd pulls the result onto the
 * target, and ShootNew builds the curve and makes the ball kinematic. From then on OnPhysicsStep
 * chases a point that LookAhead moves along the curve, until FinishShot returns the ball to
 * physics. IsShot gates the flight, and Step and flightVelocity carry its state from one physics
 * step to the next.
 */
using System.Numerics;
using Trundel.Platform.Animation;
using Trundel.Platform.Audio;
using Trundel.Platform.Device;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay.Path;

/// <summary>The drawn shot's projection into the pitch, its launch and its glide along the path.</summary>
public sealed partial class ShootSimulation
{
    private const float RayLength = 100f;
    private const float PlaneHalfSize = 25f;

    /// <summary>Turns the recorded drawing into way points and launches the flight.</summary>
    public void EmulationMouseEnd()
    {
        var camera = Camera.Main;
        // These early exits leave EmulationPending set and launch nothing.
        if (!EmulationPending || mousePositions.Count < 2 || camera is null || !ballRigidBody.Exists()) return;
        var cameraForward = camera.Transform.Forward;
        // The goal plane is z = 0. The target comes from the last point before any are dropped
        // below.
        if (!HitPlane(camera.ScreenPointToRay(Flat(mousePositions[^1])), Vector3.Zero, Vector3.UnitZ, out var target)) return;
        TargetPos = target;
        var ball = ballRigidBody.Position;
        var toTarget = target - ball;
        // The depth to share out among the points is the straight distance from ball to target; if
        // that ray finds no plane, the ball's own distance in z stands in.
        var e = toTarget.LengthSquared() > 1e-10f && HitPlane(new Ray(ball, Vector3.Normalize(toTarget)), Vector3.Zero, Vector3.UnitZ, out var onPlane)
            ? Vector3.Distance(ball, onPlane)
            : MathF.Abs(ball.Z);
        WayPointsIn3D = [ball];
        var lowest = (int)Screen.Height / DroppedZoneShare;
        for (var i = 0; i < mousePositions.Count;)
        {
            if (mousePositions[i].Y < lowest)
            {
                // Removal slides the next point into slot i, so i must not advance.
                mousePositions.RemoveAt(i);
                continue;
            }
            // Depth shrinks from e towards the goal: with e = 12 and four points the planes stand
            // at z = -12, -9, -6 and -3. Count is read afresh each time, so points dropped earlier
            // no longer weigh in.
            var planeZ = -(e - e * i / mousePositions.Count);
            if (HitPlane(camera.ScreenPointToRay(Flat(mousePositions[i])), new Vector3(0f, 0f, planeZ), cameraForward, out var hit))
                WayPointsIn3D.Add(hit);
            i++;
        }
        CorrectEnd();
        // ShootNew reads the last two way points, so the ball's position alone is not enough.
        if (WayPointsIn3D.Count <= 1) return;
        EmulationPending = false;
        ShootNew();
    }

    /// <summary>Moves the way points so that the last lands on the goal point, earlier ones proportionally less.</summary>
    private void CorrectEnd()
    {
        var m = WayPointsIn3D.Count;
        var shift = TargetPos - WayPointsIn3D[^1];
        // Index 0 is the ball and stays put. With four way points the others take 2/4, 3/4 and 4/4
        // of the shift; the height floor is applied afterwards and can lift even the last one.
        for (var j = 1; j < m; j++)
        {
            var p = WayPointsIn3D[j] + shift * (j + 1) / m;
            WayPointsIn3D[j] = p with { Y = MathF.Max(LowestPoint, p.Y) };
        }
    }

    private void ShootNew()
    {
        var last = WayPointsIn3D[^1];
        var direction = last - WayPointsIn3D[^2];
        direction = direction.Length() > 1e-5f ? Vector3.Normalize(direction) : Vector3.Zero;
        // The extra knot gives LookAhead curve to aim at beyond the goal plane while the ball is
        // still short of it.
        var knots = new List<Vector3>(WayPointsIn3D) { last + direction * Extension };
        Curve = new CubicBezierPath([.. knots], CubicBezierPath.Type.Open);
        var ball = ballRigidBody!;
        // While kinematic, the ball is moved by MovePosition alone, without gravity pulling it off
        // the curve.
        ball.UseGravity = false;
        ball.IsKinematic = true;
        flightVelocity = Vector3.Zero;
        Services.Find<Shoot>()?.Player?.Owner.GetComponentInChildren<Animator>()?.SetBool("Shoot", true);
        ball.GetComponent<AudioSource>()?.Play();
        Shoot.RaiseShoot();
        Step = 0f;
        Speed = (Services.Find<Shoot>()?.ZVelocity ?? 0f) * LookAheadShare;
        IsShot = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsShot || Curve is null || !ballRigidBody.Exists()) return;
        var ball = ballRigidBody;
        // Something else has already given the ball back to physics, so steering stops and its
        // velocity is left alone.
        if (!ball.IsKinematic)
        {
            IsShot = false;
            return;
        }
        var ahead = LookAhead(ball.Position);
        PrevPosition = ball.Position;
        // Each step covers 5% of the gap: a point 5 m ahead moves the ball 0.25 m. The velocity
        // derived from that move is what FinishShot hands on.
        var next = Vector3.Lerp(ball.Position, ahead, Approach);
        ball.MovePosition(next);
        flightVelocity = (next - PrevPosition) / GameTime.FixedStep;
        ball.Velocity = flightVelocity;
        // The flight runs towards rising z and ends 1 m short of the goal plane, or as soon as the
        // shooting turn is over.
        if (next.Z > ReleaseZ || Services.Find<Shoot>() is not { } shoot || !shoot.IsShooting()) FinishShot(next);
    }

    /// <summary>
    /// Step advances at least once per call and never goes back during a flight. The search stops
    /// at Speed metres from the ball, or at half that measured in x and y only: with Speed 6, a 3 m
    /// offset is enough. The limit on Step guarantees an exit.
    /// </summary>
    private Vector3 LookAhead(Vector3 ball)
    {
        var knots = Curve!.NumCurveSegments + 1;
        Vector3 p;
        do
        {
            Step += StepAdvance;
            p = Curve.GetPoint(Step);
            // The extension knot was added after CorrectEnd applied its floor, so the curve can
            // still dip below it.
            p = p with { Y = MathF.Max(LowestPoint, p.Y) };
            var flat = new Vector2(p.X - ball.X, p.Y - ball.Y);
            if (Vector3.Distance(p, ball) >= Speed || Step >= knots || flat.Length() >= Speed / 2f) break;
        }
        while (true);
        return p;
    }

    /// <summary>Hands the ball back to physics at the speed it was flying.</summary>
    private void FinishShot(Vector3 finishPosition)
    {
        _ = finishPosition;
        IsShot = false;
        if (!ballRigidBody.Exists()) return;
        ballRigidBody.IsKinematic = false;
        ballRigidBody.UseGravity = true;
        ballRigidBody.Velocity = flightVelocity;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>Where a ray meets the projection plane's face (50 m square), within the ray's reach.</summary>
    private static bool HitPlane(Ray ray, Vector3 centre, Vector3 normal, out Vector3 point)
    {
        // Callers must go by the return value: a hit outside the square returns false with point
        // already filled in.
        point = default;
        var facing = Vector3.Dot(ray.Direction, normal);
        // A ray almost parallel to the plane would divide by nearly zero.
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
