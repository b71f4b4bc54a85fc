using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Trundel.Server.Store;

/// <summary>
/// The server's database: one file, written by one writer at a time, read by many. Every
/// statement the stores send is plain SQL that PostgreSQL runs as well; what only SQLite knows
/// (its journal and sync settings) stays here, where connections are opened.
/// </summary>
public sealed class Database : IDisposable
{
    private readonly string connectionText;
    private readonly Lock writeGate = new();
    private readonly SqliteConnection writer;

    public Database(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        connectionText = new SqliteConnectionStringBuilder { DataSource = Path, Pooling = true, DefaultTimeout = 30 }.ToString();
        writer = Open();
        Run(writer, "PRAGMA journal_mode=WAL");
        Schema.Create(this);
    }

    public string Path { get; }

    /// <summary>Runs <paramref name="work"/> as one transaction of the one writer; it is on disk when this returns.</summary>
    public T Write<T>(Func<DbConnection, DbTransaction, T> work)
    {
        lock (writeGate)
        {
            using var transaction = writer.BeginTransaction();
            var result = work(writer, transaction);
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs <paramref name="work"/> on a connection of its own, beside the writer.</summary>
    public T Read<T>(Func<DbConnection, T> work)
    {
        using var connection = Open();
        return work(connection);
    }

    public void Dispose() => writer.Dispose();

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionText);
        connection.Open();
        // Accounts and results must survive a power cut as well as a killed process.
        Run(connection, "PRAGMA synchronous=FULL");
        Run(connection, "PRAGMA busy_timeout=10000");
        return connection;
    }

    private static void Run(SqliteConnection connection, string pragma)
    {
        using var command = connection.CreateCommand();
        command.CommandText = pragma;
        command.ExecuteNonQuery();
    }
}
