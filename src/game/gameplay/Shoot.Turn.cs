using System.Collections;
using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay;

/// <summary>The turn set-up: places the ball, aims the pivot at the goal, sets the speed and brings on kicker and camera.</summary>
public partial class Shoot
{
    /// <summary>Where a ball on its spot rests: the height the distance readout measures from.</summary>
    public const float BallRestHeight = 0.16f;
    private const float PenaltySpotZ = -11f;
    private const float RouletteScale = 1.3f;
    private const float BoxScale = 1.6f;
    private const float TrailDelay = 0.2f;
    private const float TrailTime = 1.5f;
    private const float PenaltyKickerYaw = 11f;

    /// <summary>Spots outside this box (or not numbers) are refused: they can only come from a bad list.</summary>
    public const float SpotBoxHalfWidth = 40f;
    public const float SpotBoxDepth = 60f;

    private bool firstShoot = true;
    private Routine? runUp;
    private Routine? cameraApproach;
    private bool touchOffForMatchEnd;

    public float BallPositionX { get; set; }

    public float BallPositionZ { get; set; } = -22f;

    public Vector3 RelativePosPlayer { get; set; } = new(-1.9f, -2.35f, 6f);

    public float PlayerY { get; set; }

    public float CamAnimSpeed { get; set; } = 3f;

    public float ExtraDistanceZoom { get; set; } = 1.75f;

    public Vector3 CamOriginalPos { get; private set; }

    public Vector3 StartWorldPos { get; private set; }

    public Vector3 PlayerFinalPos { get; private set; }

    /// <summary>Hands out the tutorial's ball spot while the tutorial runs.</summary>
    public Func<Vector3>? TutorialPosition { get; set; }

    /// <summary>Hands out the spot of each turn in a match whose spots were agreed (online); none draws them.</summary>
    public Func<Vector2>? MatchSpot { get; set; }

    /// <summary>A turn at a random spot, or at the match's next agreed spot.</summary>
    public virtual void Reset()
    {
        if (MatchSpot is { } spot)
        {
            var next = spot();
            Reset(next.X, next.Y);
            return;
        }
        var random = Engine.Current.Random;
        var x = -Uniform(random, DistanceMinX, DistanceMaxX);
        var z = -Uniform(random, DistanceMinZ, DistanceMaxZ);
        Reset(x, z);
    }

    private static float Uniform(Random random, float a, float b) => a + (b - a) * random.NextSingle();

    /// <summary>True for a spot the ball may stand on.</summary>
    public static bool IsValidSpot(float x, float z) =>
        float.IsFinite(x) && float.IsFinite(z) && MathF.Abs(x) <= SpotBoxHalfWidth && z < 0f && z >= -SpotBoxDepth;

    /// <summary>Prepares a turn at spot (x, z).</summary>
    public virtual void Reset(float x, float z)
    {
        BallInControl = false;
        FingerDown = false;
        if (!IsValidSpot(x, z))
        {
            Log.Warning($"Refused ball spot ({x}, {z}); keeping ({BallPositionX}, {BallPositionZ})");
            (x, z) = (BallPositionX, BallPositionZ);
        }
        // The roulette takes back a ball stuck on it before the ball is placed again.
        if (Run.Wheel) Services.Find<Game.Economy.Roulette.RouletteLevel>()?.EndTurn();
        ConsumeSuperShot();
        if (!Run.Tournament && Run.LevelGameMode is not (GameMode.BoxTakeDown or GameMode.Challenge) && !IsTutorial)
            SuperShot?.SetActive(true);
        if (!Run.Timer) Run.ShotsLeft -= 1;
        RestartTrail();
        BallPositionX = x;
        SpotXChanged?.Invoke(x);
        BallPositionZ = z;
        SpotZChanged?.Invoke(z);
        ShotTaken = false;
        ShotRunning = true;
        if (WorldCupTurns is not null)
        {
            WorldCupTurns.EndTurn();
            if (WorldCupTurns.IsEnded())
            {
                if (Services.Find<CameraManager>() is { } cameras) cameras.StopResetting = true;
                EndForGood();
                return;
            }
        }
        PlaceBall(x, z);
        Run.NewTurnPending = true;
        if (BallTarget is not null) BallTarget.Position = BallTarget.Position with { X = 0f };
        SetSpeedFromDistance();
        // A turn prepared while the last one's run-up or camera approach still runs starts them afresh.
        StopRoutine(runUp);
        StopRoutine(cameraApproach);
        runUp = StartRoutine(RunUp(z));
        if (Run.GameDone) EndForGood();
        else
        {
            RestoreTouch();
            Log.Info(FormattableString.Invariant($"Turn ready: the ball is at ({x:0.0}, {z:0.0})"));
        }
        TurnPrepared?.Invoke();
        BallParent.Owner.GetComponent<Platform.Audio.AudioSource>()?.Play();
    }

    /// <summary>
    /// Once the level or match is over the ball stays where it is, unarmed, and swipes do nothing,
    /// so nothing can be kicked in and counted behind the final panel.
    /// </summary>
    public void EndForGood()
    {
        ShotRunning = false;
        BallInControl = false;
        FingerDown = false;
        if (!TouchEnabled) return;
        TouchEnabled = false;
        touchOffForMatchEnd = true;
    }

    /// <summary>
    /// Puts the turn prepared before the level ended back in play, when the level goes on after
    /// all (a bought continue): the ball is armed again and swipes kick it. The turn's shot was
    /// already counted when it was prepared, so the bought shots are all still to be kicked.
    /// </summary>
    public void ResumeTurn()
    {
        if (Run.GameDone || ShotTaken) return;
        ShotRunning = true;
        RestoreTouch();
    }

    private void RestoreTouch()
    {
        if (!touchOffForMatchEnd) return;
        touchOffForMatchEnd = false;
        TouchEnabled = true;
    }

    private void ConsumeSuperShot()
    {
        if (!Run.SuperShoot) return;
        Run.Multiplier = 1f;
        Run.SuperShoot = false;
    }

    private void RestartTrail()
    {
        if (Effect is null) return;
        Effect.Lifetime = 0f;
        Effect.Clear();
        StartRoutine(TrailBack());
    }

    private IEnumerator TrailBack()
    {
        yield return Wait.Seconds(TrailDelay);
        if (Effect is not null) Effect.Lifetime = TrailTime;
    }

    /// <summary>
    /// The spot the ball really stands on is worked out first, so that the pivot's forward axis
    /// points from that spot at the goal and the speed follows the real distance.
    /// </summary>
    private void PlaceBall(float x, float z)
    {
        Ball.Velocity = Vector3.Zero;
        Ball.AngularVelocity = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        var spot = FinalSpot(x, z);
        var toGoal = new Vector2(-spot.X, -spot.Z);
        var length = toGoal.Length();
        toGoal = length > 1e-5f ? toGoal / length : Vector2.Zero;
        var yaw = MathF.Atan2(toGoal.Y, toGoal.X) * -(180f / MathF.PI) + 90f;
        BallParent.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        Transform.Position = spot;
    }

    private Vector3 FinalSpot(float x, float z)
    {
        if (IsTutorial && TutorialPosition is not null) return TutorialPosition();
        if (Run.LevelGameMode == GameMode.Penalty) return new Vector3(0f, BallRestHeight, PenaltySpotZ);
        if (Run.Wheel) return new Vector3(x, BallRestHeight, RouletteScale * z);
        var scale = Run.LevelGameMode == GameMode.BoxTakeDown ? BoxScale : 1f;
        return new Vector3(x, BallRestHeight, z * scale);
    }

    /// <summary>18 m/s up to 16.5 m, rising linearly to 30 m/s at 30 m.</summary>
    private void SetSpeedFromDistance()
    {
        var distance = MathF.Abs(BallParent.InverseTransformPoint(Transform.Position).Z);
        var span = DistanceMaxZ - DistanceMinZ;
        // A tuned range of no width would divide nothing by nothing and fling the ball nowhere.
        var t = span > 0f ? Math.Clamp((distance - DistanceMinZ) / span, 0f, 1f) : distance < DistanceMinZ ? 0f : 1f;
        ZVelocity = SpeedMin + (SpeedMax - SpeedMin) * t;
        ForwardSpeedChanged?.Invoke(ZVelocity);
    }

    /// <summary>The run-up follows the spot's depth as given (before any mode's scaling).</summary>
    public static int RunUpFor(float z, bool penalty) => GameplayTables.RunUps.Rows.First(r => r.Penalty == penalty && (penalty || r.NearerThan is not { } depth || z > -depth)).RunUp;

    private IEnumerator RunUp(float z)
    {
        var shot = RunUpFor(z, Run.LevelGameMode == GameMode.Penalty);
        PlayerAnimator?.SetFloat("Tiro", shot);
        yield return PlayerPosReset(shot);
        PlayerAnimator?.SetBool("Shoot", false);
    }

    /// <summary>Stands the kicker beside the ball, where the camera's "PlayerFinalPos" says, shifted for the run-up.</summary>
    private IEnumerator PlayerPosReset(int shot)
    {
        for (var i = 0; i < 3; i++) yield return Wait.EndOfFrame;
        var camera = MainCam.OrNull();
        if (camera is null) yield break;
        if (camera.Transform.Find("PlayerFinalPos") is { } finalPos && Player is not null)
            yield return PlaceKicker(camera, finalPos, shot);
        cameraApproach = StartRoutine(CameraApproach());
    }

    private IEnumerator PlaceKicker(Camera camera, Transform finalPos, int shot)
    {
        var kicker = Player!;
        kicker.SetParent(camera.Transform, keepWorld: false);
        kicker.LocalPosition = finalPos.LocalPosition;
        kicker.LocalRotation = finalPos.LocalRotation;
        yield return Wait.EndOfFrame;
        if (shot >= 0 && shot < GameplayTables.RunUps.Rows.Count)
        {
            var runUp = GameplayTables.RunUps.Rows[shot];
            var offset = firstShoot ? runUp.First : runUp.Later;
            kicker.LocalPosition += new Vector3(offset.X, 0f, offset.Y);
            firstShoot = false;
        }
        kicker.Position = kicker.Position with { Y = PlayerY };
        var yaw = kicker.EulerAngles.Y + (Run.LevelGameMode == GameMode.Penalty ? PenaltyKickerYaw : 0f);
        kicker.SetParent(null, keepWorld: true);
        kicker.Rotation = Rotations.Euler(0f, yaw, 0f);
        StartWorldPos = kicker.Position;
        PlayerFinalPos = finalPos.Position;
    }

    /// <summary>The camera glides in from behind over about a second, cut short by the kick.</summary>
    private IEnumerator CameraApproach()
    {
        var camera = MainCam.OrNull();
        if (camera is null) yield break;
        var cam = camera.Transform;
        CamOriginalPos = cam.Position;
        var end = cam.Position - cam.Forward * ExtraDistanceZoom;
        cam.Position = end - cam.Forward * 3f;
        while (Vector3.Distance(cam.Position, end) > 0.001f && !ShotTaken)
        {
            if (!camera.Exists())
            {
                yield break;
            }
            var step = CamAnimSpeed * Platform.Time.GameTime.DeltaTime;
            var to = end - cam.Position;
            cam.Position += to.Length() <= step ? to : Vector3.Normalize(to) * step;
            yield return Wait.EndOfFrame;
        }
    }
}
