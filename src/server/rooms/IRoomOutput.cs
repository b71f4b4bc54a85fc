namespace Trundel.Server.Rooms;

/// <summary>Where a room's referee sends what it decides: pushes to members, and a match's record.</summary>
internal interface IRoomOutput
{
    /// <summary>Pushes a message to a member (nothing for the bot), in the order of the calls.</summary>
    void Send(RoomMember to, string name, params object?[] arguments);

    /// <summary>Writes the match's result, both players' results and their season points, once; it is on disk when this returns. A bot has no account.</summary>
    void Record(int cup, string hostAccount, string? guestAccount, FinalScore score);
}
