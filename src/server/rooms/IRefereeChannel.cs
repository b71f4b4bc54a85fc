namespace Trundel.Server.Rooms;

/// <summary>
/// How a member's node reaches the referee of its room on the room's node, and back: its calls,
/// its seat, and how its match stands. One node calls its own lobbies at once; several nodes
/// send each other messages in order, each node on a channel of its own.
/// </summary>
internal interface IRefereeChannel
{
    /// <summary>Takes what reaches this node for its lobbies; called once, before anything is sent.</summary>
    void Open(IRefereeInbox inbox);

    /// <summary>Hands a member's call to its room's referee on that node, after the member's earlier calls.</summary>
    void Send(string node, RefereeLetter letter);

    /// <summary>Asks the room's node to seat a member whose seat was taken; the room as the member sees it, or a <see cref="RoomRefusal"/>.</summary>
    Task<RoomState> Seat(string node, SeatRequest request);

    /// <summary>Tells a member's node how the member's match stands, so that it can end the match should the room's node go.</summary>
    void Tell(string node, MatchStanding standing);
}

/// <summary>What a node's lobbies take from the channel.</summary>
internal interface IRefereeInbox
{
    void Deliver(RefereeLetter letter);

    RoomState Seat(SeatRequest request);

    void Told(MatchStanding standing);
}
