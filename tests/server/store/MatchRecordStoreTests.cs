/*
 * Writes match results from several tasks at once and checks that a match is recorded once and
 * that season points add up. Both tests start from accounts made by the Account helper, race
 * MatchRecordStore.Write on one database, then read the totals through StatisticStore. The classes
 * at the end repeat this on SQLite and PostgreSQL.
 */
using Microsoft.Extensions.Time.Testing;
using Trundel.Protocol;
using Trundel.Server.Store;

namespace Trundel.Tests.Server.Store;

/// <summary>A match's results are written once, whoever asks and however many ask at the same moment; season points add up.</summary>
public abstract class MatchRecordStoreTests(StoreDatabases databases)
{
    private const int Writers = 8;
    private const int Season = 3;

    [StoreFact]
    public async Task A_match_asked_to_be_written_by_many_at_once_is_written_once()
    {
        var database = databases.Fresh();
        var (host, guest) = (Account(database, "host"), Account(database, "guest"));
        var records = new MatchRecordStore(database, new FakeTimeProvider());
        var score = new FinalScore("match-1", 5, 3, Side.Host, MatchEnding.Clock);
        MatchRecordStore.Participant[] players = [new(host, Side.Host, true, 40), new(guest, Side.Guest, false, 10)];

        // The eight writers pass the same match id, so they compete for one match row.
        var written = await StoreRows.AtOnce(Writers, _ => records.Write(score, 2, Season, host, guest, players));

        // Write returns true to the writer that recorded the match and false to the other seven.
        Assert.Single(written, true);
        Assert.Equal(1, StoreRows.Count(database, "SELECT COUNT(*) FROM matches"));
        Assert.Equal(2, StoreRows.Count(database, "SELECT COUNT(*) FROM match_results"));
        Assert.Equal((2, Season, true, 40), records.ResultOf("match-1", host));
        Assert.Equal((2, Season, false, 10), records.ResultOf("match-1", guest));
        var statistics = new StatisticStore(database);
        // Points must be added along with the one successful write: had each of the eight writers
        // added them, the host would have 320 instead of 40.
        Assert.Equal(40, statistics.Get(host, StatisticNames.Score, Season));
        Assert.Equal(10, statistics.Get(guest, StatisticNames.Score, Season));
        Assert.Null(records.ResultOf("match-2", host));
    }

    [StoreFact]
    public async Task Season_points_of_matches_written_at_once_all_add_up()
    {
        var database = databases.Fresh();
        var player = Account(database, "player");
        var records = new MatchRecordStore(database, new FakeTimeProvider());

        // Here each writer has a match of its own but the same player, so they meet on a single
        // statistic. The guest is null and the host is the sole participant.
        await StoreRows.AtOnce(Writers, match => records.Write(new FinalScore($"match-{match}", 4, 1, Side.Host, MatchEnding.Left), 1, Season, player, null,
            [new MatchRecordStore.Participant(player, Side.Host, true, match + 1)]));

        // The matches give 1 to 8 points, 36 in all. An update lost between two writers would
        // leave less.
        Assert.Equal(Writers * (Writers + 1) / 2, new StatisticStore(database).Get(player, StatisticNames.Score, Season));
        Assert.Null(new StatisticStore(database).Get(player, StatisticNames.Score, Season + 1));
    }

    private static string Account(Database database, string device) =>
        new AccountStore(database, new FakeTimeProvider()).CreateForDevice(device, "hash", "model", "Guest_" + device).Id;
}

public sealed class MatchRecordStoreTestsOnSqlite(SqliteDatabases databases) : MatchRecordStoreTests(databases), IClassFixture<SqliteDatabases>;

public sealed class MatchRecordStoreTestsOnPostgres(PostgresDatabases databases) : MatchRecordStoreTests(databases), IClassFixture<PostgresDatabases>;
