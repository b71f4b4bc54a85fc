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
        Assert.True(LevelManager.SuperShoot);
        Assert.Equal(3f, LevelManager.Multiplier);
        game.Frames(1);
        Assert.True(LevelGame.Ball.Transform.Find("Ball Fire")!.Owner.ActiveSelf);

        DemoShoot.Share!.Reset(false);
        game.Frames(1);
        Assert.False(LevelManager.SuperShoot);
        Assert.Equal(1f, LevelManager.Multiplier);
        Assert.False(LevelGame.Ball.Transform.Find("Ball Fire")!.Owner.ActiveSelf);
    }
}
