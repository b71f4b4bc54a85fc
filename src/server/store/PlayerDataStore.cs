using System.Data.Common;
using System.Globalization;

namespace Trundel.Server.Store;

/// <summary>
/// Players' key-value data with a revision per key. It checks no permission: the endpoints do,
/// and the server's own writers (season prizes) come here directly.
/// </summary>
public sealed class PlayerDataStore(Database database)
{
    public Dictionary<string, StoredValue> Read(string accountId, IEnumerable<string> keys) => database.Read(connection =>
    {
        var found = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        foreach (var key in keys.Distinct())
        {
            var rows = Sql.Rows(connection, null, "SELECT data_value, revision FROM player_data WHERE account_id = @account AND data_key = @key",
                reader => new StoredValue(reader.GetString(0), reader.GetInt64(1)), ("@account", accountId), ("@key", key));
            if (rows.Count > 0) found[key] = rows[0];
        }
        return found;
    });

    /// <summary>
    /// Writes every value in one transaction, or none: a key with an expected revision is written
    /// only while it is stored at that revision (0: absent). Returns the new revisions, or the
    /// first key whose revision was stale.
    /// </summary>
    public (Dictionary<string, long>? Revisions, string? StaleKey) Write(string accountId, IReadOnlyDictionary<string, string> values, IReadOnlyDictionary<string, long>? expected)
    {
        try
        {
            return (WriteAll(accountId, values, expected), null);
        }
        catch (StaleRevisionException stale)
        {
            return (null, stale.Key);
        }
    }

    private Dictionary<string, long> WriteAll(string accountId, IReadOnlyDictionary<string, string> values, IReadOnlyDictionary<string, long>? expected) =>
        database.Write((connection, transaction) =>
        {
            var revisions = new Dictionary<string, long>(StringComparer.Ordinal);
            foreach (var (key, value) in values)
            {
                revisions[key] = expected is not null && expected.TryGetValue(key, out var wanted)
                    ? WriteAt(connection, transaction, accountId, key, value, wanted)
                    : WriteOver(connection, transaction, accountId, key, value);
            }
            return revisions;
        });

    /// <summary>Writes the key only while it is stored at the wanted revision, in the one statement that checks it.</summary>
    private static long WriteAt(DbConnection connection, DbTransaction transaction, string accountId, string key, string value, long wanted)
    {
        var written = wanted == 0
            ? Sql.Execute(connection, transaction,
                "INSERT INTO player_data (account_id, data_key, data_value, revision) VALUES (@account, @key, @value, 1) ON CONFLICT (account_id, data_key) DO NOTHING",
                ("@account", accountId), ("@key", key), ("@value", value))
            : Sql.Execute(connection, transaction,
                "UPDATE player_data SET data_value = @value, revision = revision + 1 WHERE account_id = @account AND data_key = @key AND revision = @wanted",
                ("@account", accountId), ("@key", key), ("@value", value), ("@wanted", wanted));
        return written == 1 ? wanted + 1 : throw new StaleRevisionException(key);
    }

    private static long WriteOver(DbConnection connection, DbTransaction transaction, string accountId, string key, string value) =>
        Convert.ToInt64(Sql.Scalar(connection, transaction,
            "INSERT INTO player_data (account_id, data_key, data_value, revision) VALUES (@account, @key, @value, 1) " +
            "ON CONFLICT (account_id, data_key) DO UPDATE SET data_value = excluded.data_value, revision = player_data.revision + 1 RETURNING revision",
            ("@account", accountId), ("@key", key), ("@value", value)), CultureInfo.InvariantCulture);

    /// <summary>Leaving the transaction uncommitted undoes the keys written before the stale one.</summary>
    private sealed class StaleRevisionException(string key) : Exception
    {
        public string Key { get; } = key;
    }

    public void Remove(string accountId, IEnumerable<string> keys) => database.Write((connection, transaction) =>
    {
        foreach (var key in keys)
            Sql.Execute(connection, transaction, "DELETE FROM player_data WHERE account_id = @account AND data_key = @key", ("@account", accountId), ("@key", key));
        return 0;
    });
}
