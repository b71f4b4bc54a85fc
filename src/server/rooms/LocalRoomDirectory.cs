/*
 * Keeps one entry per listed room, reachable by room id and, in listing order, by game version.
 * Add and Change copy a room's settings into its entry, and searches and joins read those copies,
 * never the live room. Taking a seat checks the entry and fills its Guest under the one lock, so
 * two takers can't both succeed. Nothing here frees a taken seat; the entry stays taken until
 * Remove drops it.
 */
namespace Trundel.Server.Rooms;

/// <summary>The directory of a server that runs alone: its rooms in memory, in the order they were made.</summary>
internal sealed class LocalRoomDirectory : IRoomDirectory
{
    /// <summary>
    /// Taken last: the lobbies call in while holding their own gate or a room's lock, so code under
    /// this lock must not call back into them.
    /// </summary>
    private readonly Lock gate = new();
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds the same Entry objects as entries, so both change together under the gate.
    /// </summary>
    private readonly Dictionary<string, List<Entry>> byVersion = new(StringComparer.Ordinal);

    public string Node => "local";

    public void Add(Room room)
    {
        var entry = new Entry(room.Id, room.Version, room.Host.AccountId);
        lock (gate)
        {
            Copy(room, entry);
            entries[room.Id] = entry;
            if (!byVersion.TryGetValue(room.Version, out var list)) byVersion[room.Version] = list = [];
            list.Add(entry);
        }
    }

    public void Change(Room room)
    {
        lock (gate)
        {
            if (entries.TryGetValue(room.Id, out var entry)) Copy(room, entry);
        }
    }

    public void Remove(string roomId)
    {
        lock (gate)
        {
            if (!entries.Remove(roomId, out var entry)) return;
            if (byVersion.TryGetValue(entry.Version, out var list)) list.Remove(entry);
            // Versions are strings that callers supply, so empty lists are dropped rather than
            // left to pile up.
            if (list is { Count: 0 }) byVersion.Remove(entry.Version);
        }
    }

    public RoomSeat? TakeFirst(string version, int cup, string accountId)
    {
        lock (gate)
        {
            // Rooms are appended as they are added, so the first match is the oldest. A taken
            // entry stops waiting, so a search that tries again gets a different room.
            var entry = byVersion.GetValueOrDefault(version)?.FirstOrDefault(e => e.Cup == cup && e.IsWaiting && e.IsVisible && e.HostAccount != accountId);
            if (entry is null) return null;
            entry.Guest = accountId;
            return new RoomSeat(entry.Id, Node);
        }
    }

    public RoomSeat Take(string roomId, string version, string accountId)
    {
        lock (gate)
        {
            if (!entries.TryGetValue(roomId ?? "", out var entry) || entry.Version != version) throw new RoomRefusal("There is no such room");
            if (entry.HostAccount == accountId) throw new RoomRefusal("You are in that room already");
            // Visibility is not checked: a hidden room can still be joined by its id.
            if (!entry.IsOpen || entry.Guest is not null || entry.PlayerLimit < RoomLimits.PlayersPerRoom) throw new RoomRefusal("The room is closed or full");
            entry.Guest = accountId;
            return new RoomSeat(entry.Id, Node);
        }
    }

    public bool TakeForBot(string roomId)
    {
        lock (gate)
        {
            if (!entries.TryGetValue(roomId, out var entry) || entry.Guest is not null) return false;
            // Any value but null marks the seat taken, so later searches and joins pass this room
            // by.
            entry.Guest = "";
            return true;
        }
    }

    public IReadOnlyList<RoomListing> Waiting(string version)
    {
        // The list is built in full under the lock, so the caller holds a snapshot that later
        // changes don't touch.
        lock (gate) return [.. (byVersion.GetValueOrDefault(version) ?? []).Where(e => e.IsWaiting && e.IsVisible).Select(e => new RoomListing(e.Id, e.Cup, 1, e.PlayerLimit))];
    }

    public int WaitingCount(string version)
    {
        lock (gate) return byVersion.GetValueOrDefault(version)?.Count(e => e.IsWaiting && e.IsVisible) ?? 0;
    }

    public bool IsLive(string node) => node == Node;

    private static void Copy(Room room, Entry entry)
    {
        entry.Cup = room.Cup;
        // A room that is over counts as closed, whatever its own flag says.
        entry.IsOpen = room.IsOpen && !room.IsClosedForGood;
        entry.IsVisible = room.IsVisible;
        entry.PlayerLimit = room.PlayerLimit;
    }

    private sealed class Entry(string id, string version, string hostAccount)
    {
        public string Id { get; } = id;

        public string Version { get; } = version;

        public string HostAccount { get; } = hostAccount;

        public int Cup { get; set; }

        public bool IsOpen { get; set; }

        public bool IsVisible { get; set; }

        public int PlayerLimit { get; set; }

        /// <summary>Who took the seat (empty for the bot); null while it is free.</summary>
        public string? Guest { get; set; }

        /// <summary>Open and waiting for a player (listed or not).</summary>
        public bool IsWaiting => IsOpen && Guest is null && PlayerLimit >= RoomLimits.PlayersPerRoom;
    }
}
