namespace Trundel.Server.Rooms;

/// <summary>How a room's match stands, as the room's node tells the node of its guest: enough to end it there, and record it, should the room's node go.</summary>
internal sealed record MatchStanding(string RoomId, string ConnectionId, int Cup, string HostAccount, string? MatchId, MatchStage Stage, int HostPoints, int GuestPoints);
