/*
 * Creates the store's tables and one index by running a fixed list of SQL statements, in list
 * order, inside a single Database.Write call. Every statement says IF NOT EXISTS, so a run against
 * a database that already has them keeps the tables and their rows. For the same reason, a column
 * added to this list does not reach a table that already exists. No foreign keys are declared, so
 * the database itself does not check that an account_id or club_id points at a real row.
 */
namespace Trundel.Server.Store;

/// <summary>The tables, made when missing. Types and constraints are those both engines know.</summary>
internal static class Schema
{
    /// <summary>
    /// Order matters: the index on statistics has to follow its table. The composite keys carry
    /// rules that the stores lean on. The key of statistics is the conflict target of
    /// StatisticStore.Set, and the key of season_claims lets an account claim a season once, so a
    /// second insert for the same account and season fails whatever its token. The UNIQUE columns
    /// that may be NULL, such as device_id, still allow many rows with NULL.
    /// </summary>
    private static readonly string[] statements =
    [
        """
        CREATE TABLE IF NOT EXISTS accounts (
            id TEXT PRIMARY KEY,
            device_id TEXT UNIQUE,
            device_secret_hash TEXT,
            club_id TEXT UNIQUE,
            display_name TEXT NOT NULL,
            avatar_url TEXT NOT NULL,
            device_model TEXT NOT NULL,
            created_at BIGINT NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS sessions (
            token_hash TEXT PRIMARY KEY,
            account_id TEXT NOT NULL,
            expires_at BIGINT NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS player_data (
            account_id TEXT NOT NULL,
            data_key TEXT NOT NULL,
            data_value TEXT NOT NULL,
            revision BIGINT NOT NULL,
            PRIMARY KEY (account_id, data_key))
        """,
        """
        CREATE TABLE IF NOT EXISTS statistics (
            account_id TEXT NOT NULL,
            name TEXT NOT NULL,
            version INTEGER NOT NULL,
            stat_value BIGINT NOT NULL,
            PRIMARY KEY (account_id, name, version))
        """,
        "CREATE INDEX IF NOT EXISTS statistics_board ON statistics (name, version, stat_value)",
        """
        CREATE TABLE IF NOT EXISTS clubs (
            id TEXT PRIMARY KEY,
            name TEXT NOT NULL,
            name_key TEXT NOT NULL UNIQUE,
            password_hash TEXT NOT NULL,
            created_at BIGINT NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS club_tokens (
            token_hash TEXT PRIMARY KEY,
            club_id TEXT NOT NULL,
            created_at BIGINT NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS matches (
            id TEXT PRIMARY KEY,
            cup INTEGER NOT NULL,
            season INTEGER NOT NULL,
            host_account TEXT NOT NULL,
            guest_account TEXT,
            host_points INTEGER NOT NULL,
            guest_points INTEGER NOT NULL,
            winner INTEGER NOT NULL,
            ending INTEGER NOT NULL,
            ended_at BIGINT NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS match_results (
            match_id TEXT NOT NULL,
            account_id TEXT NOT NULL,
            side INTEGER NOT NULL,
            won INTEGER NOT NULL,
            season_points INTEGER NOT NULL,
            PRIMARY KEY (match_id, account_id))
        """,
        """
        CREATE TABLE IF NOT EXISTS season_claims (
            account_id TEXT NOT NULL,
            season INTEGER NOT NULL,
            claim_token TEXT NOT NULL,
            position INTEGER,
            score BIGINT NOT NULL,
            claimed_at BIGINT NOT NULL,
            PRIMARY KEY (account_id, season))
        """,
        """
        CREATE TABLE IF NOT EXISTS season_gifts (
            account_id TEXT NOT NULL,
            season INTEGER NOT NULL,
            gift INTEGER NOT NULL,
            claim_token TEXT NOT NULL,
            given_at BIGINT NOT NULL,
            PRIMARY KEY (account_id, season, gift))
        """,
    ];

    /// <summary>
    /// SqliteDatabase.Write commits only after the function returns, so there a statement that
    /// throws leaves none of the new tables behind.
    /// </summary>
    public static void Create(Database database) => database.Write((connection, transaction) =>
    {
        foreach (var statement in statements) Sql.Execute(connection, transaction, statement);
        // Write has to return some value; this one is dropped.
        return 0;
    });
}
