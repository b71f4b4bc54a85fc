/*
 * Checks how group matches are simulated, ranked and recorded, with seeded generators so that each
 * run gives the same scores. The matchday tests set Matchday on a drawn CupRecord and pass the
 * player's own result to GroupStage.RecordMatchday, which simulates the other matches and updates
 * the record in place. It returns null while the groups are undecided, then whether the player
 * qualified.
 */
using Trundel.Game.WorldCup;

namespace Trundel.Tests.Game.WorldCup;

public sealed class GroupStageTests
{
    [Fact]
    public void Simulated_scores_are_multiples_of_25_reachable_by_the_strength()
    {
        var random = new Random(3);
        var byStrength = new Dictionary<int, HashSet<int>> { [0] = [], [1] = [], [3] = [] };
        for (var i = 0; i < 4000; i++)
            foreach (var d in byStrength.Keys)
            {
                var (x, _) = ScoreSimulation.Match(random, d, 0);
                byStrength[d].Add(x);
            }
        Assert.Equal([0], byStrength[0]);
        // A base of 1 gives 150, shifted by 25 either way; a base of 0 shows only 0 and 25, never
        // a negative score.
        Assert.Equal([0, 25, 125, 150, 175], byStrength[1].Order());
        Assert.All(byStrength[3], s => Assert.InRange(s, 0, 500));
        Assert.Contains(500, byStrength[3]);
    }

    [Fact]
    public void Teams_level_on_points_and_difference_are_placed_by_the_smaller_key()
    {
        TeamInfo Team(int key, int points, int scored, int conceded) => new() { Key = key, Points = points, ScoreFor = scored, ScoreAgainst = conceded };
        // The differences are +100, +100, -390 and 0: key 5 leads on its 6 points alone, key 3
        // goes ahead of key 9, and key 7 comes last.
        TeamInfo[] group = [Team(9, 4, 300, 200), Team(3, 4, 150, 50), Team(5, 6, 10, 400), Team(7, 4, 100, 100)];
        GroupStage.Rank(group);
        // Places are read in the starting order, so Rank must write Place without sorting the
        // array.
        Assert.Equal([3, 2, 1, 4], group.Select(t => t.Place));
    }

    [Fact]
    public void The_player_first_matchday_records_every_group_and_the_opponent_score_first()
    {
        // Player in slot 1 of group A scores 7 against 9 from the team in slot 0.
        var record = CupTestRecords.Drawn(playerTeam: 1);
        // Matchday has already moved on when a result is recorded: 2 records the first matchday,
        // and 4 the third.
        record.Matchday = 2;
        var qualified = GroupStage.RecordMatchday(record, new Random(1), new MatchResult(7, 9, Rival: 0));
        Assert.Null(qualified);
        Assert.Equal("9 - 7", record.GroupResults[0]);
        for (var g = 0; g < CupRecord.GroupCount; g++)
        {
            Assert.All(record.Group(g)!, t => Assert.Equal(1, t.Played));
            Assert.Matches(@"^\d+ - \d+$", record.GroupResults[6 * g]);
            Assert.Matches(@"^\d+ - \d+$", record.GroupResults[6 * g + 1]);
        }
        Assert.Equal(16, record.GroupResults.Count(r => r.Length > 0));
        var player = record.A![1];
        Assert.Equal((0, 1, 7, 9), (player.Points, player.Lost, player.ScoreFor, player.ScoreAgainst));
        Assert.Equal(3, record.A[0].Points);
    }

    [Fact]
    public void A_third_matchday_in_slot_3_writes_fixture_10_with_the_opponent_first_and_decides_qualification()
    {
        // Team 7 is slot 3 of group B, whose results start at 6, so its third match is 6 + 4 = 10.
        var record = CupTestRecords.Drawn(playerTeam: 7, strength: 0);
        record.Matchday = 4;
        // Strength 0 scores nothing, so only the player's 400 against slot 0 counts: first place.
        var qualified = GroupStage.RecordMatchday(record, new Random(2), new MatchResult(400, 100, Rival: 4));
        Assert.True(qualified);
        Assert.Equal("100 - 400", record.GroupResults[10]);
        Assert.Equal("0 - 0", record.GroupResults[11]);
        Assert.Equal(16, record.RoundOf16Teams.Distinct().Count());
        // Winner of B meets the runner-up of A at entries 8 and 9.
        Assert.Equal(7, record.RoundOf16Teams[8]);
        Assert.True(record.Running);
    }

    [Fact]
    public void Finishing_third_ends_the_cup_without_a_round_of_16()
    {
        var record = CupTestRecords.Drawn(playerTeam: 3, strength: 0);
        record.Matchday = 4;
        // The player is on 0 points and loses, so the two teams on 6 keep both qualifying places.
        foreach (var (slot, points) in new[] { (0, 6), (1, 6), (2, 1) }) record.A![slot].Points = points;
        var qualified = GroupStage.RecordMatchday(record, new Random(2), new MatchResult(0, 100, Rival: 0));
        Assert.False(qualified);
        Assert.False(record.Running);
        Assert.Empty(record.RoundOf16Teams);
    }

    /// <summary>
    /// Slots pair as 0-1 and 2-3, then 0-2 and 1-3, then 0-3 and 1-2. The fixture is 2 × (matchday
    /// - 1), plus 1 for the pair without slot 0: slot 2 on matchday 3 gets 4 + 1 = 5. Here Matchday
    /// is the one to be played, not one ahead.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(2, 1, 3, 1)]
    [InlineData(2, 2, 0, 2)]
    [InlineData(2, 3, 1, 5)]
    [InlineData(1, 3, 2, 5)]
    public void The_opponent_and_fixture_follow_the_matchday_pairings(int slot, int matchday, int opponentSlot, int fixture)
    {
        var record = CupTestRecords.Drawn(playerTeam: slot);
        record.Matchday = matchday;
        Assert.Equal(opponentSlot, GroupStage.Opponent(record.A!, slot, matchday));
        Assert.Equal(fixture, GroupStage.PlayerFixture(record));
    }
}
