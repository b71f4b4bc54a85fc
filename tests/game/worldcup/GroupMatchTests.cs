using Trundel.Content;
using Trundel.Game.WorldCup;

namespace Trundel.Tests.Game.WorldCup;

public sealed class GroupMatchTests
{
    [Fact]
    public void A_paid_cup_plays_a_group_match_of_five_shots_a_side_and_every_group_moves_on()
    {
        using var game = CupGame.AtHome(diamonds: 60);
        game.StartCup();
        Assert.Equal(10f, Trundel.Game.Core.DataSaver.instance!.Diamonds);
        game.EnterMatch();
        Assert.Equal((5, 5, MatchSide.Player), (CupGame.Match.PlayerShots, CupGame.Match.RivalShots, CupGame.Match.Turn));
        game.PlayOut();
        var match = CupGame.Match;
        Assert.Equal((0, 0), (match.PlayerShots, match.RivalShots));
        Assert.Equal($"{match.PlayerPoints} - {match.RivalPoints}", game.Text("MatchScore"));
        game.Tap(match.Outcome == MatchOutcome.Won ? "MatchWonContinue" : "MatchLostContinue").UntilScene(SceneNames.Home, 20f).Wait(1f);
        var record = CupSession.Current.Record;
        Assert.Equal(2, record.Matchday);
        Assert.All(record.AllGroupTeams(), t => Assert.Equal(1, t.Played));
    }
}
