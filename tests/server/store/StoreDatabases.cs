using Microsoft.Data.Sqlite;
using Npgsql;
using Trundel.Server.Store;

namespace Trundel.Tests.Server.Store;

/// <summary>
/// One engine's fresh databases for the store tests, one test class's worth: each asked for is
/// new and empty (a file of its own on SQLite, a schema of its own on PostgreSQL), and all of them
/// go when the class is done.
/// </summary>
public abstract class StoreDatabases : IDisposable
{
    private readonly List<Database> opened = [];
    private string last = "";

    /// <summary>A new, empty database, migrated.</summary>
    public Database Fresh() => Open(last = NewPlace());

    /// <summary>The last fresh database opened again, as a restarted server would.</summary>
    public Database Reopen() => Open(last);

    /// <summary>One new database opened by several servers at once, each migrating it as it starts.</summary>
    public async Task<Database[]> Together(int servers)
    {
        var place = last = NewPlace();
        return await Task.WhenAll(Enumerable.Range(0, servers).Select(_ => Task.Run(() => Open(place))));
    }

    public void Dispose()
    {
        foreach (var database in opened) database.Dispose();
        RemoveAll();
        GC.SuppressFinalize(this);
    }

    /// <summary>Where a new database is to be: nothing is there yet.</summary>
    protected abstract string NewPlace();

    protected abstract Database OpenAt(string place);

    protected abstract void RemoveAll();

    private Database Open(string place)
    {
        var database = OpenAt(place);
        lock (opened) opened.Add(database);
        return database;
    }
}

/// <summary>Fresh SQLite files in a temporary folder.</summary>
public sealed class SqliteDatabases : StoreDatabases
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));

    protected override string NewPlace() => Path.Combine(folder, Guid.NewGuid().ToString("N") + ".db");

    protected override Database OpenAt(string place) => new SqliteDatabase(place);

    protected override void RemoveAll()
    {
        SqliteConnection.ClearAllPools();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}

/// <summary>Fresh schemas on the PostgreSQL server that <see cref="StoreEngines.PostgresVariable"/> names.</summary>
public sealed class PostgresDatabases : StoreDatabases
{
    private readonly string connection = StoreEngines.PostgresConnection
        ?? throw new InvalidOperationException($"The PostgreSQL store tests are required in this run, but {StoreEngines.PostgresVariable} names no server");

    private readonly List<string> schemas = [];

    protected override string NewPlace()
    {
        var schema = "store_test_" + Guid.NewGuid().ToString("N");
        Run($"CREATE SCHEMA {schema}");
        schemas.Add(schema);
        return schema;
    }

    protected override Database OpenAt(string place) => new PostgresDatabase(new NpgsqlConnectionStringBuilder(connection) { SearchPath = place }.ToString());

    protected override void RemoveAll()
    {
        foreach (var schema in schemas) Run($"DROP SCHEMA IF EXISTS {schema} CASCADE");
    }

    private void Run(string statement)
    {
        using var source = NpgsqlDataSource.Create(connection);
        using var command = source.CreateCommand(statement);
        command.ExecuteNonQuery();
    }
}
