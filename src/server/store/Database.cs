using System.Data.Common;

namespace Trundel.Server.Store;

/// <summary>
/// The server's database, on SQLite (one file beside the server, the default) or on PostgreSQL
/// (shared by every node of the server). The stores send the same plain SQL to both; what only
/// one engine knows (its types, the settings of its connections, its migrations) is kept in its
/// <see cref="StoreEngine"/>.
/// </summary>
public abstract class Database : IDisposable
{
    /// <summary>The database the settings name: PostgreSQL when a connection is given, else the SQLite file.</summary>
    public static Database Open(ServerSettings settings) =>
        settings.ServerDatabase is { Length: > 0 } connection ? new PostgresDatabase(connection) : new SqliteDatabase(settings.DatabasePath);

    /// <summary>The engine's name, as logs and errors give it.</summary>
    public abstract string EngineName { get; }

    /// <summary>
    /// Runs <paramref name="work"/> as one transaction that sees and writes as if it were alone;
    /// it is on disk when this returns. <paramref name="work"/> may run again after a conflict
    /// with another writer, so it must do nothing but its database work.
    /// </summary>
    public abstract T Write<T>(Func<DbConnection, DbTransaction, T> work);

    /// <summary>Runs <paramref name="work"/> on a connection of its own, beside the writers.</summary>
    public abstract T Read<T>(Func<DbConnection, T> work);

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected abstract void Dispose(bool disposing);
}
