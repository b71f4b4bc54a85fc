namespace Trundel.Platform.Rooms;

/// <summary>Where the room connection stands.</summary>
public enum RoomConnectionState
{
    /// <summary>No connection (never made, left, or lost).</summary>
    Disconnected,

    /// <summary>A connection is being opened and the lobby entered.</summary>
    Connecting,

    /// <summary>Connected and in the lobby of this game's version: rooms can be listed, joined and created.</summary>
    InLobby,

    /// <summary>In a room (<see cref="IRoomService.Room"/>).</summary>
    InRoom,
}
