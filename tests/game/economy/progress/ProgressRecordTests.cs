/*
 * Tests the two ways a progress record is made from numbers that may be out of range: experience
 * rebuilt from games played and won, and another player's public record read from text. Both have
 * to end within fixed limits, whatever goes in. The second also has to stay silent on the static
 * statistics event, which the tests watch with a counter.
 */
using Trundel.Game.Economy;
using Trundel.Game.Online.Backend;
using Trundel.Platform.Backend;
using Trundel.Protocol;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy.Progress;

/// <summary>The experience rebuild in closed form, and another player's public record taken with limits and kept apart from ours.</summary>
public sealed class ProgressRecordTests
{
    /// <summary>
    /// The counts are set through the serializable form, so played and won stay independent and can
    /// be impossible, such as 9 won of 2.
    /// </summary>
    private static PlayerStats Games(int played, int won) =>
        new(new SerializablePlayerStats(new PlayerStats()) { GamesPlayed = played, GamesWon = won });

    [Fact]
    public void The_rebuild_counts_wins_and_losses_in_closed_form_and_a_huge_count_is_capped_at_once()
    {
        using var game = TestGame.Empty();
        var exp = new ExpDetails();
        // Cup 1: 50 XP a win, 0.3 of it a loss.
        exp.ConvertStatsToExp(Games(3, 2));
        // Two wins and one loss give 2 × 50 + 15 = 115. Level 1 takes 112 of them, which leaves
        // level 2 with 3 points and one level gained.
        Assert.Equal((2, 3, 1, 115), (exp.Level, exp.ExpPlayer, exp.LvlUpPlayer, exp.GetTotalExpPlayer()));

        var started = DateTime.UtcNow;
        // The one-second bound rules out a loop over two billion games. The same object is used
        // throughout, so the smaller totals further down also show that a rebuild replaces the old
        // experience and does not add to it.
        exp.ConvertStatsToExp(Games(int.MaxValue, int.MaxValue / 2));
        Assert.True(DateTime.UtcNow - started < TimeSpan.FromSeconds(1));
        Assert.Equal(ExpDetails.MostExperience, exp.GetTotalExpPlayer());
        Assert.Equal(ExpDetails.GetLevelPlayer(ExpDetails.MostExperience), exp.Level);

        // More won than played counts the played games only; negative counts count none.
        exp.ConvertStatsToExp(Games(2, 9));
        Assert.Equal(100, exp.GetTotalExpPlayer());
        exp.ConvertStatsToExp(Games(-5, -5));
        Assert.Equal((1, 0), (exp.Level, exp.GetTotalExpPlayer()));
    }

    /// <summary>
    /// The last number is 5 in every row: the leaderboard place 4, counted from zero, plus one. A
    /// stored 12 is worse, and a negative one does not count as a best position.
    /// </summary>
    public static TheoryData<string, int, int, int> Records => new()
    {
        // the public record's text, and the games played, won and best position shown
        { """{"stats":{"ganancias":5000,"bestPos":12,"bestStreak":4,"currentStreak":1,"gamesPlayed":20,"gamesWon":11,"recordPoints":340},"exp":{"expPlayer":1700}}""", 20, 11, 5 },
        { """{"stats":{"ganancias":2147483647,"bestPos":-7,"bestStreak":-3,"currentStreak":99,"gamesPlayed":2147483647,"gamesWon":2147483647,"recordPoints":-1},"exp":{"expPlayer":2147483647}}""", Limits.HighestStatistic, Limits.HighestStatistic, 5 },
        { """{"stats":{"ganancias":NaN,"gamesPlayed":1e40},"exp":{"expPlayer":"x"}}""", 0, 0, 5 },
        { "not a record", 0, 0, 5 },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Another_players_record_is_clamped_its_level_capped_and_its_changes_never_mark_our_statistics(string text, int played, int won, int best)
    {
        using var game = TestGame.Empty();
        var raised = 0;
        void Count() => raised++;
        PlayerStats.OnStatsModified += Count;
        var row = new LeaderboardRow(new LeaderboardEntry("other", 4, 300, "Rival", ""));
        row.OnPlayerDataReceived(new BackendAnswer<DataReply>(new DataReply(new Dictionary<string, string> { [DataKeys.LeaderboardData] = text }, new Dictionary<string, long>()), null));
        // This is the same call that raises the event for a plain PlayerStats below; on a
        // leaderboard row's statistics it must not.
        row.Stats.SetBestPos(row.LeaderboardPosition + 1);

        Assert.Equal((played, won, best), (row.Stats.GetGamesPlayed(), row.Stats.GetGamesWon(), row.Stats.GetBestPos()));
        Assert.InRange(row.Exp.GetTotalExpPlayer(), 0, ExpDetails.MostExperience);
        Assert.InRange(row.Stats.GetWinRate(), 0f, 100f);
        Assert.Equal(0, raised);

        // Shows that the counter does work, without which the zero above would prove nothing.
        new PlayerStats().SetBestPos(3);
        Assert.Equal(1, raised);
        PlayerStats.OnStatsModified -= Count;
    }
}
