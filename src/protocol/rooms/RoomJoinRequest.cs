namespace Trundel.Protocol;

/// <summary>A search: the cup to play (1-based) and the player's level, which sets how well a bot would play.</summary>
public sealed record RoomJoinRequest(int Cup, int PlayerLevel);
