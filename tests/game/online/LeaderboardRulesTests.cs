/*
 * Checks the leaderboard's pure rules by calling them directly, with no running game. The tables
 * pair an input with the text, address verdict or interval index expected of it, and the last test
 * builds its own season rows. Since nothing is shared between cases, a new rule can be pinned by
 * adding a row.
 */
using Trundel.Content.Scenes.Online;
using Trundel.Game.Online.Leaderboard;
using Trundel.Game.Online.Seasons;

namespace Trundel.Tests.Game.Online;

/// <summary>What the leaderboard shows of other players and of the season: nicks as plain short text, pictures only from the game server, the time left, the prize intervals.</summary>
public sealed class LeaderboardRulesTests
{
    /// <summary>
    /// The limit counts visible characters, not UTF-16 units: sixteen trophies of two units each
    /// are cut to fifteen whole ones, thirty units long. Tags and control characters are dropped
    /// before the count matters.
    /// </summary>
    public static TheoryData<string, string> Nicks => new()
    {
        { "TheGreatestGoalkeeperEver", "TheGreatestGoal" },
        { "Exactly15Letter", "Exactly15Letter" },
        { "<b>Boss</b>", "Boss" },
        { "<color=red>Red</color> <size=90>Big", "Red Big" },
        { "Tiki\u0007Taka\n", "TikiTaka" },
        { "Right\u202Eleft", "Rightleft" },
        // Fifteen letters each written as a letter and its accent: none is split.
        { string.Concat(Enumerable.Repeat("e\u0301", 16)), string.Concat(Enumerable.Repeat("e\u0301", 15)) },
        { string.Concat(Enumerable.Repeat("\U0001F3C6", 16)), string.Concat(Enumerable.Repeat("\U0001F3C6", 15)) },
    };

    [Theory]
    [MemberData(nameof(Nicks))]
    public void A_nick_shows_as_plain_text_of_fifteen_characters_at_most(string nick, string shown) => Assert.Equal(shown, NickText.Clean(nick));

    /// <summary>
    /// Scheme, host and port must all match the server, and what follows the picture path must be a
    /// plain hexadecimal name. The address with two parent steps would resolve to /api/health,
    /// outside the picture path.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5000/api/club/picture/0a1b2c", true)]
    [InlineData("http://127.0.0.1:5000/api/club/picture/", false)]
    [InlineData("http://127.0.0.1:5000/api/club/picture/../../health", false)]
    [InlineData("http://127.0.0.1:5000/api/club/picture/0a1b?size=99999", false)]
    [InlineData("http://127.0.0.1:5000/api/club/picture/zz", false)]
    [InlineData("http://127.0.0.1:5001/api/club/picture/0a1b2c", false)]
    [InlineData("https://127.0.0.1:5000/api/club/picture/0a1b2c", false)]
    [InlineData("http://pictures.example/api/club/picture/0a1b2c", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void A_picture_is_fetched_only_from_the_game_server_s_picture_path(string address, bool fetched) =>
        Assert.Equal(fetched, PlayerPicture.OnServer(new Uri("http://127.0.0.1:5000/"), address) is not null);

    /// <summary>
    /// Minutes are cut, not rounded: 59.9 shows as 59m. Less than a whole minute left, or a time
    /// already past, gives empty text.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 59.9, "2d5h59m")]
    [InlineData(3, 4, 25, "3d4h25m")]
    [InlineData(0, 0, 0.5, "")]
    [InlineData(-1, 0, 0, "")]
    public void The_season_s_time_left_shows_in_days_hours_and_minutes(int days, int hours, double minutes, string shown) =>
        Assert.Equal(shown, LeaderboardScreen.DaysLeftText(new TimeSpan(days, hours, 0, 0) + TimeSpan.FromMinutes(minutes)));

    [Theory]
    [InlineData(0, -1)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(150, 5)]
    [InlineData(151, -1)]
    public void A_final_place_falls_in_its_interval_and_an_unplaced_player_in_none(int position, int interval)
    {
        // Each prize carries the last place it covers, so place 3 is still in interval 0 and place
        // 4 opens interval 1. Place 0 means unplaced, and 151 lies past the last bound; both give
        // -1.
        LeaderboardPrize[] prizes = [.. new[] { 3, 10, 30, 80, 120, 150 }.Select(last => new LeaderboardPrize(last, 100, 0, 0))];
        Assert.Equal(interval, SeasonTables.IntervalOf(position, prizes));
    }

    [Fact]
    public void Season_thirteen_gives_the_headgear_of_row_three()
    {
        SeasonHeadgearRow[] rows = [.. Enumerable.Range(0, 10).Select(i => new SeasonHeadgearRow(i, $"First{i}", $"Second{i}", $"Third{i}"))];
        // With ten rows numbered from 0, season 13 lands on row 3, as 13 modulo 10 does. Only
        // places 1 to 3 have headgear, hence the null for place 4.
        Assert.Equal(["First3", "Second3", "Third3"], new[] { 1, 2, 3 }.Select(p => SeasonHeadgear.NameOf(13, p, rows)));
        Assert.Null(SeasonHeadgear.NameOf(13, 4, rows));
    }
}
