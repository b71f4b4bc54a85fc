/*
 * Drives the season prize, season gift and leaderboard routes over HTTP against an in-process
 * server. Each test starts its own ServerFixture, writes points straight into StatisticStore,
 * moves the fake clock over season ends and compares the replies. Claim and Gift insist on status
 * 200, so an outcome is read only from an accepted request. The clock starts one day into season
 * 0, so with seven-day seasons an advance of 7 days lands in season 1. Points are stored under a
 * season number, which has to match the season an assertion is about.
 */
using System.Text.Json;
using Trundel.Protocol;
using Trundel.Server.Store;

namespace Trundel.Tests.Server;

/// <summary>
/// The season's end and its gifts, claimed from the server: a claim is recorded with
/// "LastVersionPlayed" once per account and season, answered again only to the token that made it.
/// </summary>
public sealed class SeasonPrizeTests
{
    /// <summary>
    /// Several tests can reuse these tokens because each test has a database of its own. Two
    /// accounts may also claim with the same one, as the skipped-season test does.
    /// </summary>
    private static readonly string firstProfile = ServerFixture.NewCredential();
    private static readonly string secondProfile = ServerFixture.NewCredential();

    [Fact]
    public async Task Crossing_a_season_claims_its_place_once_and_only_for_the_claiming_profile()
    {
        await using var server = await ServerFixture.Start(seasonDays: 7);
        var player = await server.Guest();
        var rival = await server.Guest();
        Assert.Equal(SeasonPrizeOutcomes.FirstVisit, (await Claim(player, firstProfile)).Outcome);
        // Within season 0 a repeat gives Seen even with the same token, so FirstVisit is not
        // replayed the way the claim of a finished season is below.
        Assert.Equal(SeasonPrizeOutcomes.Seen, (await Claim(player, firstProfile)).Outcome);
        var statistics = server.Service<StatisticStore>();
        // The third argument is the season the points count for. In season 0 the rival's 2000
        // against 900 puts the player second.
        statistics.Set(rival.Id, StatisticNames.Score, 0, 2000);
        statistics.Set(player.Id, StatisticNames.Score, 0, 900);

        // Day 1 plus 7 is day 8, inside season 1, so season 0 has just finished. The session from
        // day 1 is still accepted then.
        server.Clock.Advance(TimeSpan.FromDays(7));
        var claim = await Claim(player, firstProfile);
        // Position counts from one here: 2 is second place, while leaderboard entries count from
        // zero.
        Assert.Equal((SeasonPrizeOutcomes.Finished, 1, 0, 2, 900), (claim.Outcome, claim.Season, claim.FinishedSeason, claim.Position, claim.Score));
        Assert.Equal("1", (await player.ReadOwn(DataKeys.LastVersionPlayed)).Data[DataKeys.LastVersionPlayed]);

        // The same profile after a restart between the claim and the payment: the same claim.
        Assert.Equal(claim, await Claim(player, firstProfile));
        // Another profile of the account (another session, another token): the season was seen.
        var again = await server.Login(player.Device);
        // A Player keeps the login it was built with, so the new session needs a new Player.
        var other = new ServerFixture.Player(server, again, player.Device);
        Assert.Equal(SeasonPrizeOutcomes.Seen, (await Claim(other, secondProfile)).Outcome);
    }

    [Fact]
    public async Task Skipped_seasons_greet_the_new_one_and_a_season_without_points_has_no_place()
    {
        await using var server = await ServerFixture.Start(seasonDays: 7);
        var skipper = await server.Guest();
        var idle = await server.Guest();
        await Claim(skipper, firstProfile);
        await Claim(idle, firstProfile);

        // Day 15 lies in season 2 while the last season seen was 0. Season 1 was missed entirely,
        // so the outcome is NewSeason and not Finished.
        server.Clock.Advance(TimeSpan.FromDays(14));
        // A login at the new clock time keeps the claim from depending on a session that would
        // have to outlive fourteen days.
        skipper = new ServerFixture.Player(server, await server.Login(skipper.Device), skipper.Device);
        Assert.Equal(SeasonPrizeOutcomes.NewSeason, (await Claim(skipper, secondProfile)).Outcome);
        Assert.Equal("2", (await skipper.ReadOwn(DataKeys.LastVersionPlayed)).Data[DataKeys.LastVersionPlayed]);

        server.Clock.Advance(TimeSpan.FromDays(7));
        skipper = new ServerFixture.Player(server, await server.Login(skipper.Device), skipper.Device);
        var claim = await Claim(skipper, ServerFixture.NewCredential());
        // Day 22 is in season 3, right after the recorded season 2, so this time a season counts
        // as finished. Without points in it the position is null, not last place.
        Assert.Equal((SeasonPrizeOutcomes.Finished, 2, (int?)null, 0), (claim.Outcome, claim.FinishedSeason, claim.Position, claim.Score));
    }

    [Fact]
    public async Task Season_gifts_are_given_once_each_per_season_and_count_again_from_the_next()
    {
        await using var server = await ServerFixture.Start(seasonDays: 7);
        var player = await server.Guest();
        var statistics = server.Service<StatisticStore>();
        statistics.Set(player.Id, StatisticNames.Score, 0, 600);

        // A null token only asks: the reply names season 0 with no gifts given, and hands nothing
        // out.
        Assert.Equal(new SeasonGiftReply(0, 0, null), await Gift(player, null));
        var first = ServerFixture.NewCredential();
        Assert.Equal(new SeasonGiftReply(0, 1, 0), await Gift(player, first));
        // The same token gets the same gift again, index 0, and the count stays at 1, so a retry
        // does not use up a second gift.
        Assert.Equal(new SeasonGiftReply(0, 1, 0), await Gift(player, first));
        Assert.Equal(new SeasonGiftReply(0, 2, 1), await Gift(player, ServerFixture.NewCredential()));
        // Two gifts are all that 600 points give here: a third new token gets null and the count
        // stays at 2.
        Assert.Equal(new SeasonGiftReply(0, 2, null), await Gift(player, ServerFixture.NewCredential()));

        server.Clock.Advance(TimeSpan.FromDays(7));
        // Points of season 0 do not carry over, so a new token gets nothing until points are
        // stored under version 1.
        Assert.Equal(new SeasonGiftReply(1, 0, null), await Gift(player, ServerFixture.NewCredential()));
        statistics.Set(player.Id, StatisticNames.Score, 1, 100);
        Assert.Equal(new SeasonGiftReply(1, 1, 0), await Gift(player, ServerFixture.NewCredential()));
    }

    [Fact]
    public async Task A_leaderboard_of_a_thousand_players_gives_the_top_three_and_the_players_around()
    {
        await using var server = await ServerFixture.Start();
        var player = await server.Guest();
        Seed(server.Service<Database>(), 1000, 0);
        // This is 4001, between seeded player 499 with 4002 and player 500 with 4000. Being odd,
        // it cannot tie with the even seeded values, so exactly 500 players rank above and the
        // zero-based position is 500.
        server.Service<StatisticStore>().Set(player.Id, StatisticNames.Score, 0, 5000 - 2 * 500 + 1);

        var top = JsonSerializer.Deserialize((await player.Post(Routes.Leaderboard, """{"statistic":"Score","version":null,"start":0,"max":3}""")).Body, ProtocolJson.Default.LeaderboardReply)!;
        var around = JsonSerializer.Deserialize((await player.Post(Routes.LeaderboardAround, """{"statistic":"Score","max":32}""")).Body, ProtocolJson.Default.LeaderboardReply)!;

        Assert.Equal([5000, 4998, 4996], top.Entries.Select(e => e.Value));
        // The list begins with the asking player and runs downwards, positions 500 to 531.
        Assert.Equal((player.Id, 500), (around.Entries[0].PlayerId, around.Entries[0].Position));
        Assert.Equal(32, around.Entries.Count);
        Assert.Equal(Enumerable.Range(500, 32), around.Entries.Select(e => e.Position));
    }

    /// <summary>Adds players in one transaction: seeded player i holds 5000 − 2i points of <paramref name="season"/>.</summary>
    internal static void Seed(Database database, int count, int season) => database.Write((connection, transaction) =>
    {
        for (var i = 0; i < count; i++)
        {
            // The season closes the id, so seeding a second season into the same database makes
            // other accounts instead of colliding with these. For i = 0 the id begins with
            // 00000001.
            var id = $"{i + 1:x8}00000000000000000000000{season:x1}";
            Run("INSERT INTO accounts (id, device_id, device_secret_hash, club_id, display_name, avatar_url, device_model, created_at) VALUES (@id, @id, NULL, NULL, @name, '', 'seed', 0)",
                ("@id", id), ("@name", $"Player {i + 1}"));
            Run("INSERT INTO statistics (account_id, name, version, stat_value) VALUES (@id, 'Score', @season, @value)",
                ("@id", id), ("@season", season), ("@value", 5000 - 2 * i));
        }
        return 0;

        void Run(string text, params (string Name, object? Value)[] parameters)
        {
            // The command must carry the open transaction, because the SQLite provider refuses one
            // that lacks it while the connection has a transaction pending.
            using var command = connection.CreateCommand();
            (command.CommandText, command.Transaction) = (text, transaction);
            foreach (var (name, value) in parameters)
            {
                var parameter = command.CreateParameter();
                (parameter.ParameterName, parameter.Value) = (name, value ?? DBNull.Value);
                command.Parameters.Add(parameter);
            }
            command.ExecuteNonQuery();
        }
    });

    /// <summary>
    /// Shows the server's answer as the failure message when a claim is refused, which a bare
    /// status comparison would hide.
    /// </summary>
    private static async Task<SeasonPrizeReply> Claim(ServerFixture.Player player, string token)
    {
        var (status, body) = await player.Post(Routes.SeasonPrize, JsonSerializer.Serialize(new SeasonPrizeRequest(token), ProtocolJson.Default.SeasonPrizeRequest));
        Assert.True(status == 200, body);
        return JsonSerializer.Deserialize(body, ProtocolJson.Default.SeasonPrizeReply)!;
    }

    private static async Task<SeasonGiftReply> Gift(ServerFixture.Player player, string? token)
    {
        var (status, body) = await player.Post(Routes.SeasonGift, JsonSerializer.Serialize(new SeasonGiftRequest(token), ProtocolJson.Default.SeasonGiftRequest));
        Assert.True(status == 200, body);
        return JsonSerializer.Deserialize(body, ProtocolJson.Default.SeasonGiftReply)!;
    }
}
