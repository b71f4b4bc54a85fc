namespace Trundel.Server.Rooms;

/// <summary>Where a room's match stands.</summary>
internal enum MatchStage
{
    /// <summary>The host waits for a guest, then for the guest's description.</summary>
    WaitingForGuest,

    /// <summary>The guest's description reached the host; the host's answer is awaited.</summary>
    WaitingForHost,

    /// <summary>The handshake is done: both match scenes are awaited.</summary>
    Loading,

    /// <summary>Both scenes are loaded: the opening, then play, with pauses and extra time.</summary>
    Playing,

    Ended,

    /// <summary>A player left before the match began: it will not be played.</summary>
    Aborted,
}
