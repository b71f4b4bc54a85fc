/*
 * Takes one team from Home to the champion's text. A loop over the group matchdays and another
 * over the four knock-out rounds share one cycle: enter the match, make the rival miss, play it
 * out and continue. The record is fetched again from CupSession after each match, so the checks
 * read the current one.
 */
using Trundel.Content;
using Trundel.Game.WorldCup;
using Trundel.Tests.Game.WorldCup;

namespace Trundel.Tests.Journeys;

/// <summary>A whole World Cup from Home, group stage to final, through the real scenes.</summary>
public sealed class WorldCupJourneyTests
{
    [Fact]
    public void A_cup_is_played_from_the_groups_through_the_knock_out_rounds_to_the_final()
    {
        using var game = CupGame.AtHome(diamonds: 60);
        // Team 16 belongs to group 4, and the same number is looked for among the finalists at the
        // end.
        game.StartCup("America", team: 16);
        var record = game.Service<CupSession>().Record;
        Assert.Equal(4, GroupStage.PlayerGroup(record));
        for (var matchday = 1; matchday <= GroupStage.Matchdays; matchday++)
        {
            Assert.Equal(matchday, record.Matchday);
            game.EnterMatch();
            CupGame.RivalMisses();
            game.PlayOut();
            var outcome = CupGame.Match.Outcome;
            game.ContinueFromMatch();
            record = game.Service<CupSession>().Record;
            // The other matches of the matchday count too: after matchday 2, each team in the
            // groups has played 2.
            Assert.All(record.AllGroupTeams(), t => Assert.Equal(matchday, t.Played));
        }
        Assert.NotNull(game.Text("QualifiedText"));
        game.Tap("QualifiedOk").Wait(0.4f);
        // After the third matchday the play button leaves the group stage.
        game.Tap("PlayMatch").Wait(0.4f);
        Assert.Equal(CupRound.RoundOf16, record.Round);
        // A team placed twice among the sixteen would bring the distinct count below 16.
        Assert.Equal(16, record.RoundOf16Teams.Distinct().Count());
        foreach (var round in new[] { CupRound.RoundOf16, CupRound.QuarterFinals, CupRound.SemiFinals, CupRound.Final })
        {
            Assert.Equal(round, record.Round);
            Assert.Equal(CupCalendar.MatchesIn(round), record.Bracket(round).Distinct().Count());
            game.EnterMatch();
            CupGame.RivalMisses();
            game.PlayOut();
            Assert.Equal(MatchOutcome.Won, CupGame.Match.Outcome);
            game.ContinueFromMatch();
            record = game.Service<CupSession>().Record;
        }
        Assert.Contains(16, record.FinalTeams);
        Assert.NotNull(game.Text("ChampionText"));
    }
}
