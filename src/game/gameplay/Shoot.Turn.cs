using System.Collections;
using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;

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

    public float _ballPostitionX { get; private set; }

    public float _ballPostitionZ { get; private set; } = -22f;

    public float BallPositionX { get => _ballPostitionX; set => _ballPostitionX = value; }

    public float BallPositionZ { get => _ballPostitionZ; set => _ballPostitionZ = value; }

    public Vector3 relativePosPlayer { get; set; } = new(-1.9f, -2.35f, 6f);

    public float PlayerY { get; set; }

    public float CamAnimSpeed { get; set; } = 3f;

    public float ExtraDistanceZoom { get; set; } = 1.75f;

    public Vector3 CamOriginalPos { get; private set; }

    public Vector3 StartWorldPos { get; private set; }

    public Vector3 PlayerFinalPos { get; private set; }

    /// <summary>Hands out the tutorial's ball spot while the tutorial runs.</summary>
    public Func<Vector3>? TutorialPosition { get; set; }

    /// <summary>A turn at a random spot.</summary>
    public virtual void reset()
    {
        var random = Engine.Current.Random;
        var x = -Uniform(random, _distanceMinX, _distanceMaxX);
        var z = -Uniform(random, _distanceMinZ, _distanceMaxZ);
        reset(x, z);
    }

    private static float Uniform(Random random, float a, float b) => a + (b - a) * random.NextSingle();

    /// <summary>True for a spot the ball may stand on.</summary>
    public static bool IsValidSpot(float x, float z) =>
        float.IsFinite(x) && float.IsFinite(z) && MathF.Abs(x) <= SpotBoxHalfWidth && z < 0f && z >= -SpotBoxDepth;

    /// <summary>Prepares a turn at spot (x, z).</summary>
    public virtual void reset(float x, float z)
    {
        _canControlBall = false;
        if (!IsValidSpot(x, z))
        {
            Log.Warning($"Refused ball spot ({x}, {z}); keeping ({_ballPostitionX}, {_ballPostitionZ})");
            (x, z) = (_ballPostitionX, _ballPostitionZ);
        }
        ConsumeSuperShot();
        if (!LevelManager.Tournament && LevelManager.LevelGameMode is not (GameMode.BoxTakeDown or GameMode.Challenge) && !isTutorial)
            SuperShot?.SetActive(true);
        if (!LevelManager.Timer) LevelManager.currShoots -= 1;
        RestartTrail();
        _ballPostitionX = x;
        eventChangeBallX.Raise?.Invoke(x);
        _ballPostitionZ = z;
        eventChangeBallZ.Raise?.Invoke(z);
        _isShoot = false;
        _isShooting = true;
        if (mundialLM is not null)
        {
            mundialLM.EndTurn();
            if (mundialLM.IsEnded())
            {
                if (CameraManager.share is { } cameras) cameras.StopResetting = true;
                EndForGood();
                return;
            }
        }
        PlaceBall(x, z);
        LevelManager.shouldreset = true;
        if (_ballTarget is not null) _ballTarget.Position = _ballTarget.Position with { X = 0f };
        SetSpeedFromDistance();
        // A turn prepared while the last one's run-up or camera approach still runs starts them afresh.
        StopRoutine(runUp);
        StopRoutine(cameraApproach);
        runUp = StartRoutine(RunUp(z));
        if (LevelManager.gameDone) EndForGood();
        else RestoreTouch();
        eventDidPrepareNewTurn.Raise?.Invoke();
        _ballParent.Owner.GetComponent<Platform.Audio.AudioSource>()?.Play();
    }

    /// <summary>
    /// Once the level or match is over the ball stays where it is, unarmed, and swipes do nothing,
    /// so nothing can be kicked in and counted behind the final panel.
    /// </summary>
    public void EndForGood()
    {
        _isShooting = false;
        _canControlBall = false;
        if (!_enableTouch) return;
        _enableTouch = false;
        touchOffForMatchEnd = true;
    }

    private void RestoreTouch()
    {
        if (!touchOffForMatchEnd) return;
        touchOffForMatchEnd = false;
        _enableTouch = true;
    }

    private static void ConsumeSuperShot()
    {
        if (!LevelManager.SuperShoot) return;
        LevelManager.multiplicador = 1f;
        LevelManager.SuperShoot = false;
    }

    private void RestartTrail()
    {
        if (_effect is null) return;
        _effect.Lifetime = 0f;
        _effect.Clear();
        StartRoutine(TrailBack());
    }

    private IEnumerator TrailBack()
    {
        yield return Wait.Seconds(TrailDelay);
        if (_effect is not null) _effect.Lifetime = TrailTime;
    }

    /// <summary>
    /// The spot the ball really stands on is worked out first, so that the pivot's forward axis
    /// points from that spot at the goal and the speed follows the real distance.
    /// </summary>
    private void PlaceBall(float x, float z)
    {
        _ball.Velocity = Vector3.Zero;
        _ball.AngularVelocity = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        var spot = FinalSpot(x, z);
        var toGoal = new Vector2(-spot.X, -spot.Z);
        var length = toGoal.Length();
        toGoal = length > 1e-5f ? toGoal / length : Vector2.Zero;
        var yaw = MathF.Atan2(toGoal.Y, toGoal.X) * -(180f / MathF.PI) + 90f;
        _ballParent.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        Transform.Position = spot;
    }

    private Vector3 FinalSpot(float x, float z)
    {
        if (isTutorial && TutorialPosition is not null) return TutorialPosition();
        if (LevelManager.LevelGameMode == GameMode.Penalti) return new Vector3(0f, BallRestHeight, PenaltySpotZ);
        if (LevelManager.Ruleta) return new Vector3(x, BallRestHeight, RouletteScale * z);
        var scale = LevelManager.LevelGameMode == GameMode.BoxTakeDown ? BoxScale : 1f;
        return new Vector3(x, BallRestHeight, z * scale);
    }

    /// <summary>18 m/s up to 16.5 m, rising linearly to 30 m/s at 30 m.</summary>
    private void SetSpeedFromDistance()
    {
        var distance = MathF.Abs(_ballParent.InverseTransformPoint(Transform.Position).Z);
        var span = _distanceMaxZ - _distanceMinZ;
        // A tuned range of no width would divide nothing by nothing and fling the ball nowhere.
        var t = span > 0f ? Math.Clamp((distance - _distanceMinZ) / span, 0f, 1f) : distance < _distanceMinZ ? 0f : 1f;
        _zVelocity = _speedMin + (_speedMax - _speedMin) * t;
        eventChangeSpeedZ.Raise?.Invoke(_zVelocity);
    }

    /// <summary>The run-up follows the spot's depth as given (before any mode's scaling).</summary>
    public static int RunUpFor(float z) =>
        LevelManager.LevelGameMode == GameMode.Penalti ? 3 : z > -20f ? 0 : z > -25f ? 1 : 2;

    private IEnumerator RunUp(float z)
    {
        var tiro = RunUpFor(z);
        PlayerAnimator?.SetFloat("Tiro", tiro);
        yield return PlayerPosReset(tiro);
        PlayerAnimator?.SetBool("Shoot", false);
    }

    private static readonly (Vector2 First, Vector2 Later)[] RunUpOffsets =
    [
        (new(-0.9f, -3f), new(-0.9f, -3f)),
        (new(-1.3f, -2.2f), new(-1.7f, -2.75f)),
        (new(-0.5f, -3.8f), new(-0.55f, -4.05f)),
        (new(-0.3f, -1.65f), new(-0.45f, -1.75f)),
    ];

    /// <summary>Stands the kicker beside the ball, where the camera's "PlayerFinalPos" says, shifted for the run-up.</summary>
    private IEnumerator PlayerPosReset(int tiro)
    {
        for (var i = 0; i < 3; i++) yield return Wait.EndOfFrame;
        var camera = _mainCam.OrNull();
        if (camera is null) yield break;
        if (camera.Transform.Find("PlayerFinalPos") is { } finalPos && Player is not null)
            yield return PlaceKicker(camera, finalPos, tiro);
        cameraApproach = StartRoutine(CameraApproach());
    }

    private IEnumerator PlaceKicker(Camera camera, Transform finalPos, int tiro)
    {
        var kicker = Player!;
        kicker.SetParent(camera.Transform, keepWorld: false);
        kicker.LocalPosition = finalPos.LocalPosition;
        kicker.LocalRotation = finalPos.LocalRotation;
        yield return Wait.EndOfFrame;
        if (tiro is >= 0 and < 4)
        {
            var offset = firstShoot ? RunUpOffsets[tiro].First : RunUpOffsets[tiro].Later;
            kicker.LocalPosition += new Vector3(offset.X, 0f, offset.Y);
            firstShoot = false;
        }
        kicker.Position = kicker.Position with { Y = PlayerY };
        var yaw = kicker.EulerAngles.Y + (LevelManager.LevelGameMode == GameMode.Penalti ? PenaltyKickerYaw : 0f);
        kicker.SetParent(null, keepWorld: true);
        kicker.Rotation = Rotations.Euler(0f, yaw, 0f);
        StartWorldPos = kicker.Position;
        PlayerFinalPos = finalPos.Position;
    }

    /// <summary>The camera glides in from behind over about a second, cut short by the kick.</summary>
    private IEnumerator CameraApproach()
    {
        var camera = _mainCam.OrNull();
        if (camera is null) yield break;
        var cam = camera.Transform;
        CamOriginalPos = cam.Position;
        var end = cam.Position - cam.Forward * ExtraDistanceZoom;
        cam.Position = end - cam.Forward * 3f;
        while (Vector3.Distance(cam.Position, end) > 0.001f && !_isShoot)
        {
            if (!camera.Exists())
            {
                Log.Info("shootbug");
                yield break;
            }
            var step = CamAnimSpeed * Platform.Time.GameTime.DeltaTime;
            var to = end - cam.Position;
            cam.Position += to.Length() <= step ? to : Vector3.Normalize(to) * step;
            yield return Wait.EndOfFrame;
        }
    }
}
