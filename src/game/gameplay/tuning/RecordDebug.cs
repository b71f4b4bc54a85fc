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
        if (Services.Find<ShootRecord>() is not { BallRecordPosRot.Count: > 0 } ball || Services.Find<Shoot>() is not { } shoot) return;
        shoot.BallPositionX = ball.PosBallReplay.X;
        shoot.BallPositionZ = ball.PosBallReplay.Z;
        Services.Find<DemoShoot>()?.Reset(false);
        IsReplaying = true;
        started = false;
        StopRoutine(starting);
        starting = StartRoutine(StartReplay());
    }

    private IEnumerator StartReplay()
    {
        yield return Wait.Seconds(ReplayDelay);
        Services.Find<CameraManager>()?.MoveCameraWhenShoot();
        if (Services.Find<ShootRecord>() is { } ball) ball.ShouldReplay = true;
        Services.Find<GoalKeeperRecord>()?.Replay();
        started = true;
    }

    protected override void OnFrame()
    {
        if (!IsReplaying || !started) return;
        if (Services.Find<ShootRecord>() is { ShouldReplay: true } || Services.Find<GoalKeeperRecord>() is { ShouldReplay: true }) return;
        IsReplaying = false;
    }

    public void StopReplay()
    {
        StopRoutine(starting);
        IsReplaying = false;
        if (Services.Find<ShootRecord>() is { } ball) ball.ShouldReplay = false;
        Services.Find<GoalKeeperRecord>()?.StopReplay();
    }
}
