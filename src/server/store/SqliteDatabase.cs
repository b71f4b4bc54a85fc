using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Trundel.Server.Store;

/// <summary>The database in one SQLite file, written by one writer at a time, read by many.</summary>
public sealed class SqliteDatabase : Database
{
    internal static readonly StoreEngine Engine = new("SQLite",
        new Dictionary<string, string> { ["text"] = "TEXT", ["int"] = "INTEGER", ["long"] = "BIGINT" },
        [
            "PRAGMA busy_timeout=10000",
            "PRAGMA journal_mode=WAL",
            // Accounts and results must survive a power cut as well as a killed process.
            "PRAGMA synchronous=FULL",
        ],
        [CommonMigrations.CreateTables, CommonMigrations.CreateSeasonClaimsAndGifts]);

    private readonly string connectionText;
    private readonly Lock writeGate = new();
    private readonly SqliteConnection writer;

    public SqliteDatabase(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        connectionText = new SqliteConnectionStringBuilder { DataSource = Path, Pooling = true, DefaultTimeout = 30 }.ToString();
        writer = Open();
        Migrations.Apply(this, Engine);
    }

    public string Path { get; }

    public override string EngineName => Engine.Name;

    /// <summary>The one writer takes its turn: SQLite's transactions are serializable, and none is ever tried again.</summary>
    public override T Write<T>(Func<DbConnection, DbTransaction, T> work)
    {
        lock (writeGate)
        {
            using var transaction = writer.BeginTransaction();
            var result = work(writer, transaction);
            transaction.Commit();
            return result;
        }
    }

    public override T Read<T>(Func<DbConnection, T> work)
    {
        using var connection = Open();
        return work(connection);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) writer.Dispose();
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionText);
        connection.Open();
        foreach (var setting in Engine.StartUpSettings) Sql.Execute(connection, null, setting);
        return connection;
    }
}
