/*
 * Stands in for the room server without any network: requests run their callback before they
 * return, and sends only append to lists a test can read. The properties a test sets decide how
 * connecting and joining turn out. The short methods at the end play the server and the rival,
 * raising the matching event straight into the game's handlers. Nothing here checks the order of
 * calls, so a test may raise a match event without having joined a room.
 */
using Trundel.Platform.Rooms;
using Trundel.Protocol;

namespace Trundel.Tests.Game.Online.Cup;

/// <summary>A room service that answers at once as a test tells it, and keeps what the game sent by call name.</summary>
public sealed class FakeRooms : IRoomService
{
    /// <summary>
    /// Wire names for most sends, but the C# method name for Disconnect, LeaveRoom and
    /// SetPlayerProperties. Calls are kept in order and never cleared, so a test can count repeats.
    /// </summary>
    public List<string> Sent { get; } = [];

    /// <summary>
    /// The amounts only, in the order of the SendPoints calls logged in Sent.
    /// </summary>
    public List<int> PointsSent { get; } = [];

    /// <summary>
    /// The room the next join answers with; while null, a join makes a room in which the player is
    /// host.
    /// </summary>
    public RoomState? JoinAs { get; set; }

    /// <summary>
    /// Read by Connect alone: a join still succeeds when this is set.
    /// </summary>
    public bool Refuse { get; set; }

    public RoomConnectionState State { get; set; } = RoomConnectionState.Disconnected;

    public string? PlayerId => "player";

    public RoomState? Room { get; private set; }

    /// <summary>
    /// Before a room is joined this is false, while OwnSide already answers Host. A test that sets
    /// State to InRoom without joining gets just that mix.
    /// </summary>
    public bool IsMaster => Room?.YourSide == Side.Host;

    public Side OwnSide => Room?.YourSide ?? Side.Host;

    public RoomPlayer? Rival { get; set; }

    /// <summary>
    /// Always idle, since no request is ever left waiting for its answer.
    /// </summary>
    public bool IsIdle => true;

    public void Connect(Action<RoomAnswer<LobbyEntry>> answer)
    {
        if (Refuse)
        {
            // State stays as it was, so a refused game does not appear to be in the lobby.
            answer(RoomAnswer<LobbyEntry>.Failed("refused"));
            return;
        }
        // Set before the answer runs, because the callback may read State or go on to join a room
        // within this same call.
        State = RoomConnectionState.InLobby;
        answer(new RoomAnswer<LobbyEntry>(new LobbyEntry("player", 0), null));
    }

    /// <summary>
    /// Forgets the room but raises no ConnectionLost; a test that wants the loss reported calls
    /// Lose.
    /// </summary>
    public void Disconnect()
    {
        Sent.Add(nameof(Disconnect));
        (State, Room) = (RoomConnectionState.Disconnected, null);
    }

    public void ListRooms(Action<RoomAnswer<IReadOnlyList<RoomListing>>> answer) => answer(new RoomAnswer<IReadOnlyList<RoomListing>>([], null));

    public void JoinOrCreateRoom(RoomJoinRequest request, Action<RoomAnswer<RoomState>> answer)
    {
        Room = JoinAs ?? new RoomState("room", request.Cup, true, true, 2, Side.Host, []);
        State = RoomConnectionState.InRoom;
        answer(new RoomAnswer<RoomState>(Room, null));
    }

    /// <summary>
    /// The room id is not used: the outcome depends on JoinAs, as for any other join.
    /// </summary>
    public void JoinRoom(string roomId, Action<RoomAnswer<RoomState>> answer) => JoinOrCreateRoom(new RoomJoinRequest(1, 1, 0), answer);

    /// <summary>
    /// Only logged: Room and State keep their values until Disconnect.
    /// </summary>
    public void LeaveRoom() => Sent.Add(nameof(LeaveRoom));

    /// <summary>
    /// Leaves no trace in Sent, so a test cannot assert on room updates.
    /// </summary>
    public void UpdateRoom(RoomSettings settings) { }

    public void SetPlayerProperties(PlayerProperties properties) => Sent.Add(nameof(SetPlayerProperties));

    public void SendJoinedRoom(PlayerDescription guest) => Sent.Add(RoomCallNames.SendJoinedRoom);

    public void SendHostAccepted(HostAcceptance acceptance) => Sent.Add(RoomCallNames.SendHostAccepted);

    public void SendLoadedScene() => Sent.Add(RoomCallNames.LoadedScene);

    public void SendPoints(int points)
    {
        Sent.Add(RoomCallNames.SendPuntosMarcados);
        PointsSent.Add(points);
    }

    public void SendShoot() => Sent.Add(RoomCallNames.SendShoot);

    /// <summary>The touch samples sent, with their wire names, in order.</summary>
    public List<(string Call, double X, double Y)> TouchesSent { get; } = [];

    public void SendTouchBegin(double x, double y)
    {
        Sent.Add(RoomCallNames.SendMouseBeginRPC);
        TouchesSent.Add((RoomCallNames.SendMouseBeginRPC, x, y));
    }

    public void SendTouchMove(double x, double y)
    {
        Sent.Add(RoomCallNames.SendMouseMoveRPC);
        TouchesSent.Add((RoomCallNames.SendMouseMoveRPC, x, y));
    }

    /// <summary>
    /// Logged in Sent but not in TouchesSent, which therefore holds begin and move samples only.
    /// </summary>
    public void SendTouchEnd() => Sent.Add(RoomCallNames.SendMouseEndRPC);

    public void SendKeeperSave() => Sent.Add(RoomCallNames.SendParadaPortero);

    public void SendRematch() => Sent.Add(RoomCallNames.SendRematch);

    public void SendPaused() => Sent.Add(RoomCallNames.PlayerHasPaused);

    public void SendReconnected() => Sent.Add(RoomCallNames.PlayerHasReconnected);

    public void SendLost() => Sent.Add(RoomCallNames.PlayerHasLost);

    public event Action<string>? ConnectionLost;
    /// <summary>
    /// Empty accessors accept a subscriber and drop it: the game can subscribe as usual, but this
    /// fake has no way to raise the event. To drive one from a test, turn it into a plain event and
    /// add a raising method.
    /// </summary>
    public event Action<RoomPlayer>? PlayerJoined { add { } remove { } }
    public event Action<RoomPlayer>? PlayerLeft;
    public event Action<RoomPlayer>? PlayerPropertiesChanged { add { } remove { } }
    public event Action<RoomState>? RoomChanged { add { } remove { } }
    public event Action<PlayerDescription>? GuestJoined;
    public event Action<HostAcceptance>? HostAccepted;
    public event Action<BotArrival>? BotJoined;
    public event Action? RivalLoadedScene { add { } remove { } }
    public event Action<MatchStart>? MatchStarted;
    public event Action<int>? RivalScored;
    public event Action? RivalMissed;
    public event Action<double, double>? RivalTouchBegan;
    public event Action<double, double>? RivalTouchMoved;
    public event Action? RivalTouchEnded { add { } remove { } }
    public event Action? RivalKeeperSaved { add { } remove { } }
    public event Action? RivalAskedRematch;
    public event Action? RivalPaused;
    public event Action? RivalReconnected;
    public event Action? RivalLost { add { } remove { } }
    public event Action<MatchClock>? ExtraTime { add { } remove { } }
    public event Action<MatchClock>? ClockChanged { add { } remove { } }
    public event Action<FinalScore>? MatchEnded;
    public event Action<MatchAbort>? MatchAborted;
    public event Action<CallRefusal>? CallRefused { add { } remove { } }

    /// <summary>
    /// Leaves State and Room untouched, so the game must react to the event itself. With no
    /// subscriber the call does nothing.
    /// </summary>
    public void Lose(string reason) => ConnectionLost?.Invoke(reason);

    public void Guest(PlayerDescription guest) => GuestJoined?.Invoke(guest);

    public void Host(HostAcceptance host) => HostAccepted?.Invoke(host);

    public void Bot(BotArrival bot) => BotJoined?.Invoke(bot);

    public void Left(RoomPlayer player) => PlayerLeft?.Invoke(player);

    public void Start(MatchStart start) => MatchStarted?.Invoke(start);

    public void Scored(int points) => RivalScored?.Invoke(points);

    public void Missed() => RivalMissed?.Invoke();

    /// <summary>
    /// The coordinates go through unchecked, which lets a test send a value that is not a number.
    /// </summary>
    public void RivalTouch(bool first, double x, double y)
    {
        if (first) RivalTouchBegan?.Invoke(x, y);
        else RivalTouchMoved?.Invoke(x, y);
    }

    public void Ended(FinalScore final) => MatchEnded?.Invoke(final);

    public void Aborted(MatchAbort abort) => MatchAborted?.Invoke(abort);

    public void Paused() => RivalPaused?.Invoke();

    public void Back() => RivalReconnected?.Invoke();

    public void AskedRematch() => RivalAskedRematch?.Invoke();
}
