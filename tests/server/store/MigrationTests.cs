/*
 * Opens databases in the states a starting server can meet and checks what the migrations do:
 * already migrated, migrated without a record, migrated by a newer server, and opened by several
 * at once. Opening is what migrates, so the tests act through Fresh, Reopen and Together and then
 * count the rows of schema_migrations. Reopen returns to the place of the latest Fresh, which must
 * therefore come first.
 */
using Microsoft.Extensions.Time.Testing;
using Trundel.Server.Store;

namespace Trundel.Tests.Server.Store;

/// <summary>Each engine's migrations: applied in order, each once, recorded; a restart or a second server runs none again.</summary>
public abstract class MigrationTests(StoreDatabases databases)
{
    private const string Recorded = "SELECT COUNT(*) FROM schema_migrations";

    [StoreFact]
    public void A_restarted_server_runs_no_migration_again_and_keeps_the_rows()
    {
        var first = databases.Fresh();
        var steps = StoreRows.Count(first, Recorded);
        Assert.True(steps >= 1);
        // Numbers run from 1 without gaps: three migrations have 3 as their highest number, while
        // 1, 2 and 4 would give 4 against a count of 3.
        Assert.Equal(steps, StoreRows.Count(first, "SELECT MAX(number) FROM schema_migrations"));
        var account = new AccountStore(first, new FakeTimeProvider()).CreateForDevice("device", "hash", "model", "Guest_1");

        var again = databases.Reopen();
        Assert.Equal(steps, StoreRows.Count(again, Recorded));
        Assert.Equal(account, new AccountStore(again, new FakeTimeProvider()).Find(account.Id));
    }

    [StoreFact]
    public void A_database_from_before_migrations_were_recorded_takes_them_and_keeps_its_rows()
    {
        var first = databases.Fresh();
        var steps = StoreRows.Count(first, Recorded);
        var account = new AccountStore(first, new FakeTimeProvider()).CreateForDevice("device", "hash", "model", "Guest_1");
        // This empties the record alone. The tables and the account stay, so the migrations run
        // again on reopening must cope with tables that already exist and keep their rows.
        StoreRows.Run(first, "DELETE FROM schema_migrations");

        var again = databases.Reopen();
        Assert.Equal(steps, StoreRows.Count(again, Recorded));
        Assert.Equal(account, new AccountStore(again, new FakeTimeProvider()).Find(account.Id));
    }

    [StoreFact]
    public void A_database_that_a_newer_server_migrated_is_refused()
    {
        var first = databases.Fresh();
        // The number 9999 stands far above the known migrations, as one from a newer server would.
        StoreRows.Run(first, "INSERT INTO schema_migrations (number, name, applied_at) VALUES (9999, 'from_a_newer_server', 0)");
        var refusal = Assert.Throws<InvalidOperationException>(() => databases.Reopen());
        // The message has to name the unknown migration, so that whoever runs the server can tell
        // what stopped it.
        Assert.Contains("9999", refusal.Message, StringComparison.Ordinal);
    }

    [StoreFact]
    public async Task Servers_that_start_together_on_a_new_database_migrate_it_once()
    {
        var servers = await databases.Together(4);
        var steps = StoreRows.Count(servers[0], Recorded);
        Assert.True(steps >= 1);
        // Equal counts with and without DISTINCT mean that no migration was recorded twice by the
        // four servers.
        Assert.Equal(steps, StoreRows.Count(servers[0], "SELECT COUNT(DISTINCT number) FROM schema_migrations"));
        Assert.All(servers, server => Assert.Equal(steps, StoreRows.Count(server, Recorded)));
    }
}

public sealed class MigrationTestsOnSqlite(SqliteDatabases databases) : MigrationTests(databases), IClassFixture<SqliteDatabases>;

public sealed class MigrationTestsOnPostgres(PostgresDatabases databases) : MigrationTests(databases), IClassFixture<PostgresDatabases>;
