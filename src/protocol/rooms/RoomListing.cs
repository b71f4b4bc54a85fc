namespace Trundel.Protocol;

/// <summary>A room as the lobby lists it: its cup, how many are in it and how many it takes.</summary>
public sealed record RoomListing(string RoomId, int Cup, int PlayerCount, int PlayerLimit);
