namespace Trundel.Protocol;

/// <summary>The room hub's methods, as a client invokes them.</summary>
public static class RoomMethods
{
    /// <summary>(string version) → <see cref="LobbyEntry"/>: enters the lobby of the game's version.</summary>
    public const string EnterLobby = "EnterLobby";

    /// <summary>() → <see cref="RoomListing"/>[]: the open, visible rooms of the lobby.</summary>
    public const string ListRooms = "ListRooms";

    /// <summary>(<see cref="RoomJoinRequest"/>) → <see cref="RoomState"/>: joins the first waiting room of the cup, or creates one.</summary>
    public const string JoinOrCreateRoom = "JoinOrCreateRoom";

    /// <summary>(string roomId) → <see cref="RoomState"/>: joins a room by its id.</summary>
    public const string JoinRoom = "JoinRoom";

    /// <summary>(): leaves the current room.</summary>
    public const string LeaveRoom = "LeaveRoom";

    /// <summary>(<see cref="RoomSettings"/>): the master changes the room.</summary>
    public const string UpdateRoom = "UpdateRoom";

    /// <summary>(<see cref="PlayerProperties"/>): sets the caller's own published properties.</summary>
    public const string SetPlayerProperties = "SetPlayerProperties";

    public const string AnnounceGuest = "AnnounceGuest";
    public const string AcceptGuest = "AcceptGuest";
    public const string ReportSceneLoaded = "ReportSceneLoaded";
    public const string ReportScore = "ReportScore";
    public const string ReportMiss = "ReportMiss";
    public const string ReportTouchBegan = "ReportTouchBegan";
    public const string ReportTouchMoved = "ReportTouchMoved";
    public const string ReportTouchEnded = "ReportTouchEnded";
    public const string ReportKeeperSave = "ReportKeeperSave";
    public const string AskRematch = "AskRematch";
    public const string ReportPaused = "ReportPaused";
    public const string ReportBack = "ReportBack";
    public const string GiveUp = "GiveUp";
}
