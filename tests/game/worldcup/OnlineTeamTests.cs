/*
 * Checks that choosing a team for online play shares the cup's team screen but starts no cup: the
 * choice goes to a callback and into the saved record.
 */
using Trundel.Content.Scenes.WorldCup;
using Trundel.Game.Core.Names;
using Trundel.Game.WorldCup;

namespace Trundel.Tests.Game.WorldCup;

public sealed class OnlineTeamTests
{
    [Fact]
    public void The_online_choice_asks_no_fee_makes_no_draw_and_a_confirmed_owned_team_becomes_the_online_team()
    {
        using var game = CupGame.AtHome(diamonds: 0, coins: 6000);
        var chosen = new List<int>();
        game.Engine.Services.Find<CupScreen>()!.ShowTeamsForOnline(chosen.Add);
        game.Wait(0.3f);
        Assert.Null(game.Text("FeeNoticeText"));
        game.Tap("Africa").Wait(0.4f);
        Assert.Null(game.Service<CupSession>().Record.A);
        // A bought team is not chosen; pressing it afterwards asks for the confirmation.
        game.Tap("Team3").Wait(0.3f).Tap("TeamBuy").Wait(0.6f);
        Assert.Equal(CupRecord.NoTeam, game.Service<CupSession>().Record.OnlineTeam);
        // Button names count from 1 and keys from 0, so Team3 is key 2.
        game.Tap("Team3").Wait(0.3f).Tap("OnlineAccept").Wait(0.5f);
        Assert.Equal([2], chosen);
        Assert.Equal(2, game.Service<CupSession>().Record.OnlineTeam);
        Assert.False(game.Service<CupSession>().Record.Running);
        // Reading the stored preference proves that the choice was written out, not just held in
        // the session.
        Assert.Equal(2, CupJson.Load<CupRecord>(PreferenceKeys.CupRecord)!.OnlineTeam);
    }
}
