/*
 * Captures the ball's flight after Kicked and replays it when a caller sets ShouldReplay.
 * OnLateFrame does both jobs: capture adds one sample to each of two parallel lists, and replay
 * puts the ball at one stored sample per frame. TurnPrepared stops either job and rewinds Index,
 * but the samples stay until the next kick, so a shot can be replayed in a later turn.
 */
using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>
/// Records the ball from the kick until it nears the goal line, and replays that flight frame by
/// frame, handing the ball back to physics at its last recorded speed.
/// </summary>
public sealed class ShootRecord : Component
{

    public bool ShouldCapture { get; set; }

    public bool ShouldReplay { get; set; }

    /// <summary>Keep recording after the ball passes the limit.</summary>
    public bool FullRecord { get; set; }

    public float BallNearLimit { get; private set; } = 1f;

    /// <summary>
    /// In this list the record's Speed holds the position and AngularSpeed the Euler angles.
    /// </summary>
    public List<BallDataRecord> BallRecordPosRot { get; } = [];

    /// <summary>
    /// Has the same length and order as the position list; the replay uses only its last entry.
    /// </summary>
    public List<BallDataRecord> BallRecordSpeed { get; } = [];

    /// <summary>The ball's position at the kick.</summary>
    public Vector3 PosBallReplay { get; private set; }

    public int Index { get; private set; }

    protected override void OnCreate() => Services.Register(this);

    protected override void OnDestroy() => Services.Unregister(this);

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
        if (Services.Find<Shoot>()?.Ball is not { } ball) return;
        PosBallReplay = ball.Position;
        BallRecordPosRot.Clear();
        BallRecordSpeed.Clear();
        ShouldCapture = true;
    }

    private void OnNewTurn()
    {
        ShouldCapture = false;
        ShouldReplay = false;
        Index = 0;
        // Taken anew for each turn: a control limit of 6 puts the line at Z = -3, short of zero on
        // the side the ball comes from.
        BallNearLimit = -0.5f * (Services.Find<Shoot>()?.BallControlLimit ?? 0f);
    }

    protected override void OnLateFrame()
    {
        if (Services.Find<Shoot>()?.Ball is not { } ball) return;
        if (ShouldCapture) Capture(ball);
        if (ShouldReplay) ReplayFrame(ball);
    }

    private void Capture(Platform.Physics.Rigidbody ball)
    {
        BallRecordPosRot.Add(new BallDataRecord(ball.Transform.Position, ball.Transform.EulerAngles));
        BallRecordSpeed.Add(new BallDataRecord(ball.Velocity, ball.AngularVelocity));
        // Checked after the sample is added, so the one that reaches the limit is kept and
        // supplies the speed for the end of the replay.
        if (ball.Transform.Position.Z >= BallNearLimit && !FullRecord) ShouldCapture = false;
    }

    private void ReplayFrame(Platform.Physics.Rigidbody ball)
    {
        // With an empty record the replay ends here and leaves the ball untouched, which also
        // means the last-entry lookup below has an entry to read.
        if (Index >= BallRecordPosRot.Count)
        {
            ShouldReplay = false;
            Index = 0;
            return;
        }
        var sample = BallRecordPosRot[Index];
        ball.Transform.Position = sample.Speed;
        ball.Transform.EulerAngles = sample.AngularSpeed;
        Index += 1;
        if (Index < BallRecordPosRot.Count) return;
        // Only the last sample sets the speeds: until then each frame places the ball directly,
        // and from here physics carries it on as it was moving when the capture ended.
        var last = BallRecordSpeed[^1];
        ball.Velocity = last.Speed;
        ball.AngularVelocity = last.AngularSpeed;
        ShouldReplay = false;
        Index = 0;
    }
}
