namespace Trundel.Server.Rooms;

/// <summary>
/// Where the lobbies' waiting rooms are listed and their seats taken. A seat is taken by one
/// step that no other search, join or bot can race: whoever takes it has it, and the room's
/// node then seats that member. One node keeps it in memory; several nodes share it in the
/// database, which also knows which nodes are alive.
/// </summary>
internal interface IRoomDirectory
{
    /// <summary>This node's name: the node that referees the rooms it lists.</summary>
    string Node { get; }

    /// <summary>Lists a new room of this node: open, visible and waiting for its guest.</summary>
    void Add(Room room);

    /// <summary>The master changed the room's flags, player limit or cup.</summary>
    void Change(Room room);

    /// <summary>The room is over: nobody joins it again.</summary>
    void Remove(string roomId);

    /// <summary>Takes the oldest waiting room of the cup in the version's lobby that the account does not host; null when there is none.</summary>
    RoomSeat? TakeFirst(string version, int cup, string accountId);

    /// <summary>Takes the seat of a room by its id; a room that is not there, is the account's own, or is closed or full refuses.</summary>
    RoomSeat Take(string roomId, string version, string accountId);

    /// <summary>Takes the room's seat for its bot; false when a player took it first.</summary>
    bool TakeForBot(string roomId);

    /// <summary>The open, visible rooms of the version's lobby that wait for a player.</summary>
    IReadOnlyList<RoomListing> Waiting(string version);

    /// <summary>How many rooms <see cref="Waiting"/> would list.</summary>
    int WaitingCount(string version);

    /// <summary>Whether the node still runs (this node always does).</summary>
    bool IsLive(string node);
}
