using Trundel.Content.Clips;
using Trundel.Game.Gameplay;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models.Footballer.Preview;

/// <summary>The preview keeper's inverse kinematics: eyes on the ball, and both hands to it through the height of a dive.</summary>
internal sealed class PreviewKeeperHands : Component
{
    public Transform? Ball { get; set; }

    protected override void OnIkPass(int layer)
    {
        if (Ball is null || GetComponent<Animator>() is not { } animator) return;
        animator.SetLookAtPosition(Ball.Position);
        animator.SetLookAtWeight(1f);
        var diving = animator.CurrentState is GoalKeeper.Save or GoalKeeper.SaveCenter;
        var t = animator.NormalizedTime;
        var weight = diving ? Math.Clamp(1f - MathF.Abs(t - KeeperClips.Peak) / 0.35f, 0f, 1f) : 0f;
        foreach (var hand in new[] { AvatarGoal.LeftHand, AvatarGoal.RightHand })
        {
            animator.SetIKPosition(hand, Ball.Position);
            animator.SetIKPositionWeight(hand, weight * 0.8f);
        }
    }
}
