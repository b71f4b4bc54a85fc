/*
 * Opens the profile and statistics windows and compares their texts with records whose numbers are
 * known. The own profile is reached by tapping through Home, while another player's is built
 * directly and filled from a leaderboard row that has parsed a public record. Extreme and
 * malformed values are put in on purpose, since a public record comes from another player. The
 * tests also check that showing someone else leaves our own statistics and their change event
 * alone.
 */
using Trundel.Content.Scenes.Home;
using Trundel.Content.Scenes.Progress;
using Trundel.Game.Economy;
using Trundel.Game.Economy.Progress;
using Trundel.Game.Online.Backend;
using Trundel.Platform.Backend;
using Trundel.Protocol;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy.Progress;

/// <summary>The profile and statistics windows, for the player's own record and for another player's public one.</summary>
public sealed class ProfileTests
{
    [Fact]
    public void The_own_profile_shows_the_record_and_a_player_never_placed_is_asked_to_play()
    {
        using var game = TestGame.AtHome().Wait(1f);
        var stats = game.Record.PlayerStats;
        stats.AddGamesWon();
        stats.AddGamesWon();
        stats.AddGamesWon();
        // AddGamesWon counts a played game too, so three wins and four more games make 7 played: 3
        // / 7 = 42.86%.
        for (var i = 0; i < 4; i++) stats.AddGamesPlayed();
        game.Tap(ProfileView.OpenerName).UntilShown(ProfileView.Name).Wait(0.4f);
        Assert.Equal("42.86% (3 / 7)", game.Text(ProfileView.WinsName));
        Assert.Equal("RANK: 1", game.Text(ProfileView.RankName));
        Assert.Equal("1", game.Text(ProfileView.LevelName));
        Assert.Equal("Play the online cup to get ranked", game.Text(ProfileView.BestPositionName));

        game.Tap(ProfileView.StatisticsButtonName).UntilShown(StatisticsView.Name);
        Assert.Equal("0", game.Text("Stat0"));
    }

    /// <summary>
    /// The best position is 5 in every row because the leaderboard place, 4 counted from zero, is
    /// passed as 5: it beats a stored 12 and replaces a negative one. Counts above the limit show
    /// as 1,000,000,000, and the NaN record shows zero games.
    /// </summary>
    [Theory]
    [InlineData("""{"stats":{"ganancias":5000,"bestPos":12,"bestStreak":4,"currentStreak":1,"gamesPlayed":20,"gamesWon":11,"recordPoints":340},"exp":{"expPlayer":1700}}""", "55% (11 / 20)", "5 (now 5)")]
    [InlineData("""{"stats":{"ganancias":2147483647,"bestPos":-9,"bestStreak":2147483647,"currentStreak":-4,"gamesPlayed":2147483647,"gamesWon":2147483647,"recordPoints":2147483647},"exp":{"expPlayer":2147483647}}""", "100% (1,000,000,000 / 1,000,000,000)", "5 (now 5)")]
    [InlineData("""{"stats":{"ganancias":NaN},"exp":{"expPlayer":-1}}""", "0% (0 / 0)", "5 (now 5)")]
    public void Another_players_profile_shows_their_public_record_capped_and_never_fails(string record, string wins, string best)
    {
        using var game = TestGame.AtHome().Wait(1f);
        var profile = ProfileView.Build(game.Engine.Scenes.FindObject(HomeScene.CanvasName)!, otherPlayer: true, statistics: null);
        var row = new LeaderboardRow(new LeaderboardEntry("rival", 4, 900, "Rival", ""));
        row.OnPlayerDataReceived(new BackendAnswer<DataReply>(new DataReply(new Dictionary<string, string> { [DataKeys.LeaderboardData] = record }, new Dictionary<string, long>()), null));
        // The rank comes from the row's leaderboard score of 900, not from the public record,
        // which carries no season points here.
        row.Exp.UpdateSeasonLevel(row.PlayerScore);
        var ownStats = game.Record.PlayerStats.GetBestPos();
        var raised = 0;
        void Count() => raised++;
        // The event belongs to the type and outlives this test, so the handler is a named function
        // that can be removed again at the end.
        PlayerStats.OnStatsModified += Count;

        profile.SetOtherPlayerData(row.DisplayName, row.Stats, row.Exp, row.LeaderboardPosition + 1, null);
        game.UntilShown(ProfileView.OtherName).Wait(0.4f);

        Assert.Equal("RIVAL", game.Text(ProfileView.PlayerNameName));
        Assert.Equal(wins, game.Text(ProfileView.WinsName));
        Assert.Equal(best, game.Text(ProfileView.BestPositionName));
        Assert.Equal($"RANK: {ExpDetails.GetSeasonLevel(900)}", game.Text(ProfileView.RankName));
        // The level is shown with thousands separators, which are stripped before parsing; its
        // upper bound is the level that the capped experience gives.
        Assert.InRange(int.Parse(game.Text(ProfileView.LevelName)!.Replace(",", "", StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture),
            1, ExpDetails.GetLevelPlayer(ExpDetails.MostExperience));
        Assert.Equal(ownStats, game.Record.PlayerStats.GetBestPos());
        // Showing another player marks nothing of ours for the cloud.
        Assert.Equal(0, raised);
        PlayerStats.OnStatsModified -= Count;
    }

    /// <summary>
    /// Halves go to the even neighbour: 1 / 8 is 12.5 and gives 12%, while 3 / 8 is 37.5 and gives
    /// 38%. A total of zero gives an empty text instead of a division.
    /// </summary>
    [Theory]
    [InlineData(9, 12, "75%")]
    [InlineData(1, 8, "12%")]
    [InlineData(3, 8, "38%")]
    [InlineData(5, 0, "")]
    public void A_share_is_a_whole_percentage_rounded_to_even(int count, int total, string shown) =>
        Assert.Equal(shown, ShotStatistics.Share(count, total));

    [Fact]
    public void The_statistics_put_their_counters_right_for_the_view_and_leave_a_share_of_nothing_empty()
    {
        using var game = TestGame.AtHome().Wait(1f);
        var s = game.Record;
        (s.TotalShots, s.TotalGoals, s.TopCornerGoals, s.PoleHits) = (12, 30, 0, 2);
        game.Tap(ProfileView.OpenerName).UntilShown(ProfileView.Name).Wait(0.4f).Tap(ProfileView.StatisticsButtonName).UntilShown(StatisticsView.Name).Wait(0.3f);
        // The 30 goals are cut to the 12 shots, hence 100%, and the count of zero leaves its share
        // empty instead of 0%.
        Assert.Equal(("12", "12", "100%", ""), (game.Text("Stat0"), game.Text("Stat1"), game.Text("Share1"), game.Text("Share2")));
        // 2 pole hits in 12 shots are 16.67%, rounded to 17%.
        Assert.Equal("17%", game.Text("Share3"));
        Assert.Matches(@"^\d+/\d+$", game.Text("Stat8"));
    }
}
