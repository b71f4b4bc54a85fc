/*
 * Checks KnockoutRound on bare records, without starting the game. Resolve takes the player's
 * result, simulates the other pairs, fills the next round's teams and returns whether the player
 * is out; SimulatedLoser is driven draw by draw through ScriptedRandom.
 */
using Trundel.Game.WorldCup;

namespace Trundel.Tests.Game.WorldCup;

public sealed class KnockoutRoundTests
{
    [Fact]
    public void A_player_beaten_in_the_round_of_16_is_out_and_the_bracket_still_fills()
    {
        // Entries 0 to 15 hold teams 20 to 35, so 24 and 25 sit at entries 4 and 5 and their
        // winner goes to entry 2.
        var record = new CupRecord { PlayerTeam = 25, Running = true, InRoundOf16 = true, RoundOf16Teams = [.. Enumerable.Range(20, 16)] };
        var playerOut = KnockoutRound.Resolve(record, new Random(4), new MatchResult(100, 200, Rival: 24), _ => 1);
        Assert.True(playerOut);
        Assert.False(record.Running);
        Assert.Equal(8, record.QuarterFinalTeams.Length);
        Assert.Equal(24, record.QuarterFinalTeams[2]);
        Assert.Equal(CupRound.QuarterFinals, record.Round);
    }

    [Fact]
    public void A_won_semi_final_puts_the_player_in_the_final()
    {
        var record = new CupRecord { PlayerTeam = 3, Running = true, InSemiFinals = true, SemiFinalTeams = [8, 3, 5, 6] };
        Assert.False(KnockoutRound.Resolve(record, new Random(4), new MatchResult(300, 200, Rival: 8), _ => 2));
        Assert.Equal(3, record.FinalTeams[0]);
        Assert.Contains(record.FinalTeams[1], new[] { 5, 6 });
        Assert.Equal(CupRound.Final, record.Round);
    }

    // Draws come as X base, Y base, X extra, Y extra; each score is 150 × base + 25 × extra.
    [Theory]
    [InlineData(3, 3, new double[] { 1, 2, 0, 0, 2, 0, 0, 0 }, 1)]
    [InlineData(3, 1, new double[] { 0, 1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0 }, 0)]
    [InlineData(1, 3, new double[] { 1, 0, 0, 0, 0, 1, 0, 0 }, 0)]
    [InlineData(1, 1, new double[] { 1, 1, 0, 0, 0.5 }, 0)]
    [InlineData(1, 1, new double[] { 1, 1, 0, 0, 1 }, 1)]
    public void Favourites_redraw_and_level_scores_are_tossed(int strengthX, int strengthY, double[] draws, int loser)
    {
        var random = new ScriptedRandom(draws);
        // At 3 against 1, X loses 0 to 150 four times and only the fourth defeat stands. A level
        // 150 to 150 takes one more draw, where 0.5 makes X the loser and 1 makes Y.
        Assert.Equal(loser, KnockoutRound.SimulatedLoser(random, 0, strengthX, strengthY));
        // The script throws when it runs short, and this catches draws left over.
        Assert.Equal(draws.Length, random.Used);
    }
}
