using Trundel.Game.Gameplay;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Clips;

/// <summary>
/// The keeper's eyes on the ball: head and neck turn to follow it through the run-up, the flight,
/// the dive and the catch, and let go once it is behind him in the net.
/// </summary>
public sealed class KeeperLook : Component
{
    private const float Weight = 0.85f;

    /// <summary>Metres behind the keeper over which his look lets go of the ball.</summary>
    private const float LetGo = 1f;

    protected override void OnIkPass(int layer)
    {
        if (GetComponent<Animator>() is not { } animator || GetComponent<GoalKeeper>() is not { } keeper) return;
        var ball = keeper.Ball;
        if (ball == Transform) return;
        // The keeper faces -z: a ball at larger z is behind him.
        var behind = ball.Position.Z - Transform.Position.Z;
        animator.SetLookAtPosition(ball.Position);
        animator.SetLookAtWeight(Weight * Math.Clamp(1f - behind / LetGo, 0f, 1f));
    }
}
