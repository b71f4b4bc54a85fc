using System.Collections;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>The replay buttons: plays the last recorded shot again from its spot, keeper and all.</summary>
public sealed class RecordDebug : Component
{
    private const float ReplayDelay = 1f;

    public void Replay()
    {
        if (ShootRecord.Share is not { } ball || Shoot.Share is not { } shoot) return;
        shoot.BallPositionX = ball.PosBallReplay.X;
        shoot.BallPositionZ = ball.PosBallReplay.Z;
        DemoShoot.Share?.Reset(false);
        StartRoutine(StartReplay());
    }

    private static IEnumerator StartReplay()
    {
        yield return Wait.Seconds(ReplayDelay);
        CameraManager.Share?.MoveCameraWhenShoot();
        if (ShootRecord.Share is { } ball) ball.ShouldReplay = true;
        GoalKeeperRecord.Share?.Replay();
    }

    public void StopReplay()
    {
        if (ShootRecord.Share is { } ball) ball.ShouldReplay = false;
        GoalKeeperRecord.Share?.StopReplay();
    }
}
