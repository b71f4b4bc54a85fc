namespace Trundel.Protocol;

/// <summary>What entering the lobby gives: the id the player is published under in rooms, and how many rooms the lobby holds.</summary>
public sealed record LobbyEntry(string PlayerId, int RoomCount);
