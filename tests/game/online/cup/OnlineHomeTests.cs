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
}
