using System.Collections;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>The replay buttons: plays the last recorded shot again from its spot, keeper and all.</summary>
public sealed class RecordDebug : Component
{
    private const float ReplayDelay = 1f;

    public void Replay()
    {
        if (ShootRecord.share is not { } ball || Shoot.share is not { } shoot) return;
        shoot.BallPositionX = ball.posBallReplay.X;
        shoot.BallPositionZ = ball.posBallReplay.Z;
        DemoShoot.share?.Reset(false);
        StartRoutine(StartReplay());
    }

    private static IEnumerator StartReplay()
    {
        yield return Wait.Seconds(ReplayDelay);
        CameraManager.share?.MoveCameraWhenShoot();
        if (ShootRecord.share is { } ball) ball.shouldReplay = true;
        GoalKeeperRecord.share?.Replay();
    }

    public void StopReplay()
    {
        if (ShootRecord.share is { } ball) ball.shouldReplay = false;
        GoalKeeperRecord.share?.StopReplay();
    }
}
