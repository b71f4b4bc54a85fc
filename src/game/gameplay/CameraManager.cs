using System.Collections;
using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>
/// Places the match camera behind the ball for every turn and, at the kick, glides it towards the
/// goal while it turns to follow the ball.
/// </summary>
public sealed class CameraManager : Component
{
    public const float PenaltyFov = 43f;
    public const float GlideTime = 3f;

    private static readonly RunLocal<CameraManager?> current = new();
    private static readonly RunEvent<Action> eventReset = new();

    public static CameraManager? share => current.Value.OrNull();

    public static event Action EventReset { add => eventReset.Add(value); remove => eventReset.Remove(value); }

    public bool StopResetting { get; set; }

    public SceneObject _cameraMain { get; set; } = null!;

    public SceneObject? _cameraBack { get; set; }

    public Camera? MainCamera => _cameraMain.Exists() ? _cameraMain.GetComponent<Camera>() : null;

    public float _FOVportrait { get; set; } = 40f;

    public float _FOVlandscape { get; set; } = 30f;

    public bool isPortrait { get; private set; }

    public float _currentFOV { get; private set; }

    public float cameraMainDistanceToBall { get; set; } = -5f;

    public float cameraMainY { get; set; } = 2.5f;

    public float yBackCamera { get; set; } = 1f;

    public float testXZ { get; set; } = 0.8f;

    public float testY { get; set; } = 5f;

    /// <summary>The camera's pitch for a turn, in degrees down.</summary>
    public float Pitch { get; set; } = 6f;

    private bool _isCameraMoving;
    private Routine? _tweenCamera;

    protected override void OnCreate() => current.Value = this;

    protected override void OnStart() => updateCameraFOV();

    protected override void OnEnable() => Shoot.EventShoot += MoveCameraWhenShoot;

    protected override void OnDisable() => Shoot.EventShoot -= MoveCameraWhenShoot;

    public void updateCameraFOV()
    {
        isPortrait = Screen.Height > Screen.Width;
        var fov = !isPortrait ? _FOVlandscape : LevelManager.LevelGameMode == GameMode.Penalti ? PenaltyFov : _FOVportrait;
        foreach (var camera in new[] { MainCamera, _cameraBack?.GetComponent<Camera>() })
            if (camera is not null) camera.FieldOfView = fov;
        _currentFOV = fov;
    }

    public void reset()
    {
        if (StopResetting) return;
        StopRoutine(_tweenCamera);
        _tweenCamera = null;
        if (_cameraMain.GetComponent<SmoothLookAt>() is { } look) look.target = null;
        _isCameraMoving = false;
        updateCameraFOV();
        resetPosition();
        eventReset.Raise?.Invoke();
    }

    /// <summary>Behind the ball on its line to the goal, at the set height, pitched down.</summary>
    public void resetPosition()
    {
        if (Shoot.share is not { } ball) return;
        var b = ball._ball.Position;
        var m = b.Length();
        var (u, w) = m > 0.00001f ? (-b.X / m, -b.Z / m) : (0f, 0f);
        var yaw = MathF.Atan2(u, w);
        var d = cameraMainDistanceToBall;
        _cameraMain.Transform.Position = new Vector3(b.X + d * MathF.Sin(yaw), cameraMainY, b.Z + d * MathF.Cos(yaw));
        _cameraMain.Transform.EulerAngles = new Vector3(Pitch, yaw * 180f / MathF.PI, 0f);
        if (_cameraBack is null) return;
        _cameraBack.Transform.Position = new Vector3(10f * MathF.Sin(yaw), yBackCamera, 10f * MathF.Cos(yaw));
        _cameraBack.Transform.LookAt(b);
    }

    public void MoveCameraWhenShoot()
    {
        if (_isCameraMoving || Shoot.share is not { } ball) return;
        _isCameraMoving = true;
        if (_cameraMain.GetComponent<SmoothLookAt>() is { } look) look.target = ball.Transform;
        var b = ball.Transform.Position;
        _tweenCamera = StartRoutine(Glide(new Vector3(testXZ * b.X, testY, testXZ * b.Z)));
        _currentFOV = LevelManager.LevelGameMode == GameMode.Penalti ? PenaltyFov : _FOVportrait;
    }

    /// <summary>A linear glide of the camera over three seconds of game time, so slow motion slows it too.</summary>
    private IEnumerator Glide(Vector3 to)
    {
        var from = _cameraMain.Transform.Position;
        for (var t = 0f; t < GlideTime; t += GameTime.DeltaTime)
        {
            _cameraMain.Transform.Position = Vector3.Lerp(from, to, t / GlideTime);
            yield return null;
        }
        _cameraMain.Transform.Position = to;
    }

    public void turnOn() => _cameraMain.SetActive(true);

    public void turnOff() => _cameraMain.SetActive(false);
}
