/*
 * Captures the keeper's dive between Kicked and TurnPrepared and plays it back on request. While
 * capturing, OnLateFrame adds one entry to each of three lists; while replaying, it writes one
 * entry back per frame. The lists share one index, so they must be filled and cleared together.
 * Replay takes the keeper away from its own components, and StopReplay returns it to them, whether
 * the record ran out, a new turn came or a caller stopped it.
 */
using System.Collections;
using System.Numerics;
using Trundel.Platform.Animation;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>
/// Records the keeper from the kick to the next turn (position and pose each frame) and replays
/// it with the keeper's own behaviour switched off, so a replayed shot meets the same dive.
/// </summary>
public sealed class GoalKeeperRecord : Component
{

    public bool ShouldCapture { get; private set; }

    public bool ShouldReplay { get; private set; }

    public List<Vector3> PositionGK { get; } = [];

    /// <summary>The animator's state and time in each recorded frame.</summary>
    public List<(string? State, float Time)> PoseGK { get; } = [];

    public List<float> DeltaTimeRecord { get; } = [];

    /// <summary>
    /// The sum of the recorded frame times replayed so far, not time measured during the replay.
    /// </summary>
    public float Timer { get; private set; }

    public int Index { get; private set; }

    /// <summary>The length of the last recording, in seconds.</summary>
    public float StopTime { get; private set; }

    private Animator? animatorGK;
    private Transform? transGK;

    protected override void OnCreate() => Services.Register(this);

    protected override void OnDestroy() => Services.Unregister(this);

    protected override void OnStart()
    {
        // Looked up once at the start; if no keeper is found then, OnLateFrame neither records nor
        // replays.
        animatorGK = Services.Find<GoalKeeper>()?.Animator;
        transGK = Services.Find<GoalKeeper>()?.Transform;
    }

    private Shoot? shot;

    protected override void OnEnable()
    {
        shot = Services.Find<Shoot>();
        shot?.Kicked += OnShoot;
        shot?.TurnPrepared += OnNewTurn;
    }

    protected override void OnDisable()
    {
        shot?.Kicked -= OnShoot;
        shot?.TurnPrepared -= OnNewTurn;
    }

    private void OnShoot()
    {
        ShouldCapture = true;
        PositionGK.Clear();
        PoseGK.Clear();
        DeltaTimeRecord.Clear();
        StopTime = 0f;
        Log.Info($"The keeper recording starts at {GameTime.Now}");
    }

    /// <summary>
    /// Ends the capture but keeps the lists, so the last dive can still be replayed during the
    /// following turn; the next kick clears them.
    /// </summary>
    private void OnNewTurn()
    {
        if (ShouldCapture) Log.Info($"The keeper recording stopped at {StopTime}");
        ShouldCapture = false;
        StopReplay();
    }

    protected override void OnLateFrame()
    {
        if (transGK is null) return;
        if (ShouldCapture)
        {
            PositionGK.Add(transGK.Position);
            // Without an animator a null state is still stored, which keeps the lists equally
            // long; ReplayFrame skips the pose for it.
            PoseGK.Add((animatorGK?.CurrentState, animatorGK?.NormalizedTime ?? 0f));
            DeltaTimeRecord.Add(GameTime.DeltaTime);
            StopTime += GameTime.DeltaTime;
        }
        else if (ShouldReplay) ReplayFrame(transGK);
    }

    public void Replay()
    {
        // The keeper's components must be off before the first sample is written, or they would
        // move the keeper against the recorded positions.
        SetKeeperBehaviour(false);
        ShouldReplay = true;
        Timer = 0f;
        Index = 0;
    }

    /// <summary>
    /// Plays one sample per frame whatever the current frame rate: 120 samples taken over two
    /// seconds at 60 frames per second last four seconds at 30.
    /// </summary>
    private void ReplayFrame(Transform keeper)
    {
        if (Index < PositionGK.Count) keeper.Position = PositionGK[Index];
        if (Index < PoseGK.Count && PoseGK[Index].State is { } state) animatorGK?.Play(state, PoseGK[Index].Time);
        if (Index < DeltaTimeRecord.Count) Timer += DeltaTimeRecord[Index];
        Index += 1;
        // Stops when the recorded time is used up or the samples run out. An empty record has a
        // StopTime of 0, so it ends on its first frame without moving the keeper.
        if (Timer < StopTime && Index < PositionGK.Count) return;
        Timer = StopTime;
        StopReplay();
    }

    public void StopReplay()
    {
        // Remembered before the flag is cleared, because each new turn calls this method too and
        // the animator should restart only after a real replay.
        var wasReplaying = ShouldReplay;
        ShouldReplay = false;
        SetKeeperBehaviour(true);
        if (wasReplaying && animatorGK is not null) StartRoutine(RestartAnimator(animatorGK));
    }

    /// <summary>
    /// Each of the three components is optional and is skipped when absent.
    /// </summary>
    private void SetKeeperBehaviour(bool on)
    {
        if (Services.Find<GoalKeeper>() is { } keeper) keeper.Enabled = on;
        if (Services.Find<GoalKeeperRootMotion>() is { } motion) motion.ShouldMove = on;
        if (Services.Find<GoalKeeperHorizontalFly>() is { } fly) fly.Enabled = on;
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
