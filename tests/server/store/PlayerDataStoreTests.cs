/*
 * Checks how PlayerDataStore numbers the writes of each key and refuses those made from an old
 * revision. A write takes values and, if given, the revisions the writer expects; the result holds
 * either the new revisions or the key that was stale. One test walks through the rules in order,
 * the other races writers from the same revision. Both run on SQLite and PostgreSQL through the
 * classes at the end.
 */
using Trundel.Server.Store;

namespace Trundel.Tests.Server.Store;

/// <summary>Players' data by revision: a write at a stale revision changes nothing, and of writers racing from one revision exactly one wins.</summary>
public abstract class PlayerDataStoreTests(StoreDatabases databases)
{
    private const int Writers = 8;

    [StoreFact]
    public void Revisions_count_the_writes_and_a_stale_one_undoes_the_whole_write()
    {
        var data = new PlayerDataStore(databases.Fresh());
        Assert.Equal(new Dictionary<string, long> { ["save"] = 1, ["look"] = 1 }, data.Write("a", Values(("save", "s1"), ("look", "l1")), null).Revisions);
        // Revisions count per key: "save" moves to 2 while "look", not in this write, stays at 1.
        Assert.Equal(new Dictionary<string, long> { ["save"] = 2 }, data.Write("a", Values(("save", "s2")), null).Revisions);
        Assert.Equal(new Dictionary<string, long> { ["save"] = 3 }, data.Write("a", Values(("save", "s3")), Expected(("save", 2))).Revisions);

        // The expectation for "look" is right, but "save" is at 3, not 2. Since the write is all
        // or nothing, "look" must keep "l1" at revision 1, as the read below confirms.
        var stale = data.Write("a", Values(("look", "l2"), ("save", "s4")), Expected(("look", 1), ("save", 2)));
        Assert.Null(stale.Revisions);
        Assert.Equal("save", stale.StaleKey);
        // An expected revision of 0 means the key must not exist yet, so it is stale for a key at
        // 3.
        var absentExpected = data.Write("a", Values(("save", "s5")), Expected(("save", 0)));
        Assert.Equal("save", absentExpected.StaleKey);

        // A key that was not found is left out of the result, not returned as null.
        Assert.Equal(new Dictionary<string, StoredValue> { ["save"] = new("s3", 3), ["look"] = new("l1", 1) }, data.Read("a", ["save", "look", "missing"]));
        Assert.Empty(data.Read("b", ["save"]));
        data.Remove("a", ["look"]);
        // Removal forgets the revision too: 0 is right again, and the count restarts at 1.
        Assert.Equal(new Dictionary<string, long> { ["look"] = 1 }, data.Write("a", Values(("look", "l3")), Expected(("look", 0))).Revisions);
    }

    [StoreFact]
    public async Task Of_writers_racing_from_one_revision_exactly_one_wins()
    {
        var data = new PlayerDataStore(databases.Fresh());
        var fromAbsent = await StoreRows.AtOnce(Writers, writer => data.Write("a", Values(("save", $"first {writer}")), Expected(("save", 0))));
        Assert.Single(fromAbsent, result => result.Revisions is not null);
        // The seven losers must be told which key was stale, not fail with an error from the
        // engine.
        Assert.Equal(Writers - 1, fromAbsent.Count(result => result.StaleKey == "save"));

        var fromFirst = await StoreRows.AtOnce(Writers, writer => data.Write("a", Values(("save", $"second {writer}")), Expected(("save", 1))));
        Assert.Single(fromFirst, result => result.Revisions is not null);
        Assert.Equal(2, data.Read("a", ["save"])["save"].Revision);

        // Without expectations no writer can be stale, so all eight succeed.
        var over = await StoreRows.AtOnce(Writers, writer => data.Write("a", Values(("save", $"over {writer}")), null));
        // From revision 2 the eight writes give 3 to 10, each once. They are sorted first because
        // the racers finish in any order.
        Assert.Equal(Enumerable.Range(3, Writers).Select(revision => (long)revision), over.Select(result => result.Revisions!["save"]).Order());
        Assert.Equal(2 + Writers, data.Read("a", ["save"])["save"].Revision);
    }

    private static Dictionary<string, string> Values(params (string Key, string Value)[] values) => values.ToDictionary(pair => pair.Key, pair => pair.Value);

    private static Dictionary<string, long> Expected(params (string Key, long Revision)[] revisions) => revisions.ToDictionary(pair => pair.Key, pair => pair.Revision);
}

public sealed class PlayerDataStoreTestsOnSqlite(SqliteDatabases databases) : PlayerDataStoreTests(databases), IClassFixture<SqliteDatabases>;

public sealed class PlayerDataStoreTestsOnPostgres(PostgresDatabases databases) : PlayerDataStoreTests(databases), IClassFixture<PostgresDatabases>;
