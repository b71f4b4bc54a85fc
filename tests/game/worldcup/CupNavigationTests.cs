/*
 * Checks how the cup screen sits within Home: going in and out of it, what it hides and shows
 * behind it, and whether its next match card agrees with the fixtures list. CupGame pays the fee
 * and picks the team before the checks begin.
 */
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
            // With a cup under way this one tap leads back to the cup screen, with no continent,
            // fee or team asked for again.
            game.Tap("WorldCup").Wait(1f);
            Assert.True(game.Engine.Services.Find<CupScreen>()!.Owner.ActiveSelf);
            Assert.NotNull(game.Text("GroupTitle"));
        }
    }

    [Fact]
    public void The_cup_stands_over_homes_stadium_without_the_menus_player_and_back_home_he_is_there_again()
    {
        using var game = CupGame.AtHome(diamonds: 60);
        // Fetched before the cup opens, so that the same object is seen hidden and then shown
        // again.
        var player = game.Engine.Scenes.Find<Trundel.Game.Shell.Home.MainMenuSelect>()!.Player!;
        game.StartCup();
        var quads = new List<Trundel.Platform.Rendering.UiQuad>();
        game.Engine.Ui.CollectQuads(quads);
        // A nearly opaque quad over the whole 540 by 960 screen would hide the stadium.
        Assert.DoesNotContain(quads, q => q.Dest.X <= 0 && q.Dest.Y <= 0 && q.Dest.Z >= 540 && q.Dest.W >= 960 && q.Tint.A > 0.99f);
        Assert.False(player.ActiveInHierarchy);

        game.Tap("CupBack").Wait(1f);
        Assert.True(player.ActiveInHierarchy);
    }

    [Fact]
    public void The_next_match_card_names_the_teams_in_the_order_the_fixtures_list_them()
    {
        using var game = CupGame.AtHome(diamonds: 60);
        game.StartCup();
        var texts = game.Driver.VisibleTexts();
        var (left, right) = (game.Text("PlayerName"), game.Text("RivalName"));
        // Finds the fixture line by a "VS." with either team beside it, in either order, so the
        // order is left for the assertion to judge. The range stops one short of both ends because
        // each candidate reads its neighbours, and Single fails on no match or several.
        var line = Enumerable.Range(1, texts.Count - 2)
            .Where(i => texts[i] == "VS." && (texts[i - 1] == left || texts[i + 1] == left || texts[i - 1] == right || texts[i + 1] == right))
            .Select(i => (texts[i - 1], texts[i + 1])).Single();
        Assert.Equal(line, (left, right));
    }
}
