/*
 * Holds the schema steps shared by the engines as plain data; nothing here runs SQL. The strings
 * are not interpolated, so {text}, {int} and {long} stay in them until StoreEngine.Fill puts in
 * the engine's own types, such as bigint for {long} on PostgreSQL. Migrations runs the statements
 * of a step in list order, inside one transaction.
 */
namespace Trundel.Server.Store;

/// <summary>
/// Migrations that both engines take as they stand (each engine's list names them in its place).
/// The first two make only what is missing, so that a database made before migrations were
/// recorded takes them as well. A landed migration is never changed: a change is the next number.
/// </summary>
internal static class CommonMigrations
{
    /// <summary>
    /// The stores lean on these keys: their ON CONFLICT clauses name matches (id), player_data
    /// (account_id, data_key) and statistics (account_id, name, version), and need a matching
    /// unique key to work. The unique device_id and club_id may be null in many rows, since nulls
    /// don't clash. For the "Score" statistic, version holds the season. In matches and
    /// match_results, winner, ending and side hold enum numbers, so renumbering those enums would
    /// change what old rows mean. The index comes after the statistics table because it needs it.
    /// </summary>
    public static readonly Migration CreateTables = new(1, "create_tables",
    [
        """
        CREATE TABLE IF NOT EXISTS accounts (
            id {text} PRIMARY KEY,
            device_id {text} UNIQUE,
            device_secret_hash {text},
            club_id {text} UNIQUE,
            display_name {text} NOT NULL,
            avatar_url {text} NOT NULL,
            device_model {text} NOT NULL,
            created_at {long} NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS sessions (
            token_hash {text} PRIMARY KEY,
            account_id {text} NOT NULL,
            expires_at {long} NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS player_data (
            account_id {text} NOT NULL,
            data_key {text} NOT NULL,
            data_value {text} NOT NULL,
            revision {long} NOT NULL,
            PRIMARY KEY (account_id, data_key))
        """,
        """
        CREATE TABLE IF NOT EXISTS statistics (
            account_id {text} NOT NULL,
            name {text} NOT NULL,
            version {int} NOT NULL,
            stat_value {long} NOT NULL,
            PRIMARY KEY (account_id, name, version))
        """,
        "CREATE INDEX IF NOT EXISTS statistics_board ON statistics (name, version, stat_value)",
        """
        CREATE TABLE IF NOT EXISTS clubs (
            id {text} PRIMARY KEY,
            name {text} NOT NULL,
            name_key {text} NOT NULL UNIQUE,
            password_hash {text} NOT NULL,
            created_at {long} NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS club_tokens (
            token_hash {text} PRIMARY KEY,
            club_id {text} NOT NULL,
            created_at {long} NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS matches (
            id {text} PRIMARY KEY,
            cup {int} NOT NULL,
            season {int} NOT NULL,
            host_account {text} NOT NULL,
            guest_account {text},
            host_points {int} NOT NULL,
            guest_points {int} NOT NULL,
            winner {int} NOT NULL,
            ending {int} NOT NULL,
            ended_at {long} NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS match_results (
            match_id {text} NOT NULL,
            account_id {text} NOT NULL,
            side {int} NOT NULL,
            won {int} NOT NULL,
            season_points {int} NOT NULL,
            PRIMARY KEY (match_id, account_id))
        """,
    ]);

    /// <summary>
    /// The keys allow one claim per account and season, and one row per gift number within that
    /// season: gifts 1 and 2 of season 5 can stand side by side, but gift 1 can't be stored twice.
    /// A claim's position may be null, its score may not.
    /// </summary>
    public static readonly Migration CreateSeasonClaimsAndGifts = new(2, "create_season_claims_and_gifts",
    [
        """
        CREATE TABLE IF NOT EXISTS season_claims (
            account_id {text} NOT NULL,
            season {int} NOT NULL,
            claim_token {text} NOT NULL,
            position {int},
            score {long} NOT NULL,
            claimed_at {long} NOT NULL,
            PRIMARY KEY (account_id, season))
        """,
        """
        CREATE TABLE IF NOT EXISTS season_gifts (
            account_id {text} NOT NULL,
            season {int} NOT NULL,
            gift {int} NOT NULL,
            claim_token {text} NOT NULL,
            given_at {long} NOT NULL,
            PRIMARY KEY (account_id, season, gift))
        """,
    ]);
}
