namespace Trundel.Protocol;

/// <summary>A room as one of its members sees it: the room's flags and cup, the member's own side, and who is in it.</summary>
public sealed record RoomState(
    string RoomId,
    int Cup,
    bool IsOpen,
    bool IsVisible,
    int PlayerLimit,
    Side YourSide,
    IReadOnlyList<RoomPlayer> Players);
