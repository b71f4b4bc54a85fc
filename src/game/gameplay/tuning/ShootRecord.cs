using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>
/// Records the ball from the kick until it nears the goal line, and replays that flight frame by
/// frame, handing the ball back to physics at its last recorded speed.
/// </summary>
public sealed class ShootRecord : Component
{
    private static readonly RunLocal<ShootRecord?> current = new();

    public static ShootRecord? share => current.Value.OrNull();

    public bool shouldCapture { get; set; }

    public bool shouldReplay { get; set; }

    /// <summary>Keep recording after the ball passes the limit.</summary>
    public bool fullRecord { get; set; }

    public float ballNearLimit { get; private set; } = 1f;

    public List<BallDataRecord> ballRecordPosRot { get; } = [];

    public List<BallDataRecord> ballRecordSpeed { get; } = [];

    /// <summary>The ball's position at the kick.</summary>
    public Vector3 posBallReplay { get; private set; }

    public int _index { get; private set; }

    protected override void OnCreate() => current.Value = this;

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
        if (Shoot.share?._ball is not { } ball) return;
        posBallReplay = ball.Position;
        ballRecordPosRot.Clear();
        ballRecordSpeed.Clear();
        shouldCapture = true;
    }

    private void OnNewTurn()
    {
        shouldCapture = false;
        shouldReplay = false;
        _index = 0;
        ballNearLimit = -0.5f * (Shoot.share?._ballControlLimit ?? 0f);
    }

    protected override void OnLateFrame()
    {
        if (Shoot.share?._ball is not { } ball) return;
        if (shouldCapture) Capture(ball);
        if (shouldReplay) ReplayFrame(ball);
    }

    private void Capture(Platform.Physics.Rigidbody ball)
    {
        ballRecordPosRot.Add(new BallDataRecord(ball.Transform.Position, ball.Transform.EulerAngles));
        ballRecordSpeed.Add(new BallDataRecord(ball.Velocity, ball.AngularVelocity));
        if (ball.Transform.Position.Z >= ballNearLimit && !fullRecord) shouldCapture = false;
    }

    private void ReplayFrame(Platform.Physics.Rigidbody ball)
    {
        if (_index >= ballRecordPosRot.Count)
        {
            shouldReplay = false;
            _index = 0;
            return;
        }
        var sample = ballRecordPosRot[_index];
        ball.Transform.Position = sample.speed;
        ball.Transform.EulerAngles = sample.angularSpeed;
        _index += 1;
        if (_index < ballRecordPosRot.Count) return;
        var last = ballRecordSpeed[^1];
        ball.Velocity = last.speed;
        ball.AngularVelocity = last.angularSpeed;
        shouldReplay = false;
        _index = 0;
    }
}
