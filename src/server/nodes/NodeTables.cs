namespace Trundel.Server.Nodes;

/// <summary>
/// The tables several nodes share in PostgreSQL: the nodes with their heartbeats, and the rooms
/// with the node that referees each. They are a PostgreSQL migration of their own; SQLite has none.
/// </summary>
internal static class NodeTables
{
    public static readonly IReadOnlyList<string> Statements =
    [
        "CREATE TABLE IF NOT EXISTS server_nodes (id text PRIMARY KEY, seen_at timestamptz NOT NULL)",
        """
        CREATE TABLE IF NOT EXISTS rooms (
            place bigint GENERATED ALWAYS AS IDENTITY,
            id text PRIMARY KEY,
            version text NOT NULL,
            cup integer NOT NULL,
            node text NOT NULL,
            host_account text NOT NULL,
            is_open boolean NOT NULL,
            is_visible boolean NOT NULL,
            player_limit integer NOT NULL,
            guest_account text)
        """,
        "CREATE INDEX IF NOT EXISTS rooms_waiting ON rooms (version, cup, place) WHERE is_open AND guest_account IS NULL",
        "CREATE INDEX IF NOT EXISTS rooms_node ON rooms (node)",
    ];
}
