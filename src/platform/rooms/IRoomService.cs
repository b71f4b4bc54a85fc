using Trundel.Protocol;

namespace Trundel.Platform.Rooms;

/// <summary>
/// The online cup's room connection: a lobby of this game's version, two-player rooms by cup, the
/// players' published properties, and the calls of the handshake and the match, which the
/// server referees.
/// <para>
/// Threading: call it from the frame loop only. Every answer and every event comes back on the
/// frame loop, at the start of a frame, in the order the server sent it. Requests are sent in
/// the order they are made. Nothing here blocks.
/// </para>
/// <para>
/// The server referees every call: it stamps it with the sender's side and relays it to the
/// other member only; a call out of turn, out of range or too frequent is dropped, not relayed,
/// and told to the sender through <see cref="CallRefused"/>. The server's clock decides the
/// match: it starts when both match scenes are loaded (<see cref="MatchStarted"/>), it adds
/// extra time on a tie (<see cref="ExtraTime"/>), it stands during pauses
/// (<see cref="ClockChanged"/>), and it ends the match with the one final score that both members
/// get (<see cref="MatchEnded"/>). The game shows its own clock and scores meanwhile, but a
/// result, its coins and its season points follow <see cref="MatchEnded"/> only; the season
/// points are written by the server, and the backend's "WinMatch" reads them back by the
/// match's id.
/// </para>
/// <para>
/// Sides are fixed for a room: the creator is <see cref="Side.Host"/> and the room's master for
/// good, whoever leaves. When nobody comes to a room of the lower cups, the server sends a bot
/// (<see cref="BotJoined"/>) that it plays itself: its scores and misses arrive as the rival's
/// (<see cref="RivalScored"/>, <see cref="RivalMissed"/>), and the game keeps sending its own
/// match calls so that the server can referee the match.
/// </para>
/// </summary>
public interface IRoomService
{
    RoomConnectionState State { get; }

    /// <summary>The id this player is published under in rooms (a random id of its account); null until the lobby is entered.</summary>
    string? PlayerId { get; }

    /// <summary>The current room as last told by the server; null outside a room.</summary>
    RoomState? Room { get; }

    /// <summary>This player created the current room: it is the host and the master.</summary>
    bool IsMaster { get; }

    /// <summary>This player's side in the current room.</summary>
    Side OwnSide { get; }

    /// <summary>The other member of the current room (a player or the bot), or null while alone.</summary>
    RoomPlayer? Rival { get; }

    /// <summary>No request is waiting to be sent or answered, and every answer has been handed to the frame loop.</summary>
    bool IsIdle { get; }

    /// <summary>
    /// Connects (with the backend's session: log in first) and enters the lobby of this game's
    /// version (<see cref="RoomLimits.LobbyVersion"/>). Answers with the lobby entry, or an error
    /// when the server can't be reached, refuses the session or does not answer in time.
    /// Connecting while connected answers with the current entry at once.
    /// </summary>
    void Connect(Action<RoomAnswer<LobbyEntry>> answer);

    /// <summary>Leaves the room, if in one, and closes the connection. Raises no <see cref="ConnectionLost"/>.</summary>
    void Disconnect();

    /// <summary>The lobby's open, visible rooms, with their cup and player count.</summary>
    void ListRooms(Action<RoomAnswer<IReadOnlyList<RoomListing>>> answer);

    /// <summary>
    /// Joins the first room of the lobby that waits for a second player in the same cup, or
    /// creates one (open, visible, two players, the cup as its "cup" property) when there is none.
    /// The join is atomic on the server: two searches never take the same seat. Answers with the
    /// room: <see cref="RoomState.YourSide"/> says whether this player is the host (it created the
    /// room and waits) or the guest (it joined and sends <see cref="SendJoinedRoom"/>).
    /// </summary>
    void JoinOrCreateRoom(RoomJoinRequest request, Action<RoomAnswer<RoomState>> answer);

    /// <summary>Joins a listed room by its id; a closed or full room refuses.</summary>
    void JoinRoom(string roomId, Action<RoomAnswer<RoomState>> answer);

    /// <summary>Leaves the current room (the rival sees <see cref="PlayerLeft"/>); the connection stays in the lobby.</summary>
    void LeaveRoom();

    /// <summary>The master opens or closes the room, shows or hides it in the lobby, or changes its player limit or cup. Refused for anyone else.</summary>
    void UpdateRoom(RoomSettings settings);

    /// <summary>Publishes this player's look and picture address (<see cref="PlayerPropertyKeys"/>); keys it does not name keep their values. Unknown keys and values out of range are refused.</summary>
    void SetPlayerProperties(PlayerProperties properties);

    /// <summary>"SendJoinedRoom": the guest's description, once, after it joined. The server takes it only from the guest.</summary>
    void SendJoinedRoom(PlayerDescription guest);

    /// <summary>"SendHostAccepted": the host's description and the five ball spots (inside their box), once, after the guest's description.</summary>
    void SendHostAccepted(HostAcceptance acceptance);

    /// <summary>
    /// "LoadedScene": this player's match scene has started. Once a match: the server starts the
    /// match itself when both have said it (<see cref="MatchStarted"/> to both), so no reply to the
    /// rival's is needed, and a second is refused. A scene that waits <see cref="MatchTimes.LoadWait"/>
    /// for the rival's wins the match.
    /// </summary>
    void SendLoadedScene();

    /// <summary>"SendPuntosMarcados": this player scored (0 to <see cref="RoomLimits.MostPointsOneShot"/>), once a shot (a phase whose posts score may report each hit).</summary>
    void SendPoints(int points);

    /// <summary>"SendShoot": this player's shot ended without a score.</summary>
    void SendShoot();

    /// <summary>"SendMouseBeginRPC": the first touch sample of a swipe, in screen heights from the screen's centre. At most <see cref="RoomLimits.TouchSamplesPerSecond"/> samples a second are relayed.</summary>
    void SendTouchBegin(double x, double y);

    /// <summary>"SendMouseMoveRPC": a later touch sample of the swipe.</summary>
    void SendTouchMove(double x, double y);

    /// <summary>"SendMouseEndRPC": the swipe ended.</summary>
    void SendTouchEnd();

    /// <summary>"SendParadaPortero": this player's keeper saved.</summary>
    void SendKeeperSave();

    /// <summary>"SendRematch": this player wants a rematch; once, after the match ended. When both asked, the room waits for both "LoadedScene" of the next match.</summary>
    void SendRematch();

    /// <summary>"PlayerHasPaused": the game went to the background. The server stops the clock and waits <see cref="MatchTimes.PauseLimit"/> for <see cref="SendReconnected"/>; a player's third pause loses.</summary>
    void SendPaused();

    /// <summary>"PlayerHasReconnected": back in time; the clock runs again after <see cref="MatchTimes.ResumeCount"/>.</summary>
    void SendReconnected();

    /// <summary>"PlayerHasLost": this player gives the match up; the rival wins.</summary>
    void SendLost();

    /// <summary>The connection was lost or closed by the server (not by <see cref="Disconnect"/>); with the reason for the log. In a match, the rival wins.</summary>
    event Action<string>? ConnectionLost;

    /// <summary>A second player (or the bot) entered the room.</summary>
    event Action<RoomPlayer>? PlayerJoined;

    /// <summary>The other player left the room or lost its connection.</summary>
    event Action<RoomPlayer>? PlayerLeft;

    /// <summary>A member published new properties (its look, its picture address).</summary>
    event Action<RoomPlayer>? PlayerPropertiesChanged;

    /// <summary>The room's flags, player limit or cup changed.</summary>
    event Action<RoomState>? RoomChanged;

    /// <summary>"SendJoinedRoom" from the guest, to the host.</summary>
    event Action<PlayerDescription>? GuestJoined;

    /// <summary>"SendHostAccepted" from the host, to the guest.</summary>
    event Action<HostAcceptance>? HostAccepted;

    /// <summary>Nobody came in time: the server closed the room and a bot of its own is the guest. Only the host hears it.</summary>
    event Action<BotArrival>? BotJoined;

    /// <summary>"LoadedScene" from the rival.</summary>
    event Action? RivalLoadedScene;

    /// <summary>Both match scenes are loaded: the match's id and times. The opening (fade and countdown) runs, then play.</summary>
    event Action<MatchStart>? MatchStarted;

    /// <summary>"SendPuntosMarcados" from the rival: the points it scored.</summary>
    event Action<int>? RivalScored;

    /// <summary>"SendShoot" from the rival: its shot missed.</summary>
    event Action? RivalMissed;

    /// <summary>"SendMouseBeginRPC" from the rival (x, y in screen heights from the centre).</summary>
    event Action<double, double>? RivalTouchBegan;

    /// <summary>"SendMouseMoveRPC" from the rival.</summary>
    event Action<double, double>? RivalTouchMoved;

    /// <summary>"SendMouseEndRPC" from the rival.</summary>
    event Action? RivalTouchEnded;

    /// <summary>"SendParadaPortero" from the rival.</summary>
    event Action? RivalKeeperSaved;

    /// <summary>"SendRematch" from the rival.</summary>
    event Action? RivalAskedRematch;

    /// <summary>"PlayerHasPaused" from the rival: wait for it (the server times the limit).</summary>
    event Action? RivalPaused;

    /// <summary>"PlayerHasReconnected" from the rival: the resume count starts.</summary>
    event Action? RivalReconnected;

    /// <summary>"PlayerHasLost" from the rival; the final score follows.</summary>
    event Action? RivalLost;

    /// <summary>The scores were level when the clock ran out: the match goes on for 20 s more.</summary>
    event Action<MatchClock>? ExtraTime;

    /// <summary>The clock stopped for a pause or runs again after one.</summary>
    event Action<MatchClock>? ClockChanged;

    /// <summary>The match is over: the final score, the same for both members, and how it ended. Nothing of the match is taken after it.</summary>
    event Action<FinalScore>? MatchEnded;

    /// <summary>The match will not be played (the rival left before its match scene): no fee is owed and nobody wins.</summary>
    event Action<MatchAbort>? MatchAborted;

    /// <summary>The server refused one of this player's calls (out of turn, out of range, too many); with the call's wire name and why.</summary>
    event Action<CallRefusal>? CallRefused;
}
