using Npgsql;
using Trundel.Server.Rooms;

namespace Trundel.Server.Nodes;

/// <summary>
/// The directory of several nodes, in their PostgreSQL database: a row a waiting or playing room,
/// naming the node that referees it, and a row a node, stamped by its heartbeat with the
/// database's own clock. A seat is taken by one statement that finds an open room of a live node
/// and closes it; two nodes that race for it can't both have it.
/// </summary>
internal sealed class SharedRoomDirectory : IRoomDirectory, IDisposable
{
    /// <summary>A node whose heartbeat is older than this is taken for gone.</summary>
    public static readonly TimeSpan LiveWithin = TimeSpan.FromSeconds(5);

    /// <summary>A node gone for this long loses its rows.</summary>
    private static readonly TimeSpan forgottenAfter = TimeSpan.FromMinutes(1);

    private const string LiveNodes = "SELECT n.id FROM server_nodes n WHERE n.seen_at >= now() - @live";
    private const string IsWaiting = "is_open AND guest_account IS NULL AND player_limit >= 2";

    private readonly NpgsqlDataSource source;
    private volatile HashSet<string> live = [];

    /// <summary>Its tables are among the PostgreSQL migrations, which <paramref name="database"/> has run as it opened.</summary>
    public SharedRoomDirectory(ServerSettings settings, Store.Database database)
    {
        if (database is not Store.PostgresDatabase)
            throw new InvalidOperationException($"Several nodes share their rooms in PostgreSQL: {ServerSettings.ServerDatabaseSetting} is needed");
        source = NpgsqlDataSource.Create(settings.ServerDatabase!);
    }

    public string Node { get; } = Accounts.Secrets.NewId();

    public void Add(Room room) => Run(
        "INSERT INTO rooms (id, version, cup, node, host_account, is_open, is_visible, player_limit) VALUES (@id, @version, @cup, @node, @host, @open, @visible, @limit)",
        ("id", room.Id), ("version", room.Version), ("cup", room.Cup), ("node", Node), ("host", room.Host.AccountId),
        ("open", room.IsOpen), ("visible", room.IsVisible), ("limit", room.PlayerLimit));

    public void Change(Room room) => Run(
        "UPDATE rooms SET cup = @cup, is_open = @open, is_visible = @visible, player_limit = @limit WHERE id = @id",
        ("id", room.Id), ("cup", room.Cup), ("open", room.IsOpen), ("visible", room.IsVisible), ("limit", room.PlayerLimit));

    public void Remove(string roomId) => Run("DELETE FROM rooms WHERE id = @id", ("id", roomId));

    public RoomSeat? TakeFirst(string version, int cup, string accountId) => TakeOne(
        $"""
        UPDATE rooms SET guest_account = @account
        WHERE id = (SELECT id FROM rooms
                    WHERE version = @version AND cup = @cup AND {IsWaiting} AND is_visible AND host_account <> @account AND node IN ({LiveNodes})
                    ORDER BY place LIMIT 1 FOR UPDATE SKIP LOCKED)
          AND guest_account IS NULL
        RETURNING id, node
        """,
        ("version", version), ("cup", cup), ("account", accountId), ("live", LiveWithin));

    public RoomSeat Take(string roomId, string version, string accountId)
    {
        var seat = TakeOne(
            $"UPDATE rooms SET guest_account = @account WHERE id = @id AND version = @version AND {IsWaiting} AND host_account <> @account AND node IN ({LiveNodes}) RETURNING id, node",
            ("id", roomId ?? ""), ("version", version), ("account", accountId), ("live", LiveWithin));
        if (seat is not null) return seat;
        var host = Scalar("SELECT host_account FROM rooms WHERE id = @id AND version = @version", ("id", roomId ?? ""), ("version", version));
        throw new RoomRefusal(host is null ? "There is no such room" : (string)host == accountId ? "You are in that room already" : "The room is closed or full");
    }

    public bool TakeForBot(string roomId) =>
        Scalar("UPDATE rooms SET guest_account = '' WHERE id = @id AND guest_account IS NULL RETURNING id", ("id", roomId)) is not null;

    public IReadOnlyList<RoomListing> Waiting(string version)
    {
        using var command = Command($"SELECT id, cup, player_limit FROM rooms WHERE version = @version AND {IsWaiting} AND is_visible AND node IN ({LiveNodes}) ORDER BY place",
            ("version", version), ("live", LiveWithin));
        using var reader = command.ExecuteReader();
        var rooms = new List<RoomListing>();
        while (reader.Read()) rooms.Add(new RoomListing(reader.GetString(0), reader.GetInt32(1), 1, reader.GetInt32(2)));
        return rooms;
    }

    public int WaitingCount(string version) => Convert.ToInt32(
        Scalar($"SELECT COUNT(*) FROM rooms WHERE version = @version AND {IsWaiting} AND is_visible AND node IN ({LiveNodes})", ("version", version), ("live", LiveWithin)),
        System.Globalization.CultureInfo.InvariantCulture);

    public bool IsLive(string node) => node == Node || live.Contains(node);

    /// <summary>Stamps this node as alive, learns which others are, and lets go of the rows of nodes long gone.</summary>
    public void Beat(bool sweep)
    {
        Run("INSERT INTO server_nodes (id, seen_at) VALUES (@node, now()) ON CONFLICT (id) DO UPDATE SET seen_at = now()", ("node", Node));
        using (var command = Command(LiveNodes, ("live", LiveWithin)))
        using (var reader = command.ExecuteReader())
        {
            var found = new HashSet<string>(StringComparer.Ordinal);
            while (reader.Read()) found.Add(reader.GetString(0));
            live = found;
        }
        if (!sweep) return;
        Run("DELETE FROM rooms WHERE node IN (SELECT id FROM server_nodes WHERE seen_at < now() - @gone)", ("gone", forgottenAfter));
        Run("DELETE FROM server_nodes WHERE seen_at < now() - @gone", ("gone", forgottenAfter));
    }

    /// <summary>This node stops: its rooms and its row go with it.</summary>
    public void Leave()
    {
        Run("DELETE FROM rooms WHERE node = @node", ("node", Node));
        Run("DELETE FROM server_nodes WHERE id = @node", ("node", Node));
    }

    public void Dispose() => source.Dispose();

    private RoomSeat? TakeOne(string statement, params (string Name, object Value)[] parameters)
    {
        using var command = Command(statement, parameters);
        using var reader = command.ExecuteReader();
        return reader.Read() ? new RoomSeat(reader.GetString(0), reader.GetString(1)) : null;
    }

    private void Run(string statement, params (string Name, object Value)[] parameters)
    {
        using var command = Command(statement, parameters);
        command.ExecuteNonQuery();
    }

    private object? Scalar(string statement, params (string Name, object Value)[] parameters)
    {
        using var command = Command(statement, parameters);
        return command.ExecuteScalar();
    }

    private NpgsqlCommand Command(string statement, params (string Name, object Value)[] parameters)
    {
        var command = source.CreateCommand(statement);
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
        return command;
    }
}
