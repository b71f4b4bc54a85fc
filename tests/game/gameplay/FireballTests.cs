/*
 * Checks the fireball button against the run's state, the flame on the ball and the player's
 * stock. The first test lets a new turn use up the shot, and the second starts with one or no
 * fireball owned.
 */
using Trundel.Platform.Core;
using Trundel.Game.Core.Save;
using Trundel.Tests.Game.Career;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Tests.Game.Gameplay;

public sealed class FireballTests
{
    [Fact]
    public void The_fireball_button_arms_a_triple_shot_that_the_next_turn_uses_up()
    {
        using var game = LevelGame.Start();
        game.Tap("SuperShot");
        Assert.True(game.Run.SuperShoot);
        Assert.Equal(3f, game.Run.Multiplier);
        game.Frames(1);
        Assert.True(LevelGame.Ball.Transform.Find("Ball Fire")!.Owner.ActiveSelf);

        // Preparing the next turn disarms the shot and puts the multiplier back to 1; the flame is
        // checked a frame later.
        game.Engine.Services.Find<DemoShoot>()!.Reset(false);
        game.Frames(1);
        Assert.False(game.Run.SuperShoot);
        Assert.Equal(1f, game.Run.Multiplier);
        Assert.False(LevelGame.Ball.Transform.Find("Ball Fire")!.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void The_last_fireball_owned_arms_a_shot_and_none_arms_nothing(float owned, bool armed)
    {
        // Both stocks end at 0: one is spent, and an empty one must not drop to -1.
        using var game = LevelEndGame.Enter(new("One penalty", 1, 1), levelNumber: LevelEndGame.PastTutorial, player => player.SuperShots = owned);
        var player = game.Record;
        game.Tap("SuperShot");
        Assert.Equal(armed, game.Run.SuperShoot);
        Assert.Equal(0f, player.SuperShots);
        Assert.Equal(armed ? 1 : 0, player.SuperShotsDone);
    }
}
