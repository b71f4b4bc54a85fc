/*
 * Weights the hand IK by dive progress, ball distance and ball contact, and decides when the
 * animator parameters may change. OnFrame allows changes only while the keeper stands, so
 * distance, direction and height stay frozen through a dive. The physics step sets updateFrame,
 * OnLateFrame uses it up to refresh CurrentHitWeight, and the IK pass computes that weight again
 * before aiming both hands at the ball target.
 */
using Trundel.Game.Core.Names;
using Trundel.Platform.Animation;
using Trundel.Platform.Physics;

namespace Trundel.Game.Gameplay;

/// <summary>The keeper's hands reaching for the ball, and the catch.</summary>
public sealed partial class GoalKeeper
{
    private bool InDive => Animator?.CurrentState is Save or SaveCenter;

    protected override void OnFrame()
    {
        var state = Animator?.CurrentState;
        var standing = state is null or Idle or MoveLeft or MoveRight;
        updateParams = updateDirection = standing;
        if (state is Save or SaveCenter) IsShot = false;
    }

    protected override void OnLateFrame()
    {
        if (!updateFrame) return;
        updateFrame = false;
        CurrentHitWeight = HitWeight();
    }

    protected override void OnIkPass(int layer)
    {
        if (Animator is not { } animator || ballTarget is null) return;
        CurrentHitWeight = HitWeight();
        var target = ballTarget.Position;
        animator.SetIKPosition(AvatarGoal.LeftHand, target);
        animator.SetIKPosition(AvatarGoal.RightHand, target);
        // At Direction 0.5 each hand gets the full weight; at 1 the left gets twice that and the
        // right none.
        animator.SetIKPositionWeight(AvatarGoal.LeftHand, 2f * Direction * CurrentHitWeight * Weight);
        animator.SetIKPositionWeight(AvatarGoal.RightHand, 2f * (1f - Direction) * CurrentHitWeight * Weight);
    }

    public void UpdateIK() => CurrentHitWeight = HitWeight();

    private float HitWeight()
    {
        if (!InDive || ballTarget is null || ballTarget.Position.Y >= NoReachAbove) return 0f;
        var remaining = MathF.Abs(ballTarget.Position.Z - Ball.Position.Z);
        // Halfway through the dive, with the ball 6 units from the target in Z, the default curves
        // give 1 × 1 × 0.5 = 0.5.
        return HitWeightCurve(Animator!.NormalizedTime) * TouchedBall * DistanceWeight(remaining);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.OtherTag != Tags.Ball) return;
        // As a factor in HitWeight this zero releases the hands, and it also stops WriteParameters
        // from changing height.
        TouchedBall = 0;
        if (!isShootEnd) BallTouched?.Invoke();
        GoalKeeperSave(true);
        Services.Find<ShootAI>()?.SetGKControl();
    }

    public void GoalKeeperSave(bool hasBall) => Animator?.SetBool("hasBall", hasBall);

    public void HideGoalKeeper()
    {
        if (GkModel is not null) GkModel.Enabled = false;
    }

    public void ShowGoalKeeper()
    {
        if (GkModel is not null) GkModel.Enabled = true;
    }

    public void OnAnimEndIdle() => Reset();
}
