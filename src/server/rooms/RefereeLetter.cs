namespace Trundel.Server.Rooms;

/// <summary>A member's call for its room's referee: its wire name (for a refusal), the hub method it came by and its arguments, from the member's connection.</summary>
internal sealed record RefereeLetter(string RoomId, string ConnectionId, string Call, string Method, object?[] Arguments)
{
    /// <summary>The member left the room or lost its connection (no hub method of its own).</summary>
    public const string Left = "Left";
}
