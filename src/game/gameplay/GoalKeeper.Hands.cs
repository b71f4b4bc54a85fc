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
        updateParams = _updateDirection = standing;
        if (state is Save or SaveCenter) isShot = false;
    }

    protected override void OnLateFrame()
    {
        if (!updateFrame) return;
        updateFrame = false;
        hitWeight = HitWeight();
    }

    protected override void OnIkPass(int layer)
    {
        if (Animator is not { } animator || _ballTarget is null) return;
        hitWeight = HitWeight();
        var target = _ballTarget.Position;
        animator.SetIKPosition(AvatarGoal.LeftHand, target);
        animator.SetIKPosition(AvatarGoal.RightHand, target);
        animator.SetIKPositionWeight(AvatarGoal.LeftHand, 2f * _direction * hitWeight * _weight);
        animator.SetIKPositionWeight(AvatarGoal.RightHand, 2f * (1f - _direction) * hitWeight * _weight);
    }

    public void UpdateIK() => hitWeight = HitWeight();

    private float HitWeight()
    {
        if (!InDive || _ballTarget is null || _ballTarget.Position.Y >= NoReachAbove) return 0f;
        var remaining = MathF.Abs(_ballTarget.Position.Z - Ball.Position.Z);
        return HitWeightCurve(Animator!.NormalizedTime) * _isTouchedTheBall * distanceWeight(remaining);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.OtherTag != "Ball") return;
        _isTouchedTheBall = 0;
        if (!_isShootEnd) eventBallHitGK.Raise?.Invoke();
        GoalKeeperSave(true);
        ShootAI.shareAI?.SetGKControl();
    }

    public void GoalKeeperSave(bool hasBall) => Animator?.SetBool("hasBall", hasBall);

    public void HideGoalKeeper()
    {
        if (gkModel is not null) gkModel.Enabled = false;
    }

    public void ShowGoalKeeper()
    {
        if (gkModel is not null) gkModel.Enabled = true;
    }

    public void onAnimEnd_Idle() => reset();
}
