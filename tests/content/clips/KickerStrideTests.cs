/*
 * Plays two turns in the real level and checks that the kicker's run-up ends where his boot will
 * meet the ball. Each turn waits for the ball to be ready and the kicker to be poised, measures
 * the distance, then swipes to shoot and waits for the next turn. The second turn shows that the
 * kicker is placed correctly again after a shot.
 */
using System.Numerics;
using Trundel.Content;
using Trundel.Content.Clips;
using Trundel.Content.Models;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Platform.Animation;
using Trundel.Tests.Game.Gameplay;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Content.Clips;

public sealed class KickerStrideTests
{
    [Fact]
    public void In_the_level_the_kicker_runs_up_to_where_his_boot_meets_the_ball_turn_after_turn()
    {
        using var game = TestGame.Empty();
        game.Engine.Scenes.Load(SceneNames.Level);
        for (var turn = 0; turn < 2; turn++)
        {
            game.Until(() => LevelGame.Ball.IsShooting() && !LevelGame.Ball.IsShoot(), "a turn ready", 10f);
            var kicker = game.Engine.Services.Find<Shoot>()!.Player!;
            var animator = kicker.Owner.GetComponent<Animator>()!;
            // During a transition the pose is still a blend, so the state name alone is not
            // enough.
            game.Until(() => animator.CurrentState?.StartsWith("Ready", StringComparison.Ordinal) == true && !animator.IsInTransition, "the kicker poised", 5f);
            game.Wait(0.3f);
            var shot = animator.GetInteger(KickerController.Shot);
            // The contact point is relative to the kicker; it is turned by his rotation and then
            // moved to his position.
            var boot = kicker.Position + Vector3.Transform(KickerClips.BallAtContact(shot, BallModel.Radius), kicker.Rotation);
            var ball = game.Engine.Services.Find<Shoot>()!.Transform.Position;
            // Only x and z are compared, so a difference in height does not count.
            Assert.True(Vector2.Distance(new(boot.X, boot.Z), new(ball.X, ball.Z)) < 0.03f, $"turn {turn}: the boot meets the ball at {boot}, the ball is at {ball}");
            game.Swipe(new Vector2(270f, 820f), new Vector2(285f, 420f), 0.2f);
            game.Until(() => !LevelGame.Ball.IsShoot(), "the next turn", 10f);
        }
    }
}
