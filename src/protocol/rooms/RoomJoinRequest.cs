namespace Trundel.Protocol;

/// <summary>
/// A search: the cup to play (1-based), the player's level (how well a bot would play) and its
/// online team (a bot plays for another one).
/// </summary>
public sealed record RoomJoinRequest(int Cup, int PlayerLevel, int TeamKey);
