using System.Collections;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>The replay buttons: plays the last recorded shot again from its spot, keeper and all.</summary>
public sealed class RecordDebug : Component
{
    private const float ReplayDelay = 1f;

    private Routine? starting;
    private bool started;

    /// <summary>From the replay button until the ball and the keeper have played their records out.</summary>
    public bool IsReplaying { get; private set; }

    /// <summary>
    /// Replays the last kick from its spot. Before any kick there is nothing to replay, and no
    /// turn is prepared: the spot of an empty record is no spot at all.
    /// </summary>
    public void Replay()
    {
        if (ShootRecord.Share is not { BallRecordPosRot.Count: > 0 } ball || Shoot.Share is not { } shoot) return;
        shoot.BallPositionX = ball.PosBallReplay.X;
        shoot.BallPositionZ = ball.PosBallReplay.Z;
        DemoShoot.Share?.Reset(false);
        IsReplaying = true;
        started = false;
        StopRoutine(starting);
        starting = StartRoutine(StartReplay());
    }

    private IEnumerator StartReplay()
    {
        yield return Wait.Seconds(ReplayDelay);
        CameraManager.Share?.MoveCameraWhenShoot();
        if (ShootRecord.Share is { } ball) ball.ShouldReplay = true;
        GoalKeeperRecord.Share?.Replay();
        started = true;
    }

    protected override void OnFrame()
    {
        if (!IsReplaying || !started) return;
        if (ShootRecord.Share is { ShouldReplay: true } || GoalKeeperRecord.Share is { ShouldReplay: true }) return;
        IsReplaying = false;
    }

    public void StopReplay()
    {
        StopRoutine(starting);
        IsReplaying = false;
        if (ShootRecord.Share is { } ball) ball.ShouldReplay = false;
        GoalKeeperRecord.Share?.StopReplay();
    }
}
