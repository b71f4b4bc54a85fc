using Trundel.Platform.Ui.Tweening;
using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>The computer's shot: a curved path from the spot to a random point of the goal mouth, flown and then steered.</summary>
public partial class ShootAI
{
    private const int PathSlices = 20;
    private const float EntryDepth = -3f;
    private const float GoalHalfWidth = 3.45f;
    private const float CrossingInside = 3.3f;
    private const float CurveRoom = 3.5f;
    private const float CurveReach = 3.4f;
    private const float CurveTableNear = 16.5f;
    private const float CurveTableSpan = 15.5f;
    private const float CurveTableFar = 32f;
    private const float CurveShare = 0.95f;
    private const float MiddleNear = -22f;
    private const float MiddleAhead = 11f;
    private const float LowestCrossing = 0.145f;
    private const float HighestCrossing = 2.8f;
    private const float HighestMiddle = 4.3f;

    /// <summary>The last segment flown starts here and ends at way point 1: the entry point (0) is never flown to.</summary>
    private const int LastSegmentStart = 2;

    public event Action<float>? CurveRangeChanged;

    private List<Vector3> ballPath = [];
    private int index;
    private bool isShootByAI;
    private bool flying;
    private int flightSegment;
    private float flightProgress;

    public List<Vector3> DebugPath { get; } = [];

    public Direction ShootDirection { get; set; } = Direction.Both;

    public float CurveLevel { get; set; } = 0.5f;

    public float Difficulty { get; set; } = 0.5f;

    public float MaxLeft { get; private set; }

    public float MaxRight { get; private set; }

    /// <summary>Way-point segments flown per second before physics takes over.</summary>
    public float ShotSpeed { get; set; } = 24f;

    /// <summary>How much the path may bulge, by how far out the spot is (0 at 16.5 m, 1 at 32 m).</summary>
    public Func<float, float> AnimationCurve { get; set; } = t => t;

    public PathMarkers? MultiSelection { get; set; }

    public bool IsShootByAI => isShootByAI;

    /// <summary>A new turn ends the last computer shot's flight.</summary>
    private void EndComputerShot()
    {
        flying = false;
        isShootByAI = false;
    }

    public void Shoot() => Shoot(ShootDirection, CurveLevel, Difficulty);

    public void Shoot(Direction direction, float curveLevel, float difficulty)
    {
        AnnounceKick();
        isShootByAI = true;
        ballPath = CreatePath(direction, curveLevel, difficulty, Transform.Position);
        index = ballPath.Count - 1;
        MultiSelection?.Mark(ballPath);
        StartKinematicFlight();
    }

    /// <summary>The way points of a computer shot from the ball to the goal, nearest the goal first.</summary>
    public List<Vector3> CreatePath(Direction direction, float curveLevel, float difficulty, Vector3 ball)
    {
        var random = Engine.Current.Random;
        if (direction == Direction.Both) direction = random.Next(2) == 0 ? Direction.Left : Direction.Right;
        var (yMid, yEnd) = Heights(random, MathF.Sqrt(ball.X * ball.X + ball.Z * ball.Z));
        var inside = Math.Clamp(difficulty, 0f, 1f) * CrossingInside;
        var xEnd = direction == Direction.Right ? Uniform(random, inside, GoalHalfWidth) : Uniform(random, -GoalHalfWidth, -inside);
        SetCurveRoom(xEnd, ball.Z);
        var offset = CurveOffset(random, curveLevel);
        var middleZ = ball.Z >= MiddleNear ? ball.Z * 0.5f : ball.Z + MiddleAhead;
        if (Services.Find<Wall>() is { IsWall: false })
        {
            yEnd = Uniform(random, LowestCrossing, HighestCrossing);
            yMid = Uniform(random, LowestCrossing, HighestMiddle);
            middleZ = ball.Z * 0.5f;
        }
        Vector3[] controls = [new(xEnd, yEnd, 0f), new((ball.X + xEnd) / 2f + offset, yMid, middleZ), ball];
        return WayPoints(controls);
    }

    private static (float Mid, float End) Heights(Random random, float distance)
    {
        var row = ComputerShotRow.At(distance);
        var yMid = Uniform(random, row.YMidMin, row.YMidMax);
        var b = MathF.Min(MathF.Abs(yMid - row.YMidMin) / MathF.Abs(row.YMidMax - row.YMidMin), 1f);
        var low = row.YEndMinWhenMidMin + (row.YEndMinWhenMidMax - row.YEndMinWhenMidMin) * b;
        var high = row.YEndMaxWhenMidMin + (row.YEndMaxWhenMidMax - row.YEndMaxWhenMidMin) * b;
        return (yMid, Uniform(random, low, high));
    }

    /// <summary>The further out the crossing on one side, the less the path may bulge further to that side.</summary>
    private void SetCurveRoom(float xEnd, float z)
    {
        if (MathF.Abs(z) > CurveTableFar)
        {
            (MaxLeft, MaxRight) = (-CurveRoom, CurveRoom);
            return;
        }
        var f = Math.Clamp(AnimationCurve((MathF.Abs(z) - CurveTableNear) / CurveTableSpan), 0f, 1f) * CurveRoom;
        MaxRight = CurveRoom + Math.Clamp(xEnd / CurveReach, 0f, 1f) * (f - CurveRoom);
        MaxLeft = -CurveRoom + Math.Clamp(xEnd / -CurveReach, 0f, 1f) * (CurveRoom - f);
    }

    private float CurveOffset(Random random, float curveLevel)
    {
        var c = Math.Clamp(curveLevel, 0f, 1f) * CurveShare;
        var left = Uniform(random, MaxLeft, c * MaxLeft);
        var right = Uniform(random, c * MaxRight, MaxRight);
        var offset = random.Next(2) == 0 ? left : right;
        CurveRangeChanged?.Invoke(offset);
        return offset;
    }

    private List<Vector3> WayPoints(Vector3[] controls)
    {
        var first = Bezier.Sample(controls, Ease.InOutCubic, PathSlices);
        var entry = EntryPoint(first);
        var samples = Bezier.Sample(controls, Ease.InOutCubic, PathSlices);
        DebugPath.Clear();
        DebugPath.AddRange(samples);
        var result = samples.Where(p => p.Z < -BallControlLimit).ToList();
        if (entry is { } e) result.Insert(0, e);
        if (result.Count > 0) result.RemoveAt(result.Count - 1);
        return result;
    }

    /// <summary>Where the path passes 3 m in front of the goal line, searched from the goal end.</summary>
    private static Vector3? EntryPoint(List<Vector3> path)
    {
        for (var i = 1; i < path.Count; i++)
        {
            if (path[i].Z >= EntryDepth) continue;
            var (a, b) = (path[i - 1], path[i]);
            var t = b.Z == a.Z ? 0f : (EntryDepth - a.Z) / (b.Z - a.Z);
            return Vector3.Lerp(a, b, t);
        }
        return null;
    }

    private static float Uniform(Random random, float a, float b) => a + (b - a) * random.NextSingle();

    /// <summary>
    /// The ball flies along the way points towards the goal, then physics and the steering carry
    /// it. It is moved in the physics steps, not once a frame, so every step has its stretch of
    /// the path and the ball's velocity is that of its flight: the judge sees a ball in flight,
    /// and physics takes over at that speed.
    /// </summary>
    private void StartKinematicFlight()
    {
        Ball.IsKinematic = true;
        flightSegment = ballPath.Count - 1;
        flightProgress = 0f;
        flying = flightSegment >= LastSegmentStart;
        if (!flying) Ball.IsKinematic = false;
    }

    private void FlyStep(float dt)
    {
        flightProgress += dt * ShotSpeed;
        while (flightProgress >= 1f && flightSegment > LastSegmentStart)
        {
            flightProgress -= 1f;
            flightSegment -= 1;
        }
        var t = Math.Clamp(flightProgress, 0f, 1f);
        Transform.Position = Vector3.Lerp(ballPath[flightSegment], ballPath[flightSegment - 1], t);
        if (flightSegment > LastSegmentStart || flightProgress < 1f) return;
        flying = false;
        Ball.IsKinematic = false;
    }

    /// <summary>Turns the ball's flight towards the next way point it has not yet passed.</summary>
    private void SteerComputerShot()
    {
        var z = Transform.Position.Z;
        while (index > 0 && z > ballPath[index].Z) index -= 1;
        if (z > ballPath[index].Z && --index < 0)
        {
            isShootByAI = false;
            return;
        }
        var to = BallParent.InverseTransformDirection(ballPath[index] - Transform.Position);
        var d = to.Length() > 1e-5f ? Vector3.Normalize(to) : Vector3.Zero;
        if (d.Z == 0f || Ball.Velocity.Z == 0f) return;
        var yTarget = ZVelocity * d.Y / d.Z;
        var k = Math.Clamp(MathF.Abs(ballPath[index].Z - z) / Ball.Velocity.Z, 0f, 1f);
        var v = BallParent.InverseTransformDirection(Ball.Velocity);
        v = new Vector3(v.X + (ZVelocity * d.X / d.Z - v.X) * k, v.Y + (yTarget - v.Y) * k, ZVelocity);
        Ball.Velocity = BallParent.TransformDirection(v);
    }
}
