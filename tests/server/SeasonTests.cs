/*
 * Checks that the season version, its reset time and its leaderboard follow the injected clock,
 * and that a login reports statistics with the right versions. Points go directly into
 * StatisticStore, and the results are read back through the leaderboard and login routes, as a
 * client would get them. Board is the shared way to read the running season.
 */
using System.Text.Json;
using Trundel.Protocol;
using Trundel.Server.Endpoints;
using Trundel.Server.Seasons;
using Trundel.Server.Store;

namespace Trundel.Tests.Server;

/// <summary>Seasons follow from the clock: crossing a season's end starts a new version of the season points and an empty leaderboard.</summary>
public sealed class SeasonTests
{
    [Fact]
    public async Task Crossing_a_season_on_the_clock_starts_the_next_version_with_its_reset()
    {
        await using var server = await ServerFixture.Start(seasonDays: 7);
        var alice = await server.Guest();
        var bob = await server.Guest();
        var statistics = server.Service<StatisticStore>();
        // Alice is stored first with fewer points, so the order checked below has to come from the
        // scores and not from insertion.
        statistics.Set(alice.Id, StatisticNames.Score, 0, 300);
        statistics.Set(bob.Id, StatisticNames.Score, 0, 500);

        var first = await Board(bob);
        Assert.Equal(0, first.Version);
        Assert.Equal(Trundel.Server.ServerSettings.FirstSeasonStart.AddDays(7), first.NextReset);
        Assert.Equal([(bob.Id, 0, 500), (alice.Id, 1, 300)], first.Entries.Select(e => (e.PlayerId, e.Position, e.Value)));

        // With room for one entry, the list holds the asking player and not the leader.
        var around = JsonSerializer.Deserialize((await alice.Post(Routes.LeaderboardAround, """{"statistic":"Score","max":1}""")).Body, ProtocolJson.Default.LeaderboardReply)!;
        Assert.Equal((alice.Id, 1), (around.Entries[0].PlayerId, around.Entries[0].Position));

        // The clock starts on day 1, so 6 days more is day 7 exactly. The boundary itself already
        // belongs to season 1, whose own reset is on day 14.
        server.Clock.Advance(TimeSpan.FromDays(6));
        var second = await Board(bob);
        Assert.Equal(1, second.Version);
        Assert.Equal(Trundel.Server.ServerSettings.FirstSeasonStart.AddDays(14), second.NextReset);
        Assert.Empty(second.Entries);
        Assert.Equal(1, server.Service<SeasonCalendar>().CurrentVersion);
    }

    [Fact]
    public async Task A_login_brings_the_current_season_points_and_the_club()
    {
        await using var server = await ServerFixture.Start();
        var player = await server.Guest();
        server.Service<StatisticStore>().Set(player.Id, StatisticNames.Score, 0, 120);
        Assert.Equal(200, (await player.Post(Routes.UpdateStatistic, """{"name":"ClubKeyPerPlayer","value":32}""")).Status);
        var login = await server.Login(player.Device);
        // The order matters in this comparison. Score carries the running season 0, while the club
        // key carries UnversionedVersion because it does not restart with a season.
        Assert.Equal([new StatisticValue(StatisticNames.Score, 120, 0), new StatisticValue(StatisticNames.ClubKeyPerPlayer, 32, StatisticEndpoints.UnversionedVersion)], login.Statistics);
    }

    /// <summary>
    /// A null version asks for the season the clock is in, so the same request gives version 0
    /// before the advance and 1 after it.
    /// </summary>
    private static async Task<LeaderboardReply> Board(ServerFixture.Player player)
    {
        var (status, body) = await player.Post(Routes.Leaderboard, """{"statistic":"Score","version":null,"start":0,"max":10}""");
        Assert.Equal(200, status);
        return JsonSerializer.Deserialize(body, ProtocolJson.Default.LeaderboardReply)!;
    }
}
