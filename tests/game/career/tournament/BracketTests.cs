using Trundel.Game.Career.Tournament;

namespace Trundel.Tests.Game.Career.Tournament;

/// <summary>The tournament's bracket and its penalty duel, on hand-made draws.</summary>
public sealed class BracketTests
{
    private static readonly string[] teams = ["A", "B", "C", "D", "E", "F", "G", "H"];

    [Fact]
    public void Tied_computer_pairs_are_drawn_again_but_the_players_won_duel_keeps_its_score()
    {
        // The player is drawn into slot 2 and wins 5-3. Slot 1 then draws 5, the player's own score:
        // a re-draw that reached past the computer's pair would re-roll the player's 5 into the 9s
        // that follow. Slots 4 and 5 tie three times over; slots 6 and 7 draw 1 and 4.
        var bracket = new TournamentBracket(teams, "You", new ScriptedRandom(2, 7, 5, 9, 9, 9, 9, 9, 9, 1, 4));
        Assert.Equal(3, TournamentBracket.OpponentOf(bracket.PlayerSlot));
        Assert.Equal("D", bracket.OpponentName);
        bracket.RecordDuel(5, 3);
        bracket.Phase();
        Assert.Equal([7, 5, 5, 3, 9, 9, 1, 4], bracket.Scores[0]);
        // Ties after both re-draws send the even slot through.
        Assert.Equal(["A", "You", "E", "H"], bracket.Names[1]);
        Assert.Equal(1, bracket.PlayerSlot);
        Assert.Equal("A", bracket.OpponentName);
    }

    [Theory]
    [InlineData(3, 1, "B,You,F,H", "B")]
    [InlineData(6, 3, "B,D,F,You", "F")]
    public void A_won_quarter_final_moves_the_player_on_to_face_the_neighbouring_winner(int drawn, int semiSlot, string semiFinalists, string opponent)
    {
        // Computer pairs score 1 for the even slot and 4 for the odd: the odd slot goes through.
        var bracket = new TournamentBracket(teams, "You", new ScriptedRandom(drawn, 1, 4, 1, 4, 1, 4));
        Assert.Equal(drawn, bracket.PlayerSlot);
        bracket.RecordDuel(2, 1);
        bracket.Phase();
        Assert.Equal(semiSlot, bracket.PlayerSlot);
        Assert.Equal(semiFinalists.Split(','), bracket.Names[1]);
        Assert.Equal(opponent, bracket.OpponentName);
        Assert.Equal(2, bracket.Scores[0][drawn]);
        Assert.Equal(1, bracket.Scores[0][drawn ^ 1]);
    }

    [Fact]
    public void Three_won_duels_win_the_cup()
    {
        var bracket = new TournamentBracket(teams, "You", new ScriptedRandom(0, 7, 2));
        for (var round = 0; round < 3; round++)
        {
            Assert.False(bracket.PlayerWonCup);
            bracket.RecordDuel(3, 2);
            bracket.Phase();
        }
        Assert.Equal(TournamentBracket.Finished, bracket.PhaseNumber);
        Assert.True(bracket.PlayerWonCup);
        Assert.Equal(0, bracket.PlayerSlots[TournamentBracket.Finished]);
    }

    [Theory]
    [InlineData("GGGGG", "GGGGM", true)]
    [InlineData("GGMMM", "GGGMM", false)]
    public void A_duel_of_five_kicks_each_is_won_by_more_goals(string player, string computer, bool won)
    {
        var duel = Play(new PenaltyDuel(), player, computer);
        Assert.Equal(won, duel.Result);
    }

    [Fact]
    public void A_drawn_duel_starts_five_fresh_kicks_each()
    {
        var duel = Play(new PenaltyDuel(), "GGGMM", "MGGGM");
        Assert.Null(duel.Result);
        Assert.Equal((0, 0, 0, 0), (duel.PlayerKicks, duel.ComputerKicks, duel.PlayerGoals, duel.ComputerGoals));
        Assert.All(duel.PlayerMarks, m => Assert.Null(m));
        Assert.All(duel.ComputerMarks, m => Assert.Null(m));
        Assert.False(Play(duel, "MMMMM", "GMMMM").Result);
    }

    private static PenaltyDuel Play(PenaltyDuel duel, string player, string computer)
    {
        for (var i = 0; i < PenaltyDuel.Kicks; i++)
        {
            duel.PlayerKick(player[i] == 'G');
            duel.ComputerKick(computer[i] == 'G');
        }
        return duel;
    }
}
