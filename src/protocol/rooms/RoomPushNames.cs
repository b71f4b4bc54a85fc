namespace Trundel.Protocol;

/// <summary>What the room server itself tells a member, by the name the client listens to.</summary>
public static class RoomPushNames
{
    /// <summary>Another player entered the room (argument: <see cref="RoomPlayer"/>).</summary>
    public const string PlayerJoined = "PlayerJoined";

    /// <summary>The other player left the room or lost its connection (arguments: <see cref="RoomPlayer"/>, and the id of the room it left).</summary>
    public const string PlayerLeft = "PlayerLeft";

    /// <summary>A member's published properties changed (argument: <see cref="RoomPlayer"/>).</summary>
    public const string PlayerPropertiesChanged = "PlayerPropertiesChanged";

    /// <summary>The room's open and visible flags, player limit or cup changed (argument: <see cref="RoomState"/>).</summary>
    public const string RoomChanged = "RoomChanged";

    /// <summary>Nobody came: a bot takes the guest's place (argument: <see cref="BotArrival"/>).</summary>
    public const string BotJoined = "BotJoined";

    /// <summary>Both match scenes are loaded and the server's clock runs (argument: <see cref="MatchStart"/>).</summary>
    public const string MatchStarted = "MatchStarted";

    /// <summary>The clock's limit came with the scores level: 20 s more (argument: <see cref="MatchClock"/>).</summary>
    public const string ExtraTime = "ExtraTime";

    /// <summary>The match stands or runs again after a pause (argument: <see cref="MatchClock"/>).</summary>
    public const string ClockChanged = "ClockChanged";

    /// <summary>The match is over, the same final score to both (argument: <see cref="FinalScore"/>).</summary>
    public const string MatchEnded = "MatchEnded";

    /// <summary>The match will not be played and no fee is owed (arguments: <see cref="MatchAbort"/>, and the id of its room).</summary>
    public const string MatchAborted = "MatchAborted";

    /// <summary>A call of this member was refused and not relayed (argument: <see cref="CallRefusal"/>).</summary>
    public const string CallRefused = "CallRefused";
}
