namespace Trundel.Protocol;

/// <summary>
/// The calls one member of a room makes to the other, by the names both sides speak. The server
/// relays each one to the other member only, with the sender's side as its first argument.
/// </summary>
public static class RoomCallNames
{
    /// <summary>The guest's description, to the host (argument: <see cref="PlayerDescription"/>).</summary>
    public const string SendJoinedRoom = "SendJoinedRoom";

    /// <summary>The host's description and the match's five ball spots, to the guest (argument: <see cref="HostAcceptance"/>).</summary>
    public const string SendHostAccepted = "SendHostAccepted";

    /// <summary>The sender's match scene has started.</summary>
    public const string LoadedScene = "LoadedScene";

    /// <summary>The sender scored (argument: int points).</summary>
    public const string SendPuntosMarcados = "SendPuntosMarcados";

    /// <summary>The sender's shot ended without a score.</summary>
    public const string SendShoot = "SendShoot";

    /// <summary>The first touch sample of a swipe (arguments: double x, double y).</summary>
    public const string SendMouseBeginRPC = "SendMouseBeginRPC";

    /// <summary>A later touch sample of the swipe (arguments: double x, double y).</summary>
    public const string SendMouseMoveRPC = "SendMouseMoveRPC";

    /// <summary>The swipe ended.</summary>
    public const string SendMouseEndRPC = "SendMouseEndRPC";

    /// <summary>The sender's goalkeeper saved.</summary>
    public const string SendParadaPortero = "SendParadaPortero";

    /// <summary>The sender asks for a rematch.</summary>
    public const string SendRematch = "SendRematch";

    /// <summary>The sender left the game (its app went to the background).</summary>
    public const string PlayerHasPaused = "PlayerHasPaused";

    /// <summary>The sender is back within the limit.</summary>
    public const string PlayerHasReconnected = "PlayerHasReconnected";

    /// <summary>The sender gave the match up (a third absence).</summary>
    public const string PlayerHasLost = "PlayerHasLost";
}
