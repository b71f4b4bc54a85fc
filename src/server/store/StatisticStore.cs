/*
 * Stores one number per account, statistic name and version, and ranks accounts by it. Set writes
 * the row, Get reads it back, Board returns a page of the ranking and PositionOf counts the rows
 * ahead of one account. Board and PositionOf state the same ranking in two ways, so a change to
 * one needs the same change in the other.
 */
using System.Globalization;

namespace Trundel.Server.Store;

/// <summary>Players' statistics by name and version, and the leaderboards they make.</summary>
public sealed class StatisticStore(Database database)
{
    /// <summary>
    /// PositionOf's comparison mirrors this order. With A at 50, B at 70 and C at 50 the order is
    /// B, A, C.
    /// </summary>
    private const string BoardOrder = "ORDER BY s.stat_value DESC, s.account_id";

    public int? Get(string accountId, string name, int version) => database.Read(connection =>
        Sql.Scalar(connection, null, "SELECT stat_value FROM statistics WHERE account_id = @account AND name = @name AND version = @version",
            ("@account", accountId), ("@name", name), ("@version", version)) is { } value ? ToInt(value) : (int?)null);

    /// <summary>
    /// One statement inserts or overwrites, so the last value set wins even when it is lower than
    /// the stored one.
    /// </summary>
    public void Set(string accountId, string name, int version, int value) => database.Write((connection, transaction) =>
        Sql.Execute(connection, transaction,
            "INSERT INTO statistics (account_id, name, version, stat_value) VALUES (@account, @name, @version, @value) " +
            "ON CONFLICT (account_id, name, version) DO UPDATE SET stat_value = excluded.stat_value",
            ("@account", accountId), ("@name", name), ("@version", version), ("@value", value)));

    /// <summary>A page of the leaderboard, best first; ties go by account id so that a page is stable.</summary>
    public List<LeaderboardEntry> Board(string name, int version, int start, int max) => database.Read(connection =>
    {
        // Rows arrive in board order, so counting up from the offset numbers them: a start of 20
        // gives 20, 21, 22.
        var position = start;
        return Sql.Rows(connection, null,
            "SELECT s.account_id, s.stat_value, a.display_name, a.avatar_url FROM statistics s JOIN accounts a ON a.id = s.account_id " +
            $"WHERE s.name = @name AND s.version = @version {BoardOrder} LIMIT @max OFFSET @start",
            reader => new LeaderboardEntry(reader.GetString(0), position++, ToInt(reader.GetValue(1)), reader.GetString(2), reader.GetString(3)),
            ("@name", name), ("@version", version), ("@max", max), ("@start", start));
    });

    /// <summary>The 0-based place of the account on the leaderboard, or null when it has no value there.</summary>
    public int? PositionOf(string accountId, string name, int version)
    {
        if (Get(accountId, name, version) is not { } value) return null;
        // Counts higher values plus equal values with a smaller account id. For C above that is B
        // and A, so place 2; the leader gets 0.
        return database.Read(connection => ToInt(Sql.Scalar(connection, null,
            "SELECT COUNT(*) FROM statistics s WHERE s.name = @name AND s.version = @version " +
            "AND (s.stat_value > @value OR (s.stat_value = @value AND s.account_id < @account))",
            ("@name", name), ("@version", version), ("@value", value), ("@account", accountId))!));
    }

    /// <summary>
    /// The column is BIGINT; a value outside the int range throws OverflowException instead of
    /// wrapping.
    /// </summary>
    private static int ToInt(object value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);
}
