namespace Trundel.Server.Rooms;

/// <summary>A member of another node whose seat in a room was taken: who it is, as its room publishes it, and where its connection lives.</summary>
internal sealed record SeatRequest(string RoomId, string ConnectionId, string AccountId, string Version, int Level, int TeamKey, PlayerProperties Properties, string Node);
