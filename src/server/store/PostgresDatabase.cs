using System.Data;
using System.Data.Common;
using Npgsql;

namespace Trundel.Server.Store;

/// <summary>
/// The database on a PostgreSQL server, shared by every node of the game's server. Each write is
/// a serializable transaction on a pooled connection, so that a store's read-then-write keeps the
/// meaning it has on SQLite's one writer; one that loses to another writer is run again.
/// </summary>
public sealed class PostgresDatabase : Database
{
    internal static readonly StoreEngine Engine = new("PostgreSQL",
        new Dictionary<string, string> { ["text"] = "text", ["int"] = "integer", ["long"] = "bigint" },
        [
            // A write is answered only once it is on the server's disk.
            "synchronous_commit=on",
            "lock_timeout=10s",
            "statement_timeout=30s",
            "idle_in_transaction_session_timeout=60s",
            "TimeZone=UTC",
        ],
        [
            CommonMigrations.CreateTables,
            CommonMigrations.CreateSeasonClaimsAndGifts,
            new(3, "create_server_nodes_and_rooms", Nodes.NodeTables.Statements),
        ]);

    /// <summary>How often a write that lost to another is run before its conflict is the caller's.</summary>
    private const int MostAttempts = 25;

    /// <summary>The advisory lock that one starting server holds while it migrates ("trundel").</summary>
    private const long MigrationLock = 0x7472_756E_6465_6C;

    private readonly NpgsqlDataSource source;

    public PostgresDatabase(string connection)
    {
        var settings = new NpgsqlConnectionStringBuilder(connection);
        settings.Options = string.Join(' ', new[] { settings.Options }.Concat(Engine.StartUpSettings.Select(setting => "-c " + setting)).Where(part => !string.IsNullOrEmpty(part)));
        source = NpgsqlDataSource.Create(settings);
        try
        {
            Migrate();
        }
        catch
        {
            source.Dispose();
            throw;
        }
    }

    public override string EngineName => Engine.Name;

    public override T Write<T>(Func<DbConnection, DbTransaction, T> work)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                using var connection = source.OpenConnection();
                using var transaction = connection.BeginTransaction(IsolationLevel.Serializable);
                var result = work(connection, transaction);
                transaction.Commit();
                return result;
            }
            catch (PostgresException conflict) when (IsConflict(conflict) && attempt < MostAttempts)
            {
                // Nothing of this attempt was kept; the next sees what the other writer left.
            }
        }
    }

    public override T Read<T>(Func<DbConnection, T> work)
    {
        using var connection = source.OpenConnection();
        return work(connection);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) source.Dispose();
    }

    private static bool IsConflict(PostgresException exception) =>
        exception.SqlState is PostgresErrorCodes.SerializationFailure or PostgresErrorCodes.DeadlockDetected;

    /// <summary>Nodes that start together migrate one after another: the lock is held on a connection of its own meanwhile.</summary>
    private void Migrate()
    {
        using var holder = source.OpenConnection();
        Sql.Scalar(holder, null, "SELECT pg_advisory_lock(@key)", ("@key", MigrationLock));
        try
        {
            Migrations.Apply(this, Engine);
        }
        finally
        {
            Sql.Scalar(holder, null, "SELECT pg_advisory_unlock(@key)", ("@key", MigrationLock));
        }
    }
}
