using Microsoft.AspNetCore.SignalR;

namespace Trundel.Server.Rooms;

/// <summary>A room request the server won't do; its message reaches the client as the request's error.</summary>
internal sealed class RoomRefusal(string message) : HubException(message);
