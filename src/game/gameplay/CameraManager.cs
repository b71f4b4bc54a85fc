using System.Collections;
using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay;

/// <summary>
/// Places the match camera behind the ball for every turn and, at the kick, glides it towards the
/// goal while it turns to follow the ball.
/// </summary>
public sealed class CameraManager : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);

    public const float PenaltyFov = 43f;
    public const float GlideTime = 3f;

    public event Action? ViewReset;

    public bool StopResetting { get; set; }

    public SceneObject CameraMain { get; set; } = null!;

    public SceneObject? CameraBack { get; set; }

    public Camera? MainCamera => CameraMain.Exists() ? CameraMain.GetComponent<Camera>() : null;

    public float FovPortrait { get; set; } = 40f;

    public float FovLandscape { get; set; } = 30f;

    public bool IsPortrait { get; private set; }

    public float CurrentFov { get; private set; }

    public float CameraMainDistanceToBall { get; set; } = -5f;

    public float CameraMainY { get; set; } = 2.5f;

    public float YBackCamera { get; set; } = 1f;

    public float TestXZ { get; set; } = 0.8f;

    public float TestY { get; set; } = 5f;

    /// <summary>The camera's pitch for a turn, in degrees down.</summary>
    public float Pitch { get; set; } = 6f;

    private bool isCameraMoving;
    private Routine? tweenCamera;

    protected override void OnCreate()
    {
        Services.Register(this);
    }

    protected override void OnDestroy() => Services.Unregister(this);

    protected override void OnStart() => UpdateCameraFOV();

    private Shoot? shot;

    protected override void OnEnable()
    {
        shot = Services.Find<Shoot>();
        shot?.Kicked += MoveCameraWhenShoot;
    }

    protected override void OnDisable() => shot?.Kicked -= MoveCameraWhenShoot;

    public void UpdateCameraFOV()
    {
        IsPortrait = Screen.Height > Screen.Width;
        var fov = !IsPortrait ? FovLandscape : Run.LevelGameMode == GameMode.Penalty ? PenaltyFov : FovPortrait;
        foreach (var camera in new[] { MainCamera, CameraBack?.GetComponent<Camera>() })
            if (camera is not null) camera.FieldOfView = fov;
        CurrentFov = fov;
    }

    public void Reset()
    {
        if (StopResetting) return;
        StopRoutine(tweenCamera);
        tweenCamera = null;
        if (CameraMain.GetComponent<SmoothLookAt>() is { } look) look.Target = null;
        isCameraMoving = false;
        UpdateCameraFOV();
        ResetPosition();
        ViewReset?.Invoke();
    }

    /// <summary>Behind the ball on its line to the goal, at the set height, pitched down.</summary>
    public void ResetPosition()
    {
        if (Services.Find<Shoot>() is not { } ball) return;
        var b = ball.Ball.Position;
        var (position, rotation) = TurnPose(b);
        CameraMain.Transform.Position = position;
        CameraMain.Transform.Rotation = rotation;
        if (CameraBack is null) return;
        var yaw = YawToGoal(b);
        CameraBack.Transform.Position = new Vector3(10f * MathF.Sin(yaw), YBackCamera, 10f * MathF.Cos(yaw));
        CameraBack.Transform.LookAt(b);
    }

    /// <summary>
    /// Where the match camera starts a turn whose ball stands at the spot, worked out from the spot
    /// alone, so that what is placed against the camera need not wait for the camera to move.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation) TurnPose(Vector3 spot)
    {
        var yaw = YawToGoal(spot);
        var d = CameraMainDistanceToBall;
        var position = new Vector3(spot.X + d * MathF.Sin(yaw), CameraMainY, spot.Z + d * MathF.Cos(yaw));
        return (position, Rotations.Euler(Pitch, yaw * 180f / MathF.PI, 0f));
    }

    /// <summary>The heading, in radians about the vertical, from the spot towards the goal's centre.</summary>
    private static float YawToGoal(Vector3 spot)
    {
        var m = spot.Length();
        var (u, w) = m > 0.00001f ? (-spot.X / m, -spot.Z / m) : (0f, 0f);
        return MathF.Atan2(u, w);
    }

    public void MoveCameraWhenShoot()
    {
        if (isCameraMoving || Services.Find<Shoot>() is not { } ball) return;
        isCameraMoving = true;
        if (CameraMain.GetComponent<SmoothLookAt>() is { } look) look.Target = ball.Transform;
        var b = ball.Transform.Position;
        tweenCamera = StartRoutine(Glide(new Vector3(TestXZ * b.X, TestY, TestXZ * b.Z)));
        CurrentFov = Run.LevelGameMode == GameMode.Penalty ? PenaltyFov : FovPortrait;
    }

    /// <summary>A linear glide of the camera over three seconds of game time, so slow motion slows it too.</summary>
    private IEnumerator Glide(Vector3 to)
    {
        var from = CameraMain.Transform.Position;
        for (var t = 0f; t < GlideTime; t += GameTime.DeltaTime)
        {
            CameraMain.Transform.Position = Vector3.Lerp(from, to, t / GlideTime);
            yield return null;
        }
        CameraMain.Transform.Position = to;
    }

    public void TurnOn() => CameraMain.SetActive(true);

    public void TurnOff() => CameraMain.SetActive(false);
}
