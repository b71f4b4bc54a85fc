using System.Collections;
using System.Numerics;
using Trundel.Platform.Animation;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>
/// Records the keeper from the kick to the next turn (position and pose each frame) and replays
/// it with the keeper's own behaviour switched off, so a replayed shot meets the same dive.
/// </summary>
public sealed class GoalKeeperRecord : Component
{
    private static readonly RunLocal<GoalKeeperRecord?> current = new();

    public static GoalKeeperRecord? share => current.Value.OrNull();

    public bool shouldCapture { get; private set; }

    public bool shouldReplay { get; private set; }

    public List<Vector3> positionGK { get; } = [];

    /// <summary>The animator's state and time in each recorded frame.</summary>
    public List<(string? State, float Time)> poseGK { get; } = [];

    public List<float> _deltaTimeRecord { get; } = [];

    public float _timer { get; private set; }

    public int _index { get; private set; }

    /// <summary>The length of the last recording, in seconds.</summary>
    public float StopTime { get; private set; }

    private Animator? _animatorGK;
    private Transform? _transGK;

    protected override void OnCreate() => current.Value = this;

    protected override void OnStart()
    {
        _animatorGK = GoalKeeper.share?.Animator;
        _transGK = GoalKeeper.share?.Transform;
    }

    protected override void OnEnable()
    {
        Shoot.EventShoot += OnShoot;
        Shoot.EventDidPrepareNewTurn += OnNewTurn;
    }

    protected override void OnDisable()
    {
        Shoot.EventShoot -= OnShoot;
        Shoot.EventDidPrepareNewTurn -= OnNewTurn;
    }

    private void OnShoot()
    {
        shouldCapture = true;
        positionGK.Clear();
        poseGK.Clear();
        _deltaTimeRecord.Clear();
        StopTime = 0f;
        Log.Info("Start Record time : " + GameTime.Now);
    }

    private void OnNewTurn()
    {
        if (shouldCapture) Log.Info("End Record time : " + StopTime);
        shouldCapture = false;
        StopReplay();
    }

    protected override void OnLateFrame()
    {
        if (_transGK is null) return;
        if (shouldCapture)
        {
            positionGK.Add(_transGK.Position);
            poseGK.Add((_animatorGK?.CurrentState, _animatorGK?.NormalizedTime ?? 0f));
            _deltaTimeRecord.Add(GameTime.DeltaTime);
            StopTime += GameTime.DeltaTime;
        }
        else if (shouldReplay) ReplayFrame(_transGK);
    }

    public void Replay()
    {
        SetKeeperBehaviour(false);
        shouldReplay = true;
        _timer = 0f;
        _index = 0;
    }

    private void ReplayFrame(Transform keeper)
    {
        if (_index < positionGK.Count) keeper.Position = positionGK[_index];
        if (_index < poseGK.Count && poseGK[_index].State is { } state) _animatorGK?.Play(state, poseGK[_index].Time);
        if (_index < _deltaTimeRecord.Count) _timer += _deltaTimeRecord[_index];
        _index += 1;
        if (_timer < StopTime && _index < positionGK.Count) return;
        _timer = StopTime;
        StopReplay();
    }

    public void StopReplay()
    {
        var wasReplaying = shouldReplay;
        shouldReplay = false;
        SetKeeperBehaviour(true);
        if (wasReplaying && _animatorGK is not null) StartRoutine(RestartAnimator(_animatorGK));
    }

    private static void SetKeeperBehaviour(bool on)
    {
        if (GoalKeeper.share is { } keeper) keeper.Enabled = on;
        if (GoalKeeperRootMotion.share is { } motion) motion._shouldMove = on;
        if (GoalKeeperHorizontalFly.share is { } fly) fly.Enabled = on;
    }

    /// <summary>Switches the animator off for a frame, which restarts its state machine.</summary>
    private static IEnumerator RestartAnimator(Animator animator)
    {
        yield return Wait.EndOfFrame;
        animator.Enabled = false;
        yield return null;
        yield return Wait.EndOfFrame;
        animator.Enabled = true;
    }
}
