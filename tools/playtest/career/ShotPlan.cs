using System.Numerics;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Modes;
using Trundel.Platform.Hosting;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Playtest.Career;

/// <summary>
/// A scripted player for classic levels: it picks a target for the level's mode (a top corner
/// away from the keeper, the crossbar, the board's centre, a hole in the steel wall, the box
/// pyramid, a ring), works out the one-frame swipe whose kick flies there, and swipes it with
/// the mouse, shot after shot, until the level is over.
/// </summary>
public static class ShotPlan
{
    /// <summary>The level in play in the game being driven.</summary>
    private static LevelRun Run => LevelRun.Of(Platform.Core.Engine.Current.Services);

    private const float Gravity = 9.81f;
    private const float BallDrag = 0.05f;
    private const float CanvasHeight = 960f;
    private const float CanvasWidth = 540f;
    private const float LowestTouch = 950f;
    private const float GoalHalfWidth = 3.66f;
    private const float CrossbarHeight = 2.44f;
    private const float SteelBoxSize = 0.8f;
    private const float SteelRowHeight = 0.4f;
    private const float PyramidRow = 1.7f;
    private const float MaxSeconds = 240f;

    /// <summary>The aim error of each quality, in metres at the target.</summary>
    private static float Error(ShotQuality quality) => quality switch
    {
        ShotQuality.Good => 0.25f,
        ShotQuality.Middling => 0.7f,
        _ => 1.6f,
    };

    /// <summary>Shoots at every prepared turn until the level is over; returns the shots taken.</summary>
    public static int PlayToEnd(GameDriver driver, ShotQuality quality, int seed)
    {
        var random = new Random(seed);
        var shots = 0;
        var deadline = MaxSeconds / Platform.Time.GameClock.FrameStep;
        for (var frame = 0; frame < deadline && !Run.GameDone; frame++)
        {
            if (Platform.Core.Engine.Current.Services.Find<Shoot>() is { } ball && ball.IsShooting() && !ball.IsShoot())
            {
                driver.Wait(0.25f);
                if (Run.GameDone) break;
                SampleBoard(driver);
                var target = Target(quality, random);
                if (Swipe(target) is { } swipe) driver.Swipe(swipe.From, swipe.To, Platform.Time.GameClock.FrameStep);
                else driver.Swipe(new Vector2(270, 850), new Vector2(275, 600), 0.1f);
                shots++;
                driver.Until(() => !(Platform.Core.Engine.Current.Services.Find<Shoot>()?.IsShoot() ?? false) || Run.GameDone, "the next turn", 15f);
                continue;
            }
            driver.Frames(1);
        }
        return shots;
    }

    /// <summary>Where the quality's player aims this shot, in world space.</summary>
    public static Vector3 Target(ShotQuality quality, Random random)
    {
        var best = BestTarget(quality);
        var error = Error(quality);
        var angle = (float)(random.NextDouble() * Math.PI * 2);
        var spread = error * (0.5f + 0.5f * (float)random.NextDouble());
        return best + new Vector3(MathF.Cos(angle) * spread, MathF.Sin(angle) * spread, 0f);
    }

    private static Vector3 BestTarget(ShotQuality quality)
    {
        var scenes = Platform.Core.Engine.Current.Scenes;
        switch (Run.LevelGameMode)
        {
            case GameMode.Post:
                return new Vector3(0f, CrossbarHeight, 0f);
            case GameMode.Target when Run.Level?.Board is { } board:
                return BoardAtArrival(board);
            case GameMode.GoalSpot when scenes.Find<GoalSpotMode>() is { } wall:
                return Hole(wall);
            case GameMode.BoxTakeDown when scenes.Find<BoxInstantiator>() is { } pyramid:
                return pyramid.Transform.Position with { Y = PyramidRow };
            case GameMode.Circles when Ring() is { } ring:
                return ring;
            default:
                return Corner(quality);
        }
    }

    /// <summary>The top corner away from the keeper; a middling player goes for the side instead.</summary>
    private static Vector3 Corner(ShotQuality quality)
    {
        var keeper = Platform.Core.Engine.Current.Services.Find<GoalKeeper>()?.Transform.Position.X ?? 0f;
        var side = keeper > 0f ? -1f : 1f;
        return quality switch
        {
            ShotQuality.Good => new Vector3(side * (GoalHalfWidth - 0.45f), CrossbarHeight - 0.42f, 0f),
            ShotQuality.Middling => new Vector3(side * (GoalHalfWidth - 1.1f), 1.1f, 0f),
            _ => new Vector3(side * 0.8f, 0.7f, 0f),
        };
    }

    private const int PhaseSteps = 4000;

    /// <summary>Where the board will be when the ball reaches the goal line: a moving board is led along its path.</summary>
    private static Vector3 BoardAtArrival(TargetScript board)
    {
        var now = board.Transform.Position;
        if (!board.MovingTargetScript || board.Playing is not { } path || board.Transform.Parent is not { } parent || boardPhase is not { } phase) return now with { Z = 0f };
        // The kick comes two frames after the touch, then the ball flies.
        var flight = FlightTime(now with { Z = 0f }) + 3 * Platform.Time.GameClock.FrameStep;
        var ahead = path.At(phase + flight * board.Speed / path.Length);
        return parent.TransformPoint(ahead) with { Z = 0f };
    }

    private static float? boardPhase;

    /// <summary>Watches a moving board for a frame and finds where along its path it is.</summary>
    private static void SampleBoard(GameDriver driver)
    {
        boardPhase = null;
        if (Run.Level?.Board is not { MovingTargetScript: true } board || board.Playing is not { } path) return;
        var before = board.Transform.LocalPosition;
        driver.Frames(1);
        var now = board.Transform.LocalPosition;
        var step = Platform.Time.GameClock.FrameStep * board.Speed / path.Length;
        var best = float.MaxValue;
        for (var i = 0; i < PhaseSteps; i++)
        {
            var p = i / (float)PhaseSteps;
            var miss = Vector3.Distance(path.At(p), now) + Vector3.Distance(path.At(p - step), before);
            if (miss >= best) continue;
            best = miss;
            boardPhase = p;
        }
    }

    /// <summary>The middle of the steel wall's first hole.</summary>
    private static Vector3 Hole(GoalSpotMode wall)
    {
        var origin = wall.Transform.Position;
        var column = wall.ToDestroyA < wall.Boxes ? wall.ToDestroyA : wall.ToDestroyB;
        var row = wall.ToDestroyA < wall.Boxes ? wall.ToDestroyLineA : wall.ToDestroyLineB;
        var x = (origin.X + column - wall.Boxes / 2) * SteelBoxSize;
        return new Vector3(x, SteelBoxSize * row + SteelRowHeight, origin.Z);
    }

    private static Vector3? Ring()
    {
        var rings = Platform.Core.Engine.Current.Scenes.FindAll<CircleScript>().Where(r => r.Owner.ActiveInHierarchy).ToList();
        if (rings.Count == 0) return null;
        var ball = Platform.Core.Engine.Current.Services.Find<Shoot>()!.Transform.Position;
        // The ring whose line from the ball runs nearest the goal's middle, so the ball goes on into the net.
        return rings.Select(r => r.Transform.Position).OrderBy(p => MathF.Abs(AtGoalLine(ball, p).X) + MathF.Abs(AtGoalLine(ball, p).Y - 1.2f)).First();
    }

    private static Vector3 AtGoalLine(Vector3 from, Vector3 through)
    {
        var dz = through.Z - from.Z;
        if (MathF.Abs(dz) < 1e-3f) return through;
        var t = -from.Z / dz;
        return from + (through - from) * t;
    }

    private static float FlightTime(Vector3 target)
    {
        var shoot = Platform.Core.Engine.Current.Services.Find<Shoot>()!;
        var local = shoot.BallParent.InverseTransformDirection(target - shoot.Transform.Position);
        return Time(local.Z, shoot.ZVelocity);
    }

    private static float Time(float distance, float speed)
    {
        var share = Math.Min(0.95f, BallDrag * distance / speed);
        return -MathF.Log(1f - share) / BallDrag;
    }

    /// <summary>The canvas points of a one-frame swipe whose kick flies through the target, or null when none does.</summary>
    public static (Vector2 From, Vector2 To)? Swipe(Vector3 target)
    {
        if (Platform.Core.Engine.Current.Services.Find<Shoot>() is not { } shoot || (Platform.Core.Engine.Current.Services.Find<CameraManager>()?.MainCamera ?? Camera.Main) is not { } camera) return null;
        var ball = shoot.Transform.Position;
        var local = shoot.BallParent.InverseTransformDirection(target - ball);
        if (local.Z < Shoot.MinAimAhead) return null;
        var side = Math.Clamp(local.X / local.Z, -Shoot.MaxSideFactor, Shoot.MaxSideFactor);
        var t = Time(local.Z, shoot.ZVelocity);
        var decay = 1f - MathF.Exp(-BallDrag * t);
        var up = (local.Y + Gravity * t / BallDrag) * BallDrag / decay - Gravity / BallDrag;
        var rise = MathF.Max(1f, up / shoot.FactorUp) * CanvasHeight / Platform.Device.Screen.Height;
        var ballOnCanvas = ToCanvas(camera.WorldToScreenPoint(ball));
        var aimY = MathF.Min(ballOnCanvas.Y - 40f, LowestTouch - rise);
        if (AimX(shoot, camera, aimY, side, ballOnCanvas.X) is not { } aimX) return null;
        var to = new Vector2(aimX, aimY);
        var from = to + new Vector2(0f, rise);
        var least = shoot.MinDistance * CanvasHeight / Platform.Device.Screen.Height + 2f;
        if (rise < least) from.X += MathF.Sqrt(least * least - rise * rise) * (to.X > CanvasWidth / 2 ? -1f : 1f);
        return (from, to);
    }

    /// <summary>The canvas x at a height of the screen whose ray gives the kick its sideways factor, found by secant steps.</summary>
    private static float? AimX(Shoot shoot, Camera camera, float y, float side, float startX)
    {
        float? SideAt(float x) => SideOf(shoot, camera, new Vector2(x, y));
        var x0 = startX;
        var x1 = startX + (side >= 0 ? 40f : -40f);
        var s0 = SideAt(x0);
        var s1 = SideAt(x1);
        for (var i = 0; i < 12 && s0 is not null && s1 is not null; i++)
        {
            if (MathF.Abs(s1.Value - side) < 1e-3f) return x1;
            var slope = (s1.Value - s0.Value) / (x1 - x0);
            if (MathF.Abs(slope) < 1e-6f) break;
            var x2 = Math.Clamp(x1 + (side - s1.Value) / slope, 2f, CanvasWidth - 2f);
            (x0, s0, x1) = (x1, s1, x2);
            s1 = SideAt(x1);
        }
        return s1 is not null && MathF.Abs(s1.Value - side) < 0.02f ? x1 : null;
    }

    /// <summary>What the shot controller makes of a touch at a canvas point: the sideways factor of its kick.</summary>
    private static float? SideOf(Shoot shoot, Camera camera, Vector2 canvas)
    {
        var ray = camera.ScreenPointToRay(ToView(canvas));
        if (!Physics.Raycast(ray, out var hit, 100f) || hit.Owner.Transform == shoot.Transform) return null;
        var ground = new Vector3(hit.Point.X, 0f, hit.Point.Z);
        var local = shoot.BallParent.InverseTransformDirection(ground - shoot.Transform.Position);
        if (local.Z < Shoot.MinAimAhead) return null;
        return Math.Clamp(local.X / local.Z, -Shoot.MaxSideFactor, Shoot.MaxSideFactor);
    }

    private static Vector2 ToView(Vector2 canvas)
    {
        var size = Platform.Device.Screen.Size;
        var scale = size.Y / CanvasHeight;
        var left = (size.X - CanvasWidth * scale) / 2f;
        return new Vector2(left + canvas.X * scale, size.Y - canvas.Y * scale);
    }

    private static Vector2 ToCanvas(Vector3 view)
    {
        var size = Platform.Device.Screen.Size;
        var scale = size.Y / CanvasHeight;
        var left = (size.X - CanvasWidth * scale) / 2f;
        return new Vector2((view.X - left) / scale, (size.Y - view.Y) / scale);
    }
}
