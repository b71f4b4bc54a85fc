namespace Trundel.Server.Rooms;

/// <summary>A seat taken in the directory: the room, and the node that referees it.</summary>
internal sealed record RoomSeat(string RoomId, string Node);
