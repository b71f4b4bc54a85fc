namespace Trundel.Protocol;

/// <summary>A member of a room: its published id, its side, whether it is the room's master, and its published properties.</summary>
public sealed record RoomPlayer(string PlayerId, Side Side, bool IsMaster, bool IsBot, PlayerProperties Properties);
