using Trundel.Game.Online.Cup;
using Trundel.Game.WorldCup;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Online.Cup;

/// <summary>The online home knows the online team chosen in an earlier run.</summary>
public sealed class OnlineHomeTests
{
    [Fact]
    public void The_online_team_of_an_earlier_run_shows_on_the_online_home()
    {
        using var game = TestGame.AtHome();
        var cup = game.Service<CupSession>();
        cup.Record = cup.FirstRecord();
        cup.Record.OnlineTeam = 5;
        cup.SaveRecord();
        // A new run starts with the first record in memory, the stored one on disk.
        cup.Record = cup.FirstRecord();

        game.Driver.Tap("OnlineCup");
        game.UntilShown(OnlineCupHome.ObjectName).Frames(2);

        Assert.True(game.Driver.IsShown("OnlineFlag"));
        Assert.False(game.Driver.IsShown("NoOnlineTeam"));
    }

    [Theory]
    [InlineData(12_000f)]
    [InlineData(9_999f)]
    public void Giving_up_the_online_team_costs_ten_thousand_diamonds_once_or_opens_the_diamond_shop(float diamonds)
    {
        using var game = TestGame.AtHome();
        var cup = game.Service<CupSession>();
        cup.Record = cup.FirstRecord();
        cup.Record.OnlineTeam = 5;
        cup.SaveRecord();
        game.Record.Diamonds = diamonds;
        game.Driver.Tap("OnlineCup");
        game.UntilShown(OnlineCupHome.ObjectName).Wait(0.5f);

        game.Tap("OnlineTeam").UntilShown("OnlineChangeTeam").Wait(0.5f);
        // Pressed twice: the second press finds no team to give up.
        game.Tap("OnlineChangeTeamAccept");
        game.Engine.Scenes.Find<OnlineCupHome>()?.ChangeTeamAccepted();
        game.Wait(1f);

        var enough = diamonds >= OnlineCupHome.TeamChangeDiamonds;
        Assert.Equal(enough ? diamonds - OnlineCupHome.TeamChangeDiamonds : diamonds, game.Record.Diamonds);
        Assert.Equal(enough ? CupRecord.NoTeam : 5, cup.Record.OnlineTeam);
        cup.LoadRecord();
        Assert.Equal(enough ? CupRecord.NoTeam : 5, cup.Record.OnlineTeam);
        Assert.Equal(!enough, game.Driver.IsShown(Trundel.Content.Scenes.Shop.ShopView.Name));
        // Given up, the online cup closes: the next play asks for a team.
        if (enough) Assert.False(game.Driver.IsShown(OnlineCupHome.ObjectName));
    }
}
