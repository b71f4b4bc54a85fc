using Trundel.Content.Scenes.WorldCup;

namespace Trundel.Tests.Game.WorldCup;

public sealed class CupNavigationTests
{
    [Fact]
    public void Back_from_the_cup_screen_returns_to_the_mode_menu_as_often_as_the_player_goes_in_and_out()
    {
        using var game = CupGame.AtHome(diamonds: 60);
        game.StartCup();
        for (var i = 0; i < 3; i++)
        {
            game.Tap("CupBack").Wait(1f);
            Assert.False(game.Engine.Services.Find<CupScreen>()!.Owner.ActiveSelf);
            game.Tap("WorldCup").Wait(1f);
            Assert.True(game.Engine.Services.Find<CupScreen>()!.Owner.ActiveSelf);
            Assert.NotNull(game.Text("GroupTitle"));
        }
    }
}
