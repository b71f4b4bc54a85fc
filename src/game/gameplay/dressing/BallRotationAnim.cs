using Trundel.Platform.Animation;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Dressing;

/// <summary>Spins the ball's panels as fast as the ball flies: "BallSpeed" is 1 at 15 m/s.</summary>
public sealed class BallRotationAnim : Component
{
    public const string SpeedParameter = "BallSpeed";

    /// <summary>The ball speed, in metres a second, at which the spin clip plays at its own pace.</summary>
    public const float SpeedAtFullSpin = 15f;

    public Animator? BallAnimator { get; set; }

    public Rigidbody? ParentBall { get; set; }

    public float Speed { get; set; }

    protected override void OnCreate()
    {
        BallAnimator ??= GetComponent<Animator>();
        ParentBall ??= Owner.GetComponentInParent<Rigidbody>();
    }

    protected override void OnFrame()
    {
        if (!ParentBall.Exists() || !BallAnimator.Exists()) return;
        Speed = ParentBall!.Velocity.Length() / SpeedAtFullSpin;
        BallAnimator!.SetFloat(SpeedParameter, Speed);
    }
}
